namespace Lagoon.Game.Park;

/// <summary>The rides a park can build; each shares its name with its bubble in the emoji table.</summary>
public enum AttractionKind
{
    SurfingPool = 36,
    WaterPendulum = 37,
    Cannonfiring = 38,
    SightseeingBoat = 39,
    DivingPool = 40,
    RainbowSlide = 41,
    CandyIsland = 42,
    RapidsVortex = 43,
}
