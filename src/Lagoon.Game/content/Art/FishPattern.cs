namespace Lagoon.Game.Fishing;

/// <summary>Markings on a species' body.</summary>
public enum FishPattern
{
    Plain,
    Stripes,
    Spots,
    Band,
    Belly,
    Scales,
}
