namespace Lagoon.Game.Sdk;

/// <summary>
/// The advert mediation service: rewarded and interstitial adverts by placement identifier. Its
/// events reach the listener on the main thread.
/// </summary>
public interface IAdMediation
{
    void SetListener(IAdMediationListener listener);

    bool IsRewardedReady(string placementId);

    void LoadRewarded(string placementId, IReadOnlyDictionary<string, string> extras);

    /// <summary>
    /// Shows the loaded rewarded advert; <paramref name="placement"/> is the game's name for the
    /// request and <paramref name="showId"/> the id its answer names, when the service can carry one.
    /// </summary>
    void ShowRewarded(string placementId, string placement, int showId);

    bool IsInterstitialReady(string placementId);

    void LoadInterstitial(string placementId, IReadOnlyDictionary<string, string> extras);

    void ShowInterstitial(string placementId, string placement);
}
