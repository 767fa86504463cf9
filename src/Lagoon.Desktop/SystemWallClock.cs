using Lagoon.Engine.Time;

namespace Lagoon.Desktop;

/// <summary>The machine's local clock and time zone.</summary>
internal sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public DateTime UtcNow => DateTime.UtcNow;
}
