namespace Lagoon.Game.Sdk;

/// <summary>
/// Adverts served by the host through the bridge: a rewarded advert is ready once the host reported
/// a load, and its reward arrives as the host's show success. The host reports no interstitial
/// inventory the bridge reads, so interstitials are asked for and never shown.
/// </summary>
public sealed class HostAdMediation(SDKManager sdk) : IAdMediation
{
    public void SetListener(IAdMediationListener listener)
    {
    }

    public bool IsRewardedReady(string placementId) => sdk.haveRewardAd;

    // A load of our own goes through the bridge, so the host never has two requests outstanding;
    // the bridge's request comes back here and reaches the host.
    public void LoadRewarded(string placementId, IReadOnlyDictionary<string, string> extras)
    {
        if (sdk.loadingRewardAd)
        {
            sdk.SDK.RewardAdPreload(placementId);
        }
        else
        {
            sdk.SDKRewardLoad();
        }
    }

    public void ShowRewarded(string placementId, string placement) => sdk.SDK.RewardAdShow(placementId, placement, "");

    public bool IsInterstitialReady(string placementId) => false;

    public void LoadInterstitial(string placementId, IReadOnlyDictionary<string, string> extras) => sdk.SDK.FullVideoAdPreload(placementId);

    public void ShowInterstitial(string placementId, string placement) => sdk.SDK.FullVideoAdShow(placementId, placement, "");
}
