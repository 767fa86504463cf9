using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Lays out a line of standing places along ground points and puts a queue on them.</summary>
public static class LinePlaces
{
    public const string NodeName = "Queue";

    /// <summary>Metres between two visitors standing in line.</summary>
    public const float Spacing = 0.62f;

    /// <summary>
    /// A <see cref="CQueue"/> under <paramref name="parent"/> with <paramref name="count"/> places
    /// spaced along <paramref name="points"/> (world x, z), front first; past the last point the line
    /// carries on straight.
    /// </summary>
    public static CQueue Build(Node parent, ReadOnlySpan<Vector2> points, int count)
    {
        var node = new Node(parent.Context, NodeName, parent);
        for (var i = 0; i < count; i++)
        {
            var at = Along(points, i * Spacing);
            var place = new Node(parent.Context, i.ToString(CultureInfo.InvariantCulture), node);
            place.Position = new Vector3(at.X, 0f, at.Y);
        }
        // Places exist before the queue wakes, so it takes them all.
        var queue = node.AddComponent<CQueue>();
        queue.backToFront = true;
        return queue;
    }

    /// <summary>The point <paramref name="distance"/> along the polyline, extended past its end.</summary>
    public static Vector2 Along(ReadOnlySpan<Vector2> points, float distance)
    {
        if (points.Length == 0)
        {
            return Vector2.Zero;
        }
        if (points.Length == 1)
        {
            return points[0];
        }
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            if (distance <= length || i == points.Length - 1)
            {
                var dir = length > 1e-5f ? (points[i] - points[i - 1]) / length : Vector2.UnitX;
                return points[i - 1] + dir * distance;
            }
            distance -= length;
        }
        return points[^1];
    }
}
