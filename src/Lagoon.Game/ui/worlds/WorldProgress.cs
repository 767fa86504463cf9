using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Ui;

/// <summary>
/// Which worlds the player has opened and the trip between them. A world opens when every
/// attraction of the one before is built; the highest open world is saved under one key.
/// </summary>
public static class WorldProgress
{
    /// <summary>The highest world opened so far (int, 1 when absent).</summary>
    public const string UnlockedKey = "World_Unlocked";

    public static int Count => ParkWorldLayouts.WorldCount;

    public static int Unlocked => Math.Clamp(PrefsDictionary.GetInt(UnlockedKey, 1), 1, Count);

    public static bool IsUnlocked(int world) => world >= 1 && world <= Unlocked;

    /// <summary>The world whose park runs now.</summary>
    public static int Current => GameManager.IsNull ? PrefsDictionary.GetInt(G.NOW_WORLD, 1) : GameManager.Instance.WorldId;

    /// <summary>Whether every attraction of the manager's plan stands; false before the attractions are laid out.</summary>
    public static bool AllBuilt(AttractionManager manager) =>
        manager.attractions.Count > 0
        && manager.attractions.Count == manager.plan.attractions.Count
        && manager.BuiltCount == manager.attractions.Count;

    /// <summary>Opens the world after <paramref name="world"/>; true only when it was closed until now.</summary>
    public static bool UnlockAfter(int world)
    {
        var next = world + 1;
        if (next > Count || IsUnlocked(next))
        {
            return false;
        }
        PrefsDictionary.SetInt(UnlockedKey, next);
        Log.Info("World " + next + " unlocked");
        return true;
    }

    public static bool CanTravel(int world) => IsUnlocked(world) && world != Current && LoadingManager.State.isLoadingFinish;

    /// <summary>Leaves for an open world through the switch-world loading screen; a closed one, the current one or a trip already under way is refused.</summary>
    public static bool Travel(int world)
    {
        if (!CanTravel(world))
        {
            Log.Info("World " + world + " refused");
            return false;
        }
        LoadingManager.Instance.GotoWorldLoading(world);
        return true;
    }
}
