using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Art;

/// <summary>How a shape is filled: a flat colour or a gradient in the unit box.</summary>
public abstract record ArtPaint
{
    public static implicit operator ArtPaint(Color color) => new SolidPaint(color);

    public abstract Color At(Vector2 unit);
}

public sealed record SolidPaint(Color Color) : ArtPaint
{
    public override Color At(Vector2 unit) => Color;
}

/// <summary>From <see cref="From"/> at point (X0,Y0) to <see cref="To"/> at (X1,Y1); vertical top to bottom by default.</summary>
public sealed record LinearGradient(Color From, Color To, float X0 = 0f, float Y0 = 0f, float X1 = 0f, float Y1 = 1f) : ArtPaint
{
    public override Color At(Vector2 unit)
    {
        var a = new Vector2(X0, Y0);
        var e = new Vector2(X1, Y1) - a;
        var t = Vector2.Dot(unit - a, e) / Math.Max(1e-9f, e.LengthSquared());
        return Color.Lerp(From, To, t);
    }
}

/// <summary><see cref="Inner"/> at the centre fading to <see cref="Outer"/> at <see cref="Radius"/>.</summary>
public sealed record RadialGradient(Color Inner, Color Outer, float CentreX = 0.5f, float CentreY = 0.5f, float Radius = 0.5f) : ArtPaint
{
    public override Color At(Vector2 unit) =>
        Color.Lerp(Inner, Outer, Vector2.Distance(unit, new Vector2(CentreX, CentreY)) / Math.Max(1e-6f, Radius));
}
