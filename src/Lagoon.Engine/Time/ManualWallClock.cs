namespace Lagoon.Engine.Time;

/// <summary>A wall clock set by hand, so that midnight, Sunday or a clock set back are ordinary test cases.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime now, TimeZoneInfo? zone = null)
    {
        Now = now;
        Zone = zone ?? TimeZoneInfo.Utc;
    }

    public DateTime Now { get; set; }

    public TimeZoneInfo Zone { get; }

    public void Advance(TimeSpan by) => Now += by;
}
