/*
 * Lays out a sized, pivoted rectangle around a node, once as the quad to draw and once as a world
 * box. Both methods derive the same four edges and must go on doing so, or the bounds would no
 * longer hold what is drawn.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>The rectangle of a sized, pivoted renderable: its draw quad and its world bounds.</summary>
internal static class QuadBounds
{
    public static void SetQuad(WorldDrawList list, ref WorldDrawItem item, Node node, Vector2 size, Vector2 pivot, bool billboard, bool flipX, bool flipY)
    {
        // Edges are offsets from the node: size (2, 1) with pivot (0.5, 0) gives x from -1 to 1
        // and y from 0 to 1.
        var left = -pivot.X * size.X;
        var right = (1f - pivot.X) * size.X;
        var bottom = -pivot.Y * size.Y;
        var top = (1f - pivot.Y) * size.Y;
        if (billboard)
        {
            // The billboard call takes no matrix, so the scale is multiplied into the edges here;
            // the planar call gets it through LocalToWorld.
            var scale = node.LossyScale;
            list.SetBillboardQuad(ref item, node.Position, left * scale.X, right * scale.X, bottom * scale.Y, top * scale.Y, node.EulerAngles.Z, flipX, flipY);
        }
        else
        {
            list.SetPlanarQuad(ref item, node.LocalToWorld, left, right, bottom, top, flipX, flipY);
        }
    }

    public static WorldBounds Of(Node node, Vector2 size, Vector2 pivot, bool billboard)
    {
        var left = -pivot.X * size.X;
        var right = (1f - pivot.X) * size.X;
        var bottom = -pivot.Y * size.Y;
        var top = (1f - pivot.Y) * size.Y;
        if (billboard)
        {
            // Any view: the farthest corner from the pivot, in every direction.
            var scale = node.LossyScale;
            // Squaring drops the signs of edges and scale. Edges -1 to 1 and 0 to 1 at scale 1
            // reach sqrt(2), about 1.41.
            var reach = MathF.Sqrt(MathF.Max(left * left, right * right) * scale.X * scale.X + MathF.Max(bottom * bottom, top * top) * scale.Y * scale.Y);
            return WorldBounds.FromCenter(node.Position, new Vector3(2f * reach));
        }
        var m = node.LocalToWorld;
        var p = Vector3.Transform(new Vector3(left, bottom, 0f), m);
        var bounds = new WorldBounds(p, p)
            .Encapsulate(Vector3.Transform(new Vector3(right, bottom, 0f), m))
            .Encapsulate(Vector3.Transform(new Vector3(right, top, 0f), m))
            .Encapsulate(Vector3.Transform(new Vector3(left, top, 0f), m));
        return bounds;
    }
}
