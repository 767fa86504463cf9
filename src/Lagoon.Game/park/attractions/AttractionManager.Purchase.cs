using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Park;

public sealed partial class AttractionManager
{
    /// <summary>Raised after an attraction was built or upgraded, with its new level.</summary>
    public event Action<Attraction>? LevelChanged;

    /// <summary>
    /// Builds the attraction or raises it a level, paid from the world's money and, for the upper
    /// levels, its gear; false, with nothing changed, at the top level or when either is short.
    /// </summary>
    public bool TryLevelUp(Attraction attraction)
    {
        if (attraction.Next is not { } next || game is null || !CanAfford(attraction))
        {
            return false;
        }
        var channel = attraction.IsBuilt ? ResourcesChannel.UpgradeBuliding : ResourcesChannel.UnlockBuliding;
        // Money and gear are spent in the same frame as the level is saved, so they commit together.
        if (!game.UseResource(ResourcesType.Wood, next.Cost, channel)
            || (next.gear > 0 && !game.UseResource(ResourcesType.Gear, new Currency(next.gear), channel)))
        {
            return false;
        }
        attraction.level++;
        // The level and the spent money land in the same frame's write.
        PrefsDictionary.SetInt(LevelKey(world, attraction.data.id), attraction.level);
        G.dc.Save();
        attraction.Redraw();
        ShowPlot(attraction);
        Log.Info("Attraction " + attraction.data.id + " " + attraction.data.kind + " level " + attraction.level);
        SDKLog.BuildLevelEvent(attraction.data.id, attraction.level);
        LevelChanged?.Invoke(attraction);
        return true;
    }

    /// <summary>Whether the world's money, and its gear where the level asks for some, cover the next level.</summary>
    public static bool CanAfford(Attraction attraction) =>
        attraction.Next is { } next && G.dc.HasEnoughItems(nameof(ResourcesType.Wood), next.Cost, 0) && HasGear(next);

    /// <summary>Whether the world's gear covers the level's (true for a level that asks none).</summary>
    public static bool HasGear(AttractionLevelData level) =>
        level.gear <= 0 || G.dc.HasEnoughItems(nameof(ResourcesType.Gear), new Currency(level.gear), 0);
}
