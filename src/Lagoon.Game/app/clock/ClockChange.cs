namespace Lagoon.Game.App;

/// <summary>What the wall clock did between a saved moment and now, besides running.</summary>
public enum ClockChange
{
    None = 0,
    SetBack = 1,
    TimeZone = 2,
    DaylightSaving = 3,
}
