using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>Placed in the first scene: makes the login marks, then switches engine logging off unless the host asked for verbose logs.</summary>
public sealed class Prepare : Behaviour
{
    /// <summary>Keeps engine logging on for the whole run (the desktop's --verbose).</summary>
    public static bool Verbose
    {
        get => Settings.Current.verbose;
        set => Settings.Current.verbose = value;
    }

    protected override void Start()
    {
        AppMgr.Instance.Loading();
        if (Verbose)
        {
            Log.Info("Verbose: engine logging stays on");
            return;
        }
        Log.Info("Release play: switching engine logging off");
        Context.Logger.Enabled = false;
    }

    private sealed class Settings
    {
        public bool verbose;

        public static Settings Current => EngineContext.Current.Service(static _ => new Settings());
    }
}
