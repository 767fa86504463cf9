using Lagoon.Engine.Assets;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

public sealed partial class ResourceMgr
{
    /// <summary>Loads the asset at <paramref name="key"/> once per run; every caller gets the shared asset.</summary>
    public void LoadAssetsAsync<T>(string key, Action<T>? callBack)
    {
        Log.Info(key);
        var table = State.assetHandles;
        if (!table.TryGetValue(key, out var cached))
        {
            cached = StartLoad(table, key, () => Context.Assets.LoadAsync<T>(key));
        }
        cached.Then(c => Deliver(c, key, callBack));
    }

    /// <summary><see cref="LoadAssetsAsync{T}"/>, returning the shared handle to wait on.</summary>
    public AssetHandle LoadAssetsAsyncWait<T>(string key, Action<T>? callBack)
    {
        LoadAssetsAsync(key, callBack);
        return State.assetHandles[key].Handle;
    }

    /// <summary>Loads every asset carrying the label once per run; the callback gets the list.</summary>
    public void LoadAssetsAsyncByLable<T>(string lable, Action<IReadOnlyList<T>>? callBack)
    {
        Log.Info(lable);
        var table = State.labelHandles;
        if (!table.TryGetValue(lable, out var cached))
        {
            cached = StartLoad(table, lable, () => Context.Assets.LoadByLabelAsync<T>(lable));
        }
        cached.Then(c => Deliver(c, lable, callBack));
    }

    /// <summary>Whether the key's handle (address, then label, then instantiation) is done; false when never asked for.</summary>
    public bool IsAssetsAsyncCompled(string key)
    {
        var caches = State;
        if (caches.assetHandles.TryGetValue(key, out var cached)
            || caches.labelHandles.TryGetValue(key, out cached)
            || caches.instanceHandles.TryGetValue(key, out cached))
        {
            return cached.Handle.IsDone;
        }
        return false;
    }

    private CachedHandle StartLoad<T>(Dictionary<string, CachedHandle> table, string key, Func<AssetHandle<T>> start)
    {
        // Cache before starting: an instant load completes inside the call.
        loading = true;
        var handle = start();
        var cached = CachedHandle.Of(handle);
        table[key] = cached;
        cached.Then(_ => loading = false);
        return cached;
    }

    // A failed handle stays cached; later callers see the failure logged again rather than an empty result.
    private static void Deliver<T>(CachedHandle cached, string key, Action<T>? callBack)
    {
        if (!cached.Handle.Succeeded)
        {
            LogFailure(cached.Handle.Error);
            return;
        }
        if (cached.Result is not T asset)
        {
            LogFailure($"The asset at '{key}' is {cached.Result?.GetType().Name ?? "nothing"}, not {typeof(T).Name}.");
            return;
        }
        callBack?.Invoke(asset);
    }
}
