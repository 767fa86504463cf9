using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class GameTimeManager
{
    /// <summary>Days since the first login's midnight (plus the console's shift), counting the first day as 1.</summary>
    public static int GetTodayIndex()
    {
        if (TryReadStamp(G.FIRST_LOGIN_TIME, out var first))
        {
            // Local dates, as the wall clock reads them: a daylight-saving day is still one day.
            return (Now - GetDateTime(first)).Days + State.DayShift + 1;
        }
        Log.Info("没有第一次登录的数据");
        PrefsDictionary.SetString(G.FIRST_LOGIN_TIME, StampText(GetNowDayTimeStamp()));
        JudgeWeek();
        return 1;
    }

    /// <summary>Distinct calendar days with a login; counts today on its first call of the day.</summary>
    public static int GetActualDay()
    {
        var n = PrefsDictionary.GetInt(G.ACTUAL_LOGIN_DAY, 1);
        var now = Now;
        if (!TryReadStamp(G.MAX_LOGIN_TIME, out var last))
        {
            PrefsDictionary.SetString(G.MAX_LOGIN_TIME, StampText(GetTimeStamp(now)));
            PrefsDictionary.SetInt(G.ACTUAL_LOGIN_DAY, 1);
            return n;
        }
        if (now.Date > GetDateTime(last).Date)
        {
            PrefsDictionary.SetString(G.MAX_LOGIN_TIME, StampText(GetTimeStamp(now)));
            PrefsDictionary.SetInt(G.ACTUAL_LOGIN_DAY, n + 1);
            return n + 1;
        }
        return n;
    }
}
