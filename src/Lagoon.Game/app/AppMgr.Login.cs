/*
 * Records the logins of a run in PrefsDictionary and reports login days through SDKLog. Loading
 * runs the marks once per run, guarded by State.isLogin. IsFirstLogin and IsCustom depend on the
 * stored first-login key, so their answers hinge on whether they are asked before or after
 * FirstLoginMark writes it.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.App;

public sealed partial class AppMgr
{
    public const string CustomPrefix = "Custom_";

    /// <summary>The login marks of a run; once per run.</summary>
    public void Loading()
    {
        if (State.isLogin)
        {
            return;
        }
        // Set before the marks run, so a second call returns early even if one of them throws.
        State.isLogin = true;
        FirstLoginMark();
        LoginMark();
        OnlineLoginMark();
        UpdateOnlineDay();
    }

    public void FirstLoginMark()
    {
        // The stored key keeps the earliest stamp; LoginMark, by contrast, overwrites its value on
        // each call.
        if (PrefsDictionary.HasKey(G.FIRST_LOGIN_TIME))
        {
            return;
        }
        PrefsDictionary.SetString(G.FIRST_LOGIN_TIME, GameTimeManager.StampText(GameTimeManager.GetNowDayTimeStamp()));
        Log.Info("第一次登录：" + NowText());
    }

    public void LoginMark()
    {
        PrefsDictionary.SetString(G.LOGIN_TIME, NowBinary());
        Log.Info("本次登录：" + NowText());
    }

    public void OnlineLoginMark()
    {
        PrefsDictionary.SetString(G.ONLINE_LOGIN_TIME, NowBinary());
        Log.Info("在线登录：" + NowText());
    }

    /// <summary>Reports a login day once: "last_day_tag" remembers the last one reported.</summary>
    public void UpdateOnlineDay()
    {
        // With 3 stored, day 3 is skipped and day 6 gives one report, of 6, with none for days 4
        // and 5.
        if (PrefsDictionary.GetInt(lastOnlineDayTag, 0) < GameTimeManager.GetActualDay())
        {
            OnlineDayLog();
            PrefsDictionary.SetInt(lastOnlineDayTag, GameTimeManager.GetActualDay());
        }
    }

    public void OnlineDayLog()
    {
        var days = GameTimeManager.GetActualDay();
        Log.Info("实际登录天数：" + days.ToString(CultureInfo.InvariantCulture));
        ReportLoginDay(days);
    }

    public static bool IsFirstLogin()
    {
        // A missing key latches State.firstLogin, so the answer stays true after FirstLoginMark
        // stores the key. If first asked after that, nothing is latched here.
        if (!PrefsDictionary.HasKey(G.FIRST_LOGIN_TIME))
        {
            State.firstLogin = true;
        }
        return State.firstLogin;
    }

    /// <summary>A custom analytics dimension applies only when first asked about during the first run.</summary>
    public static bool IsCustom(string dimension)
    {
        var key = CustomPrefix + dimension;
        // The stored 1 carries the answer into later runs; a dimension first asked about then
        // reads 0 and stays false.
        if (IsFirstLogin() || PrefsDictionary.GetInt(key, 0) == 1)
        {
            PrefsDictionary.SetInt(key, 1);
        }
        return PrefsDictionary.GetInt(key, 0) == 1;
    }

    private static void ReportLoginDay(int days) => SDKLog.Login(days);

    private static string NowText() => GameTimeManager.DateText(EngineContext.Current.WallClock.Now);

    // The wall clock's reading in the platform's 64-bit date encoding; kept, never read back.
    private static string NowBinary() =>
        DateTime.SpecifyKind(EngineContext.Current.WallClock.Now, DateTimeKind.Unspecified).ToBinary().ToString(CultureInfo.InvariantCulture);
}
