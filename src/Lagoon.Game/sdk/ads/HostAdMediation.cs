namespace Lagoon.Game.Sdk;

/// <summary>
/// Adverts served by the host through the bridge: a rewarded advert is ready once the host reported
/// a load, and its reward arrives as the host's show success. Interstitials are read from the
/// host's interstitial messages, which the bridge passes on without acting on them.
/// </summary>
public sealed partial class HostAdMediation : IAdMediation
{
    private readonly SDKManager sdk;
    private IAdMediationListener? listener;

    public HostAdMediation(SDKManager sdk)
    {
        this.sdk = sdk;
        sdk.MessageReceived += OnMessage;
    }

    public void SetListener(IAdMediationListener listener) => this.listener = listener;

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

    // The show's id rides in the options; the host names it again in its answer.
    /// <summary>The host never answered show <paramref name="showId"/>: the game goes on as after a failed show.</summary>
    public void ShowUnanswered(int showId) => sdk.ShowUnanswered(showId);

    public void ShowRewarded(string placementId, string placement, int showId) =>
        sdk.SDK.RewardAdShow(placementId, placement, showId.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
