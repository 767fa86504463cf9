using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// A moment saved twice: the local timestamp under its existing key, and the UTC instant under a key
/// beside it. Time away is measured on the instants, so neither a daylight-saving night nor a move to
/// another time zone counts as time; a save from before the UTC key existed is read on the local stamp.
/// </summary>
public static class SeenStamp
{
    // Rounding each reading to whole seconds may leave one second between the two measures.
    private const int SameShift = 1;

    public static long UtcNowStamp() => ToStamp(EngineContext.Current.WallClock.UtcNow);

    /// <summary>Saves now under both keys.</summary>
    public static void Save(string key, string utcKey)
    {
        PrefsDictionary.SetString(key, GameTimeManager.StampText(GameTimeManager.GetNowTimeStamp()));
        PrefsDictionary.SetString(utcKey, GameTimeManager.StampText(UtcNowStamp()));
    }

    /// <summary>Time since the saved moment, or null when none is saved (or it is not a number).</summary>
    public static AwayMeasure? Since(string key, string utcKey)
    {
        if (!GameTimeManager.TryReadStamp(key, out var local))
        {
            return null;
        }
        var localGap = Clamp(GameTimeManager.GetNowTimeStamp() - local);
        if (!GameTimeManager.TryReadStamp(utcKey, out var utc))
        {
            var corrected = GameTimeManager.ElapsedSeconds(local);
            return Measure(corrected, localGap, corrected == localGap ? ClockChange.None : ClockChange.DaylightSaving);
        }
        var real = Clamp(UtcNowStamp() - utc);
        return Measure(real, localGap, Math.Abs(localGap - real) <= SameShift ? ClockChange.None : ShiftKind(utc, localGap - real));
    }

    private static AwayMeasure Measure(int real, int localGap, ClockChange change) =>
        real < 0
            ? new AwayMeasure(real, 0, ClockChange.SetBack)
            : new AwayMeasure(real, change == ClockChange.None ? 0 : localGap - real, change);

    // The zone's own offsets at the two instants explain a daylight-saving change; anything else is a move.
    private static ClockChange ShiftKind(long savedUtc, int shift)
    {
        var zone = EngineContext.Current.WallClock.Zone;
        var then = zone.GetUtcOffset(DateTime.UnixEpoch.AddSeconds(savedUtc));
        var now = zone.GetUtcOffset(EngineContext.Current.WallClock.UtcNow);
        return Math.Abs((now - then).TotalSeconds - shift) <= SameShift && now != then ? ClockChange.DaylightSaving : ClockChange.TimeZone;
    }

    private static long ToStamp(DateTime utc) =>
        (long)Math.Round((utc - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.AwayFromZero);

    private static int Clamp(long seconds) => (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
}
