using System.Globalization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>Reads a world's authored layout.</summary>
public static class ParkWorldLayouts
{
    public const string PathPrefix = "Park/park_world_";
    public const int WorldCount = 3;

    /// <summary>The layout of world <paramref name="world"/>; worlds past the last use the last one.</summary>
    public static ParkWorldLayout Load(int world) =>
        DataManager.ReadObject<ParkWorldLayout>(PathPrefix + Math.Clamp(world, 1, WorldCount).ToString(CultureInfo.InvariantCulture));
}
