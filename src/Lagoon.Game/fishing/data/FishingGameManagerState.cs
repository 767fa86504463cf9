using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>The fishing code's shared tuning and variant switch, one set per host.</summary>
public sealed class FishingGameManagerState
{
    /// <summary>The tuning table shared by all fishing code of this host.</summary>
    public FishingData fishingData = new();

    /// <summary>Variant B of the minigame; nothing in the game sets it.</summary>
    public bool isBTest;

    public static FishingGameManagerState Current => EngineContext.Current.Service(static _ => new FishingGameManagerState());
}
