/*
 * Checks what a visitor's body shows while it moves: walk and idle states, the two outfits,
 * footprints and the random clip deck. Animation requests are held in animatorName and taken up on
 * a later frame, so the tests run frames between asking and asserting. Timed effects are sampled
 * before and after their end.
 */
using System.Numerics;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class VisitorAnimationTests
{
    [Fact]
    public void WalkingStartsTheWalkOnTheNextStepAndASecondRequestDoesNotRestartIt()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        f.Run(0.3f);

        c.LineMove(new Vector3(20f, 0f, 0f), null);
        Assert.Equal("Walk", c.animatorName);
        f.Game.Host.RunFrame();
        // A null name means the request has been consumed, here within a single frame.
        Assert.Null(c.animatorName);
        Assert.True(c.animator!.IsInState("Walk"));
        f.Run(0.3f);
        Assert.False(c.animator.IsInTransition);

        // The walk is already playing and its blend is over, so a repeated request must be
        // consumed without starting a new transition.
        c.PlayAnimation("Walk");
        f.Game.Host.RunFrame();

        Assert.Null(c.animatorName);
        Assert.False(c.animator.IsInTransition);
        Assert.True(c.move);
    }

    [Fact]
    public void ArrivingPlaysIdleAndStopsWalking()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        var arrived = 0;

        c.LineMove(new Vector3(1f, 0f, 0f), () => arrived++);
        // One second is ample for a distance of one unit, and the counter would also expose a
        // callback that fires twice.
        f.Run(1f);

        Assert.Equal(1, arrived);
        Assert.False(c.move);
        Assert.True(c.animator!.IsInState("Idle"));
        Assert.Equal(new Vector3(1f, 0f, 0f), c.Node.Position);
    }

    [Fact]
    public void ClothingSwitchesBetweenNormalAndSwimming()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        var normal = c.animator!.Node.Find("Normal")!;
        var swimming = c.animator.Node.Find("Swimming")!;

        c.ChangeClothing(true);
        Assert.Equal((false, true), (normal.ActiveSelf, swimming.ActiveSelf));
        c.ChangeClothing(false);
        Assert.Equal((true, false), (normal.ActiveSelf, swimming.ActiveSelf));
    }

    [Fact]
    public void FootprintsFollowTheWalkWhileOnAndStopWhenTheirTimeIsUp()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        c.LineMove(new Vector3(30f, 0f, 0f), null);
        f.Run(0.2f);
        var prints = Lagoon.Game.App.PoolManager.Instance;

        c.ShowFootprint(1.5f);
        // Prints are on for 1.5 s: the first sample falls at 1.2 s, the second at 1.7 s, just
        // after they stop.
        f.Run(1.2f);
        var during = Live(prints);
        f.Run(0.5f);
        Assert.False(c.characterAnimatorEvent!.footprint);
        var after = Live(prints);
        f.Run(1f);

        Assert.InRange(during, 2, 4);
        // The visitor is still walking during this last second, so an unchanged count shows that
        // no prints are added.
        Assert.Equal(after, Live(prints));
    }

    [Fact]
    public void ARandomDeckOfNamedClipsPlaysInClipOrderCountingRepeatsAndStopsWhenAsked()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        var deck = c.model!.AddComponent<CharacterAnimatorRandom>();

        deck.StartRandomAnimation(["Idle", "Walk", "Idle", "NoSuchClip"], false);
        // A deck is already running, so this second start must leave it untouched.
        deck.StartRandomAnimation(["Char@Stand_Angry"], false);

        // The unknown clip is dropped, Idle is kept twice, and Walk comes first although Idle was
        // requested first.
        Assert.Equal(["Walk", "Idle", "Idle"], deck.clipsName.Select(d => d.name));
        Assert.True(deck.start);
        Assert.True(c.animator!.IsInState("Walk"));
        f.Run(1.1f);
        Assert.True(c.animator.IsInState("Idle"));
        Assert.Single(deck.curPlayAnimation);
        deck.StopAnimation();
        // Six seconds would be enough for another clip to start; the unchanged single entry shows
        // the deck stays stopped.
        f.Run(6f);

        Assert.False(deck.start);
        Assert.Single(deck.curPlayAnimation);
    }

    /// <summary>
    /// Counts left and right prints together; both pools are looked up by name, so call it only
    /// after footprints have been spawned.
    /// </summary>
    private static int Live(Lagoon.Game.App.PoolManager pools) =>
        pools.dicNamePool!["footprintLeft"].livePool.Count + pools.dicNamePool["footprintRight"].livePool.Count;
}
