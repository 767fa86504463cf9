using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>
/// Wraps the advert mediation service: shows rewarded adverts and pays their reward chain on the
/// frame after the reward is earned, and shows an interstitial after every stretch of play.
/// Made with the host bridge on a node named "AdsManager" that outlives scene loads; reading
/// <see cref="Instance"/> finds it and never makes one.
/// </summary>
public sealed partial class AdsManager : Behaviour, IAdMediationListener
{
    public const float DefaultInterstitialInterval = 30f;
    public const float InterstitialRetrySeconds = 3f;
    public const string DeveloperShow = "Developer show video....";

    private static readonly IReadOnlyDictionary<string, string> noExtras = new Dictionary<string, string>();

    public float InterstitialAdTime;
    public float aimInterstitialAdTime = DefaultInterstitialInterval;
    public bool isSuccessCallback;
    public bool isPlayFail;
    public Dictionary<InterstitialType, int> interstitialSwitch = new();
    public bool isInitInterstitialAdTime;
    public string rewardId = "";
    public string adsRewardedId = "lagoon_rewarded";
    public string adsInterstitialId = "lagoon_interstitial";

#pragma warning disable IDE1006 // The name is part of the advert manager's contract.
    public double _nextAdTime;
#pragma warning restore IDE1006

    public static AdsManager? instance => State.instance is { IsDestroyed: false } a ? a : null;

    public static AdsManager Instance => instance
        ?? throw new InvalidOperationException("No AdsManager in this host: the boot makes it with the host bridge; check IsNull where it may be absent.");

    /// <summary>True when no advert manager runs in this host.</summary>
    public static bool IsNull => instance is null;

    /// <summary>The advert manager's values on the current host; each piece has one name there.</summary>
    internal static AdsManagerState State => AdsManagerState.Current;

    // None loads anything until the host bridge or a test gives one.
    private static IAdMediation Mediation => State.mediation ??= new NoAdMediation();

    /// <summary>Makes the advert manager; only the boot calls this, and a second one in a host is a fault.</summary>
    public static AdsManager Create()
    {
        if (!IsNull)
        {
            throw new InvalidOperationException("An AdsManager already runs in this host.");
        }
        return new Node("AdsManager").AddComponent<AdsManager>();
    }

    public bool IsAdReady() => true;

    public void Init() => State.isCanPlayAd = true;

    public void LoadRewardedAd() => State.isCanPlayAd = true;

    public void ShowBannerVideo()
    {
    }

    public void LoadInterstitialAd()
    {
    }

    /// <summary>Registers for the mediation events and loads the first rewarded and interstitial adverts.</summary>
    public void loadVideo()
    {
        Mediation.SetListener(this);
        LoadRewardAdVideo();
        LoadInterstitialAdVideo();
    }

    protected override void Awake()
    {
        if (instance is { } other && other != this)
        {
            return;
        }
        State.instance = this;
        Context.Scenes.DontDestroyOnLoad(Node);
    }

    protected override void Start() => State.isCanPlayAd = true;

    protected override void Update()
    {
        DeliverReward();
        CheckShowAnswer();
        StepInterstitialTimer();
    }

    protected override void OnDestroy()
    {
        if (State.instance == this)
        {
            State.instance = null;
        }
    }
}
