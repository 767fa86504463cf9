/*
 * Fixes the strings that name advert placements, so that callers share one spelling. Identifier
 * and value often differ in case or wording, and the value is what gets recorded: renaming a
 * member leaves the records alone, while editing a value starts a separate counter and analytics
 * series. No two values are equal, and a new entry must keep it so, or two placements would be
 * counted as one.
 */
namespace Lagoon.Game.Sdk;

// Placement names reach analytics and saved counters. A trailing underscore means the caller appends an id.
public static class AdPlacement
{
    /// <summary>
    /// An appended id of 3 gives "Shop_3"; the identifier's AdDaily is not part of the value.
    /// </summary>
    public const string ShopAdDaily = "Shop_";
    public const string SceneADS_Diamonds = "scene_Ads_Diamonds";
    public const string SceneADS_Wood = "scene_Ads_Wood";
    public const string SceneADS_Food = "scene_Ads_Food";
    public const string SceneADS_Coin = "scene_Ads_Coin";
    /// <summary>
    /// The value leaves out ASumOf, so just the scene_ prefix separates this group's strings from
    /// those of the group above.
    /// </summary>
    public const string Ads_ASumOfDiamonds = "Ads_Diamonds";
    public const string Ads_ASumOfWood = "Ads_Wood";
    public const string Ads_ASumOfFood = "Ads_Food";
    public const string Ads_ASumOfCoin = "Ads_Coin";
    public const string Ads_Double = "Ads_Double";
    /// <summary>
    /// The value has ADS in capitals where the identifier has Ads; ordinary string comparison is
    /// case-sensitive, so keep it exactly.
    /// </summary>
    public const string Ads_SleepSpeed = "ADS_SleepSpeed";
    public const string Ads_CookSpeed = "ADS_CookSpeed";
    public const string Mission_ADS_Double = "Mission_Ads_Double";
    public const string Item_Collection_ADS_Double = "Item_Collection_Ads_Double";
    public const string Fish_Collection_ADS_Double = "Fish_Collection_Ads_Double";
    public const string ADS_STAR_REWARD = "Ads_Star_Reward";
    public const string Make_Building = "Make_Building_";
    public const string Offline_Double = "Offline_Double";
    public const string Daily_Reward = "Daily_Reward_";
    public const string Ads_UpgradeUnit = "Ads_UpgradeUnit";
    public const string Explore_Ads_SpeedUp = "Explore_Ads_SpeedUp";
    public const string Explore_EventReward = "Explore_EventReward";
    public const string Explore_DoubleResource = "Explore_DoubleResource";
    public const string Explore_Ads_SpeedUpRepair = "Explore_Ads_SpeedUpRepair";
    public const string Repair = "Repair";
    public const string FishingGame_Upgrade_Depth = "FishingGame_Upgrade_Depth";
    public const string FishingGame_Upgrade_FishCount = "FishingGame_Upgrade_FishCount";
    public const string FishingGame_Upgrade_ProtectDepth = "FishingGame_Upgrade_ProtectDepth";
    public const string FishingGame_Upgrade_ExpBonus = "FishingGame_Upgrade_ExpBonus";
    public const string FishingGame_Upgrade_UpSpeedSlow = "FishingGame_Upgrade_UpSpeedSlow";
    public const string FishingGame_Upgrade_FishRareRatio = "FishingGame_Upgrade_FishRareRatio";
    public const string FishingGame_FishCount = "FishingGame_FishCount";
    public const string FishingGame_GameEnd = "FishingGame_GameEnd";
    public const string FishingGame_ExpRewardAd = "FishingGame_ExpRewardAd";
    public const string Survivors_Ads_SpeedUp = "Survivors_Ads_SpeedUp";
    public const string Survivors_Ads_Count = "Survivors_Ads_Count";
    public const string Municipal_ADS_Double = "Municipal_Ads_Double";
}
