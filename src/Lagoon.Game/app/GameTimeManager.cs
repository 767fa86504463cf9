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

    /// <summary>This manager's state on the current host; each piece has one name there.</summary>
    public static GameTimeManagerState State => GameTimeManagerState.Current;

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
        State.DailyRefreshAction += UpdateTime;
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

    public static void AddWeekAction(Action action) => State.WeekRefreshAction += action;

    public static void RemoveWeekAction(Action action) => State.WeekRefreshAction -= action;

    public static void ClearAllAction()
    {
        State.DailyRefreshAction = null;
        State.WeekRefreshAction = null;
        State.OfflineRefreshAction = null;
    }
}
