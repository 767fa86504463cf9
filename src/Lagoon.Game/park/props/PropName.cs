namespace Lagoon.Game.Park;

/// <summary>Kinds of hand prop; the names are also the props' resource names under "Prop/".</summary>
public enum PropName
{
    None = 0,
    Knife = 1,
    plate_fish = 2,
    pan = 3,
    plate_food = 4,
    Spatula = 5,
    Spoon = 6,
    FishingRod = 7,
    FishesCart = 8,
    Fish = 9,
    KitchenFish = 10,
    WoodRes = 11,
    SpoonNet = 12,
    MetalRes = 13,
    Fx_InspireBuff = 14,
    ExploreNet = 15,
}
