using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>A river split at its bridges into stretches of water, and the outline of a stretch's channel.</summary>
public static class ParkRiverStretches
{
    /// <summary>
    /// The centre lines of the water between bridges; each bridge leaves a gap of
    /// <see cref="ParkWorldNavigation.BridgeGap"/> at its segment's middle. Open rivers reach half a
    /// width past their ends; a closed river starts and ends at its first bridge.
    /// </summary>
    public static List<List<Vector2>> Of(ParkRiverData river)
    {
        var p = river.points;
        var n = p.Length;
        var segments = river.closed ? n : n - 1;
        var half = river.width * 0.5f;
        var first = river.closed && river.bridges.Length > 0 ? river.bridges.Min() : 0;
        var stretches = new List<List<Vector2>>();
        var run = new List<Vector2>();
        for (var k = 0; k < segments; k++)
        {
            var i = (first + k) % n;
            var a = p[i];
            var b = p[(i + 1) % n];
            var along = Vector2.Normalize(b - a);
            if (!river.closed && k == 0)
            {
                a -= along * half;
            }
            if (!river.closed && k == segments - 1)
            {
                b += along * half;
            }
            if (Array.IndexOf(river.bridges, i) < 0)
            {
                Add(run, a);
                Add(run, b);
                continue;
            }
            var (before, after) = Gap(p[i], p[(i + 1) % n]);
            if (!(river.closed && k == 0))
            {
                Add(run, a);
                Add(run, before);
                End(stretches, ref run);
            }
            Add(run, after);
            Add(run, b);
        }
        if (river.closed && river.bridges.Length > 0)
        {
            Add(run, p[first]);
            Add(run, Gap(p[first], p[(first + 1) % n]).Before);
        }
        End(stretches, ref run);
        return stretches;
    }

    /// <summary>The outline of a channel <paramref name="width"/> wide along <paramref name="line"/>, mitred at the bends.</summary>
    public static Vector2[] Channel(List<Vector2> line, float width)
    {
        var half = width * 0.5f;
        var m = line.Count;
        var outline = new Vector2[m * 2];
        for (var j = 0; j < m; j++)
        {
            var inNormal = j > 0 ? Normal(line[j - 1], line[j]) : Normal(line[j], line[j + 1]);
            var outNormal = j < m - 1 ? Normal(line[j], line[j + 1]) : inNormal;
            var mitre = Vector2.Normalize(inNormal + outNormal);
            var reach = half / MathF.Max(0.5f, Vector2.Dot(mitre, outNormal));
            outline[j] = line[j] + mitre * reach;
            outline[2 * m - 1 - j] = line[j] - mitre * reach;
        }
        return outline;
    }

    private static (Vector2 Before, Vector2 After) Gap(Vector2 a, Vector2 b)
    {
        var mid = (a + b) * 0.5f;
        var gap = Vector2.Normalize(b - a) * (ParkWorldNavigation.BridgeGap * 0.5f);
        return (mid - gap, mid + gap);
    }

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = Vector2.Normalize(b - a);
        return new Vector2(-d.Y, d.X);
    }

    private static void Add(List<Vector2> run, Vector2 point)
    {
        if (run.Count == 0 || Vector2.DistanceSquared(run[^1], point) > 1e-6f)
        {
            run.Add(point);
        }
    }

    private static void End(List<List<Vector2>> stretches, ref List<Vector2> run)
    {
        if (run.Count >= 2)
        {
            stretches.Add(run);
        }
        run = new List<Vector2>();
    }
}
