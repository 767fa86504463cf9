using System.Numerics;
using Lagoon.Engine.Art;

namespace Lagoon.Game.Park;

public static partial class ParkOverlayArt
{
    // A thick stroke from a to b with square ends, as a four-point polygon.
    private static Polygon Bar(float ax, float ay, float bx, float by, float width)
    {
        var d = new Vector2(bx - ax, by - ay);
        var n = d.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(new Vector2(-d.Y, d.X)) * (width * 0.5f);
        return new Polygon([new(ax + n.X, ay + n.Y), new(bx + n.X, by + n.Y), new(bx - n.X, by - n.Y), new(ax - n.X, ay - n.Y)]);
    }

    // A band along an elliptic arc; angles in degrees, 0 to the right, 90 down (the box's y runs down).
    private static Polygon Arc(float cx, float cy, float rx, float ry, float from, float to, float width, int steps = 12)
    {
        var points = new Vector2[2 * (steps + 1)];
        var h = width * 0.5f;
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            var c = MathF.Cos(a);
            var s = MathF.Sin(a);
            points[i] = new Vector2(cx + (rx + h) * c, cy + (ry + h) * s);
            points[points.Length - 1 - i] = new Vector2(cx + (rx - h) * c, cy + (ry - h) * s);
        }
        return new Polygon(points);
    }

    // A filled slice of an ellipse (a pie), for open mouths and clock hands' sweep.
    private static Polygon Pie(float cx, float cy, float rx, float ry, float from, float to, int steps = 12)
    {
        var points = new Vector2[steps + 2];
        points[0] = new Vector2(cx, cy);
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            points[i + 1] = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
        return new Polygon(points);
    }

    // A heart centred on (cx, cy) about 2r wide.
    private static Polygon Heart(float cx, float cy, float r)
    {
        var points = new Vector2[24];
        for (var i = 0; i < points.Length; i++)
        {
            var t = MathF.Tau * i / points.Length;
            var x = 16f * MathF.Pow(MathF.Sin(t), 3);
            var y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2 * t) - 2f * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            points[i] = new Vector2(cx + x / 16f * r, cy - y / 16f * r);
        }
        return new Polygon(points);
    }

    // A teardrop pointing up, for sweat, tears and water.
    private static Polygon Drop(float cx, float cy, float r)
    {
        var points = new Vector2[14];
        points[0] = new Vector2(cx, cy - 2.2f * r);
        for (var i = 1; i < points.Length; i++)
        {
            var a = MathF.PI * (-0.15f + 1.3f * (i - 1) / (points.Length - 2));
            points[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return new Polygon(points);
    }
}
