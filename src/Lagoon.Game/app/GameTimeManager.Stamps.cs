using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

// Timestamps are seconds since 1970-01-01 00:00 of the local wall clock, taken as it reads.
public sealed partial class GameTimeManager
{
    private static readonly DateTime epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    private static DateTime Now => EngineContext.Current.WallClock.Now;

    public static long GetNowTimeStamp() => GetTimeStamp(Now);

    public static long GetNowDayTimeStamp() => GetTimeStamp(Now.Date);

    public static long GetTimeStamp(DateTime time) =>
        (long)Math.Round((time - epoch).TotalSeconds, MidpointRounding.AwayFromZero);

    /// <summary>The local date-time of a timestamp; a negative one reads as today's midnight.</summary>
    public static DateTime GetDateTime(long time) => time < 0 ? Now.Date : epoch.AddSeconds(time);

    public int GetToNextDayDistanceTime()
    {
        var now = Now;
        return WholeSeconds(now.Date.AddDays(1) - now);
    }

    /// <summary>Whole seconds elapsed since the timestamp written in <paramref name="time"/>.</summary>
    public static int TimeDistance(string time)
    {
        if (!long.TryParse(time, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stamp))
        {
            Log.Error($"not a timestamp: \"{OutsideText.ForLog(time)}\"");
            return 0;
        }
        return ElapsedSeconds(stamp);
    }

    /// <summary>
    /// Real seconds from the timestamp to now. Stamps are local times, so a daylight-saving change
    /// between the two is taken out (otherwise clocks going forward look like an hour away). In the
    /// hour that repeats when clocks go back either reading may be either pass: the smallest gap
    /// that is not negative wins, so playing through the change reads as the second it was.
    /// </summary>
    internal static int ElapsedSeconds(long stamp)
    {
        var clock = EngineContext.Current.WallClock;
        var now = DateTime.SpecifyKind(clock.Now, DateTimeKind.Unspecified);
        var then = GetDateTime(stamp);
        var local = now - then;
        // The usual case, checked every second: one offset each, so no arrays are made.
        if (!clock.Zone.IsAmbiguousTime(now) && !clock.Zone.IsAmbiguousTime(then))
        {
            return WholeSeconds(local - (clock.Zone.GetUtcOffset(now) - clock.Zone.GetUtcOffset(then)));
        }
        TimeSpan? best = null;
        foreach (var nowOffset in Offsets(clock.Zone, now))
        {
            foreach (var thenOffset in Offsets(clock.Zone, then))
            {
                var real = local - (nowOffset - thenOffset);
                if (best is not { } b || (real >= TimeSpan.Zero ? b < TimeSpan.Zero || real < b : b < TimeSpan.Zero && real > b))
                {
                    best = real;
                }
            }
        }
        return WholeSeconds(best!.Value);
    }

    private static TimeSpan[] Offsets(TimeZoneInfo zone, DateTime local) =>
        zone.IsAmbiguousTime(local) ? zone.GetAmbiguousTimeOffsets(local) : [zone.GetUtcOffset(local)];

    internal static int WholeSeconds(TimeSpan span) =>
        (int)Math.Clamp(span.Ticks / TimeSpan.TicksPerSecond, int.MinValue, int.MaxValue);

    internal static string StampText(long stamp) => stamp.ToString(CultureInfo.InvariantCulture);

    internal static string DateText(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Reads a saved timestamp; false when it is missing or (logged) not a number.</summary>
    internal static bool TryReadStamp(string key, out long stamp)
    {
        stamp = 0;
        if (!PrefsDictionary.HasKey(key))
        {
            return false;
        }
        var text = PrefsDictionary.GetString(key, "");
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out stamp))
        {
            return true;
        }
        Log.Error($"\"{key}\" is not a timestamp: \"{OutsideText.ForLog(text)}\"");
        return false;
    }

    internal static long ReadStamp(string key, long fallback) => TryReadStamp(key, out var stamp) ? stamp : fallback;
}
