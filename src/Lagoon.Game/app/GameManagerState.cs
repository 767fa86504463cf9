using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The game manager's process-wide values, one set per host: they outlive park scenes.</summary>
internal sealed class GameManagerState
{
    public bool isInitComplete;
    public Action? perSecondUpdataAction;
    public Action? InitFinishAction;
    public int curPlayAdCount;

    public static GameManagerState Current => EngineContext.Current.Service(static _ => new GameManagerState());
}
