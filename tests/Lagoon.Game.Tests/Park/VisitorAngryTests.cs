/*
 * Checks the idle counter that makes a waiting visitor angry and calms it again. The tests set
 * curIdleTime, angry or curAngryTime directly, then step frames of 0.25 s, a length that floats
 * add without rounding error, so limits can be hit exactly.
 */
using System.Numerics;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

// Quarter-second frames add up to whole seconds exactly.
public class VisitorAngryTests
{
    private const float Frame = 0.25f;

    [Fact]
    public void TenSecondsStandingIsNotYetAngryAndOneFrameMoreIs()
    {
        var f = new VisitorFixture(Frame);
        var c = f.Spawn();
        f.Game.Host.RunFrame();
        c.characterAngry.curIdleTime = 0f;

        // 40 frames of 0.25 s give exactly 10 s; the limit must be exceeded, not just reached, so
        // the 41st frame tips it.
        f.Game.Host.RunFrames(40);
        Assert.Equal(10f, c.characterAngry.curIdleTime);
        Assert.False(c.characterAngry.angry);
        f.Game.Host.RunFrame();

        Assert.True(c.characterAngry.angry);
        Assert.Contains(c.lastAnimationName, AnimationName.Angry);
        Assert.InRange(c.characterAngry.curAngryTime, 5f, 9f);
        Assert.Equal(MathF.Round(c.characterAngry.curAngryTime), c.characterAngry.curAngryTime);
    }

    [Fact]
    public void AnAngryVisitorTakesANewGestureWhenItsTimeRunsOut()
    {
        var f = new VisitorFixture(Frame);
        var c = f.Spawn();
        var a = c.characterAngry;
        a.curIdleTime = 11f;
        f.Game.Host.RunFrame();
        Assert.True(a.angry);

        // One frame's worth of gesture time is left, so the next frame must pick a new gesture and
        // a new whole-second duration from 5 to 9.
        a.curAngryTime = Frame;
        c.lastAnimationName = "none yet";
        f.Game.Host.RunFrame();

        Assert.Contains(c.lastAnimationName, AnimationName.Angry);
        Assert.InRange(a.curAngryTime, 5f, 9f);
        Assert.True(a.angry);
    }

    [Theory]
    [InlineData(false, 1f, 2.5f)]
    [InlineData(true, 1f, 2.5f)]
    [InlineData(false, 4f, -0.5f)]
    public void WalkingOrRidingDrainsTheIdleCounterThreeTimesAsFastAndCalmsTheVisitor(bool riding, float seconds, float left)
    {
        var f = new VisitorFixture(Frame);
        var c = f.Spawn();
        var a = c.characterAngry;
        a.curIdleTime = 5.5f;
        a.angry = true;
        if (riding)
        {
            c.SetModelParent(f.Manager.Node);
        }
        else
        {
            c.LineMove(new Vector3(100f, 0f, 0f), null);
        }

        // Each frame drains 0.75. One second takes 5.5 to 2.5; in the four-second case the eighth
        // frame reaches -0.5 and draining stops below zero, so the other eight change nothing.
        f.Game.Host.RunFrames((int)(seconds / Frame));

        Assert.False(a.angry);
        Assert.Equal(left, a.curIdleTime, 3);
    }
}
