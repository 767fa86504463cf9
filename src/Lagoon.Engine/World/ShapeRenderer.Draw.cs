/*
 * Measures a shape in world space and emits it as one draw item. Rectangles and circles leave
 * their geometry to QuadBounds, while lines and polygons transform their own points, taken at z 0
 * in the node's local plane. Emission keeps to the list's order: Begin opens the item, the
 * geometry fills it, and End decides whether it stays.
 */
using System.Numerics;

namespace Lagoon.Engine.World;

public sealed partial class ShapeRenderer
{
    public override WorldBounds GetBounds()
    {
        if (Shape is ShapeKind.Line or ShapeKind.Polygon)
        {
            var m = Node.LocalToWorld;
            // The box is seeded with one of the shape's own points; starting from a default box
            // would stretch it to the world origin.
            var first = Vector3.Transform(new Vector3(Shape == ShapeKind.Line ? LineStart : FirstPoint(), 0f), m);
            var bounds = new WorldBounds(first, first);
            if (Shape == ShapeKind.Line)
            {
                return bounds.Encapsulate(Vector3.Transform(new Vector3(LineEnd, 0f), m));
            }
            foreach (var p in points)
            {
                bounds = bounds.Encapsulate(Vector3.Transform(new Vector3(p, 0f), m));
            }
            return bounds;
        }
        return QuadBounds.Of(Node, Size, Pivot, Billboard);
    }

    /// <summary>
    /// With no points the local origin stands in, so an empty polygon's bounds shrink to a single
    /// point at the node.
    /// </summary>
    private Vector2 FirstPoint() => points.Length > 0 ? points[0] : Vector2.Zero;

    internal override void AddTo(WorldDrawList list)
    {
        var kind = Shape switch
        {
            ShapeKind.RoundedRectangle => WorldDrawKind.RoundedRectangle,
            ShapeKind.Circle => WorldDrawKind.Circle,
            ShapeKind.Line => WorldDrawKind.Line,
            ShapeKind.Polygon => WorldDrawKind.Polygon,
            _ => WorldDrawKind.Rectangle,
        };
        // Fewer than three points enclose no area. Leaving before Begin means the list is not
        // touched at all.
        if (kind == WorldDrawKind.Polygon && points.Length < 3)
        {
            return;
        }
        ref var item = ref list.Begin(this, kind);
        var scale = Node.LossyScale;
        // Lengths turn into pixels by the larger axis scale, sign ignored: scale (2, -3) at 50
        // pixels per unit gives 150, so a LineWidth of 0.1 becomes 15 pixels.
        var unit = list.View.PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        item.Filled = Filled && kind != WorldDrawKind.Line;
        item.LineWidth = LineWidth * unit;
        item.CornerRadius = CornerRadius * unit;
        if (kind is WorldDrawKind.Line or WorldDrawKind.Polygon)
        {
            AddPath(list, ref item);
            // The stroke width serves as culling margin, so a shape whose points lie just off
            // screen stays while its stroke can still reach in.
            list.End(ref item, item.LineWidth);
            return;
        }
        QuadBounds.SetQuad(list, ref item, Node, Size, Pivot, Billboard, false, false);
        list.End(ref item, item.LineWidth);
    }

    /// <summary>Projects the line's or polygon's points; the quad is their screen box.</summary>
    private void AddPath(WorldDrawList list, ref WorldDrawItem item)
    {
        var view = list.View;
        var m = Node.LocalToWorld;
        var origin = view.WorldToScreen(m.Translation);
        item.Anchor = new Vector2(origin.X, origin.Y);
        item.Depth = origin.Z;
        item.Billboard = Billboard;
        var billboardScale = new Vector2(Node.LossyScale.X, Node.LossyScale.Y) * view.PixelsPerUnit;
        var count = Shape == ShapeKind.Line ? 2 : points.Length;
        // The extremes start inverted so that the first projected point replaces both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var local = Shape == ShapeKind.Line ? (i == 0 ? LineStart : LineEnd) : points[i];
            Vector2 screen;
            if (Billboard)
            {
                // Offsets are laid out directly in screen space around the anchor; y is negated
                // because local y points up and screen y down.
                screen = item.Anchor + new Vector2(local.X * billboardScale.X, -local.Y * billboardScale.Y);
            }
            else
            {
                var s = view.WorldToScreen(Vector3.Transform(new Vector3(local, 0f), m));
                screen = new Vector2(s.X, s.Y);
            }
            list.AddPoint(ref item, screen);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        item.TopLeft = min;
        item.TopRight = new Vector2(max.X, min.Y);
        item.BottomRight = max;
        item.BottomLeft = new Vector2(min.X, max.Y);
    }
}
