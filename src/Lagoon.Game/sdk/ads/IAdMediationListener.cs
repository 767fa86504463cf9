/*
 * Receives what an IAdMediation reports about its adverts once it has been handed over through
 * SetListener. Each call carries the placement identifier, so one listener can serve several
 * placements, and the failure calls add a code and a message.
 */
namespace Lagoon.Game.Sdk;

/// <summary>The mediation service's events, rewarded then interstitial.</summary>
public interface IAdMediationListener
{
    void OnRewardedLoad(string placementId);

    void OnRewardedLoadFail(string placementId, int code, string message);

    void OnRewardedVideoStart(string placementId);

    void OnRewardedVideoEnd(string placementId);

    void OnRewardedVideoFail(string placementId, int code, string message);

    void OnRewardedClick(string placementId);

    /// <summary>
    /// Separate from OnRewardedVideoEnd and OnRewardedClose, so neither of those calls by itself
    /// says that a reward was earned.
    /// </summary>
    void OnReward(string placementId, string callbackInfo);

    void OnRewardedClose(string placementId);

    void OnInterstitialLoad(string placementId);

    void OnInterstitialLoadFail(string placementId, int code, string message);

    void OnInterstitialShow(string placementId);

    void OnInterstitialClick(string placementId);

    void OnInterstitialClose(string placementId);

    void OnInterstitialShowFail(string placementId, int code, string message);

    void OnInterstitialVideoStart(string placementId);

    void OnInterstitialVideoEnd(string placementId);

    void OnInterstitialVideoFail(string placementId, int code, string message);
}
