/*
 * Follows the round through its states, from the fast protected stretch to the final pull,
 * checking speeds, turning points and what is reported at the end. Most tests cast through
 * RoundFixture and then step or record frames of 0.02 s, so a change of state is located to the
 * frame. Expected speeds are worked out from the round's own settings, which is why those are read
 * after the cast, when the round has set them.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Fishing;

public class RoundStateTests
{
    // The shipped table: never slower than 20 units a second, and across in 1.5 s however deep.
    [Theory]
    [InlineData(10f, 20f)]
    [InlineData(30f, 20f)]
    [InlineData(70f, 46.667f)]
    [InlineData(220f, 146.667f)]
    [InlineData(2600f, 1733.333f)]
    public void TheProtectedStretchIsCrossedQuicklyAtEveryLevel(float protectDepth, float expected)
    {
        // The starting speed of 1 matches no expected value, so the cast itself has to work out
        // the right one: 70 / 1.5 gives 46.667, while 10 / 1.5 is raised to 20.
        var f = RoundFixture.Start(maxDepth: 3000f, protectDepth: protectDepth, protectSpeed: 1f);
        f.Cast();

        Assert.Equal(expected, f.Fishing.Round.protectSpeed, 2);
        Assert.Equal(expected, f.Fishing.Round.curSpeed, 2);
        Assert.Equal((int)protectDepth, f.Panel.projectDepth);
        var frames = 0;
        // The condition runs about once a frame, so counting its calls measures the time; 2.5 s is
        // 125 frames.
        f.Until(() => { frames++; return f.Fishing.Round.gameState == GameState.Down; });
        // Where nothing can bite, the hook spends at most the crossing time, the drop from the rod and the slow-down after it.
        Assert.InRange(frames * f.FrameTime, 0f, 2.5f);
    }

    [Fact]
    public void StartingARoundSpendsOneRoundAndReportsTheFirstOnce()
    {
        var f = RoundFixture.Start();
        var left = f.Fishing.Allowance.iceFishingCount;
        f.Cast();
        f.Until(() => f.Fishing.Round.gameState == GameState.End);
        f.Fishing.ResetGame();
        f.Cast();

        // Two casts spend two rounds, in memory and in the save, while the event for the first
        // game is logged only once.
        Assert.Equal(left - 2, f.Fishing.Allowance.iceFishingCount);
        Assert.Equal(left - 2, PrefsDictionary.GetInt(FishingKeys.IceFishingCountKey, -1));
        Assert.Equal(2, PrefsDictionary.GetInt(FishingKeys.StartCountKey, 0));
        Assert.Equal(1, PrefsDictionary.GetInt(FishingKeys.LogFirstMinigameKey, 0));
        Assert.Single(AnalyticsLog.Of(f.Host.Context).Records, r => r.Name == "first_fishing_game");
        Assert.Equal((0, 3), f.Panel.counts[0]);
    }

    [Fact]
    public void AnEmptyRoundDivesToTheBottomRisesSlowedThenPullsFromDepth9AndEndsEmpty()
    {
        var f = RoundFixture.Start(maxDepth: 60f, protectDepth: 20f, protectSpeed: 40f);
        var m = f.Fishing;
        // Counted in ten-thousandths: 5000 halves the rising speed, which is the 0.5 in the rise
        // below.
        m.Tracks.upSpeedSlow = 5000f;
        // The first roll never pays; the second, with one point, always pays 7.
        FishingGameManager.State.fishingData.valueDrops =
        [
            new ValueDrop { id = 1, value = 0, ratio = -1, minValue = 100, maxValue = 100 },
            new ValueDrop { id = 2, value = 1, ratio = 10000, minValue = 7, maxValue = 7 },
        ];
        f.Cast();
        var quick = m.Round.protectSpeed;
        var frames = RoundFrame.Record(f, () => m.Round.gameState == GameState.End);

        var slow = RoundFrame.FirstIn(frames, GameState.ProtectSlow);
        // The last term is the distance covered while the speed falls evenly from quick to
        // downSpeed: their average times the 0.3 s of the ramp. Braking has to start that much
        // earlier.
        var threshold = 7.0 - 20f + (quick + m.Round.downSpeed) * 0.5 * 0.3;
        // The frame before the new state is the first one past the line and the one before that is
        // not, so the change comes neither early nor late. The checks at 20 and 60 deep work the
        // same way.
        Assert.True(frames[slow - 1].Y < threshold && frames[slow - 2].Y >= threshold);
        var down = RoundFrame.FirstIn(frames, GameState.Down);
        Assert.True(frames[down - 1].Y < -20f && frames[down - 2].Y >= -20f);
        Assert.Equal(m.Round.downSpeed, frames[down].Speed);
        // The protect ramp: from the quick speed to the sink speed in 0.3 s, never beyond either.
        var ramp = frames.GetRange(slow, down - slow);
        Assert.All(ramp, r => Assert.InRange(r.Speed, m.Round.downSpeed, quick));
        var up = RoundFrame.FirstIn(frames, GameState.Up);
        Assert.True(frames[up - 1].Y < -60f && frames[up - 2].Y >= -60f);
        var rise = -m.Round.upSpeed * 0.5f;
        // The turn is a straight ramp of one second: by frame 51 the rise has its full speed, and
        // at half a second the speed lies midway between sinking and rising.
        Assert.Equal(rise, frames[up + (int)(1f / f.FrameTime) + 1].Speed, 3);
        Assert.Equal(m.Round.downSpeed + (rise - m.Round.downSpeed) * 0.5f, frames[up + (int)(0.5f / f.FrameTime) - 1].Speed, 1);

        var pull = RoundFrame.FirstIn(frames, GameState.MaxFishUp);
        // The depth is cut to whole units, so 9.8 already counts as 9 and starts the pull, while
        // 10.0 does not.
        Assert.True(-(int)frames[pull - 1].Y <= 9 && -(int)frames[pull - 2].Y > 9);
        Assert.Equal(100f, m.Round.upMaxFishSpeed);
        // The pull ramps towards -100 over 0.5 s: one step in, a twenty-fifth of the way.
        Assert.Equal(rise + (-100f - rise) * (f.FrameTime / 0.5f), frames[pull].Speed, 2);
        // The speed has to keep growing on each frame up to the last but one, without passing 100
        // upwards.
        for (var i = pull + 1; i < frames.Count - 1; i++)
        {
            Assert.True(frames[i].Speed < frames[i - 1].Speed && frames[i].Speed >= -100f);
        }
        Assert.True(frames[^2].Y >= m.Round.hangerStartPos.Y - 1f);

        var completed = f.Completed();
        Assert.Equal("[]", completed["fish_list"]);
        Assert.Equal("[0,0,0]", completed["reward_list"]);
        // Stops 0.1 s short of the delay, when nothing may be shown; the next 0.2 s carries it
        // past.
        f.Host.Host.RunFor(FishingRound.ResultDelay - 0.1f);
        Assert.Empty(f.Panel.results);
        f.Host.Host.RunFor(0.2f);
        var result = Assert.Single(f.Panel.results);
        Assert.Empty(result.Fish);
        // The 7 can only come from the second entry, so the roll went on after the first one
        // failed.
        Assert.Equal(7, result.Gear);
        Assert.Equal("0", result.Exp.GetValueOmit());
    }

    [Theory]
    [InlineData(600f, 500f, 1f)]
    [InlineData(900f, 500f, 1f)]
    [InlineData(350f, 300f, 0.75f)]
    [InlineData(100f, 100f, 0.5f)]
    public void TheFinalPullIsFasterAndLongerFromDeeper(float depth, float speed, float rampTime)
    {
        var f = RoundFixture.Start(maxDepth: 2000f, protectDepth: 1000f, protectSpeed: 40f);
        var m = f.Fishing;
        f.Cast();
        // The hook's depth is held in three places; all are set together so the pull starts from
        // one agreed depth. The cases show the speed levelling off at 500: 600 and 900 deep give
        // the same.
        m.Round.hangerPos.Y = -depth;
        m.Round.hangePosY = -depth;
        m.Rig.hanger!.Position = m.Rig.hanger.Position with { Y = -depth };
        var from = m.Round.curSpeed;
        m.Round.HangerMaxFishUp();

        Assert.Equal(speed, m.Round.upMaxFishSpeed, 3);
        // The ramp steps once at the call and once a frame after: linear over the ramp's time.
        f.Host.Host.RunFrames(4);
        // One step at the call and four frames make five steps of the ramp.
        Assert.Equal(from + (-speed - from) * (5 * f.FrameTime / rampTime), m.Round.curSpeed, 2);
        // The small subtraction keeps a rounding error from adding a step: 1 s gives 50 and not
        // 51, while 0.75 s gives 37.5, rounded up to 38.
        var steps = (int)MathF.Ceiling(rampTime / f.FrameTime - 0.001f);
        // With the five steps already made this comes to one short of the full ramp, so the speed
        // may not be reached yet. Two more frames pass the end, where it must be exact.
        f.Host.Host.RunFrames(steps - 6);
        Assert.True(m.Round.curSpeed > -speed + 1f);
        f.Host.Host.RunFrames(2);
        Assert.Equal(-speed, m.Round.curSpeed);
    }
}
