using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The game manager's process-wide values, one set per host: they outlive park scenes.</summary>
public sealed class GameManagerState
{
    public bool isInitComplete;

    /// <summary>Called once per second of fixed steps; cleared at every boot.</summary>
    public Action? perSecondUpdataAction;

    /// <summary>Called when a boot reaches its login step; kept across boots.</summary>
    public Action? InitFinishAction;

    /// <summary>Rewarded adverts served in this run.</summary>
    public int curPlayAdCount;

    public static GameManagerState Current => EngineContext.Current.Service(static _ => new GameManagerState());
}
