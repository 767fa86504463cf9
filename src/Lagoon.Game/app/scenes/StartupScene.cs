namespace Lagoon.Game.App;

/// <summary>The small first scene of a run; what it holds (splash, loading screen) is added by its own builders.</summary>
public static class StartupScene
{
    public const string Name = "Startup";
}
