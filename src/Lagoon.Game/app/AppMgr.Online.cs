using Lagoon.Game.Sdk;

namespace Lagoon.Game.App;

public sealed partial class AppMgr
{
    /// <summary>Called by the clock after each counted second of play.</summary>
    public void OneSecond()
    {
        var clock = GameTimeManager.Instance;
        var total = clock.allPlayTime;
        if (total > 0 && total % 60 == 0 && State.isFocus)
        {
            UpdateOnlineDay();
            OnlineDurationLog("Online", clock.AllOnlineMinute);
        }
        if (total % 30 == 0)
        {
            FreeUnusedMemory();
        }
    }

    public void OnlineDurationLog(string tag, int minutes)
    {
        if (IsReportedMinute(minutes))
        {
            ReportDesignEvent(StringUtility.Format("{0}:{1}", tag, minutes));
        }
    }

    /// <summary>Every minute up to 30, then every 5th to 100, every 10th to 300, and every 30th.</summary>
    internal static bool IsReportedMinute(int minutes) =>
        minutes <= 30
        || (minutes <= 100 && minutes % 5 == 0)
        || (minutes <= 300 && minutes % 10 == 0)
        || minutes % 30 == 0;

    private static void ReportDesignEvent(string text) => SDKLog.DesignEvent(text);

    // The asset catalogue releases what nothing holds, and the runtime collects on its own; nothing to do yet.
    private static void FreeUnusedMemory()
    {
    }
}
