using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public sealed partial class ResourceMgr
{
    /// <summary>
    /// Instantiates the object at <paramref name="key"/> under <paramref name="parent"/> once; until it is
    /// released every caller gets that same object.
    /// </summary>
    public void LoadInstantiateAsync(string key, Action<Node>? callBack, Node? parent = null)
    {
        var table = State.instanceHandles;
        // An object destroyed with its scene (a world switch) is made anew in the next one.
        if (!table.TryGetValue(key, out var cached) || cached.Result is Node { IsDestroyed: true })
        {
            cached = StartLoad(table, key, () => Context.Assets.InstantiateAsync(key, parent));
        }
        cached.Then(c => Deliver(c, key, callBack));
    }

    /// <summary>Always makes a new object from <paramref name="key"/>; nothing is cached.</summary>
    public void InstantiateAsync(string key, Node? parent, Action<Node>? callback)
    {
        var handle = Context.Assets.InstantiateAsync(key, parent);
        handle.Completed += h =>
        {
            if (h.Succeeded)
            {
                callback?.Invoke(h.Result!);
            }
            else
            {
                LogFailure(h.Error);
            }
        };
    }

    /// <summary>Destroys the object cached for <paramref name="key"/> so the next request makes a new one.</summary>
    public bool ReleaseInstantiateAsync(string key)
    {
        if (!State.instanceHandles.Remove(key, out var cached))
        {
            return false;
        }
        Context.Assets.Release(cached.Handle);
        return true;
    }

    /// <summary>Forgets every cached object without destroying it: a scene reload takes them with it.</summary>
    public void ClearInstantiateRes() => State.instanceHandles.Clear();
}
