/*
 * Turns authored shapes and straight bands into rings of corner points. Outline picks a builder by
 * the shape's name, takes its points around the origin, then turns and moves them in place to the
 * shape's centre. The builders go round by increasing angle, and the turn keeps that order.
 */
using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>Outlines of authored shapes on the ground, as (x, z) points around the shape's centre, anticlockwise.</summary>
public static class ParkShapes
{
    /// <summary>The outline of <paramref name="shape"/> with about <paramref name="detail"/> points (rectangles keep their 4 or round their corners).</summary>
    public static Vector2[] Outline(ParkShapeData shape, int detail, float grow = 0f)
    {
        // Growth is added on each side, so a 4 by 4 shape with grow 0.5 gets half extents of 2.5.
        var half = shape.size * 0.5f + new Vector2(grow);
        // An unlisted name becomes a rectangle. Its corner radius is capped at the smaller half
        // extent, so the corner centres cannot cross.
        var local = shape.shape switch
        {
            "round" or "oval" => Ellipse(half, detail, 0f),
            "kidney" => Kidney(half, detail),
            "bean" => Ellipse(half, detail, 0.1f),
            _ => detail <= 8 ? Rect(half) : RoundedRect(half, MathF.Min(1.2f + grow, MathF.Min(half.X, half.Y)), detail),
        };
        var turn = shape.rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(turn);
        for (var i = 0; i < local.Length; i++)
        {
            var p = local[i];
            // Turned before the centre is added, so the shape spins about itself; 90 degrees
            // carries (1, 0) to (0, 1).
            local[i] = shape.center + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        return local;
    }

    /// <summary>A band <paramref name="width"/> wide from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vector2[] Band(Vector2 a, Vector2 b, float width)
    {
        var along = b - a;
        var length = along.Length();
        // Half the width, square to the band; the length check avoids dividing by zero when both
        // ends coincide.
        var side = length < 1e-6f ? Vector2.Zero : new Vector2(-along.Y, along.X) / length * (width * 0.5f);
        return [a - side, b - side, b + side, a + side];
    }

    private static Vector2[] Rect(Vector2 half) =>
        [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];

    private static Vector2[] Ellipse(Vector2 half, int detail, float wobble)
    {
        var points = new Vector2[Math.Max(6, detail)];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.Tau / points.Length;
            // Three gentle bulges around the ring: a wobble of 0.1 keeps the factor between 0.9
            // and 1.1.
            var r = 1f + wobble * MathF.Sin(3f * a + 0.6f);
            points[i] = new Vector2(MathF.Cos(a) * half.X, MathF.Sin(a) * half.Y) * r;
        }
        return points;
    }

    // An ellipse pushed in on its upper side: the classic free-form pool.
    private static Vector2[] Kidney(Vector2 half, int detail)
    {
        var points = new Vector2[Math.Max(8, detail)];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.Tau / points.Length;
            // Peaks at 1 where the angle is 90 degrees, pulling that point in to 0.55 of the half
            // height, and is zero on the lower half.
            var dent = MathF.Pow(MathF.Max(0f, MathF.Sin(a)), 3f) * MathF.Exp(-MathF.Pow(MathF.Cos(a) * 2.2f, 2f));
            var r = 1f - 0.45f * dent;
            points[i] = new Vector2(MathF.Cos(a) * half.X * (1f + 0.08f * MathF.Cos(a)), MathF.Sin(a) * half.Y) * r;
        }
        return points;
    }

    private static Vector2[] RoundedRect(Vector2 half, float radius, int detail)
    {
        // At least two, because the angle step divides by perCorner - 1. Detail 18 gives 4 per
        // corner, 16 points in all.
        var perCorner = Math.Max(2, detail / 4);
        var points = new Vector2[perCorner * 4];
        var centres = new Vector2[]
        {
            new(half.X - radius, half.Y - radius), new(-half.X + radius, half.Y - radius),
            new(-half.X + radius, -half.Y + radius), new(half.X - radius, -half.Y + radius),
        };
        for (var c = 0; c < 4; c++)
        {
            for (var k = 0; k < perCorner; k++)
            {
                // Corner c sweeps from c to c + 1 quarter turns, so the centres must stay in this
                // order.
                var a = (c + k / (float)(perCorner - 1)) * MathF.PI * 0.5f;
                points[c * perCorner + k] = centres[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            }
        }
        return points;
    }
}
