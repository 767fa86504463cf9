using System.Numerics;

namespace Lagoon.Engine.Art;

/// <summary>
/// A shape in the sprite's unit box (0,0 top left, 1,1 bottom right). The rasteriser asks for the
/// signed distance in pixels (negative inside), which gives anti-aliasing, outlines and soft
/// shadows from one function.
/// </summary>
public abstract record ArtShape
{
    /// <summary>Signed distance in pixels from pixel point <paramref name="p"/> to the edge, for a sprite of <paramref name="size"/> pixels.</summary>
    public abstract float Distance(Vector2 p, Vector2 size);

    /// <summary>Unit-box rectangle (min, max) the shape lies in, so the rasteriser can skip the rest; null when unknown.</summary>
    public virtual (Vector2 Min, Vector2 Max)? UnitBounds() => null;

    /// <summary>
    /// True when <see cref="Distance"/> is the true distance to the edge at this sprite size, so it
    /// changes by at most a pixel per pixel moved: one sample then settles a whole block of pixels
    /// that lie wholly inside or outside.
    /// </summary>
    public virtual bool HasTrueDistance(Vector2 size) => false;
}

/// <summary>A rectangle with rounded corners; <see cref="Radius"/> is a fraction of the sprite's shorter side.</summary>
public sealed record RoundRect(float X, float Y, float Width, float Height, float Radius = 0f) : ArtShape
{
    public override (Vector2 Min, Vector2 Max)? UnitBounds() => (new Vector2(X, Y), new Vector2(X + Width, Y + Height));

    public override bool HasTrueDistance(Vector2 size) => true;

    public override float Distance(Vector2 p, Vector2 size)
    {
        var half = new Vector2(Width, Height) * size * 0.5f;
        var centre = new Vector2(X, Y) * size + half;
        var r = Math.Min(Radius * Math.Min(size.X, size.Y), Math.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - r;
    }
}

/// <summary>An ellipse by centre and radii (unit box).</summary>
public sealed record Ellipse(float CentreX, float CentreY, float RadiusX, float RadiusY) : ArtShape
{
    public static Ellipse Circle(float cx, float cy, float r) => new(cx, cy, r, r);

    public override (Vector2 Min, Vector2 Max)? UnitBounds() =>
        (new Vector2(CentreX - RadiusX, CentreY - RadiusY), new Vector2(CentreX + RadiusX, CentreY + RadiusY));

    // The first-order distance below is exact only for a circle in pixels.
    public override bool HasTrueDistance(Vector2 size) => RadiusX * size.X == RadiusY * size.Y;

    public override float Distance(Vector2 p, Vector2 size)
    {
        var r = new Vector2(RadiusX, RadiusY) * size;
        var d = p - new Vector2(CentreX, CentreY) * size;
        if (r.X <= 0f || r.Y <= 0f)
        {
            return float.MaxValue;
        }
        // First-order distance to an ellipse: exact on circles, close enough at the edge otherwise.
        var k0 = (d / r).Length();
        var k1 = (d / (r * r)).Length();
        return k1 <= 1e-6f ? -Math.Min(r.X, r.Y) : k0 * (k0 - 1f) / k1;
    }
}

/// <summary>A closed polygon (even-odd fill) of points in the unit box.</summary>
public sealed record Polygon(IReadOnlyList<Vector2> Points) : ArtShape
{
    /// <summary>A regular star or polygon: <paramref name="points"/> tips, inner radius as a fraction of the outer (1 for a plain polygon).</summary>
    public static Polygon Star(float cx, float cy, float radius, int points, float inner = 0.5f, float rotation = 0f)
    {
        var list = new List<Vector2>();
        var n = inner >= 1f ? points : points * 2;
        for (var i = 0; i < n; i++)
        {
            var r = inner >= 1f || i % 2 == 0 ? radius : radius * inner;
            var a = rotation - MathF.PI / 2f + i * MathF.Tau / n;
            list.Add(new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)));
        }
        return new Polygon(list);
    }

    public override (Vector2 Min, Vector2 Max)? UnitBounds()
    {
        if (Points.Count == 0)
        {
            return null;
        }
        var min = Points[0];
        var max = Points[0];
        foreach (var point in Points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return (min, max);
    }

    public override bool HasTrueDistance(Vector2 size) => true;

    public override float Distance(Vector2 p, Vector2 size)
    {
        var best = float.MaxValue;
        var inside = false;
        var n = Points.Count;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var a = Points[j] * size;
            var b = Points[i] * size;
            var e = b - a;
            var w = p - a;
            var t = Math.Clamp(Vector2.Dot(w, e) / Math.Max(1e-9f, e.LengthSquared()), 0f, 1f);
            best = Math.Min(best, (w - e * t).LengthSquared());
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * e.X)
            {
                inside = !inside;
            }
        }
        var d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
