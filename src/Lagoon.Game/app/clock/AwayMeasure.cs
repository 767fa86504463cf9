namespace Lagoon.Game.App;

/// <summary>
/// Real seconds since a saved moment (negative when the clock was set back before it), how far
/// the local reading moved beyond that, and what kind of clock change that was.
/// </summary>
public readonly record struct AwayMeasure(int Seconds, int ClockShift, ClockChange Change);
