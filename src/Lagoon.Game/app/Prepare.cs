using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>Placed in the first scene: makes the login marks, then switches engine logging off unless the host asked for verbose logs.</summary>
public sealed class Prepare : Behaviour
{
    /// <summary>The start-up's values on the current host.</summary>
    public static PrepareState State => PrepareState.Current;

    protected override void Start()
    {
        AppMgr.Instance.Loading();
        if (State.verbose)
        {
            Log.Info("Verbose: engine logging stays on");
            return;
        }
        Log.Info("Release play: switching engine logging off");
        Context.Logger.Enabled = false;
    }
}
