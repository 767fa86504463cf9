/*
 * Receives the mediation's advert events once loadVideo has registered this object as listener,
 * and turns them into log lines and changes of shared state. Rewarded events carry no show id, so
 * they act on the outstanding show in State.shows. A reward raises isSuccessCallback, and
 * DeliverReward runs the pending chain from Update once the park's data is loaded. A finished
 * interstitial restarts InterstitialAdTime and requests the next one.
 */
using System.Globalization;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

// Mediation events only log and set flags; their effects run in the frame step.
public sealed partial class AdsManager
{
    public void OnRewardedLoad(string placementId)
    {
        Log.Info("Developer callback onAdLoad :" + placementId);
        MarkRewardedLoaded();
    }

    public void OnRewardedLoadFail(string placementId, int code, string message) =>
        Log.Info("Developer callback onAdLoadFail :" + placementId + Failure(code, message));

    public void OnRewardedVideoStart(string placementId) => Log.Info("Developer callback onVideoAdPlayStart :" + placementId);

    public void OnRewardedVideoEnd(string placementId)
    {
        Log.Info("Developer callback onVideoAdPlayEnd :" + placementId);
        // Requests nothing while the mediation still reports a rewarded advert ready.
        LoadRewardAdVideo();
    }

    public void OnRewardedVideoFail(string placementId, int code, string message)
    {
        Log.Info("Developer callback onVideoAdPlayFail :" + placementId + Failure(code, message));
        RewardFailed(null);
    }

    public void OnRewardedClick(string placementId) => Log.Info("Developer callback onVideoAdClicked :" + placementId);

    public void OnReward(string placementId, string callbackInfo)
    {
        Log.Info("Developer onReward------->" + Core.OutsideText.ForLog(callbackInfo));
        // Null means the outstanding show; if Earn refuses, no flag is raised and nothing is paid.
        if (!State.shows.Earn(null))
        {
            return;
        }
        isSuccessCallback = true;
        State.isCanPlayAd = false;
        // Appended last, so it runs after the show's own reward action, and only if the chain is
        // paid out.
        State.shows.Chain += ResetInterstitialAdTime;
    }

    // Closed before its reward: the show is over and will never pay.
    public void OnRewardedClose(string placementId)
    {
        Log.Info("Developer callback onAdClose :" + placementId);
        // An earned show may close before Update has paid it; failing it here would lose the
        // reward.
        if (!State.shows.Earned)
        {
            RewardFailed(null);
        }
    }

    public void OnInterstitialLoad(string placementId) => Log.Info("Developer callback onInterstitialAdLoad :" + placementId);

    public void OnInterstitialLoadFail(string placementId, int code, string message) =>
        Log.Info("Developer callback onInterstitialAdLoadFail :" + placementId + Failure(code, message));

    public void OnInterstitialShow(string placementId) => Log.Info("Developer callback onInterstitialAdShow :" + placementId);

    public void OnInterstitialClick(string placementId) => Log.Info("Developer callback onInterstitialAdClick :" + placementId);

    public void OnInterstitialClose(string placementId)
    {
        Log.Info("Developer callback onInterstitialAdClose :" + placementId);
        InterstitialDone();
    }

    public void OnInterstitialShowFail(string placementId, int code, string message)
    {
        Log.Info("Developer callback onInterstitialAdShowFail :" + placementId + Failure(code, message));
        // Unlike a close, this leaves InterstitialAdTime alone and requests no load here.
        isPlayFail = true;
    }

    public void OnInterstitialVideoStart(string placementId) => Log.Info("Developer callback onInterstitialAdVideoStart :" + placementId);

    public void OnInterstitialVideoEnd(string placementId)
    {
        Log.Info("Developer callback onInterstitialAdVideoEnd :" + placementId);
        InterstitialDone();
    }

    public void OnInterstitialVideoFail(string placementId, int code, string message) =>
        Log.Info("Developer callback onInterstitialAdVideoFail :" + placementId + Failure(code, message));

    private void InterstitialDone()
    {
        // Video end and close both come here, so an advert reporting both counts its interval from
        // the later event.
        InterstitialAdTime = 0f;
        LoadInterstitialAdVideo();
    }

    private static void MarkRewardedLoaded()
    {
        // HostAdMediation reads this flag as its readiness; without a bridge there is nothing to
        // mark.
        if (!SDKManager.IsNull)
        {
            SDKManager.Instance.haveRewardAd = true;
        }
    }

    /// <summary>
    /// Code -1 gives "--erg.code:-1--msg:" and then the message as ForLog returns it.
    /// </summary>
    private static string Failure(int code, string message) =>
        "--erg.code:" + code.ToString(CultureInfo.InvariantCulture) + "--msg:" + Core.OutsideText.ForLog(message);
}
