namespace Lagoon.Game.Fishing;

/// <summary>Where a fishing round stands; the values are part of the saved and logged contract.</summary>
public enum GameState
{
    None = 0,
    Prepare = 1,

    /// <summary>Defined, never entered.</summary>
    Start = 2,
    ProtectQuick = 3,
    ProtectSlow = 4,
    Down = 5,
    Up = 6,
    MaxFishUp = 7,
    End = 8,
}
