using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.App;

/// <summary>
/// Tracks focus, pause and sign-in, and the player's logins: first login, this login, distinct
/// days played and minutes played. Survives scene loads.
/// </summary>
public sealed partial class AppMgr : SingleInstance<AppMgr>
{
    /// <summary>
    /// A preference key in players' saves; under another name the stored day reads as 0 and the
    /// current day is reported again.
    /// </summary>
    public static string lastOnlineDayTag => "last_day_tag";

    /// <summary>This manager's state on the current host; each piece has one name there.</summary>
    public static AppMgrState State => AppMgrState.Current;

    protected override void Awake()
    {
        base.Awake();
        Context.Scenes.DontDestroyOnLoad(Node);
        State.isFocus = true;
    }

    /// <summary>The state lives on the host; touching it is all the boot needs.</summary>
    public override void Init() => _ = AppMgrState.Current;

    public void SetLogin(bool loginStatus) => State.isLogin = loginStatus;

    public static int GetToday() => GameTimeManager.GetTodayIndex();

    public static string GetAppVersion()
    {
        var version = typeof(AppMgr).Assembly.GetName().Version ?? new Version(1, 0, 0);
        return version.ToString(3);
    }

    public static int GetAppVersionCode() => VersionCodeFromHost();

    private static int VersionCodeFromHost() => SDKManager.GetAppVersionCode();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        GameTimeManager.Instance.ApplicationFocus(hasFocus);
        if (hasFocus)
        {
            OnlineLoginMark();
            UpdateOnlineDay();
            PrefsDictionary.SetString(G.LOGIN_TIME_STAMP, GameTimeManager.StampText(GameTimeManager.GetNowTimeStamp()));
        }
        State.isFocus = hasFocus;
    }

    protected override void OnApplicationPause(bool paused) => State.isPause = paused;

    protected override void OnApplicationQuit()
    {
        State.isFocus = false;
        Meta.PlayStatistics.SaveMoney();
    }
}
