using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

/// <summary>The per-host cache behind <see cref="SceneData.Instance"/>.</summary>
public sealed class SceneDataCache
{
    public const string SettingsFolder = "Settings/";

    private readonly EngineContext context;
    private SceneData? cached;
    private int cachedWorld;

    private SceneDataCache(EngineContext context) => this.context = context;

    /// <summary>The game manager's world while one exists; the saved "Now_World" otherwise.</summary>
    public Func<int>? GameManagerWorldId { get; set; }

    public int CurrentWorld => GameManagerWorldId?.Invoke() ?? context.Preferences.GetInt(G.NOW_WORLD, 1);

    public SceneData Current
    {
        get
        {
            var world = CurrentWorld;
            if (cached is not null && world != cachedWorld)
            {
                cached = null;
            }
            if (cached is null)
            {
                cached = Load(world);
                cachedWorld = world;
            }
            return cached;
        }
    }

    public static SceneDataCache Of(EngineContext context) => context.Service(c => new SceneDataCache(c));

    public static string ResourcePath(int world) => SettingsFolder + "SceneData" + "_" + world;

    private SceneData Load(int world)
    {
        try
        {
            if (DataManager.TryReadObject<SceneData>(context.TextAssets, ResourcePath(world)) is { } data)
            {
                return data;
            }
        }
        catch (ConfigurationException e)
        {
            // A broken settings file falls back like a missing one, but the author needs to see why.
            context.Logger.Write(LogLevel.Warning, e.Message);
        }
        context.Logger.Write(LogLevel.Error, "没有找到 SceneData");
        return new SceneData();
    }
}
