namespace Lagoon.Game.Fishing;

/// <summary>Tail shape of a species' sprite.</summary>
public enum FishTail
{
    Fork,
    Paddle,
    Fan,
    Pointed,
}
