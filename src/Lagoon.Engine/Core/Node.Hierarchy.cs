/*
 * Keeps the parent and child links of the scene graph, and searches along them. SetParent is the
 * full move: it checks for cycles, relinks, restores the world transform if asked and then
 * refreshes activation. AttachChild and DetachFromParent are the bare link steps, which leave
 * activation and transforms to their caller. A child's parent field and the parent's children list
 * must change together, and the order of that list is the sibling order used by the searches.
 */
namespace Lagoon.Engine.Core;

public sealed partial class Node
{
    public int SiblingIndex
    {
        get => parent is null ? 0 : parent.children.IndexOf(this);
        set => SetSiblingIndex(value);
    }

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            return;
        }
        // The node is taken out before clamping, so the limit is the count without it. With four
        // siblings, int.MaxValue becomes 3 and the node is inserted at the end.
        var list = parent.children;
        list.Remove(this);
        index = Math.Clamp(index, 0, list.Count);
        list.Insert(index, this);
        Context.NotifyHierarchyChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Moves this node under <paramref name="newParent"/> (null: the active scene's root). With
    /// <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.
    /// </summary>
    public void SetParent(Node? newParent, bool worldPositionStays = true)
    {
        if (IsSceneRoot)
        {
            throw new InvalidOperationException("A scene root cannot be re-parented.");
        }
        var target = newParent ?? Context.Scenes.ActiveScene.Root;
        if (target == parent)
        {
            return;
        }
        // Climbs from the target before anything is changed, so a refused move leaves the tree
        // intact. A cycle would make the walks up the parents endless.
        for (var n = target; n is not null; n = n.parent)
        {
            if (n == this)
            {
                throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{target.Name}'.");
            }
        }
        // The world values are computed through the current parent, so they must be read before
        // the links change.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        parent?.children.Remove(this);
        target.AttachChild(this, -1);
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            // A scene root counts as scale one, matching LossyScale. For example, world scale 2
            // under a parent of scale 4 gives local scale 0.5, and 0.5 * 4 is 2 again.
            var parentScale = target.IsSceneRoot ? System.Numerics.Vector3.One : target.LossyScale;
            LocalScale = new System.Numerics.Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }
        // Comes last because it can run OnEnable or OnDisable, which should see the final parent
        // and transform.
        RefreshActivation();
    }

    /// <summary>
    /// With a parent scale of zero no local scale can restore the world scale, so the value is kept
    /// undivided instead of becoming infinite or NaN.
    /// </summary>
    private static float SafeDivide(float a, float b) => b == 0f ? a : a / b;

    /// <summary>
    /// A negative or too large index appends. The child must already be out of its former parent's
    /// list, as this only adds the new link.
    /// </summary>
    internal void AttachChild(Node child, int index)
    {
        child.parent = this;
        if (index < 0 || index >= children.Count)
        {
            children.Add(child);
        }
        else
        {
            children.Insert(index, child);
        }
        Context.NotifyHierarchyChanged();
    }

    internal void DetachFromParent()
    {
        // The activeInHierarchy flag is not recomputed here, so it keeps its last value until
        // RefreshActivation runs.
        parent?.children.Remove(this);
        parent = null;
        Context.NotifyHierarchyChanged();
    }

    /// <summary>
    /// Finds a descendant by a relative path of child names ("Plane/GameStart/Level"); inactive nodes
    /// are found too. Null when any step is missing.
    /// </summary>
    public Node? Find(string path)
    {
        var node = this;
        var span = path.AsSpan();
        while (span.Length > 0)
        {
            // For "A/B" the first pass takes "A" and leaves "B"; the second finds no slash, takes
            // "B" and leaves nothing. Empty steps are skipped, so "A//B" works alike and an empty
            // path returns this node.
            var slash = span.IndexOf('/');
            var part = slash < 0 ? span : span[..slash];
            span = slash < 0 ? ReadOnlySpan<char>.Empty : span[(slash + 1)..];
            if (part.Length == 0)
            {
                continue;
            }
            Node? next = null;
            foreach (var child in node.children)
            {
                if (!child.IsDestroyed && part.SequenceEqual(child.Name))
                {
                    next = child;
                    // The first match in sibling order is final: if the rest of the path is
                    // missing below it, a later sibling of the same name is not tried.
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            node = next;
        }
        return node;
    }

    /// <summary>Depth-first search of the whole subtree for a node of that name.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }
            if (child.Name == name)
            {
                return child;
            }
            var found = child.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public bool IsChildOf(Node ancestor)
    {
        // Starts at the parent, so a node is not a child of itself; a scene root does count as an
        // ancestor.
        for (var n = parent; n is not null; n = n.parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Path from the scene root, for logs and tests.</summary>
    public string GetPath()
    {
        var names = new Stack<string>();
        for (var n = this; n is not null && !n.IsSceneRoot; n = n.parent)
        {
            names.Push(n.Name);
        }
        // A stack enumerates from the last push, so names gathered from the bottom up come out top
        // first.
        return string.Join('/', names);
    }

    public void DetachChildren()
    {
        // SetParent removes the child from this list, so going backwards keeps the remaining
        // indices valid. The children reach the root in reverse order, with their world transforms
        // kept.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].SetParent(null);
        }
    }
}
