/*
 * Runs the desktop host's adverts through the game's bridge, from loading and showing to the
 * reward or failure that comes back. Most tests build a HostFixture, let Started run 3 simulated
 * seconds for sign-in and the first load, then ask for a show and read the overlay, the log and
 * the count of rewards earned. Time moves only when a test runs frames, so a show needs at least
 * one frame before its overlay is looked up.
 */
using Lagoon.Desktop.Host;
using Lagoon.Engine.UI;
using Lagoon.Game.Sdk;
using Lagoon.Tests.Shared;

namespace Lagoon.Desktop.Tests;

public class HostAdvertTests
{
    /// <summary>
    /// Either region flag alone is enough to mark the player as regulated; with both at 0 the mark
    /// stays off.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    public void Host_initialises_on_its_own_with_its_region_signs_in_and_loads(int europe, int california, bool regulated)
    {
        var f = new HostFixture(new DesktopHostOptions { Europe = europe, California = california }).Started();

        Assert.True(f.Bridge.IsInit);
        Assert.Equal(regulated, f.Bridge.IsGRDP);
        Assert.True(f.Host.Logs.Contains("KOVA::登录成功"));
        Assert.True(f.Bridge.haveRewardAd);
        Assert.False(f.Bridge.loadingRewardAd);
    }

