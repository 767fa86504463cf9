/*
 * Duplicates a node tree in two passes. CopyTree first builds the nodes and shallow component
 * copies below an inactive holder, recording each original with its copy in the map and the
 * component pairs in a list. Clone then goes through the pairs, repairs their fields with
 * RemapFields and calls OnCloned, and finally moves the finished tree to its real parent, where
 * its behaviours may wake. The order matters: a reference can point to a node copied later, so
 * remapping has to wait until the map is complete.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lagoon.Engine.Core;

/// <summary>
/// Copies a node with its subtree and its components' configured state. Fields that refer to nodes
/// or components inside the subtree (directly, in arrays or in lists) are remapped to the copies;
/// lists and arrays of plain values are copied; other reference fields are shared, and components
/// deep-copy those in <see cref="Component.OnCloned"/>.
/// </summary>
internal static class NodeCloner
{
    /// <summary>
    /// Shared by all clones and keyed by component type, so the reflection walk is not repeated for
    /// each copy; the concurrent dictionary allows use from several threads.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection. It copies fields as they are
    /// and runs no constructor or field initializer.
    /// </summary>
    private static readonly MethodInfo memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static Node Clone(Node source, Node? parent)
    {
        var map = new CloneMap();
        var pairs = new List<(Component Original, Component Copy)>();
        // Build inactive under a holder so nothing wakes before every reference is remapped.
        var holder = new Node(source.Context, "__clone_holder", parent ?? source.Context.Scenes.ActiveScene.Root);
        // Must precede CopyTree: nodes created below take their activeInHierarchy from the parent,
        // so they start out inactive.
        holder.SetActive(false);
        var copy = CopyTree(source, holder, map, pairs);
        // Each copy is remapped just before its own OnCloned, so that call can rely on its own
        // fields, while copies later in the list still hold references to the originals.
        foreach (var (_, clone) in pairs)
        {
            RemapFields(clone, map);
            clone.OnCloned(map);
        }
        // Passing false keeps the local transform copied from the source. This call also refreshes
        // activation, so Awake and OnEnable can run before Clone returns.
        copy.SetParent(parent, false);
        // The holder is empty by now; it is unlinked and marked destroyed directly, without going
        // through a destruction queue.
        holder.DetachFromParent();
        holder.MarkDestroyed();
        return copy;
    }

    /// <summary>
    /// Copies a node, then its components, then its children, so the copies keep the order of the
    /// source in both lists.
    /// </summary>
    private static Node CopyTree(Node source, Node parent, CloneMap map, List<(Component, Component)> pairs)
    {
        var node = new Node(source.Context, source.Name, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        if (!source.ActiveSelf)
        {
            // Below the inactive holder this only records the flag; it takes effect when the tree
            // is moved, and keeps this branch asleep.
            node.SetActive(false);
        }
        map.Add(source, node);
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }
            var clone = (Component)memberwiseClone.Invoke(component, null)!;
            // The shallow copy still carries the original's link to its node, and AddComponent
            // throws for a component that is already attached.
            clone.Detach();
            clone.IsDestroyed = false;
            if (clone is Behaviour b)
            {
                // The copied lifecycle state belongs to the original; without a reset the copy
                // could pass for one that has already been awoken.
                b.ResetLifecycleForClone();
            }
            node.AddComponent(clone);
            map.Add(component, clone);
            pairs.Add((component, clone));
        }
        foreach (var child in source.Children)
        {
            // Children waiting for destruction are left out too, or the copy would outlive a node
            // that was about to go.
            if (!child.IsDestroyed && !child.DestroyQueued)
            {
                CopyTree(child, node, map, pairs);
            }
        }
        return node;
    }

    private static void RemapFields(Component clone, CloneMap map)
    {
        // The first matching case wins, so a list type marked IFreshOnClone is replaced by an
        // empty one and not copied. A value that matches no case, such as a dictionary, stays
        // shared with the original unless OnCloned replaces it.
        foreach (var field in FieldsOf(clone.GetType()))
        {
            var value = field.GetValue(clone);
            switch (value)
            {
                case null:
                    break;
                case Node or Component:
                    field.SetValue(clone, map.Remap(value));
                    break;
                // Listeners added to one copy must never fire for its siblings or its template.
                case IFreshOnClone:
                    field.SetValue(clone, Activator.CreateInstance(value.GetType()));
                    break;
                case Array array when IsSceneType(array.GetType().GetElementType()):
                    // The shallow copy holds the same array object as the original, so it is
                    // cloned before its elements are replaced; writing in place would redirect the
                    // original's references.
                    var newArray = (Array)array.Clone();
                    for (var i = 0; i < newArray.Length; i++)
                    {
                        var item = newArray.GetValue(i);
                        if (item is not null)
                        {
                            newArray.SetValue(map.Remap(item), i);
                        }
                    }
                    field.SetValue(clone, newArray);
                    break;
                case IList list when value.GetType().IsGenericType
                    && value.GetType().GetGenericTypeDefinition() == typeof(List<>)
                    && IsSceneType(value.GetType().GetGenericArguments()[0]):
                    var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        // Null entries are kept, so indices in the new list match those in the old
                        // one.
                        newList.Add(item is null ? null : map.Remap(item));
                    }
                    field.SetValue(clone, newList);
                    break;
                // Lists and arrays of plain values are a component's own state: a copy gets its own,
                // or the two would write into one buffer (a copied text drew the original's lines).
                case IList list when value.GetType().IsGenericType
                    && value.GetType().GetGenericTypeDefinition() == typeof(List<>)
                    && IsPlainValue(value.GetType().GetGenericArguments()[0]):
                    var ownList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        ownList.Add(item);
                    }
                    field.SetValue(clone, ownList);
                    break;
                case Array plain when IsPlainValue(plain.GetType().GetElementType()):
                    // Cloning an array copies its elements one level deep, which is enough for
                    // strings and plain structs; a reference held inside a struct still points to
                    // the same object.
                    field.SetValue(clone, plain.Clone());
                    break;
            }
        }
    }

    private static bool IsPlainValue(Type? t) => t is not null && (t.IsValueType || t == typeof(string));

    /// <summary>
    /// Looks at the declared element type, not the items: a List of a Component subclass qualifies,
    /// a List of object does not.
    /// </summary>
    private static bool IsSceneType(Type? t) =>
        t is not null && (typeof(Node).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t));

    private static FieldInfo[] FieldsOf(Type type) => fieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields leaves out private fields of base classes, so each level is read on its own
        // with DeclaredOnly. The walk stops at Behaviour or Component, whose own fields are
        // handled by Detach, the IsDestroyed reset and ResetLifecycleForClone.
        for (var cur = t; cur is not null && cur != typeof(Component) && cur != typeof(Behaviour); cur = cur.BaseType)
        {
            fields.AddRange(cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }
        return fields.ToArray();
    });
}
