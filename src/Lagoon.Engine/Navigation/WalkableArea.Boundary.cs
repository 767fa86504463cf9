/*
 * Builds the list of edge stretches that border walkable ground. CollectBoundary cuts each edge
 * wherever AddCuts finds another outline meeting it, then probes both sides of every piece with
 * InRegion. Pieces with walkable ground beside them are stored with an offset pointing to that
 * side.
 */
using System.Numerics;

namespace Lagoon.Engine.Navigation;

public sealed partial class WalkableArea
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 Inward)> boundary = new();

    /// <summary>
    /// The stretches of every edge with walkable ground on one side, and that side: the nearest
    /// walkable point to a point off the area lies just inside one of them.
    /// </summary>
    private void CollectBoundary(List<Outline> outlines)
    {
        var ts = new List<float>();
        foreach (var o in outlines)
        {
            for (var e = 0; e < o.Count; e++)
            {
                var a = o[e];
                var b = o[e + 1];
                ts.Clear();
                ts.Add(0f);
                ts.Add(1f);
                foreach (var other in walkables)
                {
                    AddCuts(other, o, e, a, b, ts);
                }
                foreach (var other in obstacles)
                {
                    AddCuts(other, o, e, a, b, ts);
                }
                ts.Sort();
                var along = b - a;
                // A zero-length edge has no normal; normalizing it would yield NaN.
                if (along.LengthSquared() < 1e-12f)
                {
                    continue;
                }
                // Twice Epsilon moves the probe beyond the tolerance within which Outline treats a
                // point as on this edge.
                var normal = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (2f * Outline.Epsilon);
                // No outline crosses between neighbouring cuts, so the midpoint speaks for the
                // whole piece: cuts 0, 0.4 and 1 are probed at 0.2 and 0.7. Repeated cuts give
                // empty pieces, which are skipped.
                for (var i = 0; i + 1 < ts.Count; i++)
                {
                    if (ts[i + 1] - ts[i] <= 1e-6f)
                    {
                        continue;
                    }
                    var mid = Vector2.Lerp(a, b, (ts[i] + ts[i + 1]) * 0.5f);
                    // If both sides are walkable the positive normal wins; if neither is, the
                    // piece is dropped.
                    var side = InRegion(mid + normal) ? normal : InRegion(mid - normal) ? -normal : Vector2.Zero;
                    if (side != Vector2.Zero)
                    {
                        boundary.Add((Vector2.Lerp(a, b, ts[i]), Vector2.Lerp(a, b, ts[i + 1]), side));
                    }
                }
            }
        }
    }

    private static void AddCuts(Outline other, Outline self, int edge, Vector2 a, Vector2 b, List<float> ts)
    {
        if (!other.BoundsMeetSegment(a, b))
        {
            return;
        }
        for (var i = 0; i < other.Count; i++)
        {
            // An edge is not cut against itself, but the other edges of its own outline still
            // count.
            if (other != self || i != edge)
            {
                Geometry2.AddMeetings(a, b, other[i], other[i + 1], ts);
            }
        }
    }
}
