using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Lays out a line of standing places along ground points and puts a queue on them.</summary>
public static class LinePlaces
{
    public const string NodeName = "Queue";

    /// <summary>Metres between two visitors standing in line, in a straight line, round bends too.</summary>
    public const float Spacing = 0.62f;

    /// <summary>How far from the door a line without authored points starts.</summary>
    public const float DoorGap = 0.6f;

    /// <summary>
    /// A <see cref="CQueue"/> under <paramref name="parent"/> with the places <see cref="Places"/>
    /// finds along <paramref name="points"/> (world x, z), front first.
    /// </summary>
    public static CQueue Build(Node parent, ReadOnlySpan<Vector2> points, int count)
    {
        var node = new Node(parent.Context, NodeName, parent);
        var places = Places(points, count);
        for (var i = 0; i < places.Count; i++)
        {
            var place = new Node(parent.Context, i.ToString(CultureInfo.InvariantCulture), node);
            place.Position = new Vector3(places[i].X, 0f, places[i].Y);
        }
        // Places exist before the queue wakes, so it takes them all.
        var queue = node.AddComponent<CQueue>();
        queue.backToFront = true;
        return queue;
    }

    /// <summary>
    /// Up to <paramref name="count"/> places along the polyline, the first on its first point and
    /// each <see cref="Spacing"/> in a straight line from the one before, so places round a bend
    /// keep apart as on a straight. The line never runs on past its last point: a polyline too
    /// short for the count gives fewer places.
    /// </summary>
    public static List<Vector2> Places(ReadOnlySpan<Vector2> points, int count)
    {
        var places = new List<Vector2>(Math.Max(0, count));
        if (points.Length == 0 || count <= 0)
        {
            return places;
        }
        var at = points[0];
        places.Add(at);
        var from = at;
        var segment = 1;
        while (places.Count < count && segment < points.Length)
        {
            if (Exit(from, points[segment], at, Spacing) is { } next)
            {
                at = next;
                from = next;
                places.Add(at);
            }
            else
            {
                from = points[segment];
                segment++;
            }
        }
        return places;
    }

    /// <summary>
    /// Points for a line with no authored ones: straight out from <paramref name="door"/> the way
    /// <paramref name="outwards"/> points (down the screen when it has no length), long enough for
    /// <paramref name="count"/> places.
    /// </summary>
    public static Vector2[] Straight(Vector2 door, Vector2 outwards, int count)
    {
        var away = outwards.LengthSquared() > 1e-6f ? Vector2.Normalize(outwards) : -Vector2.UnitY;
        return [door + away * DoorGap, door + away * (DoorGap + Spacing * Math.Max(1, count - 1) + 0.01f)];
    }

    // Where the walk a -> b leaves the circle of radius r round c, a lying inside it; null when b is still inside.
    private static Vector2? Exit(Vector2 a, Vector2 b, Vector2 c, float r)
    {
        var d = b - a;
        var dd = d.LengthSquared();
        if (dd < 1e-10f || Vector2.DistanceSquared(b, c) < r * r)
        {
            return null;
        }
        var f = a - c;
        var fd = Vector2.Dot(f, d);
        var t = (-fd + MathF.Sqrt(MathF.Max(0f, fd * fd - dd * (f.LengthSquared() - r * r)))) / dd;
        return a + d * Math.Clamp(t, 0f, 1f);
    }
}
