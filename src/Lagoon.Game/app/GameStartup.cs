using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>Starts the game on a host: registers every scene and opens the start-up scene.</summary>
public static class GameStartup
{
    public static SceneRegistry Start(EngineContext context)
    {
        context.MakeCurrent();
        var registry = SceneRegistry.Of(context);
        Register(registry);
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
        registry.Register(StartupScene.Name, BuildStartup);
        ParkScene.RegisterAll(registry);
    }

    // The run's first scene: the managers that outlive it move themselves out as they wake.
    private static void BuildStartup(Scene scene)
    {
        new Node("AudioManager").AddComponent<AudioManager>();
        new Node("Prepare").AddComponent<Prepare>();
    }
}
