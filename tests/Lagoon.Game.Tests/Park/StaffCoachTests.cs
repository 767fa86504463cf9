/*
 * Follows a staff coach through its cycle: it idles, an act falls due, any gesture still playing
 * is waited out, and then it walks or only gestures. StaffFixture supplies the coach, the end
 * points of its walks and the clock. Settings that must be there from the start go in through the
 * fixture's before callback, and the tests then run time forward and read the coach's state.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class StaffCoachTests
{
    [Fact]
    public void TheFirstWalkTakesPath2AndTheCoachThenShuttlesBetweenTheLegs()
    {
        var f = new StaffFixture();
        var ends = new List<Vector3>();

        for (var i = 0; i < 3; i++)
        {
            Assert.True(f.NextWalk(), $"walk {i + 1} did not happen");
            ends.Add(f.Coach.Node.Position);
        }

        // The ends alternate, End2, End1, End2, so a third walk is needed to show that the coach
        // goes back and forth.
        Assert.Collection(ends,
            e => Assert.True(Vector3.Distance(StaffFixture.End2, e) < 0.01f, $"first walk ended at {e}"),
            e => Assert.True(Vector3.Distance(StaffFixture.End1, e) < 0.01f, $"second walk ended at {e}"),
            e => Assert.True(Vector3.Distance(StaffFixture.End2, e) < 0.01f, $"third walk ended at {e}"));
    }

    [Fact]
    public void ANewCoachFallsDueAfterThreeSecondsIdleThenWaitsFiveToFourteen()
    {
        var f = new StaffFixture();

        // The two runs bracket the limit: 2.96 s is still idle and 3.02 s is past it.
        f.Run(2.96f);
        Assert.True(f.Coach.isIdle);
        f.Run(0.06f);
        Assert.False(f.Coach.isIdle);
        // Falling due also restarts the timer and draws the next wait, a whole number of seconds.
        Assert.Equal(0f, f.Coach.timeStamp);
        Assert.InRange(f.Coach.ramdomTime, 5f, 14f);
        Assert.Equal(MathF.Round(f.Coach.ramdomTime), f.Coach.ramdomTime);
    }

    [Fact]
    public void AnActDueDuringALongGestureWaitsUntilTheGestureHasAlmostEnded()
    {
        var f = new StaffFixture();
        f.Run(2.5f);
        f.Coach.PlayAnimationNow("Yawn");

        // Due at 3 s, the 1.6 s yawn started at 2.5 s still runs.
        f.Run(1f);
        // At 3.5 s the act is due but held back: the flag is set while the coach stands still.
        Assert.True(f.Coach.isCanDoAct);
        Assert.False(f.Coach.move);
        // Brings the clock to 4.2 s, past the end of the yawn at 2.5 + 1.6 = 4.1 s.
        f.Run(0.7f);
        Assert.False(f.Coach.isCanDoAct);
        Assert.True(f.Coach.move);
    }

    [Theory]
    [InlineData("", "Walk")]
    [InlineData("Jog", "Jog")]
    public void WalkingPlaysTheSpecialWalkWhenOneIsSet(string special, string expected)
    {
        var f = new StaffFixture(before: c => c.specialWalkName = special);

        f.Game.Host.RunUntilOrFail(() => f.Coach.move, 1000, "the coach to start walking");

        Assert.Equal(expected, f.Coach.lastAnimationName);
    }

    [Fact]
    public void ACoachThatNeedsNotMoveOnlyGesturesAndStaysPut()
    {
        var f = new StaffFixture(before: c =>
        {
            c.noNeedToMove = true;
            c.specialCoachAni = ["Thinking"];
        });

        // Long enough for the first act at 3 s, yet short of the next, which comes 5 s later at
        // the earliest.
        f.Run(6f);

        Assert.Equal(Vector3.Zero, f.Coach.Node.Position);
        Assert.Equal("Thinking", f.Coach.lastAnimationName);
        Assert.False(f.Coach.isIdle);
    }

    /// <summary>
    /// Qualities 0 and 4 lie just outside the tinted range of 1 to 3 and must give white.
    /// </summary>
    public static TheoryData<int, Color> Qualities => new()
    {
        { 1, CoachAni.blue },
        { 2, CoachAni.purple },
        { 3, CoachAni.orange },
        { 0, Color.White },
        { 4, Color.White },
    };

    [Theory]
    [MemberData(nameof(Qualities))]
    public void TheAuraArrivesUnderTheCoachTintedByQuality(int quality, Color expected)
    {
        var f = new StaffFixture(quality);
        // The coach already counts as complete here; the aura is looked for only after a further
        // 0.1 s, which gives it time to arrive.
        Assert.True(f.Coach.initComplete);

        f.Run(0.1f);

        var aura = f.Coach.aura!;
        Assert.Same(f.Coach.Node, aura.Parent);
        Assert.Equal(expected, aura.GetComponentInChildren<ParticleEmitter>()!.StartColor);
    }
}
