namespace Lagoon.Engine.Time;

/// <summary>
/// A wall clock set by hand, so that midnight, Sunday, a clock set back, a daylight-saving night
/// or a move to another time zone are ordinary test cases. It keeps one instant; the local reading
/// is that instant in <see cref="Zone"/>.
/// </summary>
public sealed class ManualWallClock : IWallClock
{
    private DateTime utc;

    public ManualWallClock(DateTime now, TimeZoneInfo? zone = null)
    {
        Zone = zone ?? TimeZoneInfo.Utc;
        Now = now;
    }

    /// <summary>
    /// The local reading. Setting it moves the instant; a local time that the zone skips (the hour
    /// clocks go forward) is read as if the clocks had not moved yet, and one it repeats as its first pass.
    /// </summary>
    public DateTime Now
    {
        get => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Unspecified);
        set => utc = ToUtc(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }

    public DateTime UtcNow
    {
        get => utc;
        set => utc = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>Setting it keeps the instant: the machine moved, the local reading jumps.</summary>
    public TimeZoneInfo Zone { get; set; }

    /// <summary>Real time passes.</summary>
    public void Advance(TimeSpan by) => utc += by;

    private DateTime ToUtc(DateTime local)
    {
        if (Zone.IsInvalidTime(local))
        {
            return DateTime.SpecifyKind(local - Zone.BaseUtcOffset, DateTimeKind.Utc);
        }
        var offset = Zone.IsAmbiguousTime(local) ? Zone.GetAmbiguousTimeOffsets(local).Max() : Zone.GetUtcOffset(local);
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }
}
