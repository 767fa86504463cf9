/*
 * Sends pointer events to a booted park and checks how game.Input sorts them into scene taps, ray
 * hits and the userInput callbacks. What happens at the press decides the rest: a press over the
 * interface or with isUserInput off makes the later release count for nothing, and otherwise the
 * distance to the release tells a tap from a drag.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Engine.UI;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class GameManagerInputTests
{
    private static readonly Vector2 press = new(300f, 700f);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(19f, true)]
    [InlineData(20f, false)]
    [InlineData(120f, false)]
    public void AReleaseUnderTwentyPixelsFromThePressIsATap(float distance, bool tap)
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        var taps = new List<Vector2>();
        game.Input.SceneTapped += (pos, _) => taps.Add(pos);
        // The factors 0.6 and 0.8 make the offset exactly as long as the distance: 20 gives (12,
        // 16), whose length is 20. That is the limit itself, and it no longer counts as a tap.
        var release = press + new Vector2(distance * 0.6f, distance * 0.8f);

        gh.Swipe(press, release);

        // The positions are recorded for drags as well as taps; only the SceneTapped call depends
        // on the distance.
        Assert.Equal(press, game.Input.mouseDownPos);
        Assert.Equal(release, game.Input.mouseUpPos);
        Assert.Equal(release - press, game.Input.mouseFromDownToNowPos);
        Assert.Equal(tap ? [release] : [], taps);
    }

    [Fact]
    public void ATapCastsIntoTheParkFromTheMainCamera()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        RaycastHit? hit = null;
        game.Input.SceneTapped += (_, h) => hit = h;
        // The box goes on the ground point under the press pixel, so a ray cast from the main
        // camera through that pixel has to meet it.
        Assert.True(Camera.Main!.ScreenPointToGround(press, out var ground));
        var box = new Node("Kiosk") { Position = ground };
        box.AddComponent<BoxCollider>().Size = new Vector3(2f);
        gh.Host.RunFrame();

        // Press and release at one point give a distance of 0, which is always a tap.
        gh.Swipe(press, press);

        Assert.Same(box, hit?.Node);
    }

    [Fact]
    public void APressThatStartsOverTheInterfaceGivesNoCallbacks()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        var calls = new List<string>();
        // Plain assignment replaces whatever handler was set before, so the list holds only what
        // this test's gestures cause.
        game.Input.userInput!.controlStart = _ => calls.Add("start");
        game.Input.userInput.controlMove = _ => calls.Add("move");
        game.Input.userInput.controlStationary = _ => calls.Add("stationary");
        game.Input.userInput.controlEnd = _ => calls.Add("end");
        var canvas = new Node("UIRoot").AddComponent<Canvas>();
        var button = new Node("Button", canvas.Node);
        var rect = button.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(300f, 300f);
        button.AddComponent<Image>();
        gh.Host.RunFrame();
        var overButton = canvas.CanvasToScreen(rect.CanvasCenter);
        var offButton = overButton + new Vector2(0f, 400f);

        // The gesture leaves the button before its release, yet stays silent throughout, because
        // it began over the interface.
        gh.PointerDown(overButton);
        gh.PointerMove(offButton);
        gh.PointerUp(offButton);
        Assert.Empty(calls);

        // The reverse case: begun off the button, the gesture keeps its callbacks even when it
        // ends over it. The first move goes to the same point and so reports stationary, not move.
        gh.PointerDown(offButton);
        gh.PointerMove(offButton);
        gh.PointerMove(overButton);
        gh.PointerUp(overButton);
        Assert.Equal(["start", "stationary", "move", "end"], calls);
    }

    [Fact]
    public void WithParkInputOffNothingIsClassifiedAndThePressDoesNotCount()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        var taps = 0;
        game.Input.SceneTapped += (_, _) => taps++;
        game.Input.isUserInput = false;
        gh.PointerDown(press);
        Assert.False(game.Input.isInputEnd);
        // Input is back on before the release, so what stops the tap is the press that was never
        // taken, not the switch. The release position then stays at its default.
        game.Input.isUserInput = true;
        gh.PointerUp(press);
        Assert.Equal(default, game.Input.mouseUpPos);
        Assert.Equal(0, taps);
    }
}
