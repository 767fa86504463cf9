using System.Numerics;

namespace Lagoon.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>Sets the size on both axes keeping the anchors (the spans of stretched anchors count).</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentRect?.Rect.Size ?? Vector2.Zero;
        SizeDelta = size - (anchorMax - anchorMin) * parentSize;
    }

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var current = Rect.Size;
        SetSize(axis == RectAxis.Horizontal ? new Vector2(size, current.Y) : new Vector2(current.X, size));
    }

    /// <summary>Moves the pivot to a point of the parent's local space (relative to the parent's pivot).</summary>
    public void PlaceInParent(Vector2 parentLocalPoint)
    {
        Refresh();
        AnchoredPosition += parentLocalPoint - writtenPosition;
    }

    /// <summary>The four corners in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = localToCanvas;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The axis-aligned bounds of the rectangle in canvas space.</summary>
    public Rect CanvasBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            return Rect.Bounds(c[0], c[1], c[2], c[3]);
        }
    }

    /// <summary>The centre of the rectangle in canvas space.</summary>
    public Vector2 CanvasCenter => Vector2.Transform(Rect.Center, LocalToCanvas);

    /// <summary>A canvas point in this rectangle's local space (relative to the pivot); false when the scale is 0.</summary>
    public bool CanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToCanvas, out var inv))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(canvasPoint, inv);
        return true;
    }

    /// <summary>True when the canvas point lies inside the rectangle (rotation and scale respected).</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        CanvasToLocal(canvasPoint, out var local) && rect.Contains(local);
}
