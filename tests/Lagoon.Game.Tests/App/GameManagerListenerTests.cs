/*
 * Checks the callbacks GameManager keeps per resource type, held apart for adding and for using,
 * each as a plain Action or as an Action<float> that receives the amount. AddResource and
 * UseResource fire their own side, while AttachResCallback and its CountEvent twin join both sides
 * at once. Where calls are expected, the listeners write to a list, so the order shows as well as
 * who was called.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class GameManagerListenerTests
{
    private static GameManager Game() => new GameHost().BootPark();

    [Fact]
    public void DetachingOneSideLeavesTheOtherSideAttached()
    {
        var game = Game();
        var calls = new List<string>();
        // Kept in variables because a detach must pass the same delegate that was attached; the
        // same lambda written out again would not match.
        Action plain = () => calls.Add("plain");
        Action<float> counted = n => calls.Add("counted " + n);
        game.AttachResCallback(ResourcesType.Diamond, plain);
        game.AttachResCallback_CountEvent(ResourcesType.Diamond, counted);

        game.DetachAddResCallback(ResourcesType.Diamond, plain);
        game.DetachAddResCallback_CountEvent(ResourcesType.Diamond, counted);
        game.AddResource(ResourcesType.Diamond, new Currency(3), "GM");
        Assert.Empty(calls);
        // Only the add side was detached, so using 2 still calls both, in the order they were
        // attached. The 3 added above cover this use and the later one of 1.
        game.UseResource(ResourcesType.Diamond, new Currency(2), "GM");
        Assert.Equal(["plain", "counted 2"], calls);

        calls.Clear();
        // From here the sides are swapped: plain returns to the add side and both leave the use
        // side. The counted listener is not attached again, so the last add calls plain alone.
        game.AttachAddResCallback(ResourcesType.Diamond, plain);
        game.DetachUseResCallback(ResourcesType.Diamond, plain);
        game.DetachUseResCallback_IntEvent(ResourcesType.Diamond, counted);
        game.UseResource(ResourcesType.Diamond, new Currency(1), "GM");
        Assert.Empty(calls);
        game.AddResource(ResourcesType.Diamond, new Currency(1), "GM");
        Assert.Equal(["plain"], calls);
    }

    [Fact]
    public void ListenersMayAttachAndDetachWhileTheListIsBeingCalled()
    {
        var game = Game();
        var calls = new List<string>();
        // Declared before it is assigned because the lambda names itself in order to detach
        // itself.
        Action? once = null;
        once = () =>
        {
            calls.Add("once");
            game.DetachAddResCallback(ResourcesType.Wood, once!);
            game.AttachAddResCallback(ResourcesType.Wood, () => calls.Add("late"));
        };
        game.AttachAddResCallback(ResourcesType.Wood, once);
        game.AttachAddResCallback(ResourcesType.Wood, () => calls.Add("steady"));

        // The first add runs over once and steady: once removes itself and appends late, steady is
        // still called, and late has to wait. The second add runs over steady and late.
        game.AddResource(ResourcesType.Wood, new Currency(1), "GM");
        game.AddResource(ResourcesType.Wood, new Currency(1), "GM");

        // A call runs over the list as it stood when it began.
        Assert.Equal(["once", "steady", "steady", "late"], calls);
    }

    [Fact]
    public void DetachingFromAListThatWasNeverMadeIsHarmless()
    {
        var game = Game();
        // Neither listener was ever attached and gear has no list on either side, so the detaches
        // and the direct updates must return without throwing.
        game.DetachResCallback(ResourcesType.Gear, () => { });
        game.DetachResCallback_CountEvent(ResourcesType.Gear, _ => { });
        game.UpdateAddResCallback(ResourcesType.Gear);
        game.UpdateUseResCallback_CountEvent(ResourcesType.Gear, 1f);
        // The park's own listeners (the money counter's) may be there; no list for gear was made.
        Assert.False(game.Listeners.dicAddRes.ContainsKey(ResourcesType.Gear));
        // Both sides are checked because a lookup that made an empty list on the way would leave a
        // key behind.
        Assert.False(game.Listeners.dicUseRes.ContainsKey(ResourcesType.Gear));
    }
}
