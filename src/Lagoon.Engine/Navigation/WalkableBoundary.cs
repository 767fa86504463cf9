using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>
/// The stretches of every edge with walkable ground on one side, and that side: the nearest
/// walkable point to a point off the area lies just inside one of them.
/// </summary>
internal sealed class WalkableBoundary
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 Inward)> stretches = new();

    public void Build(WalkableRegion region)
    {
        stretches.Clear();
        Collect(region, region.Walkables);
        Collect(region, region.Obstacles);
    }

    /// <summary>The walkable point nearest <paramref name="p"/> (a point off the area) and its squared distance; false when the area is empty.</summary>
    public bool Nearest(WalkableRegion region, Vector2 p, out Vector2 best, out float distance2)
    {
        best = p;
        distance2 = float.PositiveInfinity;
        foreach (var (a, b, inward) in stretches)
        {
            // Just inside the edge, so the point found is walkable itself (an obstacle's edge is not).
            var q = Geometry2.ClosestOnSegment(p, a, b) + inward;
            var d2 = Vector2.DistanceSquared(p, q);
            if (d2 < distance2 && region.Contains(q))
            {
                distance2 = d2;
                best = q;
            }
        }
        return !float.IsPositiveInfinity(distance2);
    }

    private void Collect(WalkableRegion region, IReadOnlyList<Outline> outlines)
    {
        var ts = new List<float>();
        // Indexed loops: a foreach over the read-only lists would box an enumerator for every edge.
        for (var k = 0; k < outlines.Count; k++)
        {
            var o = outlines[k];
            for (var e = 0; e < o.Count; e++)
            {
                var a = o[e];
                var b = o[e + 1];
                ts.Clear();
                ts.Add(0f);
                ts.Add(1f);
                for (var i = 0; i < region.Walkables.Count; i++)
                {
                    AddCuts(region.Walkables[i], o, e, a, b, ts);
                }
                for (var i = 0; i < region.Obstacles.Count; i++)
                {
                    AddCuts(region.Obstacles[i], o, e, a, b, ts);
                }
                ts.Sort();
                var along = b - a;
                if (along.LengthSquared() < 1e-12f)
                {
                    continue;
                }
                var normal = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (2f * Outline.Epsilon);
                for (var i = 0; i + 1 < ts.Count; i++)
                {
                    if (ts[i + 1] - ts[i] <= 1e-6f)
                    {
                        continue;
                    }
                    var mid = Vector2.Lerp(a, b, (ts[i] + ts[i + 1]) * 0.5f);
                    var side = region.Contains(mid + normal) ? normal : region.Contains(mid - normal) ? -normal : Vector2.Zero;
                    if (side != Vector2.Zero)
                    {
                        stretches.Add((Vector2.Lerp(a, b, ts[i]), Vector2.Lerp(a, b, ts[i + 1]), side));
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
            if (other != self || i != edge)
            {
                Geometry2.AddMeetings(a, b, other[i], other[i + 1], ts);
            }
        }
    }
}
