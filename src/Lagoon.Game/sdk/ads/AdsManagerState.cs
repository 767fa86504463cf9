using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>The advert manager's process-wide values, one set per host.</summary>
internal sealed class AdsManagerState
{
    public AdsManager? instance;
    public bool isCanPlayAd;
    public readonly RewardedShows shows = new();
    public IAdMediation? mediation;
    public readonly List<SDKManager> connected = new();

    public static AdsManagerState Current => EngineContext.Current.Service(static _ => new AdsManagerState());
}
