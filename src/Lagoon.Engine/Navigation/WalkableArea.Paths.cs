/*
 * Answers path queries, first by a straight line and otherwise by A* over the corner graph.
 * CalculatePath checks both ends, and Search fills the path from the target backwards, so the
 * start is added last and the list reversed. The search arrays are fields reused between queries,
 * so two queries must not run on the same area at once.
 */
using System.Numerics;

namespace Lagoon.Engine.Navigation;

public sealed partial class WalkableArea
{
    private readonly PriorityQueue<int, float> open = new();
    private float[] cost = Array.Empty<float>();
    private int[] cameFrom = Array.Empty<int>();
    private bool[] cameByLink = Array.Empty<bool>();
    private bool[] closed = Array.Empty<bool>();
    /// <summary>
    /// Prepare leaves this and seesGoal uncleared, because Search overwrites the entry of each
    /// corner before reading it.
    /// </summary>
    private bool[] seesStart = Array.Empty<bool>();
    private bool[] seesGoal = Array.Empty<bool>();

    /// <summary>
    /// The shortest path from <paramref name="from"/> to <paramref name="to"/> (both dropped onto the
    /// plane) into <paramref name="path"/>; true when complete. Both ends must be walkable: sample
    /// them first with <see cref="SamplePosition"/> when they may lie off the area.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        EnsureBuilt();
        // Cleared before the checks below, so a failed query does not leave an earlier route's
        // corners behind.
        path.Clear();
        var a = Geometry2.Flat(from);
        var b = Geometry2.Flat(to);
        if (!InRegion(a) || !InRegion(b))
        {
            return false;
        }
        if (!Visible(a, b) && !Search(a, b, path))
        {
            return false;
        }
        // Still empty when the straight line was clear and Search was skipped, so the target has
        // to be added here.
        if (path.Corners.Count == 0)
        {
            path.Add(Lift(b));
        }
        path.Add(Lift(a));
        path.Reverse();
        path.Status = NavPathStatus.Complete;
        return true;
    }

    /// <summary>Length of the shortest path, or infinity when there is none.</summary>
    public float PathDistance(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return CalculatePath(from, to, path) ? path.Length : float.PositiveInfinity;
    }

    /// <summary>A* over the corner graph; writes the target and the corners back to (not including) the start.</summary>
    private bool Search(Vector2 a, Vector2 b, NavPath path)
    {
        var n = corners.Count;
        // Start and goal take the two indexes after the corners. They have no entry in corners or
        // range in edgeStart, hence their special handling below.
        var start = n;
        var goal = n + 1;
        Prepare(n + 2);
        for (var i = 0; i < n; i++)
        {
            seesStart[i] = Visible(a, corners[i]);
            seesGoal[i] = Visible(corners[i], b);
        }
        cost[start] = 0f;
        open.Enqueue(start, Vector2.Distance(a, b));
        while (open.TryDequeue(out var u, out _))
        {
            // A node is queued again whenever its cost drops, so outdated entries surface later
            // and are skipped here.
            if (closed[u])
            {
                continue;
            }
            // The goal counts as reached when it leaves the queue, not when first relaxed, since a
            // cheaper way in may still be waiting.
            if (u == goal)
            {
                for (var k = goal; k != start; k = cameFrom[k])
                {
                    path.Add(Lift(k == goal ? b : corners[k]), cameByLink[k]);
                }
                return true;
            }
            closed[u] = true;
            var here = u == start ? a : corners[u];
            // The goal is not tried from the start: CalculatePath searches only after finding that
            // the two cannot see each other.
            if (u == start)
            {
                for (var v = 0; v < n; v++)
                {
                    if (seesStart[v])
                    {
                        Relax(u, v, Vector2.Distance(a, corners[v]), corners[v], b, false);
                    }
                }
                continue;
            }
            for (var k = edgeStart[u]; k < edgeStart[u + 1]; k++)
            {
                Relax(u, edgeTo[k], edgeCost[k], corners[edgeTo[k]], b, edgeIsLink[k]);
            }
            if (seesGoal[u])
            {
                Relax(u, goal, Vector2.Distance(here, b), b, b, false);
            }
        }
        return false;
    }

    /// <summary>
    /// Queues v by cost so far plus straight distance to the goal. Closed nodes are not reopened,
    /// so shortest results depend on no edge costing less than the straight distance between its
    /// ends. If v stands at 5 and u offers 3 + 1, v drops to 4 and its old queue entry goes stale.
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
        // A search that reached its goal may have left entries queued, whose indexes would mislead
        // the next one.
        open.Clear();
    }
}
