/*
 * Checks the pieces shown over the park scene: a timed badge, a sleep bubble, the UI entries kept
 * per building, and the switch that hides emoji and money texts together. The timed tests show a
 * piece through an OverlayFixture, advance its clock with Run, and read position, alpha or
 * destruction on either side of the limit. The building-entry test sets up its own host and makes
 * its context current before it creates nodes.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public class OverlayPiecesTests
{
    [Fact]
    public void BadgeAppearsRightOfAndAboveItsParentOnScreenRisesFadesAndIsGoneAfterThreeSeconds()
    {
        var f = new OverlayFixture();
        var building = new Node("Building") { Position = new Vector3(5f, 0f, -2f) };

        var badge = f.Canvas.ShowX2Ani(building)!;

        Assert.Same(f.Canvas.Node.Find(SceneCanvas.X2Child), badge.Node.Parent);
        // Placed at building + (1.5, 0, 0.5), so 5 becomes 6.5 and -2 becomes -1.5. This is read
        // before the first Run, while the badge has not started to rise.
        Assert.True(Vector3.Distance(new Vector3(6.5f, 0f, -1.5f), badge.Node.Position) < 1e-4f);
        Assert.False(badge.text!.Node.ActiveSelf);
        f.Run(1.3f);
        Assert.Equal(2f, badge.img!.Node.LocalPosition.Y, 3);
        Assert.Equal(0f, badge.img.Color.A, 3);
        Assert.False(badge.Node.IsDestroyed);
        f.Run(1.8f);
        // 1.3 + 1.8 = 3.1 s, just past the three-second life; at 1.3 s the image was already
        // invisible but the node still existed.
        Assert.True(badge.Node.IsDestroyed);
    }

    [Fact]
    public void SleepBubbleLastsFiveSecondsAndNoTemplateMeansNoBubble()
    {
        var f = new OverlayFixture();
        var sleep = f.Canvas.GetSleepEmoji(new Vector3(1f, 0f, 1f))!;

        Assert.True(sleep.ActiveInHierarchy);
        f.Run(4.9f);
        Assert.False(sleep.IsDestroyed);
        f.Run(0.2f);
        Assert.True(sleep.IsDestroyed);

        f.Canvas.sleepPrefab = null;
        Assert.Null(f.Canvas.GetSleepEmoji(Vector3.Zero));
    }

    [Fact]
    public void BuildingEntriesSkipThoseWithoutObjectsAndALaterIdReplacesAnEarlierOne()
    {
        var host = new GameHost();
        host.Context.MakeCurrent();
        var first = new Node("First", new Node("AnchorA"));
        var second = new Node("Second", new Node("AnchorB"));
        // Id 1 appears twice to show that the later entry wins, and id 2 has no uiObjects, so its
        // lookup gives null.
        var canvas = new Node("Overlay").AddComponent(new SceneCanvas
        {
            buildScenes =
            [
                new BuildSceneUI { id = 1, uiObjects = [first] },
                new BuildSceneUI { id = 2 },
                new BuildSceneUI { id = 1, uiObjects = [second] },
            ],
        });

        Assert.Same(second, canvas.GetSceneUI(1)!.uiObjects[0]);
        Assert.Null(canvas.GetSceneUI(2));
        canvas.ChangeBuildSceneUIPos(1, new Vector3(3f, 0f, 4f));
        canvas.ChangeBuildSceneUIPos(2, new Vector3(9f, 9f, 9f));
        // The move lands on the parent of the UI object. The call for id 2 finds no entry and must
        // change nothing.
        Assert.Equal(new Vector3(3f, 0f, 4f), second.Parent!.Position);
        Assert.Equal(Vector3.Zero, first.Parent!.Position);
    }

    [Fact]
    public void HidingTheOverlayTakesBubblesAndMoneyTextsAwayTogether()
    {
        var f = new OverlayFixture();
        var bubble = f.Emoji.GetEmoji(Vector3.Zero, EmojiType.Happy)!;
        f.Canvas.ShowMoneyText(Vector3.Zero, "5");
        var text = f.Canvas.moneyTextObjPool!.livePool[0];

        f.Canvas.ShowOrHideEmoji(false);
        // ActiveInHierarchy also turns false when a parent is switched off, so the check holds
        // whether the piece or its container is hidden.
        Assert.False(bubble.ActiveInHierarchy);
        Assert.False(text.ActiveInHierarchy);

        f.Canvas.ShowOrHideEmoji(true);
        Assert.True(bubble.ActiveInHierarchy);
        Assert.True(text.ActiveInHierarchy);
    }
}
