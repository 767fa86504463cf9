/*
 * Runs the whole game headless and checks when an interstitial advert may cover the play. Play
 * installs the desktop side with the given switches, starts the game and waits for loading to end,
 * so that AdsManager exists when a test begins. One test follows an advert from the thirty-second
 * mark through countdown and close to the next one; the other lets the time pass the mark and
 * expects a failed load instead of an overlay.
 */
using Lagoon.Desktop.Host;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Tests;

/// <summary>The whole game on the desktop host, played with and without the interstitials switch.</summary>
public class HostInterstitialTests
{
    private const string Close = AdOverlayTemplate.RootName + "/Layer/Close";

    private static (HeadlessHost Host, DesktopHost Desktop) Play(params string[] switches)
    {
        var host = new HeadlessHost(new HeadlessHostOptions
        {
            FrameTime = 0.05f,
            TextAssets = new FolderTextAssets(MachinePaths.ContentFolder),
        });
        host.Context.Screen.SetSize(540, 960);
        var desktop = DesktopHost.Install(host.Context, DesktopHostOptions.FromSwitches(switches));
        Prepare.State.verbose = true;
        GameStartup.Start(host.Context);
        Assert.True(host.RunUntil(() => LoadingManager.State.isLoadingFinish && AdsManager.instance is not null, 2000));
        return (host, desktop);
    }

    [Fact]
    public void With_the_switch_one_shows_after_thirty_seconds_closes_after_its_countdown_and_the_next_waits_thirty_more()
    {
        var (host, desktop) = Play(DesktopHostOptions.InterstitialsSwitch);
        var ads = AdsManager.Instance;
        // With frames of 0.05 s this stops by about 29.95, short of the thirty-second mark, so no
        // overlay may be up yet.
        Assert.True(host.RunUntil(() => ads.InterstitialAdTime >= 29.9f, 2000));
        Assert.Null(desktop.Overlay);

        Assert.True(host.RunUntil(() => desktop.Overlay is not null, 10));
        host.RunFrame();
        var overlay = desktop.Overlay!;
        Assert.Equal(AdvertKind.Interstitial, overlay.Kind);
        Assert.Equal("Close in 5", overlay.Countdown.Value);
        // Click throws while the button cannot be used, as during the countdown.
        Assert.Throws<InvalidOperationException>(() => host.Click(Close));

        // It waits for the player once the countdown has run.
        host.RunFor(8f);
        Assert.Same(overlay, desktop.Overlay);
        host.Click(Close);
        host.RunFrames(2);
        Assert.Null(desktop.Overlay);
        // The close sets the time back to zero, and the two frames since add only 0.1 s.
        Assert.True(ads.InterstitialAdTime < 0.2f);
        Assert.True(host.Logs.Contains("Developer callback onInterstitialAdClose :" + ads.adsInterstitialId));

        // Counted from the show rather than the close, the next would be up 22 s from now.
        host.RunFor(29.5f);
        // About 0.1 + 29.5 = 29.6 s have passed since the close, still under thirty.
        Assert.Null(desktop.Overlay);
        Assert.True(host.RunUntil(() => desktop.Overlay is not null, 20));
    }

    [Fact]
    public void Without_the_switch_nothing_interrupts_play()
    {
        var (host, desktop) = Play();

        Assert.False(host.RunUntil(() => desktop.Overlay is not null, 1400));
        // Shows that the wait above was long enough for an advert to be due, so its absence means
        // something.
        Assert.True(AdsManager.Instance.InterstitialAdTime >= 30f);
        Assert.True(host.Logs.Contains("Developer callback onInterstitialAdLoadFail :" + AdsManager.Instance.adsInterstitialId
            + "--erg.code:0--msg:no interstitial inventory"));
    }
}
