/*
 * Collects one camera's draw items in reused buffers, projecting geometry to screen pixels and
 * culling what falls outside the view. A renderable calls Begin, fills the returned slot, sets its
 * quad or adds its points, then calls End. Until End raises count the item is provisional, and
 * another Begin would overwrite it. Items therefore have to be opened and closed one at a time,
 * since slots and points are both placed by shared counters that Build resets first.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

public sealed partial class WorldDrawList
{
    /// <summary>Starts an item for <paramref name="source"/>; <see cref="End"/> keeps it unless it is culled.</summary>
    internal ref WorldDrawItem Begin(WorldRenderer source, WorldDrawKind kind)
    {
        // Growth comes before the ref is taken, because resizing replaces the array. For the same
        // reason a ref from an earlier Begin must not be written to after a later one: it may
        // point into the old array.
        if (count == built.Length)
        {
            Array.Resize(ref built, built.Length * 2);
        }
        ref var item = ref built[count];
        // Slots are reused by later builds and after culled items, so old values must go. A
        // leftover PointCount would make OnScreen read points that belong to something else.
        item = default;
        item.Kind = kind;
        item.Source = source;
        item.Color = source.Color;
        item.SortingLayer = source.SortingLayer;
        item.SortingOrder = source.SortingOrder;
        item.Filled = true;
        item.PointStart = pointCount;
        // Records the order of emission, which settles ties in sorting when layer, order and depth
        // are equal.
        item.sequence = count;
        return ref item;
    }

    /// <summary>Keeps the item begun last unless it lies outside the screen or the depth range.</summary>
    internal void End(ref WorldDrawItem item, float margin = 0f)
    {
        var view = View;
        // An item has one depth, which the quad setters take at the node's position, so it is kept
        // or dropped whole.
        var visible = item.Depth >= view.Near && item.Depth <= view.Far && OnScreen(ref item, margin);
        if (visible)
        {
            count++;
        }
        else
        {
            // Gives back the culled item's points: if it started at 10 and added 4, the counter
            // returns from 14 to 10 and the next item begins there.
            pointCount = item.PointStart;
        }
    }

    internal void AddPoint(ref WorldDrawItem item, Vector2 point)
    {
        if (pointCount == points.Length)
        {
            Array.Resize(ref points, points.Length * 2);
        }
        // An item's points must form one unbroken run from PointStart, which holds only while no
        // other item is open.
        points[pointCount++] = point;
        item.PointCount++;
    }

    /// <summary>A rectangle [left, right] x [bottom, top] in the node's local x-y plane.</summary>
    internal void SetPlanarQuad(ref WorldDrawItem item, in Matrix4x4 localToWorld, float left, float right, float bottom, float top, bool flipX, bool flipY)
    {
        var view = View;
        var tl = view.WorldToScreen(Vector3.Transform(new Vector3(left, top, 0f), localToWorld));
        var tr = view.WorldToScreen(Vector3.Transform(new Vector3(right, top, 0f), localToWorld));
        var br = view.WorldToScreen(Vector3.Transform(new Vector3(right, bottom, 0f), localToWorld));
        var bl = view.WorldToScreen(Vector3.Transform(new Vector3(left, bottom, 0f), localToWorld));
        // Anchor and depth come from the node's origin, not the quad's middle, so the pivot does
        // not alter the sorting depth.
        var origin = view.WorldToScreen(localToWorld.Translation);
        item.Anchor = new Vector2(origin.X, origin.Y);
        item.Depth = origin.Z;
        SetCorners(ref item, Flat(tl), Flat(tr), Flat(br), Flat(bl), flipX, flipY);
    }

    /// <summary>
    /// A rectangle facing the camera around <paramref name="center"/>: [left, right] x [bottom, top] in
    /// world units along the screen's right and up, turned by <paramref name="rollDegrees"/> (counter-clockwise).
    /// </summary>
    internal void SetBillboardQuad(ref WorldDrawItem item, Vector3 center, float left, float right, float bottom, float top, float rollDegrees, bool flipX, bool flipY)
    {
        var view = View;
        var anchor = view.WorldToScreen(center);
        item.Anchor = new Vector2(anchor.X, anchor.Y);
        item.Depth = anchor.Z;
        item.Billboard = true;
        var ppu = view.PixelsPerUnit;
        var (sin, cos) = MathF.SinCos(rollDegrees * MathEx.Deg2Rad);
        SetCorners(
            ref item,
            Offset(item.Anchor, left, top, sin, cos, ppu),
            Offset(item.Anchor, right, top, sin, cos, ppu),
            Offset(item.Anchor, right, bottom, sin, cos, ppu),
            Offset(item.Anchor, left, bottom, sin, cos, ppu),
            flipX,
            flipY);
    }

    /// <summary>
    /// Rotates with y up, then negates y for the screen. At 90 degrees the offset (1, 0) becomes
    /// (0, 1), which lands ppu pixels above the anchor.
    /// </summary>
    private static Vector2 Offset(Vector2 anchor, float x, float y, float sin, float cos, float ppu) =>
        anchor + new Vector2((x * cos - y * sin) * ppu, -(x * sin + y * cos) * ppu);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static void SetCorners(ref WorldDrawItem item, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, bool flipX, bool flipY)
    {
        // Flipping swaps which corner each texture corner goes to, while the covered area stays
        // the same. Both flips together exchange diagonal corners, a half turn of the picture.
        if (flipX)
        {
            (tl, tr) = (tr, tl);
            (bl, br) = (br, bl);
        }
        if (flipY)
        {
            (tl, bl) = (bl, tl);
            (tr, br) = (br, tr);
        }
        item.TopLeft = tl;
        item.TopRight = tr;
        item.BottomRight = br;
        item.BottomLeft = bl;
    }

    private bool OnScreen(ref WorldDrawItem item, float margin)
    {
        float minX, maxX, minY, maxY;
        if (item.PointCount > 0)
        {
            minX = minY = float.MaxValue;
            maxX = maxY = float.MinValue;
            for (var i = item.PointStart; i < item.PointStart + item.PointCount; i++)
            {
                var p = points[i];
                minX = MathF.Min(minX, p.X);
                maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y);
                maxY = MathF.Max(maxY, p.Y);
            }
        }
        else
        {
            // Rotation and flips can put any corner at any extreme, so TopLeft is not assumed to
            // hold the minimum.
            minX = MathF.Min(MathF.Min(item.TopLeft.X, item.TopRight.X), MathF.Min(item.BottomRight.X, item.BottomLeft.X));
            maxX = MathF.Max(MathF.Max(item.TopLeft.X, item.TopRight.X), MathF.Max(item.BottomRight.X, item.BottomLeft.X));
            minY = MathF.Min(MathF.Min(item.TopLeft.Y, item.TopRight.Y), MathF.Min(item.BottomRight.Y, item.BottomLeft.Y));
            maxY = MathF.Max(MathF.Max(item.TopLeft.Y, item.TopRight.Y), MathF.Max(item.BottomRight.Y, item.BottomLeft.Y));
        }
        var view = View;
        // Tests the item's box against the screen grown by margin on each side. With width 800 and
        // margin 5, a box starting at x 804 passes and one starting at 806 does not. A slanted
        // item may pass although only its box touches the screen.
        return maxX >= -margin && minX <= view.Width + margin && maxY >= -margin && minY <= view.Height + margin;
    }
}
