namespace Lagoon.Engine.Time;

/// <summary>The local wall clock: the only way game code learns the date and time of day.</summary>
public interface IWallClock
{
    /// <summary>Local date and time now.</summary>
    DateTime Now { get; }

    /// <summary>The local time zone the clock reads in (for midnight and week boundaries).</summary>
    TimeZoneInfo Zone { get; }
}
