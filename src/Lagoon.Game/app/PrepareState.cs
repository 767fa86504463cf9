using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The start-up's values, one set per host.</summary>
public sealed class PrepareState
{
    /// <summary>Keeps engine logging on for the whole run (the desktop's --verbose).</summary>
    public bool verbose;

    public static PrepareState Current => EngineContext.Current.Service(static _ => new PrepareState());
}
