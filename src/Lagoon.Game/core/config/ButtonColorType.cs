namespace Lagoon.Game.Core;

// Preset keys: a button looks its preset up by this name in the world's button colours.
public enum ButtonColorType
{
    None = 0,
    GreenShiny = 1,
    YellowShiny = 2,
    Gray = 3,
    Blue = 4,
    PurpleShiny = 5,
    ShopGreen = 6,
    ShopYellow = 7,
    BlueShiny = 8,
    ShopGray = 9,
    Yellow = 10,
    Green = 11,
    DoubleGreenS = 12,
    DoubleYellowS = 13,
}
