using Lagoon.Engine.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>Starts the game on a host: registers every scene and opens the start-up scene.</summary>
public static class GameStartup
{
    public static SceneRegistry Start(EngineContext context)
    {
        context.MakeCurrent();
        var registry = SceneRegistry.Of(context);
        Register(registry);
        SaveNotices.Create(context);
        registry.LoadScene(StartupScene.Name);
        return registry;
    }

    /// <summary>The builders of every scene, without loading any.</summary>
    public static void Register(SceneRegistry registry)
    {
        if (registry.IsRegistered(StartupScene.Name))
        {
            return;
        }
        registry.Register(StartupScene.Name, StartupScreens.Build);
        registry.Register(StartupScene.Name, BuildStartup);
        ParkScene.RegisterAll(registry);
    }

    // Beside the loading screens: the login marks and the switch to release logging.
    private static void BuildStartup(Scene scene) => new Node("Prepare").AddComponent<Prepare>();
}
