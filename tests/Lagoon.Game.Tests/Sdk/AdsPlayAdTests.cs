/*
 * Checks that a reward asked for through PlayAd is paid exactly when it was earned, and once. With
 * a ticket in hand the reward runs inside the call; otherwise the host is asked to show an advert,
 * and the payout follows on the frame after its confirmation. The fixture's Answer plays the host:
 * a load answer must come first for an advert to be ready, then a show answer with 1 for watched
 * or 0 for skipped. The counters, toasts, analytics and music mute are read afterwards.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

public class AdsPlayAdTests
{
    /// <summary>
    /// Save key that counts the paid requests of the fixture's placement; the other placements
    /// build theirs with the same ending.
    /// </summary>
    private const string Counter = AdsFixture.Placement + "_Number_1";

    [Fact]
    public void AHeldTicketPaysAtOnceWithoutAnAdvert()
    {
        var f = new AdsFixture();
        f.Game.AddResource(ResourcesType.Ticket, new Currency(3), "GM", isGmManager: true);
        string? balanceSeenByReward = null;

        // The balance is read inside the reward itself, so it shows what had been spent at that
        // moment: 3 held, 1 used, 2 left.
        f.Game.PlayAd(AdsFixture.Placement, () => balanceSeenByReward = G.dc.GetItemAmountString("Ticket", 0));

        // The spend is already booked when the reward runs: one frame, one save transaction.
        Assert.Equal("2", balanceSeenByReward);
        Assert.Equal(("UseTicket", 1, 1), (f.Game.Ads.playAdMode, f.Saved(Counter), GameManager.State.curPlayAdCount));
        Assert.Equal(0, f.Calls.Count("rewardAdShow"));
    }

    /// <summary>
    /// False sends the second confirmation before the payout frame, true sends it after the reward
    /// has been paid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedAdvertPaysOnceOnTheNextFrameEvenIfTheHostConfirmsTwice(bool secondConfirmationLater)
    {
        var f = new AdsFixture();
        f.Answer(SDKCallbackType.RewardAdLoad, 1);
        var paid = 0;

        f.Game.PlayAd(AdsFixture.Placement, () => paid++);
        // The show request reaches the host within the PlayAd call, before any frame runs.
        var show = Assert.Single(f.Calls.Calls, c => c.Method == "rewardAdShow");
        Assert.Equal(AdsFixture.Placement, show.Args[1]);
        // Music stays muted while the advert is up and is checked again after the payout.
        Assert.True(AudioManager.instance!.srcBgm.Mute);

        f.Answer(SDKCallbackType.RewardAdShow, 1);
        if (!secondConfirmationLater)
        {
            f.Answer(SDKCallbackType.RewardAdShow, 1);
        }
        // A confirmation only marks the reward as due; the next frame pays it.
        Assert.Equal(0, paid);
        f.Frame();
        if (secondConfirmationLater)
        {
            f.Answer(SDKCallbackType.RewardAdShow, 1);
        }
        // Leaves time for a wrong second payout to appear before the count is checked.
        f.Host.Host.RunFrames(3);

        Assert.Equal(1, paid);
        // Each saved counter moved by one, so the doubled confirmation was not counted twice
        // anywhere.
        Assert.Equal((1, 1, 1, 1), (f.Saved(Counter), f.Saved(RewardedAds.AdsLookGetRewardKey), f.Saved(SDKLog.RewardAdKey), f.Saved(SDKLog.FirstAdKey)));
        Assert.Equal(("ShowAds", 1), (f.Game.Ads.playAdMode, GameManager.State.curPlayAdCount));
        Assert.False(AudioManager.instance.srcBgm.Mute);
        Assert.Equal(f.Text("Toast_ADS_REWARD_SUCCESSCE"), f.Toast);
        // The exact lists also rule out a second set of analytics events.
        Assert.Equal(["World_1:ad:Ads_Double", "World_1:ad_reward:Ads_Double", "reward_ad_count:1"],
            f.Analytics.OfKind("design").Select(r => r.Name));
        Assert.Equal(["Show", "RewardReceived"], f.Analytics.OfKind("ad").Select(r => r["action"]));
    }

    [Fact]
    public void ASkippedAdvertPaysNothing()
    {
        var f = new AdsFixture();
        f.Answer(SDKCallbackType.RewardAdLoad, 1);
        var paid = 0;
        f.Game.PlayAd(AdsFixture.Placement, () => paid++);

        f.Answer(SDKCallbackType.RewardAdShow, 0);
        // Payouts come on a later frame, so checking right after the answer would prove nothing.
        f.Host.Host.RunFrames(5);

        Assert.Equal(0, paid);
        Assert.Equal((0, 0), (f.Saved(Counter), f.Saved(RewardedAds.AdsLookGetRewardKey)));
        Assert.Equal(f.Text("Toast_NoAdsYet"), f.Toast);
        Assert.False(AudioManager.instance!.srcBgm.Mute);
    }

    [Fact]
    public void WithNoAdvertLoadedThePlayerIsToldAndALoadIsRequested()
    {
        var f = new AdsFixture();
        // The start-up load failed; its retry is still 3 s away.
        f.Answer(SDKCallbackType.RewardAdLoad, 0);
        // Read after the failed load, so the one more expected below is the load that PlayAd
        // itself asks for.
        var loads = f.Calls.Count("rewardAdLoad");
        var paid = 0;

        f.Game.PlayAd(AdsFixture.Placement, () => paid++);
        // Three frames are far shorter than the retry's wait, so the retry cannot add a load of
        // its own.
        f.Host.Host.RunFrames(3);

        Assert.Equal(0, paid);
        Assert.True(f.Host.Logs.Contains("KOVA::播放失败，广告还没加载好!"));
        Assert.Equal(f.Text("Toast_NoAdsYet"), f.Toast);
        Assert.Equal(loads + 1, f.Calls.Count("rewardAdLoad"));
        Assert.Equal(0, f.Calls.Count("rewardAdShow"));
        Assert.False(AudioManager.instance!.srcBgm.Mute);
    }

    [Fact]
    public void OfTwoRequestsBeforeAPayoutOnlyTheSecondIsPaid()
    {
        var f = new AdsFixture();
        f.Answer(SDKCallbackType.RewardAdLoad, 1);
        var paid = new List<string>();

        f.Game.PlayAd(AdPlacement.Offline_Double, () => paid.Add("first"));
        // The second request takes the place of the first, which is dropped unpaid even though its
        // advert was asked for.
        f.Game.PlayAd(AdPlacement.Fish_Collection_ADS_Double, () => paid.Add("second"));
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Frame();

        Assert.Equal(["second"], paid);
        // The dropped request leaves its own placement's counter at zero.
        Assert.Equal((0, 1), (f.Saved(AdPlacement.Offline_Double + "_Number_1"), f.Saved(AdPlacement.Fish_Collection_ADS_Double + "_Number_1")));
    }

    [Fact]
    public void AnEmptyPlacementIsReportedAndStillServed()
    {
        var f = new AdsFixture();
        // One ticket lets the request be served without an advert, so the reward can be checked
        // right after the call.
        f.Game.AddResource(ResourcesType.Ticket, new Currency(1), "GM", isGmManager: true);
        var paid = 0;

        f.Game.PlayAd("", () => paid++);

        Assert.Equal(1, paid);
        Assert.True(f.Host.Logs.Contains(Lagoon.Engine.Logging.LogLevel.Error, "广告 placement 不能为空，请检查"));
    }

    // The chain belongs to the park that asked for it (its panels, its world): once that park is
    // gone, a confirmation that comes after pays nothing, neither between parks nor in the next one.
    [Fact]
    public void ARewardConfirmedAfterItsParkUnloadedPaysNothingThenOrInTheNextPark()
    {
        var f = new AdsFixture();
        f.Answer(SDKCallbackType.RewardAdLoad, 1);
        // Records which park was paid, so a late reward landing in the next park would be seen as
        // well.
        var paidTo = new List<GameManager>();
        f.Game.PlayAd(AdsFixture.Placement, () => paidTo.Add(GameManager.Instance));

        f.Host.Scenes.UnloadSceneAsync("Scene_1");
        f.Host.Host.RunUntilOrFail(() => GameManager.IsNull, 30, "the park to unload");
        // The confirmation arrives while no park is loaded.
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Host.Host.RunFrames(5);
        Assert.Empty(paidTo);
        Assert.True(GameManager.IsNull);

        f.Host.Scenes.LoadSceneAsync("Scene_1");
        // The null check must come first, as Instance is only read once a park exists; the loaded
        // data then marks it as ready.
        f.Host.Host.RunUntilOrFail(() => !GameManager.IsNull && GameManager.Instance.Boot.isLoadDataComplete, 100, "the next park to load");
        // Gives a reward left over from the old park the chance to be paid here before the list is
        // checked.
        f.Host.Host.RunFrames(10);

        Assert.Empty(paidTo);
    }
}
