using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>The advert manager's process-wide values, one set per host.</summary>
internal sealed class AdsManagerState
{
    public AdsManager? instance;
    public bool isCanPlayAd;

    /// <summary>The rewarded shows: the outstanding one and what runs once it pays out.</summary>
    public readonly RewardedShows shows = new();

    /// <summary>The mediation service of this host, once the host bridge or a test gives one.</summary>
    public IAdMediation? mediation;
    public readonly List<SDKManager> connected = new();

    public static AdsManagerState Current => EngineContext.Current.Service(static _ => new AdsManagerState());
}
