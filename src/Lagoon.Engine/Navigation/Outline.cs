/*
 * Answers whether a point lies in a polygon, with a tolerance around its edges. The constructor
 * computes the box once, and both containment tests use it to reject distant points before walking
 * the edges. Crossing alone is unreliable for points on an edge, so DistanceToEdge settles those:
 * ContainsClosed accepts them and ContainsOpen refuses them.
 */
using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>A closed polygon on the x-z plane (points as (x, z)) with its bounding box.</summary>
internal sealed class Outline
{
    public const float Epsilon = 1e-4f;

    public Outline(Vector2[] points)
    {
        Points = points;
        // Starting inverted lets the first point set both corners; with no points the box stays
        // inverted and NearBounds is false.
        Min = new Vector2(float.PositiveInfinity);
        Max = new Vector2(float.NegativeInfinity);
        foreach (var p in points)
        {
            Min = Vector2.Min(Min, p);
            Max = Vector2.Max(Max, p);
        }
    }

    public Vector2[] Points { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public int Count => Points.Length;

    /// <summary>
    /// Wraps in both directions, so edge loops can ask for i + 1: with 4 points, index 4 gives
    /// point 0 and -1 gives point 3.
    /// </summary>
    public Vector2 this[int i] => Points[(i % Points.Length + Points.Length) % Points.Length];

    public bool NearBounds(Vector2 p) =>
        p.X >= Min.X - Epsilon && p.X <= Max.X + Epsilon && p.Y >= Min.Y - Epsilon && p.Y <= Max.Y + Epsilon;

    public bool BoundsMeetSegment(Vector2 a, Vector2 b) =>
        MathF.Max(a.X, b.X) >= Min.X - Epsilon && MathF.Min(a.X, b.X) <= Max.X + Epsilon
        && MathF.Max(a.Y, b.Y) >= Min.Y - Epsilon && MathF.Min(a.Y, b.Y) <= Max.Y + Epsilon;

    /// <summary>Inside or on the edge.</summary>
    public bool ContainsClosed(Vector2 p) => NearBounds(p) && (Crossing(p) || DistanceToEdge(p) <= Epsilon);

    /// <summary>Strictly inside, clear of the edge.</summary>
    public bool ContainsOpen(Vector2 p) => NearBounds(p) && Crossing(p) && DistanceToEdge(p) > Epsilon;

    public float DistanceToEdge(Vector2 p)
    {
        var best = float.PositiveInfinity;
        for (var i = 0; i < Points.Length; i++)
        {
            var a = Points[i];
            var b = Points[(i + 1) % Points.Length];
            best = MathF.Min(best, Vector2.Distance(p, Geometry2.ClosestOnSegment(p, a, b)));
        }
        return best;
    }

    private bool Crossing(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var a = Points[i];
            var b = Points[j];
            // Counts edges crossed to the right of p; an odd count means inside. The first test
            // also rules out horizontal edges, so the division never meets a zero height.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
