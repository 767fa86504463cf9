using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

public sealed partial class AdsManager
{
    /// <summary>Replaces the pending chain with <paramref name="action"/> and shows a rewarded advert; no tickets, no analytics.</summary>
    public static void PlayAd(string placement, Action? action)
    {
        successCallback = action;
        Instance.ShowRewardedVideo(placement);
    }

    public static void TryShowInsertAd(string placement, InterstitialType type)
    {
    }

    public void ShowRewardedVideo(string placement) => showRewardedVideo(placement);

    public void showRewardedVideo(string placement)
    {
        var mediation = Mediation;
        if (mediation.IsRewardedReady(adsRewardedId))
        {
            Log.Info(DeveloperShow);
            mediation.ShowRewarded(adsRewardedId, placement);
            return;
        }
        // Flagged ready by the host but not by the mediation: the chain stays pending.
        if (!GameManager.IsNull)
        {
            GameManager.Instance.ShowNoAdTip();
        }
        LoadRewardAdVideo();
    }

    private static bool ParkIsUp() => !GameManager.IsNull && GameManager.Instance.isLoadDataComplete;

    public void LoadRewardAdVideo()
    {
        var mediation = Mediation;
        if (!mediation.IsRewardedReady(adsRewardedId))
        {
            mediation.LoadRewarded(adsRewardedId, noExtras);
        }
    }

    // The chain is taken before it runs, so a second success, or a success with nothing pending, pays nothing.
    // A success that arrives between parks (a world switch) waits for the next park's hub to load its data.
    private void DeliverReward()
    {
        if (!isSuccessCallback || !ParkIsUp())
        {
            return;
        }
        isSuccessCallback = false;
        var chain = successCallback;
        successCallback = null;
        chain?.Invoke();
    }
}
