using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A vertical two-colour gradient for a text's glyphs, blended half and half with the text's own
/// colour; the canvas draw list passes the text's vertices through <see cref="ModifyVertices"/>.
/// </summary>
public sealed class TextGradient : Behaviour, IVertexModifier
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    /// <summary>Colours glyph vertices from the bottom end at the lowest to the top end at the highest.</summary>
    public void ModifyVertices(List<MeshVertex> vertices)
    {
        if (!IsActiveAndEnabled || vertices.Count == 0)
        {
            return;
        }
        var (minY, maxY) = Span(vertices);
        var (top, bottom) = GradientEnds(vertices[0].Color);
        for (var i = 0; i < vertices.Count; i++)
        {
            var u = Fraction(vertices[i].Position.Y, minY, maxY);
            vertices[i] = vertices[i] with { Color = Blend(bottom, top, u, alpha: false) };
        }
    }

    /// <summary>For a plain mesh: straight from <see cref="bottomColor"/> to <see cref="topColor"/>, alpha included.</summary>
    public void ModifyMesh(List<MeshVertex> vertices)
    {
        if (vertices.Count == 0)
        {
            return;
        }
        var (minY, maxY) = Span(vertices);
        for (var i = 0; i < vertices.Count; i++)
        {
            var u = Fraction(vertices[i].Position.Y, minY, maxY);
            vertices[i] = vertices[i] with { Color = Blend(bottomColor, topColor, u, alpha: true) };
        }
    }

    /// <summary>The gradient's ends for glyphs of colour <paramref name="c0"/>: per-channel integer halves, opaque.</summary>
    public (Color Top, Color Bottom) GradientEnds(Color c0) => (Half(topColor, c0), Half(bottomColor, c0));

    private static Color Half(Color end, Color c0)
    {
        var (r, g, b, _) = end.ToBytes();
        var (r0, g0, b0, _) = c0.ToBytes();
        return Color.FromRgba((byte)((r + r0) / 2), (byte)((g + g0) / 2), (byte)((b + b0) / 2), 255);
    }

    private static Color Blend(Color from, Color to, float u, bool alpha)
    {
        var (r0, g0, b0, a0) = from.ToBytes();
        var (r1, g1, b1, a1) = to.ToBytes();
        return Color.FromRgba(Channel(r0, r1, u), Channel(g0, g1, u), Channel(b0, b1, u), alpha ? Channel(a0, a1, u) : (byte)255);
    }

    private static byte Channel(byte from, byte to, float u) => (byte)(int)(from + u * (to - from));

    // All vertices at one height take the top end.
    private static float Fraction(float y, float minY, float maxY) =>
        maxY > minY ? Math.Clamp((y - minY) / (maxY - minY), 0f, 1f) : 1f;

    private static (float Min, float Max) Span(List<MeshVertex> vertices)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var v in vertices)
        {
            min = MathF.Min(min, v.Position.Y);
            max = MathF.Max(max, v.Position.Y);
        }
        return (min, max);
    }
}
