/*
 * Computes the rectangle and its canvas matrix on demand. Refresh brings the parent chain up to
 * date first, folds outside writes to the node's position into anchoredPosition, and lays out
 * again only when something it depends on differs from what it last saw. A node with a Canvas is
 * sized by that canvas, another by its parent's rectangle and its anchors. Both layouts end in
 * WritePosition, and the version bump that follows is what makes children lay out in turn.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

public sealed partial class RectTransform
{
    private Rect rect;
    private Matrix3x2 localToCanvas = Matrix3x2.Identity;
    /// <summary>
    /// The position this class last wrote to the node; a node position that differs from it was set
    /// from outside.
    /// </summary>
    private Vector2 writtenPosition;
    private bool dirty = true;
    private int version;
    private RectTransform? parentRect;
    private int parentLookupVersion = -1;
    private RectTransform? seenParent;
    private int seenParentVersion = -1;
    private Vector3 seenScale;
    private Quaternion seenRotation;

    /// <summary>The rectangle of the parent node, or null when the parent has none.</summary>
    public RectTransform? ParentRect
    {
        get
        {
            // The lookup result, null included, is kept until the hierarchy version changes.
            var hv = Context.HierarchyVersion;
            if (parentLookupVersion != hv)
            {
                parentLookupVersion = hv;
                parentRect = Node.Parent?.GetComponent<RectTransform>();
            }
            return parentRect;
        }
    }

    /// <summary>
    /// Brings the rectangle up to date with its parent chain, the node's scale and rotation and
    /// any write to the node's local position; cheap when nothing changed.
    /// </summary>
    internal void Refresh()
    {
        var node = NodeOrNull;
        if (node is null)
        {
            return;
        }
        var canvas = node.GetComponent<Canvas>();
        var parent = canvas is null ? ParentRect : null;
        parent?.Refresh();
        var lp = node.LocalPosition;
        if (lp.X != writtenPosition.X || lp.Y != writtenPosition.Y)
        {
            // Written (10, 0) and found at (15, 0), the offset grows by 5, so the layout below
            // lands on 15 instead of undoing the move.
            anchoredPosition += new Vector2(lp.X - writtenPosition.X, lp.Y - writtenPosition.Y);
            dirty = true;
        }
        int parentVersion;
        if (canvas is not null)
        {
            canvas.Refresh();
            parentVersion = canvas.Version;
        }
        else
        {
            parentVersion = parent?.version ?? 0;
        }
        var scale = node.LocalScale;
        var rotation = node.LocalRotation;
        if (!dirty && parent == seenParent && parentVersion == seenParentVersion && scale == seenScale && rotation == seenRotation)
        {
            return;
        }
        dirty = false;
        seenParent = parent;
        seenParentVersion = parentVersion;
        seenScale = scale;
        seenRotation = rotation;
        if (canvas is not null)
        {
            LayOutAsCanvas(canvas);
        }
        else
        {
            LayOut(parent, scale, rotation);
        }
        version++;
    }

    private void LayOutAsCanvas(Canvas canvas)
    {
        var size = canvas.Size;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        // Puts the rectangle's minimum corner at the canvas origin: at pivot 0.5 and width 750 it
        // starts at -375 and is moved by 375.
        var at = pivot * size;
        localToCanvas = Matrix3x2.CreateTranslation(at);
        WritePosition(at);
    }

    private void LayOut(RectTransform? parent, Vector3 scale, Quaternion rotation)
    {
        // Without a parent the rectangle is zero, so the anchors add nothing and the size is
        // sizeDelta alone.
        var parentRectValue = parent?.rect ?? default;
        var parentSize = parentRectValue.Size;
        // Anchors 0 and 1 in a parent 200 wide with a sizeDelta of -20 give a width of 180.
        var size = (anchorMax - anchorMin) * parentSize + sizeDelta;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var anchorLow = parentRectValue.Min + anchorMin * parentSize;
        var anchorHigh = parentRectValue.Min + anchorMax * parentSize;
        var at = Vector2.Lerp(anchorLow, anchorHigh, pivot) + anchoredPosition;
        Matrix3x2 local;
        if (rotation == Quaternion.Identity)
        {
            local = new Matrix3x2(scale.X, 0f, 0f, scale.Y, at.X, at.Y);
        }
        else
        {
            // Project the 3-D rotation onto the canvas plane: a half turn about y mirrors in x.
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            local = new Matrix3x2(m.M11 * scale.X, m.M12 * scale.X, m.M21 * scale.Y, m.M22 * scale.Y, at.X, at.Y);
        }
        // Row vectors apply the left matrix first: own local space to the parent's, then the
        // parent's to the canvas.
        localToCanvas = parent is null ? local : local * parent.localToCanvas;
        WritePosition(at);
    }

    private void WritePosition(Vector2 at)
    {
        var node = Node;
        // Z is kept, as layout only owns x and y.
        node.LocalPosition = new Vector3(at.X, at.Y, node.LocalPosition.Z);
        writtenPosition = at;
    }
}
