using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Where a radial fill turns around and which way, in the rectangle's unit square (y down, angles in degrees).</summary>
internal static class RadialFill
{
    public const float StepDegrees = 11.25f;

    // Tables per origin over constant data: array literals in Geometry were made anew for every filled image every frame.
    private static ReadOnlySpan<float> Centre90X => [0f, 0f, 1f, 1f];
    private static ReadOnlySpan<float> Centre90Y => [1f, 0f, 0f, 1f];
    private static ReadOnlySpan<float> Facing90 => [315f, 45f, 135f, 225f];
    private static ReadOnlySpan<float> Centre180X => [0.5f, 0f, 0.5f, 1f];
    private static ReadOnlySpan<float> Centre180Y => [1f, 0.5f, 0f, 0.5f];
    private static ReadOnlySpan<float> Facing180 => [270f, 0f, 90f, 180f];
    private static ReadOnlySpan<float> Start360 => [90f, 0f, 270f, 180f]; // bottom, right, top, left

    public static (Vector2 Centre, float Start, float Sweep) Geometry(FillMethod method, int origin, bool clockwise, float amount)
    {
        origin &= 3;
        switch (method)
        {
            case FillMethod.Radial90:
                return Turn(new Vector2(Centre90X[origin], Centre90Y[origin]), Facing90[origin], 90f, clockwise, amount);
            case FillMethod.Radial180:
                return Turn(new Vector2(Centre180X[origin], Centre180Y[origin]), Facing180[origin], 180f, clockwise, amount);
            default:
                return (new Vector2(0.5f), Start360[origin], (clockwise ? 360f : -360f) * amount);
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
