using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>
/// Makes the advert manager and plugs it, analytics and the A/B switches into the bridge's events. Without a
/// mediation service of its own the host serves the adverts; a run with no host has none.
/// </summary>
public static class AdsBridge
{
    public static void Connect(SDKManager sdk)
    {
        if (AdsManagerState.Current.connected.Contains(sdk))
        {
            return;
        }
        AdsManagerState.Current.connected.Add(sdk);
        if (AdsManager.IsNull)
        {
            AdsManager.Create();
        }
        if (EngineContext.Current.TryGetService<IHostActivityClass>() is not null)
        {
            AdsManagerState.Current.mediation ??= new HostAdMediation(sdk);
        }
        sdk.AnalyticsStarting += SdkAnalytics.GAInit;
        sdk.AdvertsStarting += () => AdsManager.Instance.loadVideo();
        sdk.RewardAdLoadRequested += () => AdsManager.Instance.LoadRewardAdVideo();
        sdk.RewardAdEarned += id => AdsManager.Instance.RewardEarned(id);
        sdk.RewardAdFailed += id => AdsManager.Instance.RewardFailed(id);
        sdk.AbtestDefaultsRequested += () => AbTest.Init(new AbData());
    }
}
