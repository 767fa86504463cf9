/*
 * Drives the booted minigame through entry, leaving and steering with real pointer events.
 * Entering blanks the park camera and turns park input off, and ReturnMain has to undo both. The
 * steering tests cast first, then compare the hook's x with the drag formula or with the field's
 * edges.
 */
using System.Numerics;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Fishing;

public class RoundEntryTests
{
    [Fact]
    public void TheMinigameShowsOverABlankParkWithParkInputOffAndLeavingGivesTheParkBack()
    {
        var f = RoundFixture.Start();
        var m = f.Fishing;
        var park = f.Host.Host.Get(ParkScene.CameraRootName + "/" + ParkScene.CameraName).GetComponent<Camera>()!;

        Assert.True(m.Round.fishingGaming);
        Assert.False(GameManager.Instance.Input.isUserInput);
        // A culling mask of 0 selects no layer, so the park camera stays on but draws nothing.
        Assert.Equal(0, park.CullingMask);
        Assert.True(m.Rig.gameRoot!.ActiveInHierarchy);

        m.ReturnMain();
        f.Host.Host.RunFrame();

        Assert.Equal((GameState.None, false), (m.Round.gameState, m.Round.fishingGaming));
        Assert.True(GameManager.Instance.Input.isUserInput);
        Assert.NotEqual(0, park.CullingMask);
        Assert.False(m.Rig.gameRoot.ActiveInHierarchy);
        Assert.False(UIManager.Instance.IsShowPanel(UIName.ResPanel));

        // No frame runs after this call: entering again must set the state and blank the park at
        // once.
        m.InFishingGame();
        Assert.Equal((GameState.Prepare, 0), (m.Round.gameState, park.CullingMask));
    }

    [Fact]
    public void DraggingSteersByTheScaledDragWithinTheEdgesButNotDuringThePull()
    {
        var f = RoundFixture.Start(maxDepth: 2000f, protectDepth: 1000f);
        var m = f.Fishing;
        f.Cast();
        var x = m.Round.hangerPos.X;
        f.Host.PointerDown(new Vector2(300f, 600f));
        f.Host.PointerMove(new Vector2(340f, 600f));

        // The pointer moved 40 across, from 300 to 340; that distance goes through both screen
        // ratios and 0.01, and is then doubled.
        Assert.Equal(x + 2f * (40f * m.Round.Steering.widthRatio * m.Round.Steering.widthHeightRatio * 0.01f), m.Round.hangerPos.X, 4);

        // Far past either side the hook stops exactly on the edge: Y holds the right one, X the
        // left.
        f.Host.PointerMove(new Vector2(5000f, 600f));
        Assert.Equal(m.Field.leftRightBorder.Y, m.Round.hangerPos.X);
        f.Host.PointerMove(new Vector2(-9000f, 600f));
        Assert.Equal(m.Field.leftRightBorder.X, m.Round.hangerPos.X);
        f.Host.PointerUp(new Vector2(-9000f, 600f));

        // Starts the pull directly. After 1.1 s the hook is back at its starting x, and a drag of
        // 300 must leave it there.
        m.Round.HangerMaxFishUp();
        f.Host.Host.RunFor(1.1f);
        Assert.Equal(m.Round.hangerStartPos.X, m.Round.hangerPos.X, 4);
        f.Host.PointerDown(new Vector2(300f, 600f));
        f.Host.PointerMove(new Vector2(600f, 600f));
        Assert.Equal(m.Round.hangerStartPos.X, m.Round.hangerPos.X, 4);
    }

    [Fact]
    public void AfterTheWindowWidensTheHookIsSteeredToTheSameEdgeTheFishTurnAt()
    {
        var f = RoundFixture.Start(maxDepth: 2000f, protectDepth: 1000f);
        var m = f.Fishing;
        // Kept from before the resize, because the last check alone would also pass if neither the
        // fish nor the hook had followed the window.
        var narrow = Fish.leftRightBorder;
        f.Host.Host.SetScreenSize(1600, 1000);
        f.Host.Host.RunFrame();
        f.Cast();
        f.Host.PointerDown(new Vector2(300f, 600f));
        f.Host.PointerMove(new Vector2(90_000f, 600f));

        Assert.True(Fish.leftRightBorder.Y > narrow.Y + 1f, "the edges never followed the wider window");
        Assert.Equal(Fish.leftRightBorder.Y, m.Round.hangerPos.X);
    }
}
