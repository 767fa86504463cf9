namespace Lagoon.Game.Meta;

/// <summary>How an entry is obtained: the values of <see cref="Collectionmsg.UnlockType"/> the entry view understands.</summary>
public static class CollectionUnlockType
{
    public const string Fish = "Fish";
    public const string Star = "Star";
    public const string Item = "Item";
    public const string DiamondCost = "DiamondCost";
    public const string RewardAdCount = "RewardAdCount";

    /// <summary>Counters kept in the store under their own name and shown as the entry's progress.</summary>
    public static readonly string[] Counters =
    [
        Item, "HighestQualitySurvivor", "UnlockDiamondUnit", "OpenChestCount", "ExploreCount", "FishCount", RewardAdCount, DiamondCost,
    ];

    public static bool IsCounter(string type) => Array.IndexOf(Counters, type) >= 0;
}
