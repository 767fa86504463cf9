using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>
/// The one gateway to content assets: loads by address or label through the engine catalogue,
/// caching one handle per key for the whole run, and instantiates one object per address.
/// </summary>
public sealed partial class ResourceMgr : SingleInstance<ResourceMgr>
{
    /// <summary>Addresses loaded once before the first frame; the game ships none.</summary>
    public List<string> preloadList = new();

    /// <summary>True while a load this manager started is in flight.</summary>
    public bool loading;

    /// <summary>The asset caches and the preload mark of the current host; each piece has one name there.</summary>
    internal static ResourceCaches State => ResourceCaches.Of(EngineContext.Current);

    protected override void Start()
    {
        if (preloadList.Count == 0)
        {
            State.preloadCompled = true;
            return;
        }
        for (var i = 0; i < preloadList.Count; i++)
        {
            Action<object>? done = i == preloadList.Count - 1 ? static _ => FinishPreload() : null;
            LoadAssetsAsync(preloadList[i], done);
        }
    }

    private static void FinishPreload()
    {
        State.preloadCompled = true;
        Log.Info("预加载结束");
    }

    private static void LogFailure(string? error) => Log.Error("Failed to load assets: " + error);
}
