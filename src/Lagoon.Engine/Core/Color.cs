/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Parsing runs from
 * FromHex through TryFromHex to FromRgba, while ToHex and ToBytes share ToByte for rounding and
 * clamping. The operators and LerpUnclamped do not clamp, so channels can leave 0..1 until they
 * become bytes.
 */
using System.Globalization;

namespace Lagoon.Engine.Core;

/// <summary>A colour with float channels in 0..1 (straight alpha).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public static Color FromRgba(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static Color FromHex(string hex)
    {
        if (!TryFromHex(hex, out var color))
        {
            throw new FormatException($"Not a colour: '{hex}' (expected #RRGGBB or #RRGGBBAA).");
        }
        return color;
    }

    public static bool TryFromHex(string? hex, out Color color)
    {
        // A failed parse leaves White in the out value, not a transparent default.
        color = White;
        if (string.IsNullOrEmpty(hex))
        {
            return false;
        }
        var s = hex.AsSpan().Trim();
        if (s.Length > 0 && s[0] == '#')
        {
            s = s[1..];
        }
        if (s.Length != 6 && s.Length != 8)
        {
            return false;
        }
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            return false;
        }
        if (s.Length == 6)
        {
            // Six digits get an opaque alpha byte so both forms unpack alike: "FF8000" becomes
            // 0xFF8000FF, giving bytes 255, 128, 0 and 255.
            v = (v << 8) | 0xFF;
        }
        color = FromRgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>
    /// A t outside 0..1 extrapolates: a channel going from 0 to 1 reaches 1.5 at t = 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled along with the colour channels.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}");

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Rounds, then clamps before the cast, which could otherwise wrap: 0.5 gives 127.5 and so 128,
    /// while 2 gives 510, cut to 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
