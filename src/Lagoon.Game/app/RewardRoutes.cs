namespace Lagoon.Game.App;

/// <summary>
/// The one table of what <see cref="GameManager.GetReward"/> does with each reward type, read by
/// the hub and by the content check that refuses rewards it could not pay.
/// </summary>
public static class RewardRoutes
{
    public static RewardRoute Of(ResourcesType type) => type switch
    {
        ResourcesType.Wood or ResourcesType.Food or ResourcesType.Income or ResourcesType.FoodIncome
            or ResourcesType.Metal or ResourcesType.Coin or ResourcesType.Diamond or ResourcesType.Gear => RewardRoute.Fly,
        ResourcesType.EpicCard or ResourcesType.RareCard => RewardRoute.Card,
        ResourcesType.Ticket or ResourcesType.TimeMachine1 or ResourcesType.TimeMachine2 or ResourcesType.TimeMachine3
            or ResourcesType.FoodMachine1 or ResourcesType.FoodMachine2 or ResourcesType.FoodMachine3 => RewardRoute.Burst,
        ResourcesType.FishingExp or ResourcesType.Star or ResourcesType.StarEXP => RewardRoute.Quiet,
        ResourcesType.FreeChest or ResourcesType.RareChest or ResourcesType.EpicChest
            or ResourcesType.CurrenyChest or ResourcesType.LegendChest => RewardRoute.Chest,
        _ => RewardRoute.None,
    };

    /// <summary>Whether the hub credits a reward of this type.</summary>
    public static bool CanPay(ResourcesType type) => Of(type) is not (RewardRoute.None or RewardRoute.Chest);
}
