/*
 * Attaches components to a node and finds them by type. AddComponent links the component to the
 * node, lists it and registers a Behaviour with the context; the lookups then scan that list in
 * order of attachment, recursing into children or climbing the parents. Matching is by type
 * pattern, so asking for a base class or an interface finds whatever derives from or implements
 * it. Components marked destroyed are passed over even while they are still listed.
 */
namespace Lagoon.Engine.Core;

public sealed partial class Node
{
    /// <summary>Attaches a new component; a behaviour on an active node is awoken and enabled at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed node '{Name}'.");
        }
        if (component.NodeOrNull is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.Node.Name}'.");
        }
        // Attach and the list entry come before Register, because Register may run the behaviour's
        // callbacks at once, and those rely on Node and on finding the component here.
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour behaviour)
        {
            Context.Behaviours.Register(behaviour);
        }
        Context.NotifyHierarchyChanged();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On false the out value is null although its type says otherwise, so callers must test
        // the result before using it.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>First component of that type on this node or below, depth first; inactive nodes only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The test is repeated at each level of the recursion, so one inactive node hides its
        // whole subtree.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // The list is new for each call, so a caller may add or remove components while going
        // through it.
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list;
    }

    /// <summary>Appends every component of that type on this node and below, depth first, to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }
        foreach (var child in children)
        {
            if (!child.IsDestroyed)
            {
                child.GetComponentsInChildren(includeInactive, results);
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this node, then climbs until the scene root; whether a node is active plays no
        // part.
        for (var n = this; n is not null && !n.IsSceneRoot; n = n.parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    internal void RemoveComponentEntry(Component component)
    {
        // Drops the list entry only: no lifecycle callback runs from here, and the component's own
        // state is left as it is.
        components.Remove(component);
        Context.NotifyHierarchyChanged();
    }
}
