/*
 * Checks the reward ladders, in which several conditions of one type share a single stored counter
 * but have targets and claimed flags of their own. States are rebuilt from the preference store
 * when the park boots, then moved on by AddProgress and GetReward. Tests of the rebuild fill the
 * store before creating the fixture; the others start empty and act on the running manager. No
 * screen is bound, so the rules are tested apart from the reward track that displays them.
 */
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Meta;

namespace Lagoon.Game.Tests.Meta;

public class ConditionLadderTests
{
    private static readonly string FishCounter = Condition.CounterKeyOf(ConditionType.Collection_Fish);

    // The shipped fish ladder starts 3, 6, 10, 15 (ids 201...).
    [Theory]
    [InlineData(0, false, new[] { MissionState.HasAccepedButNoFinish, MissionState.HasAccepedButNoFinish, MissionState.HasAccepedButNoFinish })]
    [InlineData(7, false, new[] { MissionState.HasFinishedButNoGetRewards, MissionState.HasFinishedButNoGetRewards, MissionState.HasAccepedButNoFinish })]
    [InlineData(7, true, new[] { MissionState.HasGotRewards, MissionState.HasFinishedButNoGetRewards, MissionState.HasAccepedButNoFinish })]
    public void StatesAreRebuiltAtStartFromTheCounterAndTheClaimedFlags(int counter, bool firstClaimed, MissionState[] expected)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(FishCounter, counter);
        if (firstClaimed)
        {
            // The flag's key joins the condition type, the id and a suffix, so a claim belongs to
            // one rung and not to the whole ladder.
            store.SetInt("ConditionType:Collection_FishId:201_HasGotRewards", 1);
        }

        var f = new MetaFixture(store, withScreen: false);
        var ladder = f.Conditions.curCollectionList_Fish;

        Assert.Equal(expected, ladder.Take(3).Select(c => c.missionState));
        // Each rung shows the shared counter capped at its own target: 7 gives 3, 6 and 7. A
        // claimed rung shows its full target whatever the counter says.
        Assert.Equal(new[] { firstClaimed ? 3 : Math.Min(counter, 3), Math.Min(counter, 6), Math.Min(counter, 10) }, ladder.Take(3).Select(c => c.CurrentValue));
    }

    [Fact]
    public void AClaimedConditionStaysClaimedAtItsTargetEvenWhenTheCounterIsLower()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(FishCounter, 1);
        // Rung 202 has target 6 while the counter is only 1. The claimed flag wins, so a reward
        // already paid cannot become claimable again through a lower counter.
        store.SetInt("ConditionType:Collection_FishId:202_HasGotRewards", 1);

        var c = new MetaFixture(store, withScreen: false).Conditions.GetCondtion(202)!;

        Assert.Equal((MissionState.HasGotRewards, 6), (c.missionState, c.CurrentValue));
    }

    [Fact]
    public void ProgressCountsTheSharedCounterCompletesOnceAndStoresIt()
    {
        var f = new MetaFixture(withScreen: false);

        // The total runs 2, 3, 4. The second call reaches the target of 3, and the third goes past
        // it without completing the rung again, hence the single log line.
        f.Conditions.AddProgress(ConditionType.Collection_Fish, 2);
        f.Conditions.AddProgress(ConditionType.Collection_Fish, 1);
        f.Conditions.AddProgress(ConditionType.Collection_Fish, 1);
        f.Host.Host.RunFrame();

        var ladder = f.Conditions.curCollectionList_Fish;
        Assert.Equal(4, f.Stored(FishCounter));
        // At a total of 4 the first rung is held at 3 and completed, while the second stands at 4
        // of 6 with no completion stored.
        Assert.Equal((3, MissionState.HasFinishedButNoGetRewards, 1), (ladder[0].CurrentValue, ladder[0].missionState, f.Stored("ConditionType:Collection_FishId:201_Completed")));
        Assert.Equal((4, MissionState.HasAccepedButNoFinish, 0), (ladder[1].CurrentValue, ladder[1].missionState, f.Stored("ConditionType:Collection_FishId:202_Completed")));
        Assert.Equal(1, f.Host.Logs.Count("[条件管理器] 任务 Collection_Fish 已成功完成！"));
        Assert.Equal(0, f.Stored(Condition.CounterKeyOf(ConditionType.Collection_Flotsam)));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    public void AClaimPaysTheRewardTimesItsMultipleOnceAndMarksItInTheSameFrame(int multiple, int diamonds)
    {
        var f = new MetaFixture(withScreen: false);
        // Three steps reach the first target; until then there is nothing for GetReward to pay.
        // The base reward is 10 diamonds, so a multiple of 2 pays 20.
        f.Conditions.AddProgress(ConditionType.Collection_Fish, 3);
        var before = MetaFixture.Diamonds();

        // Both claims come before the next frame, so the first must mark the rung as claimed at
        // once; a mark set a frame later would let the second pay too.
        f.Conditions.GetReward(201, multiple);
        f.Conditions.GetReward(201, multiple);
        f.Host.Host.RunFrame();

        Assert.Equal(before + diamonds, MetaFixture.Diamonds());
        Assert.Equal(MissionState.HasGotRewards, f.Conditions.GetCondtion(201)!.missionState);
        Assert.Equal(1, f.Stored("ConditionType:Collection_FishId:201_HasGotRewards"));
    }

    [Fact]
    public void ClaimingAnUnknownIdLogsAndPaysNothing()
    {
        var f = new MetaFixture(withScreen: false);

        var before = MetaFixture.Diamonds();

        f.Conditions.GetReward(999, 1);

        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "没有任务ID：999"));
        Assert.Equal(before, MetaFixture.Diamonds());
    }
}
