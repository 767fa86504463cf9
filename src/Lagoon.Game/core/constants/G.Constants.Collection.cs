/*
 * Adds the collection feature's strings to G, with the names of conditions such as a fish count or
 * diamonds spent.
 */
namespace Lagoon.Game.Core;

public static partial class G
{
    public const string Item = "Item";
    public const string Fish = "Fish";

    public const string GETCOLLECTIONITEM = "GetCollectionItem";
    public const string COLLECTION_UNLOCKDES = "Collection_UnlockDes";
    public const string CONDITIONVALUE = "ConditionValue";

    /// <summary>
    /// Value and constant differ in case, so nameof(FISHCOUNT) would give "FISHCOUNT" and miss
    /// anything stored under "FishCount".
    /// </summary>
    public const string FISHCOUNT = "FishCount";
    public const string EXPLORECOUNT = "ExploreCount";
    public const string HIGHESTQUALITYSURVIVOR = "HighestQualitySurvivor";
    public const string DIAMONDCOST = "DiamondCost";
    public const string UNLOCKDIAMONDUNIT = "UnlockDiamondUnit";
    public const string OPENCHESTCOUNT = "OpenChestCount";
    public const string REWARDADCOUNT = "RewardAdCount";
}
