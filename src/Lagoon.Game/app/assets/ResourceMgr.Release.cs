using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

public sealed partial class ResourceMgr
{
    /// <summary>Forgets and releases the key's address load, or else its label load; unknown keys are ignored.</summary>
    public void Release(string key)
    {
        var caches = State;
        if (caches.assetHandles.Remove(key, out var cached) || caches.labelHandles.Remove(key, out cached))
        {
            Context.Assets.Release(cached.Handle);
        }
    }

    /// <summary>Releases the address load whose asset is <paramref name="obj"/>.</summary>
    public void Release<T>(T obj) where T : class
    {
        foreach (var (key, cached) in State.assetHandles)
        {
            if (ReferenceEquals(cached.Result, obj))
            {
                Release(key);
                return;
            }
        }
    }

    public void ReleaseAssets<T>(IEnumerable<T> list) where T : class
    {
        foreach (var asset in list.ToArray())
        {
            Release(asset);
        }
    }

    /// <summary>Destroys an object the catalogue made; any other object is left alone and reported.</summary>
    public void ReleaseInstance(Node obj)
    {
        // Forget a cached panel first, or the next request would hand back the destroyed one.
        var table = State.instanceHandles;
        string? cachedKey = null;
        foreach (var (key, cached) in table)
        {
            if (ReferenceEquals(cached.Result, obj))
            {
                cachedKey = key;
                break;
            }
        }
        if (!Context.Assets.ReleaseInstance(obj))
        {
            Log.Error($"ReleaseInstance failed: '{obj.Name}' was not created by the asset catalogue, or was created through a handle.");
            return;
        }
        if (cachedKey is not null)
        {
            table.Remove(cachedKey);
        }
    }
}
