namespace Lagoon.Game.Fishing;

/// <summary>Back fin style of a species' sprite.</summary>
public enum FishFin
{
    Small,
    Sail,
    Spiky,
    Flowing,
}
