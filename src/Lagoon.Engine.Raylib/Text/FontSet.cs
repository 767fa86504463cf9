using System.Numerics;
using Lagoon.Engine.UI;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>
/// The faces texts are drawn with, in order: a glyph comes from the first face that has it. Layout
/// uses advances measured once at <see cref="MeasureSize"/> and scaled, drawing uses the atlas of
/// the nearest bucket at or above the on-screen pixel size, so text stays crisp at any window size
/// and lines never reflow when the window is resized.
/// </summary>
public sealed class FontSet : ITextMeasurer, IDisposable
{
    public const int MeasureSize = 64;

    /// <summary>Space between baselines at line spacing 1, as a multiple of the size.</summary>
    public const float LineSpacing = 1.2f;

    private static readonly int[] buckets = [10, 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 44, 48, 56, 64, 72, 80, 96, 112, 128, 160, 200];

    private readonly List<FontFace> faces;
    private readonly Dictionary<int, int> faceOf = new();
    private readonly Dictionary<int, float> advance = new();

    public FontSet(IEnumerable<FontFace> faces) => this.faces = faces.ToList();

    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>Assigns each wanted code point to the first face that has it and measures it (needs the GL context).</summary>
    public void Prepare(IEnumerable<int> wanted)
    {
        var set = new HashSet<int>(wanted) { ' ', '?' };
        faceOf.Clear();
        advance.Clear();
        var perFace = faces.Select(_ => new List<int>()).ToList();
        foreach (var cp in set)
        {
            for (var f = 0; f < faces.Count; f++)
            {
                if (faces[f].Coverage.Contains(cp))
                {
                    faceOf[cp] = f;
                    perFace[f].Add(cp);
                    break;
                }
            }
        }
        for (var f = 0; f < faces.Count; f++)
        {
            faces[f].UseCodepoints(perFace[f]);
            var measured = faces[f].At(MeasureSize);
            foreach (var cp in perFace[f])
            {
                advance[cp] = measured.Advance(cp) / MeasureSize;
            }
        }
    }

    public bool Has(int codepoint) => faceOf.ContainsKey(codepoint);

    public float Advance(char c, string? font, float size) =>
        advance.TryGetValue(c, out var a) ? a * size : advance.GetValueOrDefault('?', 0.5f) * size;

    public float LineHeight(string? font, float size) => LineSpacing * size;

    public static int Bucket(float pixelSize)
    {
        foreach (var b in buckets)
        {
            if (b >= pixelSize - 0.25f)
            {
                return b;
            }
        }
        return buckets[^1];
    }

    /// <summary>
    /// Draws one line starting at the top-left <paramref name="origin"/> (screen pixels), advancing
    /// along <paramref name="right"/>; <paramref name="size"/> is in layout units and
    /// <paramref name="pixelsPerUnit"/> turns them into pixels. With a <paramref name="shade"/>, each
    /// glyph corner takes the shade's colour where it lies instead of <paramref name="color"/>.
    /// </summary>
    public void DrawLine(ReadOnlySpan<char> text, Vector2 origin, Vector2 right, float size, float pixelsPerUnit, Color color, TextShade? shade = null)
    {
        var pixelSize = size * pixelsPerUnit;
        if (pixelSize < 1f || color.A == 0 || faces.Count == 0)
        {
            return;
        }
        var bucket = Bucket(pixelSize);
        var scale = pixelSize / bucket;
        var down = new Vector2(-right.Y, right.X);
        var rotation = MathF.Atan2(right.Y, right.X) * (180f / MathF.PI);
        // Centre the glyph box (one size tall) in the taller line box.
        var pen = origin + down * ((LineSpacing - 1f) * 0.5f * pixelSize);
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length)
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            if (!faceOf.TryGetValue(cp, out var f))
            {
                cp = '?';
                f = faceOf.GetValueOrDefault('?', 0);
            }
            if (cp != ' ')
            {
                DrawGlyph(faces[f].At(bucket), cp, pen, right, down, scale, rotation, color, shade);
            }
            pen += right * (advance.GetValueOrDefault(cp, 0.5f) * pixelSize);
        }
    }

    private static void DrawGlyph(LoadedFont font, int cp, Vector2 pen, Vector2 right, Vector2 down, float scale, float rotation, Color color, TextShade? shade)
    {
        if (!font.TryGlyph(cp, out var g, out var rec))
        {
            return;
        }
        float pad = font.Font.GlyphPadding;
        var topLeft = pen + right * ((g.OffsetX - pad) * scale) + down * ((g.OffsetY - pad) * scale);
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        if (shade is { } s)
        {
            var texture = font.Font.Texture;
            var across = right * (source.Width * scale);
            var along = down * (source.Height * scale);
            var uvMin = new Vector2(source.X / texture.Width, source.Y / texture.Height);
            var uvMax = new Vector2((source.X + source.Width) / texture.Width, (source.Y + source.Height) / texture.Height);
            Rendering.Quads.DrawShaded(texture, topLeft, topLeft + across, topLeft + across + along, topLeft + along, uvMin, uvMax, s);
            return;
        }
        var dest = new Rectangle(topLeft.X, topLeft.Y, source.Width * scale, source.Height * scale);
        Raylib_cs.Raylib.DrawTexturePro(font.Font.Texture, source, dest, Vector2.Zero, rotation, color);
    }

    public void Dispose()
    {
        foreach (var face in faces)
        {
            face.Dispose();
        }
    }
}