    [Fact]
    public void Watched_to_the_end_pays_once_even_with_the_game_paused()
    {
        var f = new HostFixture().Started();
        // Stops scaled game time, so the countdown can reach its end only if it runs on unscaled
        // time.
        f.Host.Context.Time.TimeScale = 0f;
        f.Show();
        f.Host.RunFrame();
        var overlay = f.Desktop.Overlay;
        Assert.NotNull(overlay);
        Assert.Equal("Reward in 5", overlay.Countdown.Value);

        f.Host.RunFor(2f);
        Assert.Equal("Reward in 3", overlay.Countdown.Value);
        Assert.Equal(0, f.Earned);

        // Only 3 s were left, so the run goes well past the end: a reward paid again on later
        // frames would raise the count above 1.
        f.Host.RunFor(10f);
        Assert.Equal(1, f.Earned);
        Assert.Null(f.Desktop.Overlay);
        Assert.Null(f.Host.Find(AdOverlayTemplate.RootName));
        // The next advert was asked for and has arrived.
        Assert.True(f.Bridge.haveRewardAd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_names_the_show_it_was_asked_for(bool watched)
    {
        var f = new HostFixture().Started();
        var named = new List<int?>();
        // Both outcomes feed one list, so the single 7 expected below proves exactly one answer
        // came, whether paid or failed. The id goes out as the string "7" and comes back as a
        // number.
        f.Bridge.RewardAdEarned += named.Add;
        f.Bridge.RewardAdFailed += named.Add;
        f.Bridge.SDK.RewardAdShow(SDKManager.RewardUnionId, "Ads_Double", "7");
        f.Host.RunFor(1f);
        if (!watched)
        {
            // Pressed after 1 s of a 5 s countdown, so this show ends unwatched.
            f.Host.Click(AdOverlayTemplate.RootName + "/Layer/Close");
        }
        f.Host.RunFor(10f);

        Assert.Equal([7], named);
        Assert.Equal(watched ? 1 : 0, f.Earned);
    }

    [Fact]
    public void The_close_button_label_reads_on_its_face()
    {
        var f = new HostFixture().Started();
        f.Show();
        f.Host.RunFrame();
        var close = f.Desktop.Overlay!.CloseButton;

        var contrast = LabelContrast.Of(close.GetComponentInChildren<Text>()!, close.GetComponent<Image>()!);

        Assert.True(contrast >= LabelContrast.Usual, $"the close label's contrast is {contrast:0.00}, under the usual {LabelContrast.Usual:0.00}");
    }

    [Fact]
    public void Closed_early_sends_a_failure_and_pays_nothing()
    {
        var f = new HostFixture().Started();
        f.Show();
        f.Host.RunFor(1f);
        f.Host.Click(AdOverlayTemplate.RootName + "/Layer/Close");
        // Runs past the moment the 5 s countdown would have ended, to show that closing also
        // cancels the later reward.
        f.Host.RunFor(10f);

        Assert.Equal(0, f.Earned);
        Assert.True(f.Host.Logs.Contains("KOVA::播放激励失败"));
        Assert.Null(f.Desktop.Overlay);
    }

    [Fact]
    public void The_overlay_takes_the_input_meant_for_the_game_below()
    {
        var f = new HostFixture().Started();
        f.Show();
        f.Host.RunFrame();
        // A point near one end of the 540 x 960 window, halfway across: the overlay must catch
        // input there too, not only around its own controls.
        var hit = f.Host.Context.UI.Raycast(new System.Numerics.Vector2(270f, 900f));

        Assert.Equal("Blocker", hit?.Node.Name);
    }

    [Fact]
    public void With_no_adverts_loads_never_succeed_and_keep_retrying()
    {
        var f = new HostFixture(DesktopHostOptions.FromSwitches(["none"])).Started();
        f.Host.RunFor(30f);
        f.Show();
        f.Host.RunFor(10f);

        Assert.False(f.Bridge.haveRewardAd);
        // A lower bound over some 43 s of simulated time, so the test does not depend on the exact
        // wait between retries.
        Assert.True(f.Bridge.loadRwardAdCount >= 5);
        Assert.Null(f.Desktop.Overlay);
        Assert.Equal(0, f.Earned);
    }

    [Fact]
    public void Fail_show_loads_but_every_show_fails_without_an_overlay()
    {
        var f = new HostFixture(DesktopHostOptions.FromSwitches(["fail-show"])).Started();
        Assert.True(f.Bridge.haveRewardAd);
        f.Show();
        f.Host.RunFrame();
        Assert.Null(f.Desktop.Overlay);
        // The failure gets two more frames to arrive; the exact count of 1 then also rules out a
        // repeated report.
        f.Host.RunFrames(2);

        Assert.Equal(1, f.Host.Logs.Count("KOVA::播放激励失败"));
        Assert.Equal(0, f.Earned);
    }

    [Fact]
    public void Slow_adverts_arrive_only_after_the_slow_delay()
    {
        var f = new HostFixture(DesktopHostOptions.FromSwitches(["slow"])).Started();
        // The 3 s of Started are enough for a load with default options, but here the load must
        // still be pending; 8 s more bring it in.
        Assert.True(f.Bridge.loadingRewardAd);
        Assert.False(f.Bridge.haveRewardAd);

        f.Host.RunFor(8f);
        Assert.True(f.Bridge.haveRewardAd);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Interstitials_are_offered_only_when_switched_on(bool offered, int code)
    {
        var f = new HostFixture(new DesktopHostOptions { Interstitials = offered }).Started();
        f.Bridge.SDK.FullVideoAdPreload("inter");
        f.Host.RunFor(2f);
        // The show is asked for in both cases: without inventory the load answers with code 0 and
        // the show must leave no interstitial on screen, with it the code is 1 and the overlay
        // opens.
        f.Bridge.SDK.FullVideoAdShow("inter", "Interstitial", "");
        f.Host.RunFrame();

        Assert.True(f.Host.Logs.Contains("KOVA::" + HostMessage.Build(SDKCallbackType.interstitialLoad, code, offered ? "ok" : "no interstitial inventory")));
        Assert.Equal(offered, f.Desktop.Overlay is { Kind: AdvertKind.Interstitial });
    }

    [Fact]
    public void Unknown_methods_fail_like_a_real_host_and_the_device_id_stays()
    {
        var f = new HostFixture();
        f.Bridge.SDK.GetUserInfo();
        // A method the host does not know must throw rather than be ignored, while the known call
        // just before it has to pass without an exception.
        Assert.Throws<MissingMethodException>(() => f.Desktop.Call("vibrate", []));

        var id = f.Bridge.GetDevUnid();
        Assert.StartsWith("desktop-", id, StringComparison.Ordinal);
        // Asked twice of the same bridge, the id must not change between calls.
        Assert.Equal(id, f.Bridge.GetDevUnid());
    }
}
