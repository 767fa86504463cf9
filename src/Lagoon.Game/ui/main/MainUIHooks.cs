using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// Where the main screen reaches parts of the game built elsewhere: the fishing minigame's entry and
/// the beginner guidance. Their owners fill these in; unset, the guidance counts as finished and the
/// fishing buttons open the fishing panel by name. One set per host.
/// </summary>
public sealed class MainUIHooks
{
    public static MainUIHooks Current => EngineContext.Current.Service(static _ => new MainUIHooks());

    /// <summary>Enters the fishing minigame.</summary>
    public Action? InFishingGame { get; set; }

    /// <summary>Whether the player has finished the beginner guidance.</summary>
    public Func<bool> IsFinishGuide { get; set; } = static () => true;
}
