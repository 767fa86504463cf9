using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public sealed partial class ResourceMgr
{
    /// <summary>Registers a built-in asset that <see cref="Load{T}(string)"/> returns at once.</summary>
    public static void RegisterBuiltIn(string path, Func<object> factory) => State.builtIns[path] = factory;

    /// <summary>A built-in asset at <paramref name="path"/>; text assets of the host count as built in. Null when missing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (State.builtIns.TryGetValue(path, out var factory))
        {
            return factory() as T;
        }
        if (typeof(T) == typeof(string))
        {
            return EngineContext.Current.TextAssets.ReadText(path) as T;
        }
        return null;
    }

    public static T? Load<T>(string pathOrAB, string resName) where T : class => Load<T>(pathOrAB + "/" + resName);

    /// <summary>As <see cref="Load{T}(string, string)"/>, remembering the asset by <paramref name="resName"/>.</summary>
    public static T? LoadCache<T>(string pathOrAB, string resName) where T : class
    {
        var buffered = State.bufferedAssets;
        if (buffered.TryGetValue(resName, out var kept) && kept is T hit)
        {
            return hit;
        }
        var asset = Load<T>(pathOrAB, resName);
        if (asset is not null)
        {
            buffered[resName] = asset;
        }
        return asset;
    }
}
