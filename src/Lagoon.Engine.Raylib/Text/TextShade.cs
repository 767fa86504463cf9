using System.Numerics;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>
/// A blend down a text in screen pixels: <paramref name="top"/> at <paramref name="start"/>,
/// <paramref name="bottom"/> <paramref name="length"/> pixels further along <paramref name="down"/>.
/// </summary>
public readonly struct TextShade(Vector2 start, Vector2 down, float length, Color top, Color bottom)
{
    public Color At(Vector2 point)
    {
        var u = length > 0f ? Math.Clamp(Vector2.Dot(point - start, down) / length, 0f, 1f) : 0f;
        return new Color(Mix(top.R, bottom.R, u), Mix(top.G, bottom.G, u), Mix(top.B, bottom.B, u), Mix(top.A, bottom.A, u));
    }

    private static byte Mix(byte from, byte to, float u) => (byte)MathF.Round(from + u * (to - from));
}
