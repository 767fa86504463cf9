using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

/// <summary>
/// The bridge to the host: outbound calls through <see cref="SDK"/>, inbound messages through
/// <see cref="SDKCallback"/>. Kept across scene loads on a node named "SDKManager", the name the
/// host addresses. The advert manager and analytics plug in through the events below: the bridge
/// raises them, they act.
/// </summary>
public sealed partial class SDKManager : SingleInstance<SDKManager>
{
    public const string ObjectName = "SDKManager";

    /// <summary>The rewarded unit asked of the host when no advert manager takes the load request.</summary>
    public const string RewardUnionId = "lagoon_rewarded";

    public bool IsInit;
    public string deviceUnid = "123456";
    public bool haveRewardAd;
    public bool loadingRewardAd;
    public int loadRwardAdCount;
    public bool IsGRDP;

    private SDKInterface? sdk;

    /// <summary>Once, before the bridge's first frame: analytics starts here.</summary>
    public event Action? AnalyticsStarting;

    /// <summary>Once, before the bridge's first frame: the advert manager registers and loads its first adverts.</summary>
    public event Action? AdvertsStarting;

    /// <summary>A rewarded advert should be loaded. With no listener the bridge asks the host itself.</summary>
    public event Action? RewardAdLoadRequested;

    /// <summary>The host reported a rewarded advert watched to the end, naming its show when it can.</summary>
    public event Action<int?>? RewardAdEarned;

    /// <summary>The host reported a rewarded advert that failed or was closed early.</summary>
    public event Action<int?>? RewardAdFailed;

    /// <summary>
    /// Every message that was read, after the bridge acted on it: the advert side reads the
    /// interstitial answers here, which the bridge itself leaves alone.
    /// </summary>
    public event Action<SDKJson>? MessageReceived;

    /// <summary>The built-in A/B defaults are to be applied.</summary>
    public event Action? AbtestDefaultsRequested;

    public SDKInterface SDK => sdk ??= new SDKDesktop(Context);

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this)
        {
            Context.Destroy(Node);
            return;
        }
        Node.Name = ObjectName;
        Context.Scenes.DontDestroyOnLoad(Node);
    }

    // The desktop has no consent page or mediation start-up; the host reports its own init.
    protected override void Start()
    {
        AnalyticsStarting?.Invoke();
        AdvertsStarting?.Invoke();
    }
}
