using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The game's wall-clock service: counts play time in fixed steps while the application has
/// focus, numbers the days since the first login, and fires the daily, weekly and offline
/// refresh notifications. Survives scene loads.
/// </summary>
public sealed partial class GameTimeManager : SingleInstance<GameTimeManager>
{
    public const string GAME_LOGIN_DAY = "game_login_day";
    public const string LAST_UPDATE_TIME_STAMP = "last_update_time_stamp";

    /// <summary>The same moment as a UTC instant, which time away is measured on.</summary>
    public const string LAST_UPDATE_TIME_STAMP_UTC = "last_update_time_stamp_utc";
    public const string NEXT_WEEK_UPDATE_TIME_STAMP = "next_week_update_time_stamp";
    public const string SUM_ALL_TIME = "s_day_time";
    public const string SUM_DAY_TIME = "s_all_time";

    /// <summary>Away this long or more counts as offline.</summary>
    public const int OfflineSeconds = 300;

    public int allPlayTime;
    public int onlineTime;
    public int onlineIntradayTime;
    public int curSceneOnlineTime;
    public float nowUpdateTime;
    public float fixedUpdateTime;
    public bool canUpdateRefresh;
    public bool init;

    /// <summary>Called at most once per calendar day.</summary>
    public static Action? DailyRefreshAction
    {
        get => GameTimeManagerState.Current.dailyRefreshAction;
        set => GameTimeManagerState.Current.dailyRefreshAction = value;
    }

    /// <summary>Called when a new week starts (Monday 00:00).</summary>
    public static Action? WeekRefreshAction
    {
        get => GameTimeManagerState.Current.weekRefreshAction;
        set => GameTimeManagerState.Current.weekRefreshAction = value;
    }

    /// <summary>Called with the seconds away when the clock finds it did not run for 300 s or more.</summary>
    public static Action<float>? OfflineRefreshAction
    {
        get => GameTimeManagerState.Current.offlineRefreshAction;
        set => GameTimeManagerState.Current.offlineRefreshAction = value;
    }

    /// <summary>This week's Monday-midnight timestamp; 0 until first needed.</summary>
    public static long weekTimeStamp
    {
        get => GameTimeManagerState.Current.weekTimeStamp;
        set => GameTimeManagerState.Current.weekTimeStamp = value;
    }

    /// <summary>Days the debug console adds to the day index; 0 in normal play.</summary>
    public static int DayShift
    {
        get => GameTimeManagerState.Current.dayShift;
        set => GameTimeManagerState.Current.dayShift = value;
    }

    public int AllOnlineMinute => allPlayTime / 60;

    public int OnlineMinute => onlineTime / 60;

    protected override void Awake()
    {
        base.Awake();
        Context.Scenes.DontDestroyOnLoad(Node);
        allPlayTime = PrefsDictionary.GetInt(SUM_ALL_TIME, 0);
        onlineIntradayTime = PrefsDictionary.GetInt(SUM_DAY_TIME, 0);
    }

    public override void Init()
    {
        if (init)
        {
            return;
        }
        init = true;
        canUpdateRefresh = true;
        DailyRefreshAction += UpdateTime;
    }

    /// <summary>Passed on by the application manager before it records the focus change.</summary>
    public void ApplicationFocus(bool focus)
    {
        if (focus)
        {
            PrefsDictionary.SetString(G.LOGIN_TIME_STAMP, StampText(GetNowTimeStamp()));
            onlineIntradayTime = PrefsDictionary.GetInt(SUM_DAY_TIME, onlineIntradayTime);
            allPlayTime = PrefsDictionary.GetInt(SUM_ALL_TIME, allPlayTime);
        }
        else
        {
            PrefsDictionary.SetInt(SUM_DAY_TIME, onlineIntradayTime);
            PrefsDictionary.SetInt(SUM_ALL_TIME, allPlayTime);
        }
    }

    // Closing the desktop window raises quit, not focus loss: today's play time is kept then too.
    protected override void OnApplicationQuit() => ApplicationFocus(false);

    /// <summary>Daily listener: today's play time starts again from zero.</summary>
    public void UpdateTime()
    {
        onlineIntradayTime = 0;
        PrefsDictionary.SetInt(SUM_DAY_TIME, 0);
    }

    public static void AddWeekAction(Action action) => WeekRefreshAction += action;

    public static void RemoveWeekAction(Action action) => WeekRefreshAction -= action;

    public static void ClearAllAction()
    {
        DailyRefreshAction = null;
        WeekRefreshAction = null;
        OfflineRefreshAction = null;
    }
}
