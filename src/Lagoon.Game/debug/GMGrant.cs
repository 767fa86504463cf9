using Lagoon.Game.App;

namespace Lagoon.Game.Debug;

/// <summary>One resource button of the console: its node name, the resource and the amount ("100/K" reads as 100 K).</summary>
public sealed record GMGrant(string Button, ResourcesType Type, string Amount)
{
    /// <summary>The first page's rows, each row one resource, in the order they are drawn.</summary>
    public static readonly GMGrant[][] Rows =
    [
        [new("addWood_1000", ResourcesType.Wood, "1000"), new("addWood_100K", ResourcesType.Wood, "100/K"), new("addWood_100M", ResourcesType.Wood, "100/M"), new("addWood_10AA", ResourcesType.Wood, "10/AA")],
        [new("addFood_10", ResourcesType.Food, "10"), new("addFood_100", ResourcesType.Food, "100"), new("addFood_1000", ResourcesType.Food, "1000")],
        [new("addMetal_5", ResourcesType.Metal, "5"), new("addMetal_10", ResourcesType.Metal, "10"), new("addMetal_100", ResourcesType.Metal, "100")],
        [new("addDiamond_100", ResourcesType.Diamond, "100"), new("addDiamond_1K", ResourcesType.Diamond, "1000"), new("addDiamond_10K", ResourcesType.Diamond, "10000")],
        [new("addStarExp_10", ResourcesType.StarEXP, "10"), new("addStarExp_100", ResourcesType.StarEXP, "100"), new("addStarExp_1K", ResourcesType.StarEXP, "1000")],
        [new("addCoin_100", ResourcesType.Coin, "100"), new("addCoin_1K", ResourcesType.Coin, "1000"), new("addCoin_10K", ResourcesType.Coin, "10000")],
        [new("addBelt_1", ResourcesType.Gear, "1"), new("addBelt_10", ResourcesType.Gear, "10"), new("addBelt_100", ResourcesType.Gear, "100")],
        [new("addFishExp_10", ResourcesType.FishingExp, "10"), new("addFishExp_100", ResourcesType.FishingExp, "100"), new("addFishExp_1000", ResourcesType.FishingExp, "1000")],
    ];

    /// <summary>The fish-count buttons: node name and rounds added.</summary>
    public static readonly (string Button, int Count)[] FishCounts = [("addFishCount_1", 1), ("addFishCount_10", 10)];
}
