/*
 * Plays the part of an advert provider: load and show requests are answered with HostMessage texts
 * sent through Post. A load must succeed before a show, and a show uses it up, so the next one
 * needs a new load. Rewarded and interstitial adverts keep separate loaded flags but share one
 * overlay, so a second show is refused while the first is up. Options set the delays and the
 * forced failures.
 */
using System.Text.Json.Nodes;
using Lagoon.Game.Sdk;

namespace Lagoon.Desktop.Host;

public sealed partial class DesktopHost
{
    private bool rewardLoaded;
    private bool interstitialLoaded;

    /// <summary>The advert on screen, or null.</summary>
    public AdOverlay? Overlay => overlay is { IsDestroyed: false } o ? o : null;

    /// <summary>
    /// Not cleared here when an advert ends; the Overlay property filters out a destroyed one, so
    /// read that instead of this field.
    /// </summary>
    private AdOverlay? overlay;

    private float LoadDelay => Options.Slow ? Options.SlowLoadDelay : Options.LoadDelay;

    private void LoadReward()
    {
        if (Options.NoAds)
        {
            Post(LoadDelay, HostMessage.Build(SDKCallbackType.RewardAdLoad, 0, "no fill"));
            return;
        }
        Post(LoadDelay, HostMessage.Build(SDKCallbackType.RewardAdLoad, 1, "ok"), () => rewardLoaded = true);
    }

    // The show's id comes in the options and goes back in the answer, so the game pays only that show.
    private void ShowReward(string placement, string showId)
    {
        // An id that is not a whole number gives null, and the answer then carries no id field.
        var named = int.TryParse(showId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
            ? new JsonObject { [SDKData.ShowIdField] = id }
            : null;
        // The first matching reason wins. A refusal returns before rewardLoaded is cleared, so a
        // loaded advert stays available for another try.
        var refusal = Overlay is not null ? "an advert is already showing"
            : !rewardLoaded ? "no advert is loaded"
            : Options.FailShow ? "the advert could not be shown"
            : null;
        if (refusal is not null)
        {
            Post(0f, HostMessage.Build(SDKCallbackType.RewardAdShow, 0, refusal, named));
            return;
        }
        rewardLoaded = false;
        overlay = AdOverlayTemplate.Build(context, AdvertKind.Rewarded, Options.Countdown, watched =>
            Post(0f, HostMessage.Build(SDKCallbackType.RewardAdShow, watched ? 1 : 0, watched ? "rewarded" : SDKData.ClosedEarly, named?.DeepClone())));
    }

    private void LoadInterstitial()
    {
        if (!Options.Interstitials || Options.NoAds)
        {
            Post(LoadDelay, HostMessage.Build(SDKCallbackType.interstitialLoad, 0, "no interstitial inventory"));
            return;
        }
        Post(LoadDelay, HostMessage.Build(SDKCallbackType.interstitialLoad, 1, "ok"), () => interstitialLoaded = true);
    }

    // An interstitial pays nothing; the host tells the game when it is up and when it was closed.
    private void ShowInterstitial()
    {
        if (Overlay is not null || !interstitialLoaded || Options.FailShow)
        {
            Post(0f, HostMessage.Build(SDKCallbackType.interstitialShow, 0, "not shown"));
            return;
        }
        interstitialLoaded = false;
        // The callback's flag is ignored because an interstitial finishes only through Close,
        // which reports false.
        overlay = AdOverlayTemplate.Build(context, AdvertKind.Interstitial, Options.Countdown, _ =>
            Post(0f, InterstitialState(HostAdMediation.ClosedState, "closed")));
        Post(0f, InterstitialState(HostAdMediation.ShownState, "shown"));
    }

    private static string InterstitialState(string state, string message) =>
        HostMessage.Build(SDKCallbackType.interstitialShow, 1, message, new JsonObject { ["state"] = state });
}
