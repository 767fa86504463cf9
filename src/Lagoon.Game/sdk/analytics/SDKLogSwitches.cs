using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>The developer console's logging switches of resource events, one set per host; all off until switched.</summary>
internal sealed class SDKLogSwitches
{
    public bool AddResLog;
    public bool UseResLog;
    public bool AddWoodLog;
    public bool AddDiamondLog;
    public bool AddCoinLog;
    public bool AddFoodLog;
    public bool AddMetalLog;
    public bool AddGeardLog;

    public static SDKLogSwitches Current => EngineContext.Current.Service(static _ => new SDKLogSwitches());
}
