namespace Lagoon.Game.Fishing;

/// <summary>The words analytics reports an upgrade's track with (the protected depth is "protect").</summary>
public enum FishingUpgradeWord
{
    depth,
    fishCount,
    protect,
    expBonus,
    upSpeedSlow,
    fishRareRatio,
}
