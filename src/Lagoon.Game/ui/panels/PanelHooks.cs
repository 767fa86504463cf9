using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// Where the window stack reaches the main screen and the park's camera. Their owners fill these
/// in when they are created; unset hooks do nothing. One set per host.
/// </summary>
public sealed class PanelHooks
{
    public static PanelHooks Current => EngineContext.Current.Service(static _ => new PanelHooks());

    /// <summary>The main screen's reaction to a full-screen panel opening (set while the main screen exists).</summary>
    public Action<string>? ShowPanelAndUpdateUI { get; set; }

    /// <summary>Asks the main screen to show (or hide) all its groups.</summary>
    public Action<bool>? AllPanelShow { get; set; }

    /// <summary>Called with false while the mask is up, for the park's camera (the game manager's taps stop on their own).</summary>
    public Action<bool>? SetParkInput { get; set; }

    /// <summary>Asked first when the back key is pressed; true when a minigame on screen used the key itself.</summary>
    public Func<bool>? BackKeyTaken { get; set; }
}
