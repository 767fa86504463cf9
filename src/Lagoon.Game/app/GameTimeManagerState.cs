using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The clock's notification lists and week stamp, per host so that they outlive scene reloads but not the host.</summary>
public sealed class GameTimeManagerState
{
    /// <summary>Called at most once per calendar day.</summary>
    public Action? DailyRefreshAction;

    /// <summary>Called when a new week starts (Monday 00:00).</summary>
    public Action? WeekRefreshAction;

    /// <summary>Called with the seconds away when the clock finds it did not run for 300 s or more.</summary>
    public Action<float>? OfflineRefreshAction;

    /// <summary>This week's Monday-midnight timestamp; 0 until first needed.</summary>
    public long weekTimeStamp;

    /// <summary>Days the debug console adds to the day index; 0 in normal play.</summary>
    public int DayShift;

    public static GameTimeManagerState Current => EngineContext.Current.Service(static _ => new GameTimeManagerState());
}
