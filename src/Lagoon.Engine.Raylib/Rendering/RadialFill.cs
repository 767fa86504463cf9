using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Where a radial fill turns around and which way, in the rectangle's unit square (y down, angles in degrees).</summary>
internal static class RadialFill
{
    public const float StepDegrees = 11.25f;

    public static (Vector2 Centre, float Start, float Sweep) Geometry(FillMethod method, int origin, bool clockwise, float amount)
    {
        origin &= 3;
        switch (method)
        {
            case FillMethod.Radial90:
            {
                Vector2[] centres = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
                float[] facing = [315f, 45f, 135f, 225f];
                return Turn(centres[origin], facing[origin], 90f, clockwise, amount);
            }
            case FillMethod.Radial180:
            {
                Vector2[] centres = [new(0.5f, 1), new(0, 0.5f), new(0.5f, 0), new(1, 0.5f)];
                float[] facing = [270f, 0f, 90f, 180f];
                return Turn(centres[origin], facing[origin], 180f, clockwise, amount);
            }
            default:
            {
                float[] start = [90f, 0f, 270f, 180f]; // bottom, right, top, left
                return (new Vector2(0.5f), start[origin], (clockwise ? 360f : -360f) * amount);
            }
        }
    }

    /// <summary>The point where a ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    public static Vector2 Exit(Vector2 c, float degrees)
    {
        var a = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var tx = d.X > 1e-6f ? (1f - c.X) / d.X : d.X < -1e-6f ? -c.X / d.X : float.MaxValue;
        var ty = d.Y > 1e-6f ? (1f - c.Y) / d.Y : d.Y < -1e-6f ? -c.Y / d.Y : float.MaxValue;
        return Vector2.Clamp(c + d * MathF.Min(tx, ty), Vector2.Zero, Vector2.One);
    }

    private static (Vector2, float, float) Turn(Vector2 centre, float facing, float span, bool clockwise, float amount) =>
        clockwise
            ? (centre, facing - span / 2f, span * amount)
            : (centre, facing + span / 2f, -span * amount);
}
