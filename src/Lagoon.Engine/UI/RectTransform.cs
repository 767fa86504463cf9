using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// The rectangle of an interface node, laid out in its parent's rectangle: the anchors are
/// fractions of the parent's rectangle, the pivot a fraction of this one, and
/// <see cref="AnchoredPosition"/> places the pivot relative to the anchor point. Scale and rotation
/// come from the node. The node's local position mirrors the pivot's place relative to the parent's
/// pivot (canvas units), so writing it moves the rectangle as well.
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100f);
    private Vector2 anchoredPosition;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>Size added to the anchors' span; the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Refresh();
            return anchoredPosition;
        }
        set
        {
            Refresh();
            Set(ref anchoredPosition, value);
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot (canvas units).</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Local space to canvas space (row vectors: <c>Vector2.Transform(p, m)</c>).</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            Refresh();
            return localToCanvas;
        }
    }

    /// <summary>The canvas this rectangle belongs to, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var n = NodeOrNull; n is not null; n = n.Parent)
            {
                var c = n.GetComponent<Canvas>();
                if (c is not null)
                {
                    return c;
                }
            }
            return null;
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Anchors at the parent's corners and no offsets: fills the parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        Refresh();
        anchoredPosition = Vector2.Zero;
        dirty = true;
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            dirty = true;
        }
    }
}
