using System.Numerics;

namespace Lagoon.Engine.UI;

/// <summary>An axis-aligned rectangle: <see cref="X"/>, <see cref="Y"/> is the minimum corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;

    public float YMin => Y;

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>True when the rectangle has no area (a clip that hides everything).</summary>
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>Edges are inside: a point on the border counts as contained.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>The overlap of two rectangles; zero-sized when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var minX = MathF.Max(X, other.X);
        var minY = MathF.Max(Y, other.Y);
        var maxX = MathF.Min(XMax, other.XMax);
        var maxY = MathF.Min(YMax, other.YMax);
        return new Rect(minX, minY, MathF.Max(0f, maxX - minX), MathF.Max(0f, maxY - minY));
    }

    /// <summary>The smallest rectangle holding all four points.</summary>
    public static Rect Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return FromMinMax(min, max);
    }
}
