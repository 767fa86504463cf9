using System.Numerics;

namespace Lagoon.Game.Fishing;

/// <summary>
/// Where a dive's points fall on a chart of <see cref="Size"/> canvas units, centred on its node:
/// time runs left to right over the dive's length, depth top to bottom down to the hook's maximum.
/// </summary>
public readonly struct DiveChartLayout
{
    public DiveChartLayout(Vector2 size, float length, float maxDepth)
    {
        Size = size;
        Length = MathF.Max(length, 0.001f);
        MaxDepth = MathF.Max(maxDepth, 1f);
    }

    public Vector2 Size { get; }

    public float Length { get; }

    public float MaxDepth { get; }

    public Vector2 At(float time, float depth) => new(
        Size.X * (Math.Clamp(time / Length, 0f, 1f) - 0.5f),
        Size.Y * (0.5f - Math.Clamp(depth / MaxDepth, 0f, 1f)));

    /// <summary>The band from the surface down to <paramref name="depth"/>, full width: its centre and size.</summary>
    public (Vector2 Centre, Vector2 Size) Band(float depth)
    {
        var h = Size.Y * Math.Clamp(depth / MaxDepth, 0f, 1f);
        return (new Vector2(0f, Size.Y * 0.5f - h * 0.5f), new Vector2(Size.X, h));
    }

    /// <summary>Every how many samples a drawn segment ends, so a dive of <paramref name="samples"/> fits <paramref name="segments"/>.</summary>
    public static int Stride(int samples, int segments) =>
        samples <= 1 || segments <= 0 ? 1 : Math.Max(1, (samples - 2 + segments) / segments);
}
