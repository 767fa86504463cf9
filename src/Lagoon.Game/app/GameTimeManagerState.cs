using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The clock's notification lists and week stamp, per host so that they outlive scene reloads but not the host.</summary>
internal sealed class GameTimeManagerState
{
    public Action? dailyRefreshAction;
    public Action? weekRefreshAction;
    public Action<float>? offlineRefreshAction;
    public long weekTimeStamp;
    public int dayShift;

    public static GameTimeManagerState Current => EngineContext.Current.Service(static _ => new GameTimeManagerState());
}
