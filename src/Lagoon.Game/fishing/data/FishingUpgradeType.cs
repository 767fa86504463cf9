namespace Lagoon.Game.Fishing;

/// <summary>The six upgrade tracks; the names are also the strings of a row's limitType.</summary>
public enum FishingUpgradeType
{
    depth = 0,
    fishCount = 1,
    protectDepth = 2,
    expBonus = 3,
    upSpeedSlow = 4,
    fishRareRatio = 5,
}
