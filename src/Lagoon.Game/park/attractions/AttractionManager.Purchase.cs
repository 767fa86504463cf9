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
    /// Builds the attraction or raises it a level, paid from the world's money; false, with nothing
    /// changed, at the top level or when the money is short.
    /// </summary>
    public bool TryLevelUp(Attraction attraction)
    {
        if (attraction.Next is not { } next || game is null)
        {
            return false;
        }
        var channel = attraction.IsBuilt ? ResourcesChannel.UpgradeBuliding : ResourcesChannel.UnlockBuliding;
        if (!game.UseResource(ResourcesType.Wood, next.Cost, channel))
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

    /// <summary>Whether the world's money covers the next level.</summary>
    public static bool CanAfford(Attraction attraction) =>
        attraction.Next is { } next && G.dc.HasEnoughItems(nameof(ResourcesType.Wood), next.Cost, 0);
}
