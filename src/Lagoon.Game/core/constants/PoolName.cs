/*
 * Names pools by string, so that code sharing a pool can refer to the same key.
 */
namespace Lagoon.Game.Core;

public static class PoolName
{
    public const string WaterWave = "WaterWave";

    /// <summary>The emoji bubble pool.</summary>
    public const string Emoji = "Emoji";

    public const string PointText = "PointText";
    public const string UpgradeGreenFx = "UpgradeGreenFx";
}
