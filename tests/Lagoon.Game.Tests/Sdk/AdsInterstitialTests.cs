/*
 * Checks when interstitials are asked for and what happens when an advert is not really there. A
 * fake mediation replaces the host, so each load and show is a counter the test can read while it
 * steps frames. InterstitialAdTime is the shared timer: attempts start once it reaches thirty
 * seconds, and a show, a close or a paid reward starts it again. The tests play the service's
 * answers through the mediation's listener.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Sdk;

public class AdsInterstitialTests
{
    // Seconds of play since the timer started at which the step asked for an interstitial (a load or a show).
    private static List<double> AttemptTimes(AdsFixture f, AdsFakeMediation m, float seconds)
    {
        var times = new List<double>();
        // Booting has already run some frames, so counting starts from the timer's present value
        // and not from zero.
        var played = (double)AdsManager.Instance.InterstitialAdTime;
        var asked = m.InterstitialLoads + m.InterstitialShows;
        while (played < seconds)
        {
            f.Frame();
            played += f.Host.Context.Time.DeltaTime;
            // Loads and shows are added together, so an attempt is noticed whichever of the two it
            // leads to.
            if (m.InterstitialLoads + m.InterstitialShows > asked)
            {
                asked = m.InterstitialLoads + m.InterstitialShows;
                times.Add(played);
            }
        }
        return times;
    }

    [Fact]
    public void WithNothingLoadedAnAttemptAndALoadFollowEveryThreeSecondsAfterTheFirstThirty()
    {
        var m = new AdsFakeMediation();
        var f = new AdsFixture(m);

        var times = AttemptTimes(f, m, 40f);

        // An attempt waits for the first frame at or past its time, so each may fall one frame late.
        Assert.Equal(4, times.Count);
        Assert.InRange(times[0], 29.98, 30.03);
        Assert.All(times.Zip(times.Skip(1)), p => Assert.InRange(p.Second - p.First, 2.98, 3.03));
        Assert.Equal(0, m.InterstitialShows);
    }

    [Fact]
    public void AnInterstitialShowsAfterThirtySecondsAndNotForThirtyAfterARewardPaysOut()
    {
        var m = new AdsFakeMediation { InterstitialReady = true, RewardedReady = true };
        var f = new AdsFixture(m);
        var ads = AdsManager.Instance;
        f.Host.Host.RunUntilOrFail(() => m.InterstitialShows == 1, 2000, "the interstitial to show");
        // The show restarted the timer, which has had at most a few frames to grow since.
        Assert.True(ads.InterstitialAdTime < 0.1f);

        f.Host.Host.RunFor(20f);
        // The advert is reported as loaded before it is asked for, so PlayAd finds one to show.
        m.Listener!.OnRewardedLoad(ads.adsRewardedId);
        var paid = 0;
        f.Game.PlayAd(AdPlacement.Ads_Double, () => paid++);
        m.Listener.OnReward(ads.adsRewardedId, "{}");
        f.Frame();
        Assert.Equal((1, 1, 1), (paid, m.RewardedShows, m.InterstitialShows));

        // Twenty seconds had already passed since the first show, so without a restart by the
        // reward the second would come about ten seconds into this run. With it, the timer stands
        // just under 30 here and passes it in the 0.2 seconds that follow.
        f.Host.Host.RunFor(29.9f);
        Assert.Equal(1, m.InterstitialShows);
        f.Host.Host.RunFor(0.2f);
        Assert.Equal(2, m.InterstitialShows);
    }

    [Fact]
    public void ClosingAnInterstitialRestartsTheTimerAndLoadsTheNext()
    {
        var m = new AdsFakeMediation();
        var f = new AdsFixture(m);
        var ads = AdsManager.Instance;
        f.Host.Host.RunFor(10f);
        // Counted after the ten seconds of play, so the one extra load below comes from the close
        // alone.
        var loads = m.InterstitialLoads;

        m.Listener!.OnInterstitialClose(ads.adsInterstitialId);

        Assert.Equal(0f, ads.InterstitialAdTime);
        Assert.Equal(loads + 1, m.InterstitialLoads);
    }

    [Fact]
    public void APlacementWithItsSwitchOffIsLoggedAndANeverSetSwitchIsOff()
    {
        var f = new AdsFixture(new AdsFakeMediation());
        var ads = AdsManager.Instance;
        Assert.False(ads.GetInterstitialSwitch(InterstitialType.inter_star));

        // inter_star was never set and is logged as off; inter_task is set to 1 first, so the same
        // call leaves no such entry.
        ads.ShowInterstitialVideo("Star", InterstitialType.inter_star);
        ads.SetInterstitialSwitch(InterstitialType.inter_task, 1);
        ads.ShowInterstitialVideo("Task", InterstitialType.inter_task);

        Assert.True(f.Host.Logs.Contains(LogLevel.Info, "这个点没有开启插屏：Star"));
        Assert.False(f.Host.Logs.Contains(LogLevel.Info, "这个点没有开启插屏：Task"));
        Assert.True(ads.GetInterstitialSwitch(InterstitialType.inter_task));
    }

    [Fact]
    public void AnAdvertTheBridgeCallsReadyButTheMediationHasNotIsNoShowAndCanNeverPay()
    {
        var m = new AdsFakeMediation();
        var f = new AdsFixture(m);
        // The bridge's flag says ready while the mediation's own RewardedReady is still false.
        f.Sdk.haveRewardAd = true;
        var loads = m.RewardedLoads;
        var paid = 0;

        f.Game.PlayAd(AdPlacement.Ads_Double, () => paid++);
        f.Frame();

        Assert.Equal((0, 0, loads + 1), (paid, m.RewardedShows, m.RewardedLoads));
        // Nothing is left waiting for a reward, which is why the late event below finds nothing to
        // pay.
        Assert.Equal((null, 0), (AdsManager.State.shows.Chain, AdsManager.State.shows.Outstanding));
        Assert.Equal(f.Text("Toast_NoAdsYet"), f.Toast);
        // A reward event that turns up later has no show to pay.
        m.Listener!.OnReward("lagoon_rewarded", "{}");
        f.Frame();
        Assert.Equal(0, paid);
    }
}
