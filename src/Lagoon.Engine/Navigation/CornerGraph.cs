using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>
/// The corners a shortest path may turn at, kept clear of the corners they turn around, and the
/// straight walks between them (plus off-mesh links), as a compact adjacency list.
/// </summary>
internal sealed class CornerGraph
{
    private readonly List<Vector2> corners = new();
    private int[] edgeStart = Array.Empty<int>();
    private int[] edgeTo = Array.Empty<int>();
    private float[] edgeCost = Array.Empty<float>();
    private bool[] edgeIsLink = Array.Empty<bool>();

    public IReadOnlyList<Vector2> Corners => corners;

    public int Count => corners.Count;

    public Vector2 this[int corner] => corners[corner];

    /// <summary>The edges leaving <paramref name="corner"/> are those from this index up to (not including) <see cref="EdgesEnd"/>.</summary>
    public int EdgesStart(int corner) => edgeStart[corner];

    public int EdgesEnd(int corner) => edgeStart[corner + 1];

    public int EdgeTo(int edge) => edgeTo[edge];

    public float EdgeCost(int edge) => edgeCost[edge];

    public bool EdgeIsLink(int edge) => edgeIsLink[edge];

    public void Build(WalkableRegion region, float clearance, IReadOnlyList<OffMeshLink> links)
    {
        corners.Clear();
        // Shortest paths bend only around outward corners of obstacles and inward corners of the
        // walkable outline, including where two walkable polygons cross.
        // Indexed loops: a foreach over the read-only lists would box an enumerator each time.
        for (var i = 0; i < region.Obstacles.Count; i++)
        {
            AddTurningCorners(region, region.Obstacles[i], clearance, keepInside: false);
        }
        for (var i = 0; i < region.Walkables.Count; i++)
        {
            AddTurningCorners(region, region.Walkables[i], clearance, keepInside: true);
        }
        AddCrossingCorners(region, clearance);
        var edges = new List<(int From, int To, float Cost, bool Link)>();
        AddLinkEnds(region, links, edges);
        LinkCorners(region, edges);
    }

    private void AddTurningCorners(WalkableRegion region, Outline outline, float clearance, bool keepInside)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var v = outline[i];
            var toPrev = v - outline[i - 1];
            var toNext = v - outline[i + 1];
            if (toPrev.LengthSquared() < 1e-12f || toNext.LengthSquared() < 1e-12f)
            {
                continue;
            }
            var bisector = Vector2.Normalize(toPrev) + Vector2.Normalize(toNext);
            if (bisector.LengthSquared() < 1e-8f)
            {
                continue;
            }
            // The bisector of the two edges points out of the polygon at a convex corner.
            var probe = v + Vector2.Normalize(bisector) * clearance;
            if (outline.ContainsOpen(probe) == keepInside)
            {
                AddCorner(region, probe);
            }
        }
    }

    private void AddCrossingCorners(WalkableRegion region, float clearance)
    {
        var walkables = region.Walkables;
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
                        foreach (var dir in (ReadOnlySpan<Vector2>)[d1 + d2, d1 - d2, -d1 + d2, -d1 - d2])
                        {
                            if (dir.LengthSquared() > 1e-8f)
                            {
                                var probe = x + Vector2.Normalize(dir) * clearance;
                                // A crossing is a turning corner where exactly one of the four quarters around it is not walkable.
                                var opposite = x - Vector2.Normalize(dir) * clearance;
                                if (!region.Contains(opposite) && region.Contains(probe))
                                {
                                    AddCorner(region, probe);
                                }
                            }
                        }
                    }
                }
            }
        }
    }

    private void AddCorner(WalkableRegion region, Vector2 p)
    {
        if (!region.Contains(p))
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

    // Both ends join the corner graph, so paths reach them over the polygons like any other corner.
    private void AddLinkEnds(WalkableRegion region, IReadOnlyList<OffMeshLink> links, List<(int From, int To, float Cost, bool Link)> edges)
    {
        for (var i = 0; i < links.Count; i++)
        {
            var link = links[i];
            var a = Geometry2.Flat(link.Start);
            var b = Geometry2.Flat(link.End);
            if (!region.Contains(a) || !region.Contains(b) || region.Visible(a, b))
            {
                // Ends the polygons already join need no link: the walk between them is as short.
                continue;
            }
            var from = corners.Count;
            corners.Add(a);
            corners.Add(b);
            var cost = link.Length;
            edges.Add((from, from + 1, cost, true));
            if (link.Bidirectional)
            {
                edges.Add((from + 1, from, cost, true));
            }
        }
    }

    private void LinkCorners(WalkableRegion region, List<(int From, int To, float Cost, bool Link)> links)
    {
        var n = corners.Count;
        for (var i = 0; i < n; i++)
        {
            for (var j = i + 1; j < n; j++)
            {
                if (region.Visible(corners[i], corners[j]))
                {
                    var cost = Vector2.Distance(corners[i], corners[j]);
                    links.Add((i, j, cost, false));
                    links.Add((j, i, cost, false));
                }
            }
        }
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
        for (var i = 0; i < n; i++)
        {
            edgeStart[i + 1] += edgeStart[i];
        }
    }
}
