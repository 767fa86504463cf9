using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>The fishing code's shared tuning and variant switch, one set per host.</summary>
internal sealed class FishingGameManagerState
{
    public FishingData? fishingData;
    public bool isBTest;

    public static FishingGameManagerState Current => EngineContext.Current.Service(static _ => new FishingGameManagerState());
}
