/*
 * Treats a query as a graph of n corners plus two extra nodes, index n for the start and n + 1 for
 * the goal, so the corner graph itself stays unchanged. Search has Prepare reset the buffers, then
 * takes the cheapest open node in turn while Relax records better costs and predecessors. The
 * buffers are shared state, so one instance can run only one search at a time. WalkableArea
 * appends the start and reverses the corners afterwards.
 */
using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>A* over a <see cref="CornerGraph"/> from a start to a goal that join it wherever they see a corner; its buffers are kept between searches.</summary>
internal sealed class CornerPathSearch
{
    private readonly PriorityQueue<int, float> open = new();
    private float[] cost = Array.Empty<float>();
    private int[] cameFrom = Array.Empty<int>();
    private bool[] cameByLink = Array.Empty<bool>();
    private bool[] closed = Array.Empty<bool>();
    private bool[] seesStart = Array.Empty<bool>();
    private bool[] seesGoal = Array.Empty<bool>();

    /// <summary>Writes the goal and the corners back to (not including) the start into <paramref name="path"/>, each lifted to <paramref name="height"/>; false when no path joins them.</summary>
    public bool Search(WalkableRegion region, CornerGraph graph, Vector2 a, Vector2 b, float height, NavPath path)
    {
        var n = graph.Count;
        var start = n;
        var goal = n + 1;
        Prepare(n + 2);
        // Overwrites all n entries on each search, which is why Prepare need not clear these two
        // arrays.
        for (var i = 0; i < n; i++)
        {
            seesStart[i] = region.Visible(a, graph[i]);
            seesGoal[i] = region.Visible(graph[i], b);
        }
        cost[start] = 0f;
        open.Enqueue(start, Vector2.Distance(a, b));
        while (open.TryDequeue(out var u, out _))
        {
            // Relax queues a node again when its cost drops, so older, dearer entries surface here
            // after the node is closed.
            if (closed[u])
            {
                continue;
            }
            if (u == goal)
            {
                for (var k = goal; k != start; k = cameFrom[k])
                {
                    var p = k == goal ? b : graph[k];
                    path.Add(new Vector3(p.X, height, p.Y), cameByLink[k]);
                }
                return true;
            }
            closed[u] = true;
            var here = u == start ? a : graph[u];
            if (u == start)
            {
                for (var v = 0; v < n; v++)
                {
                    if (seesStart[v])
                    {
                        Relax(u, v, Vector2.Distance(a, graph[v]), graph[v], b, false);
                    }
                }
                // A direct step to the goal is not tried, because the caller searches only when
                // the ends cannot see each other.
                continue;
            }
            for (var k = graph.EdgesStart(u); k < graph.EdgesEnd(u); k++)
            {
                var to = graph.EdgeTo(k);
                Relax(u, to, graph.EdgeCost(k), graph[to], b, graph.EdgeIsLink(k));
            }
            if (seesGoal[u])
            {
                Relax(u, goal, Vector2.Distance(here, b), b, b, false);
            }
        }
        return false;
    }

    /// <summary>
    /// With cost[u] 3, step 2 and cost[v] 6, v drops to 5; at 4 from the goal it is queued at 9.
    /// Closed nodes are not reopened, so paths stay shortest only if no edge costs less than the
    /// straight distance between its ends.
    /// </summary>
    private void Relax(int u, int v, float step, Vector2 vPos, Vector2 goalPos, bool byLink)
    {
        var c = cost[u] + step;
        if (!closed[v] && c < cost[v])
        {
            cost[v] = c;
            cameFrom[v] = u;
            cameByLink[v] = byLink;
            open.Enqueue(v, c + Vector2.Distance(vPos, goalPos));
        }
    }

    private void Prepare(int size)
    {
        if (cost.Length < size)
        {
            cost = new float[size];
            cameFrom = new int[size];
            cameByLink = new bool[size];
            closed = new bool[size];
            seesStart = new bool[size];
            seesGoal = new bool[size];
        }
        Array.Fill(cost, float.PositiveInfinity, 0, size);
        Array.Fill(cameFrom, -1, 0, size);
        Array.Clear(cameByLink, 0, size);
        Array.Clear(closed, 0, size);
        // A search that reached its goal leaves entries queued.
        open.Clear();
    }
}
