/*
 * Plays whole rounds with a few hand-placed fish to pin down which fish the hook takes, in which
 * state, and what the catch pays. Each test sets the limits through RoundFixture, adds its fish
 * before the cast, and runs to GameState.End. The recorded frames then show when the round changed
 * state. The last test goes on through ResetGame and a second cast.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class RoundHookTests
{
    // A fish sitting 45 deep, filed under a bucket the test picks: where the hook finds it says
    // which buckets each direction searches.
    [Theory]
    [InlineData(20f, 40, GameState.Down)]
    [InlineData(20f, 50, GameState.Down)]
    [InlineData(20f, 30, GameState.Up)]
    [InlineData(60f, 30, GameState.Up)]
    [InlineData(60f, 50, GameState.None)]
    public void TheHookSearchesItsBucketThenTheNextInItsDirection(float protectDepth, int bucket, GameState hookedIn)
    {
        // At 45 deep the sinking hook finds buckets 40 and 50, and the rising hook finds 30 but
        // not 50. A protected depth of 60 covers the whole dive, so those two cases leave only the
        // way up to bite.
        var f = RoundFixture.Start(maxDepth: 60f, protectDepth: protectDepth);
        var fish = f.AddFish(bucket, 45f);
        f.Cast();
        var state = GameState.None;
        for (var i = 0; i < 20_000 && f.Fishing.Round.gameState != GameState.End; i++)
        {
            // Read before the frame runs, because the bite itself can move the round on to another
            // state.
            var before = f.Fishing.Round.gameState;
            f.Host.Host.RunFrame();
            // Only the first bite is noted. None also stands for a fish that was never hooked,
            // which is what the last case expects.
            if (fish.hangUp && state == GameState.None)
            {
                state = before;
            }
        }

        Assert.Equal(hookedIn, state);
    }

    [Fact]
    public void WithOnePlaceTheFirstBiteTurnsStraightIntoThePullAndOnlyTheFirstFishInTheListBites()
    {
        var f = RoundFixture.Start(maxDepth: 100f, maxFishCount: 1);
        var first = f.AddFish(40, 45f, id: 4);
        var second = f.AddFish(40, 45f, id: 5);
        // Taken before the cast, so the check at the end covers the whole round: one bite, one
        // pulse.
        var pulses = f.Host.Haptics.Selections;
        f.Cast();
        var frames = RoundFrame.Record(f, () => f.Fishing.Round.gameState == GameState.End);

        // Both fish share one spot and one bucket, so only their order in the list decides which
        // bites.
        Assert.Equal([first], f.Fishing.Round.hungUpFish);
        Assert.False(second.hangUp);
        Assert.Equal(1, f.Fishing.Round.fishCount);
        var down = RoundFrame.FirstIn(frames, GameState.Down);
        var pull = RoundFrame.FirstIn(frames, GameState.MaxFishUp);
        Assert.DoesNotContain(frames, r => r.State == GameState.Up);
        Assert.All(frames.GetRange(down, pull - down), r => Assert.Equal(GameState.Down, r.State));
        Assert.Equal(pulses + 1, f.Host.Haptics.Selections);
    }

    [Fact]
    public void AFullHookPullsAtOnceAndTheTallyReachesThePanelTwoSecondsAfterTheHookIsOut()
    {
        var f = RoundFixture.Start(maxDepth: 100f, protectDepth: 30f, maxFishCount: 2);
        // Make the gear roll certain so the tally does not hang on the shared random stream.
        foreach (var bracket in FishingGameManager.State.fishingData.valueDrops)
        {
            bracket.ratio = 10000;
        }
        var deep = f.AddFish(30, 35f, id: 9, exp: 40, skill: 6, food: 3, drop: 11);
        var shallow = f.AddFish(20, 25f, id: 2, exp: 5, skill: 1, food: 2, drop: 4);
        f.Cast();
        var frames = RoundFrame.Record(f, () => f.Fishing.Round.gameState == GameState.End);

        // The deeper fish bites first (on the way down), the shallower fills the hook on the way up.
        Assert.Equal([deep, shallow], f.Fishing.Round.hungUpFish);
        var up = RoundFrame.FirstIn(frames, GameState.Up);
        var pull = RoundFrame.FirstIn(frames, GameState.MaxFishUp);
        // The last position before the pull is still deeper than 20, near the second fish at 25.
        // An unfilled hook would have risen much further before its pull.
        Assert.True(up < pull && -frames[pull - 1].Y > 20f);
        // Each pair is the fish caught and the places on the hook, starting with an empty hook.
        Assert.Equal([(0, 2), (1, 2), (2, 2)], f.Panel.counts);
        // The first bite at 35 turned the hook, so its deepest point stays far short of the limit
        // of 100.
        Assert.InRange(f.Fishing.Round.dropMaxDepth, 35, 40);

        var completed = f.Completed();
        Assert.Equal("9,2", completed["fish_list"]);
        // The drops add up to 11 + 4 = 15. In the reward list food comes first, 3 + 2 = 5, and
        // experience last, 40 + 5 = 45; the rolled gear between them is not pinned.
        Assert.Equal(15f, Convert.ToSingle(completed["completed_value"]));
        Assert.StartsWith("[5,", (string)completed["reward_list"]!);
        Assert.EndsWith(",45]", (string)completed["reward_list"]!);
        f.Host.Host.RunFor(FishingRound.ResultDelay + 0.1f);
        var result = Assert.Single(f.Panel.results);
        Assert.Equal([9, 2], result.Fish);
        Assert.Equal((new Currency(5), new Currency(45), new Currency(7)), (result.Food, result.Exp, result.Skill));
        Assert.True(result.Gear > 0);
    }

    [Fact]
    public void ResetPutsEveryFishBackAndTheNextRoundCanHookThemAgain()
    {
        var f = RoundFixture.Start(maxDepth: 100f, maxFishCount: 1);
        var fish = f.AddFish(40, 45f, id: 3);
        // Kept so the second round can meet the fish at the same spot, since the reset moves it
        // elsewhere.
        var rest = fish.Node.LocalPosition;
        f.Cast();
        f.Until(() => f.Fishing.Round.gameState == GameState.End);
        f.Host.Host.RunFor(FishingRound.ResultDelay + 0.1f);
        Assert.False(fish.Node.ActiveSelf);

        f.Fishing.ResetGame();

        var m = f.Fishing;
        Assert.Equal(GameState.Prepare, m.Round.gameState);
        Assert.True(fish.Node.ActiveSelf);
        Assert.False(fish.hangUp);
        // Back in its bucket's rows (a lone fish of bucket 40 lies between 50 and 60), at a new place.
        Assert.InRange(-fish.Node.LocalPosition.Y, 50f, 60f);
        Assert.InRange(fish.Node.LocalPosition.X, m.Field.leftRightBorder.X, m.Field.leftRightBorder.Y);
        // AddFish made it still; the reset gives it a swimming speed again.
        Assert.InRange(fish.speed, Fish.SlowestSwim, Fish.FastestSwim);
        Assert.Empty(m.Round.hungUpFish);
        Assert.Equal((0, 0, false, false), (m.Round.fishCount, m.Round.dropMaxDepth, m.Round.gameStart, m.Round.fishFly));
        Assert.Equal(m.Round.hangerStartPos, m.Rig.hanger!.Position);
        Assert.Equal(m.Round.hangerStartPos, m.Round.hangerPos);
        Assert.Equal(0f, m.Rig.cord!.LocalScale.Y);
        Assert.Equal(m.Round.cameraStartHeightOffset, m.Round.cameraHeightOffset);

        // Back under the hook's resting x, so the second bite does not depend on where the reset
        // happened to put the fish.
        fish.Relocate(rest, 0f);
        f.Cast();
        f.Until(() => m.Round.gameState == GameState.End);
        Assert.Equal([fish], m.Round.hungUpFish);
    }
}
