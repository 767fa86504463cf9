using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.App;

/// <summary>
/// Tracks focus, pause and sign-in, and the player's logins: first login, this login, distinct
/// days played and minutes played. Survives scene loads.
/// </summary>
public sealed partial class AppMgr : SingleInstance<AppMgr>
{
    public static string lastOnlineDayTag => "last_day_tag";

    public static bool isFocus
    {
        get => AppMgrState.Current.isFocus;
        set => AppMgrState.Current.isFocus = value;
    }

    public static bool isPause
    {
        get => AppMgrState.Current.isPause;
        set => AppMgrState.Current.isPause = value;
    }

    public static bool isLogin
    {
        get => AppMgrState.Current.isLogin;
        set => AppMgrState.Current.isLogin = value;
    }

    public static bool firstLogin
    {
        get => AppMgrState.Current.firstLogin;
        set => AppMgrState.Current.firstLogin = value;
    }

    protected override void Awake()
    {
        base.Awake();
        Context.Scenes.DontDestroyOnLoad(Node);
        isFocus = true;
    }

    /// <summary>The state lives on the host; touching it is all the boot needs.</summary>
    public override void Init() => _ = AppMgrState.Current;

    public void SetLogin(bool loginStatus) => isLogin = loginStatus;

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
        isFocus = hasFocus;
    }

    protected override void OnApplicationPause(bool paused) => isPause = paused;

    protected override void OnApplicationQuit()
    {
        isFocus = false;
        Meta.PlayStatistics.SaveMoney();
    }
}
