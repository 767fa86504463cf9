namespace Lagoon.Game.App;

/// <summary>The small first scene of a run: splash, loading screen and the managers that outlive it.</summary>
public static class StartupScene
{
    public const string Name = "Startup";
}
