using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>Flat geometry on the x-z plane, points given as (x, z).</summary>
internal static class Geometry2
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 < 1e-12f)
        {
            return a;
        }
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>
    /// Adds to <paramref name="ts"/> the parameters along a→b where the segment meets p→q: the
    /// crossing point, or both ends of a shared stretch when the two lie on one line.
    /// </summary>
    public static void AddMeetings(Vector2 a, Vector2 b, Vector2 p, Vector2 q, List<float> ts)
    {
        var r = b - a;
        var s = q - p;
        var rr = r.LengthSquared();
        if (rr < 1e-12f)
        {
            return;
        }
        var denom = Cross(r, s);
        var ap = p - a;
        if (MathF.Abs(denom) <= 1e-9f * MathF.Sqrt(rr * s.LengthSquared()) + 1e-12f)
        {
            if (MathF.Abs(Cross(ap, r)) / MathF.Sqrt(rr) > Outline.Epsilon)
            {
                return;
            }
            var t0 = Vector2.Dot(ap, r) / rr;
            var t1 = Vector2.Dot(q - a, r) / rr;
            if (MathF.Max(t0, t1) >= 0f && MathF.Min(t0, t1) <= 1f)
            {
                ts.Add(Math.Clamp(t0, 0f, 1f));
                ts.Add(Math.Clamp(t1, 0f, 1f));
            }
            return;
        }
        var t = Cross(ap, s) / denom;
        var u = Cross(ap, r) / denom;
        const float slack = 1e-6f;
        if (t >= -slack && t <= 1f + slack && u >= -slack && u <= 1f + slack)
        {
            ts.Add(Math.Clamp(t, 0f, 1f));
        }
    }
}
