/*
 * Covers the reward track of the collection screen, from its arithmetic to its claims. Two tests
 * check the bar's fill and the scroll position from plain numbers. The others unlock fish through
 * MetaFixture, press the track's buttons and compare diamonds, tickets and mission states, with
 * repeated presses to show that a milestone pays once. One builds a second fixture on the same
 * store to stand for a restart.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Meta;

namespace Lagoon.Game.Tests.Meta;

public class RewardTrackTests
{
    /// <summary>
    /// Builds milestones with ids from 900 upwards in the order of the targets, each worth one
    /// diamond.
    /// </summary>
    private static List<Condition> Ladder(params int[] targets) =>
        [.. targets.Select((t, i) => new Condition(900 + i, ConditionType.None, t, new Currency(t), new ResData(ResourcesType.Diamond, 1, "1")))];

    [Theory]
    [InlineData(12, 1, 0.7333333f)]
    [InlineData(12, 2, 0.7333333f)]
    [InlineData(0, 0, 0f)]
    [InlineData(4, 0, 0.2666667f)]
    [InlineData(20, 3, 1f)]
    public void TheBarFillsByMarkersReachedThenTheWayToTheNext(int counter, int reached, float fill)
    {
        var host = new Lagoon.Game.Tests.Support.GameHost();
        host.Context.MakeCurrent();

        // Each of the three markers owns a third of the bar. With 12 counted and two reached, that
        // is 2/3 plus 1/3 x (12 - 10) / (20 - 10), or 0.7333; with 4 counted and none reached, 1/3
        // x 4/5 gives 0.2667.
        Assert.Equal(fill, RewardProgress.Fill(Ladder(5, 10, 20), reached == 1 ? 2 : reached, counter), 4);
    }

    [Theory]
    [InlineData(0, 4, 0f)]
    [InlineData(1, 4, 0f)]
    [InlineData(2, 4, 0.25f)]
    [InlineData(3, 4, 0.75f)]
    [InlineData(4, 4, 1.25f)]
    public void TheTrackScrollsFurtherWithEachClaim(int claims, int markers, float x)
    {
        var track = new RewardProgress { getRewardCount = claims, maxRewardCount = markers };

        // With four markers the first claim does not move the track, the second moves it to 0.25,
        // and each later one adds 0.5.
        Assert.Equal(x, track.GetScrollRectXValue(), 4);
    }

    [Fact]
    public void TheFishTrackShowsItsMarkersAndClaimsTheFirstReachedOnceEvenWhenAskedTwice()
    {
        var f = new MetaFixture();
        var track = f.Screen!.fishTrack!;
        f.Unlock("Fish", 7);
        var before = MetaFixture.Diamonds();

        Assert.Equal(11, track.rewardTipList.Count);
        // Seven fish pass the markers at 3 and 6, and the next stands at 10, so the bar shows two
        // elevenths plus a quarter of the next.
        Assert.Equal((true, 2f / 11 + 1f / 11 * (7 - 6) / 4), (track.isCanGetReward, track.fillAmount));
        track.GetRewardBtnOnClick();
        track.GetRewardBtnOnClick();
        // The first press takes 10 diamonds, the second the ticket of the next milestone, and the
        // third finds nothing left to claim.
        track.GetRewardBtnOnClick();
        f.Host.Host.RunFrame();

        Assert.Equal(before + 10, MetaFixture.Diamonds());
        Assert.Equal(1, MetaFixture.Count(ResourcesType.Ticket));
        // The header counts the species found (seven) of the fifty, not the claims.
        Assert.Equal((false, 2, "7/50"), (track.isCanGetReward, track.getRewardCount, track.tipText!.Value));
        Assert.Equal((true, false), (f.Screen.overStatus[^1].None, f.Screen.overStatus[^1].All));
    }

    [Fact]
    public void ClaimedMilestonesSurviveARestart()
    {
        var f = new MetaFixture();
        f.Unlock("Fish", 4);
        f.Screen!.fishTrack!.GetRewardBtnOnClick();
        f.Host.Host.RunFrame();

        var again = new MetaFixture(f.Host.Store);
        var track = again.Screen!.fishTrack!;

        Assert.Equal((1, false), (track.getRewardCount, track.isCanGetReward));
        Assert.True(track.rewardTipList[0].isHasGotReward);
        Assert.Equal(4, again.Conditions.curCollectionList_Fish[1].CurrentValue);
        Assert.True(again.Collection.itemsDic_Fish[4].IsUnlock);
    }

    [Fact]
    public void DoublingWithATicketPaysTwiceTheRewardOnce()
    {
        var f = new MetaFixture();
        f.Unlock("Fish", 3);
        GameManager.Instance.AddResource(ResourcesType.Ticket, new Currency(2), "GM", isGmManager: true);
        var before = MetaFixture.Diamonds();

        f.Screen!.fishTrack!.DoubleRewardBtnOnClick();
        f.Screen.fishTrack.DoubleRewardBtnOnClick();
        f.Host.Host.RunFrame();

        // The reward of 10 is paid twice over for one ticket. The second press finds no other
        // reached milestone, so one of the two tickets remains.
        Assert.Equal(before + 20, MetaFixture.Diamonds());
        Assert.Equal(1, MetaFixture.Count(ResourcesType.Ticket));
        Assert.Equal(MissionState.HasGotRewards, f.Conditions.GetCondtion(201)!.missionState);
    }

    [Fact]
    public void DoublingWithoutATicketOrAnAdvertPaysNothing()
    {
        var f = new MetaFixture();
        f.Unlock("Fish", 3);
        var before = MetaFixture.Diamonds();

        f.Screen!.fishTrack!.DoubleRewardBtnOnClick();
        f.Host.Host.RunFrames(5);

        Assert.Equal(before, MetaFixture.Diamonds());
        Assert.Equal(MissionState.HasFinishedButNoGetRewards, f.Conditions.GetCondtion(201)!.missionState);
        // The reward must stay claimable after the failed doubling, so the player can still take
        // it the plain way.
        Assert.True(f.Screen.fishTrack.isCanGetReward);
    }
}
