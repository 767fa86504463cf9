namespace Lagoon.Engine.Time;

/// <summary>The local wall clock: the only way game code learns the date and time of day.</summary>
public interface IWallClock
{
    /// <summary>Local date and time now.</summary>
    DateTime Now { get; }

    /// <summary>The local time zone the clock reads in (for midnight and week boundaries).</summary>
    TimeZoneInfo Zone { get; }

    /// <summary>
    /// The same instant in UTC: what elapsed time is measured on, because the local reading jumps
    /// when daylight saving starts or ends and when the machine moves to another time zone.
    /// </summary>
    DateTime UtcNow { get; }
}
