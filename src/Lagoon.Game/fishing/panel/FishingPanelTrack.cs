using Lagoon.Game.Sdk;

namespace Lagoon.Game.Fishing;

/// <summary>One upgrade card of the start group: its node, advert placement, language keys and red dot.</summary>
public sealed record FishingPanelTrack(FishingUpgradeType Type, string Node, string Placement, string TitleKey, string TipsKey, Ui.RedDotTag RedDot)
{
    /// <summary>The six tracks in the order of their cards.</summary>
    public static readonly FishingPanelTrack[] All =
    [
        new(FishingUpgradeType.depth, "Depth", AdPlacement.FishingGame_Upgrade_Depth, "Text_Fishing_Depth", "Text_Fishing_DepthTips", Ui.RedDotTag.FishingGame_DepthUpgrade),
        new(FishingUpgradeType.fishCount, "FishCount", AdPlacement.FishingGame_Upgrade_FishCount, "Text_Fishing_FishCount", "Text_Fishing_FishCountTips", Ui.RedDotTag.FishingGame_FishCountUpgrade),
        new(FishingUpgradeType.protectDepth, "ProtectDepth", AdPlacement.FishingGame_Upgrade_ProtectDepth, "Text_Fishing_ProtectDepth", "Text_Fishing_ProtectDepthTips", Ui.RedDotTag.FishingGame_ProjectUpgrade),
        new(FishingUpgradeType.expBonus, "ExpBonus", AdPlacement.FishingGame_Upgrade_ExpBonus, "", "", Ui.RedDotTag.FishingGame_ExpBonusUpgrade),
        new(FishingUpgradeType.upSpeedSlow, "UpSpeedSlow", AdPlacement.FishingGame_Upgrade_UpSpeedSlow, "", "", Ui.RedDotTag.FishingGame_UpSpeedSlowUpgrade),
        new(FishingUpgradeType.fishRareRatio, "FishRareRatio", AdPlacement.FishingGame_Upgrade_FishRareRatio, "", "", Ui.RedDotTag.FishingGame_FishRareRatioUpgrade),
    ];

    public string Path => FishingPanelPaths.Tracks + "/" + Node;

    /// <summary>The first three tracks carry a depth-like value with a unit and have a maximum marker.</summary>
    public bool IsMain => Type is FishingUpgradeType.depth or FishingUpgradeType.fishCount or FishingUpgradeType.protectDepth;

    public static FishingPanelTrack Of(FishingUpgradeType type) => All[(int)type];
}
