namespace Lagoon.Game.Fishing;

/// <summary>Body outline of a species' sprite.</summary>
public enum FishBody
{
    Oval,
    Long,
    Round,
    Disc,
    Eel,
    Puffer,
}
