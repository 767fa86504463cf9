/*
 * Routes notices of resource gains and spends to whoever attached for that resource type. Attach
 * and detach calls go through two generic helpers that replace the delegate stored under the type,
 * and the Update methods look that delegate up and invoke it. Calls with and without an amount use
 * separate lists, so a caller that wants both kinds of listener told must make both Update calls.
 */
namespace Lagoon.Game.App;

/// <summary>
/// Who hears of each resource change: lists per resource type for gains and spends, with or
/// without the amount. Lists are delegates: a call runs over the list as it stood when the call
/// began, so a listener may attach or detach (itself or others) while the list is being called.
/// </summary>
public sealed class ResourceListeners
{
    /// <summary>
    /// In these dictionaries a missing key and a null value both mean that nobody listens; null is
    /// what remains after the last detach.
    /// </summary>
    public readonly Dictionary<ResourcesType, Action?> dicAddRes = new();
    public readonly Dictionary<ResourcesType, Action?> dicUseRes = new();
    public readonly Dictionary<ResourcesType, Action<float>?> dicAddRes_intEvent = new();
    public readonly Dictionary<ResourcesType, Action<float>?> dicUseRes_intEvent = new();

    public void AttachAddResCallback(ResourcesType type, Action callBack) => Attach(dicAddRes, type, callBack);

    public void AttachUseResCallback(ResourcesType type, Action callBack) => Attach(dicUseRes, type, callBack);

    public void AttachAddResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Attach(dicAddRes_intEvent, type, callBack);

    public void AttachUseResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Attach(dicUseRes_intEvent, type, callBack);

    public void DetachAddResCallback(ResourcesType type, Action callBack) => Detach(dicAddRes, type, callBack);

    public void DetachUseResCallback(ResourcesType type, Action callBack) => Detach(dicUseRes, type, callBack);

    public void DetachAddResCallback_CountEvent(ResourcesType type, Action<float> callBack) => Detach(dicAddRes_intEvent, type, callBack);

    public void DetachUseResCallback_IntEvent(ResourcesType type, Action<float> callBack) => Detach(dicUseRes_intEvent, type, callBack);

    public void AttachResCallback(ResourcesType type, Action callBack)
    {
        AttachAddResCallback(type, callBack);
        AttachUseResCallback(type, callBack);
    }

    /// <summary>
    /// The callback receives only the amount, not whether the gain or the spend list called it.
    /// </summary>
    public void AttachResCallback_CountEvent(ResourcesType type, Action<float> callBack)
    {
        AttachAddResCallback_CountEvent(type, callBack);
        AttachUseResCallback_CountEvent(type, callBack);
    }

    public void DetachResCallback(ResourcesType type, Action callBack)
    {
        DetachAddResCallback(type, callBack);
        DetachUseResCallback(type, callBack);
    }

    public void DetachResCallback_CountEvent(ResourcesType type, Action<float> callBack)
    {
        DetachAddResCallback_CountEvent(type, callBack);
        DetachUseResCallback_IntEvent(type, callBack);
    }

    /// <summary>
    /// Listeners run synchronously in the order they were attached; an exception from one skips the
    /// rest and reaches the caller.
    /// </summary>
    public void UpdateAddResCallback(ResourcesType type)
    {
        if (dicAddRes.TryGetValue(type, out var list))
        {
            list?.Invoke();
        }
    }

    public void UpdateUseResCallback(ResourcesType type)
    {
        if (dicUseRes.TryGetValue(type, out var list))
        {
            list?.Invoke();
        }
    }

    public void UpdateAddResCallback_CountEvent(ResourcesType type, float count)
    {
        if (dicAddRes_intEvent.TryGetValue(type, out var list))
        {
            list?.Invoke(count);
        }
    }

    public void UpdateUseResCallback_CountEvent(ResourcesType type, float count)
    {
        if (dicUseRes_intEvent.TryGetValue(type, out var list))
        {
            list?.Invoke(count);
        }
    }

    private static void Attach<T>(Dictionary<ResourcesType, T?> lists, ResourcesType type, T callBack) where T : Delegate
    {
        lists.TryGetValue(type, out var list);
        // Combining with null gives the callback alone, so the first attach needs no special case.
        // Duplicates are kept: attached twice, a callback runs twice per notice and needs two
        // detaches.
        lists[type] = (T)Delegate.Combine(list, callBack);
    }

    private static void Detach<T>(Dictionary<ResourcesType, T?> lists, ResourcesType type, T callBack) where T : Delegate
    {
        if (lists.TryGetValue(type, out var list))
        {
            // Removes the last matching entry, matched by target and method, so callers must keep
            // a lambda's delegate to detach it. With no match the list stays as it was.
            lists[type] = (T?)Delegate.Remove(list, callBack);
        }
    }
}
