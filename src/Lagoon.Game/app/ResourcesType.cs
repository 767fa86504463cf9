namespace Lagoon.Game.App;

// The names are the balance store's item keys and the values reach saved data: never renumber.
public enum ResourcesType
{
    None = 0,
    Wood = 1,
    Metal = 2,
    Coin = 3,
    Food = 4,
    Diamond = 5,
    Gear = 6,
    FreeChest = 101,
    RareChest = 102,
    EpicChest = 103,
    Ticket = 104,
    CurrenyChest = 105,
    EpicCard = 107,
    RareCard = 108,
    TimeMachine1 = 109,
    TimeMachine2 = 110,
    TimeMachine3 = 111,
    LegendChest = 112,
    FoodMachine1 = 113,
    FoodMachine2 = 114,
    FoodMachine3 = 115,
    StarEXP = 201,
    Income = 202,
    Star = 203,
    FishingExp = 204,
    OfflineTime = 205,
    FoodIncome = 206,
}
