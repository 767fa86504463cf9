using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class GameTimeManager
{
    private const long DaySeconds = 86_400;

    /// <summary>Starts a new week when none was stored or seven days have passed since the stored Monday.</summary>
    public static void JudgeWeek()
    {
        if (State.weekTimeStamp == 0)
        {
            State.weekTimeStamp = GetWeekenTimeStamp();
        }
        // Local days: the week turns on Monday 00:00 as the wall clock shows it.
        if (!TryReadStamp(NEXT_WEEK_UPDATE_TIME_STAMP, out var stored) || (Now - GetDateTime(stored)).TotalDays >= 7)
        {
            WeekActionInvoke();
        }
    }

    public static void WeekActionInvoke()
    {
        State.weekTimeStamp = GetWeekenTimeStamp();
        PrefsDictionary.SetString(NEXT_WEEK_UPDATE_TIME_STAMP, StampText(State.weekTimeStamp));
        Log.Info(DateText(GetDateTime(State.weekTimeStamp)));
        Log.Info("每周数据更新");
        State.WeekRefreshAction?.Invoke();
    }

    /// <summary>This week's Monday midnight.</summary>
    public static long GetWeekenTimeStamp()
    {
        var midnight = GetNowDayTimeStamp();
        var weekday = (int)Now.DayOfWeek;
        return weekday == 0 ? midnight - 6 * DaySeconds : midnight - (weekday - 1) * DaySeconds;
    }

    public static DateTime GetWeekenTime() => GetDateTime(GetWeekenTimeStamp());

    /// <summary>Time left until seven days after the stored week start.</summary>
    public static TimeSpan GetToNextWeekTimeSpan()
    {
        var start = ReadStamp(NEXT_WEEK_UPDATE_TIME_STAMP, State.weekTimeStamp != 0 ? State.weekTimeStamp : GetWeekenTimeStamp());
        return GetDateTime(start).AddDays(7) - Now;
    }
}
