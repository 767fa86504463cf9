using Lagoon.Engine.Assets;

namespace Lagoon.Game.App;

/// <summary>A cached catalogue handle with its result kept untyped, so later requests of any type can share it.</summary>
internal sealed class CachedHandle
{
    private List<Action<CachedHandle>>? waiters;

    private CachedHandle(AssetHandle handle) => Handle = handle;

    public AssetHandle Handle { get; }

    public object? Result { get; private set; }

    public static CachedHandle Of<T>(AssetHandle<T> handle)
    {
        var cached = new CachedHandle(handle);
        handle.Completed += h => cached.Finish(h.Result);
        return cached;
    }

    /// <summary>Runs <paramref name="action"/> once the handle is done: now if it already is, else when it completes.</summary>
    public void Then(Action<CachedHandle> action)
    {
        if (Handle.IsDone)
        {
            action(this);
        }
        else
        {
            (waiters ??= new()).Add(action);
        }
    }

    private void Finish(object? result)
    {
        Result = result;
        var due = waiters;
        waiters = null;
        if (due is null)
        {
            return;
        }
        foreach (var action in due)
        {
            action(this);
        }
    }
}
