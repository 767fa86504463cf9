using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>
/// The game's scenes by name, built by registered builders, loaded and unloaded asynchronously on
/// top of the engine's scene list. Operations run one after another at the start of each frame.
/// </summary>
public sealed class SceneRegistry : IFrameSystem
{
    /// <summary>Frames a load takes to reach 0.9.</summary>
    public const int DefaultLoadFrames = 3;

    private readonly EngineContext context;
    private readonly Dictionary<string, List<Action<Scene>>> builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneOperation> queue = new();

    private SceneRegistry(EngineContext context)
    {
        this.context = context;
        context.AddSystem(FramePhase.BeginFrame, SystemOrder.Scenes, this);
    }

    public static SceneRegistry Current => Of(EngineContext.Current);

    public int LoadFrames { get; set; } = DefaultLoadFrames;

    /// <summary>Loads and unloads waiting or running.</summary>
    public int PendingCount => queue.Count;

    public static SceneRegistry Of(EngineContext context) => context.Service(static c => new SceneRegistry(c));

    /// <summary>Adds a builder for the scene; a scene's builders run in the order they were added.</summary>
    public void Register(string sceneName, Action<Scene> builder)
    {
        if (!builders.TryGetValue(sceneName, out var list))
        {
            list = new List<Action<Scene>>();
            builders.Add(sceneName, list);
        }
        list.Add(builder);
    }

    public bool IsRegistered(string sceneName) => builders.ContainsKey(sceneName);

    /// <summary>Starts loading a registered scene; an unknown name is logged and gives a finished load with no scene.</summary>
    public SceneLoad LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single, bool allowSceneActivation = true)
    {
        var load = new SceneLoad(sceneName, mode, LoadFrames, allowSceneActivation);
        if (!IsRegistered(sceneName))
        {
            Log.Error("Scene '" + sceneName + "' is not registered.");
            load.Finish();
            return load;
        }
        queue.Enqueue(load);
        return load;
    }

    public SceneUnload UnloadSceneAsync(string sceneName)
    {
        var unload = new SceneUnload(sceneName);
        queue.Enqueue(unload);
        return unload;
    }

    /// <summary>Builds a registered scene at once (the first scene of a run).</summary>
    public Scene? LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!IsRegistered(sceneName))
        {
            Log.Error("Scene '" + sceneName + "' is not registered.");
            return null;
        }
        return Activate(sceneName, mode);
    }

    public void Tick(EngineContext ctx, FramePhase phase)
    {
        if (queue.Count > 0 && queue.Peek().Advance(this))
        {
            queue.Dequeue().Finish();
        }
    }

    internal Scene Activate(string sceneName, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            var scenes = context.Scenes;
            for (var i = scenes.Loaded.Count - 1; i >= 0; i--)
            {
                var loaded = scenes.Loaded[i];
                if (!IsPersistent(loaded))
                {
                    scenes.Unload(loaded);
                }
            }
        }
        var scene = context.Scenes.Create(sceneName);
        context.Scenes.SetActive(scene);
        var list = builders[sceneName];
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            list[i](scene);
        }
        return scene;
    }

    internal void UnloadNow(string sceneName)
    {
        var scene = context.Scenes.Get(sceneName);
        if (scene is not null && !IsPersistent(scene))
        {
            context.Scenes.Unload(scene);
        }
    }

    // The scene list keeps nodes that outlive unloads in a scene of its own, outside the build order.
    private static bool IsPersistent(Scene scene) => scene.BuildIndex < 0;
}
