using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The asset manager's caches of one host. They outlive the manager's node, so an asset loaded in
/// one world is reused in the next.
/// </summary>
internal sealed class ResourceCaches
{
    public readonly Dictionary<string, CachedHandle> assetHandles = new(StringComparer.Ordinal);
    public readonly Dictionary<string, CachedHandle> labelHandles = new(StringComparer.Ordinal);
    public readonly Dictionary<string, CachedHandle> instanceHandles = new(StringComparer.Ordinal);
    public readonly Dictionary<string, object> bufferedAssets = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Func<object>> builtIns = new(StringComparer.Ordinal);
    /// <summary>The start-up preload has finished.</summary>
    public bool preloadCompled;

    public static ResourceCaches Of(EngineContext context) => context.Service(static c =>
    {
        GameAssets.Ensure(c);
        return new ResourceCaches();
    });
}
