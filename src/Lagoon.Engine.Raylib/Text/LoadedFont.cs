using Raylib_cs;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>A face's atlas at one pixel size, with its glyphs by code point.</summary>
public sealed unsafe class LoadedFont(Font font, Dictionary<int, int> glyphs, int pixelSize)
{
    public Font Font { get; } = font;

    public int PixelSize { get; } = pixelSize;

    public bool TryGlyph(int codepoint, out GlyphInfo glyph, out Rectangle source)
    {
        if (!glyphs.TryGetValue(codepoint, out var i))
        {
            glyph = default;
            source = default;
            return false;
        }
        glyph = Font.Glyphs[i];
        source = Font.Recs[i];
        return true;
    }

    /// <summary>Advance of a glyph in pixels at this size.</summary>
    public float Advance(int codepoint) =>
        TryGlyph(codepoint, out var g, out var r) ? (g.AdvanceX > 0 ? g.AdvanceX : r.Width) : 0f;
}
