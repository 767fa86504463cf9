/*
 * Builds the corner graph that path searches run on, on first use after a change. EnsureBuilt
 * gathers points CornerClearance away from polygon corners and outline crossings, appends off-mesh
 * link ends, then joins mutually visible points with edges. Edges refer to corners by list
 * position, so the list must be complete before LinkCorners runs and keep its order afterwards.
 */
using System.Numerics;

namespace Lagoon.Engine.Navigation;

public sealed partial class WalkableArea
{
    private readonly List<Vector2> corners = new();
    /// <summary>
    /// Edges leaving corner i sit at positions edgeStart[i] up to, not including, edgeStart[i + 1]
    /// of edgeTo, edgeCost and edgeIsLink.
    /// </summary>
    private int[] edgeStart = Array.Empty<int>();
    private int[] edgeTo = Array.Empty<int>();
    private float[] edgeCost = Array.Empty<float>();

    /// <summary>Corners a shortest path may turn at (for tests and debug drawing).</summary>
    internal IReadOnlyList<Vector2> GraphCorners
    {
        get
        {
            EnsureBuilt();
            return corners;
        }
    }

    private void EnsureBuilt()
    {
        if (built)
        {
            return;
        }
        built = true;
        corners.Clear();
        boundary.Clear();
        // Shortest paths bend only around outward corners of obstacles and inward corners of the
        // walkable outline, including where two walkable polygons cross.
        foreach (var o in obstacles)
        {
            AddTurningCorners(o, keepInside: false);
        }
        foreach (var w in walkables)
        {
            AddTurningCorners(w, keepInside: true);
        }
        AddCrossingCorners();
        var edges = new List<(int From, int To, float Cost, bool Link)>();
        // Appends corners as well as edges, so it must precede LinkCorners, which fixes the corner
        // count and ties the link ends to the rest.
        AddLinkEnds(edges);
        LinkCorners(edges);
        CollectBoundary(walkables);
        CollectBoundary(obstacles);
    }

    private void AddTurningCorners(Outline outline, bool keepInside)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var v = outline[i];
            var toPrev = v - outline[i - 1];
            var toNext = v - outline[i + 1];
            // A repeated neighbour gives no edge direction; normalizing a zero vector would carry
            // NaN into the probe.
            if (toPrev.LengthSquared() < 1e-12f || toNext.LengthSquared() < 1e-12f)
            {
                continue;
            }
            // The unit vectors cancel on a straight run, where no path turns. At corner (0, 0) of
            // a square with neighbours (0, 2) and (2, 0) they are (0, -1) and (-1, 0), so the sum
            // (-1, -1) points outside.
            var bisector = Vector2.Normalize(toPrev) + Vector2.Normalize(toNext);
            if (bisector.LengthSquared() < 1e-8f)
            {
                continue;
            }
            // The bisector of the two edges points out of the polygon at a convex corner.
            var probe = v + Vector2.Normalize(bisector) * CornerClearance;
            // Obstacles keep probes that fall outside them, walkable polygons those that fall
            // inside, as happens at an inward corner.
            if (outline.ContainsOpen(probe) == keepInside)
            {
                AddCorner(probe);
            }
        }
    }

    private void AddCrossingCorners()
    {
        var ts = new List<float>();
        for (var i = 0; i < walkables.Count; i++)
        {
            for (var j = i + 1; j < walkables.Count; j++)
            {
                var w1 = walkables[i];
                var w2 = walkables[j];
                for (var e1 = 0; e1 < w1.Count; e1++)
                {
                    for (var e2 = 0; e2 < w2.Count; e2++)
                    {
                        var a = w1[e1];
                        var b = w1[e1 + 1];
                        var p = w2[e2];
                        var q = w2[e2 + 1];
                        ts.Clear();
                        Geometry2.AddMeetings(a, b, p, q, ts);
                        if (ts.Count != 1)
                        {
                            continue;
                        }
                        var x = Vector2.Lerp(a, b, ts[0]);
                        var d1 = Vector2.Normalize(b - a);
                        var d2 = Vector2.Normalize(q - p);
                        var reach = CornerClearance;
                        // These sums point into the four quarters between the edges: (1, 0) and
                        // (0, 1) give (1, 1), (1, -1), (-1, 1) and (-1, -1).
                        foreach (var dir in (ReadOnlySpan<Vector2>)[d1 + d2, d1 - d2, -d1 + d2, -d1 - d2])
                        {
                            // Parallel edges make two of the sums vanish, and a zero-length edge
                            // yields NaN, which fails this comparison too.
                            if (dir.LengthSquared() > 1e-8f)
                            {
                                var probe = x + Vector2.Normalize(dir) * reach;
                                // A crossing is a turning corner where exactly one of the four quarters around it is not walkable.
                                var opposite = x - Vector2.Normalize(dir) * reach;
                                if (!InRegion(opposite) && InRegion(probe))
                                {
                                    AddCorner(probe);
                                }
                            }
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Drops points off the walkable region, such as a probe inside a neighbouring obstacle, and
    /// points within 1e-4 of a stored corner (1e-8 when squared).
    /// </summary>
    private void AddCorner(Vector2 p)
    {
        if (!InRegion(p))
        {
            return;
        }
        foreach (var c in corners)
        {
            if (Vector2.DistanceSquared(c, p) < 1e-8f)
            {
                return;
            }
        }
        corners.Add(p);
    }

    private void LinkCorners(List<(int From, int To, float Cost, bool Link)> links)
    {
        var n = corners.Count;
        for (var i = 0; i < n; i++)
        {
            for (var j = i + 1; j < n; j++)
            {
                if (Visible(corners[i], corners[j]))
                {
                    var cost = Vector2.Distance(corners[i], corners[j]);
                    links.Add((i, j, cost, false));
                    links.Add((j, i, cost, false));
                }
            }
        }
        // Grouping by From lets one start offset describe a corner's edges. No pair occurs twice,
        // because link edges are made just for ends that cannot see each other.
        links.Sort(static (x, y) => x.From != y.From ? x.From.CompareTo(y.From) : x.To.CompareTo(y.To));
        edgeStart = new int[n + 1];
        edgeTo = new int[links.Count];
        edgeCost = new float[links.Count];
        edgeIsLink = new bool[links.Count];
        for (var k = 0; k < links.Count; k++)
        {
            edgeStart[links[k].From + 1]++;
            edgeTo[k] = links[k].To;
            edgeCost[k] = links[k].Cost;
            edgeIsLink[k] = links[k].Link;
        }
        // Running sums turn counts into offsets. With three corners and edges 0-1, 0-2 and 2-0,
        // the counts [0, 2, 0, 1] become [0, 2, 2, 3], leaving corner 1 an empty range.
        for (var i = 0; i < n; i++)
        {
            edgeStart[i + 1] += edgeStart[i];
        }
    }
}
