using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>Starts the game on a host: registers every scene and opens the start-up scene.</summary>
public static class GameStartup
{
    /// <summary>
    /// Checks every content file first: a broken one stops start-up here, before anything reads or
    /// writes the save, with the problem shown in the window and logged (<see cref="ContentCheck.Problem"/>).
    /// </summary>
    public static SceneRegistry Start(EngineContext context)
    {
        context.MakeCurrent();
        var registry = SceneRegistry.Of(context);
        if (ContentCheck.For(context) is { } problem)
        {
            Log.Error(problem.Message);
            ContentProblemScreen.Build(context, problem);
            return registry;
        }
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
