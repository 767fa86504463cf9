/*
 * Supplies the strings that say where a gain or a cost of resources came from. The values follow
 * no single style: some equal the constant's name, some are in snake case and some add an
 * underscore, so a value cannot be worked out from its constant. Renaming a constant leaves the
 * reports untouched, while editing a value starts a new source in them.
 */
namespace Lagoon.Game.Core;

/// <summary>Names of the source of a resource change; analytics reports the values, not the constant names.</summary>
public static class ResourcesChannel
{
    public const string GM = "GM";
    /// <summary>
    /// The value has an underscore that the constant lacks, so nameof would report a different
    /// source.
    /// </summary>
    public const string FishingGameEnd = "FishingGame_End";
    public const string FishingGameExpAd = "FishingGame_ExpAd";
    public const string FishingGame_FishingCount = "FishingGame_FishingCount";
    public const string FishingGameUpgrade = "FishingGame_Upgrade";
    public const string OfflineReward = "OfflineReward";

    // Sources of features outside the fishing loop; carried so their names stay reserved.
    public const string Mission = "Mission";
    public const string UpgradeUnit = "UpgradeUnit";
    public const string UnlockUnit = "UnlockUnit";
    /// <summary>
    /// The spelling is part of the reported value; respelling it would split one source into two
    /// names.
    /// </summary>
    public const string UpgradeBuliding = "UpgradeBuliding";
    public const string UnlockBuliding = "UnlockBuliding";
    public const string OfficeTicketIncome = "office_ticket_income";
    public const string ToiletIncome = "toilet_income";
    public const string SnakeShopIncome = "SnakeShop_Income";
    public const string TipIncome = "TipIncome";
    public const string OfflineAdsIncome = "OfflineAdsIncome";
    /// <summary>
    /// Offline gains are spread over several names, among them OfflineReward, OfflineAdsIncome and
    /// CoachOfflineReward, so a total has to add them up.
    /// </summary>
    public const string OfflineIncome = "OfflineIncome";
    public const string OfflineTribe = "OfflineTribe";
    public const string FinishUnlockBuilding = "FinishUnlockBuilding";
    public const string FinishMakeBuilding = "FinishMakeBuilding";
    public const string StartUnlockBuilding = "Start_Unlock_Building";
    public const string InitMoney = "InitMoney";
    public const string CoachOfflineReward = "CoachOfflineReward";
    public const string VipPlane = "vip_plane";
    public const string DoubleRewardAd = "double_reward_ad";
    public const string CoachChapterUpgradeReward = "CoachChapterUpgradeReward";
    public const string CoachChapterReward = "CoachChapterReward";
    public const string RefreshLegendaryChest = "RefreshLegendaryChest";
    public const string DailyLogin = "daily_login";
    /// <summary>
    /// Kept apart from CoachChapterUpgradeReward so that a cost and a reward of the same feature do
    /// not merge under one name.
    /// </summary>
    public const string CoachChapterUpgradeCost = "CoachChapterUpgradeCost";
    public const string AccumnlatedAdReward = "AccumnlatedAdReward";

    /// <summary>Prefix, followed by the advert placement.</summary>
    public const string SceneAd = "Scene_Ad_";

    public const string Marketing = "Marketing";
    public const string CatchMaterial = "CatchMaterial";
    public const string WareHouse = "WareHouse";
    public const string Kitchen = "Kitchen";
    public const string CollectionItem = "CollectionItem";
    public const string Explor = "Explor";
    public const string ExplorSpeedUp = "ExplorSpeedUp";
    public const string SurvivorSpeedUp = "SurvivorSpeedUp";
    public const string DirecotrUpgrade = "DirecotrUpgrade";
    public const string ChestReward = "ChestReward";
    public const string RepairBuilding = "RepairBuilding";
    public const string ItemPropReward = "ItemPropReward";
    /// <summary>
    /// Starts in lower case, unlike its neighbours; a case-sensitive filter on the reports must
    /// keep that.
    /// </summary>
    public const string ExchangeDiamondUse = "exchangeDiamond_Use";
    public const string StarLevelRewards = "StarLevelRewards";
    public const string MunicipalRewards = "MunicipalRewards";
}
