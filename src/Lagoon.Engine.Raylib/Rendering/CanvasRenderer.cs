/*
 * Walks a canvas draw list in order, so later items cover earlier ones, and sends each to image or
 * text drawing. Before each item the scissor is brought in line with its clip rectangle, and after
 * the last it is switched off so that later drawing is not cut. Texts are drawn line by line
 * through the font set, with shadow and outline copies laid down before the text itself.
 */
using System.Numerics;
using Lagoon.Engine.Raylib.Text;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Raylib.Rendering;

/// <summary>Draws a canvas draw list back to front: images (simple, sliced, filled) and texts, inside their clip rectangles.</summary>
public sealed partial class CanvasRenderer(SpriteTextures textures, FontSet fonts)
{
    /// <summary>
    /// Mirrors the scissor state set through SetClip; changing raylib's scissor elsewhere during
    /// Draw would make the two disagree.
    /// </summary>
    private bool scissorOn;
    private Rect scissor;

    public void Draw(DrawList list)
    {
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            SetClip(item.HasClip, item.Clip);
            if (item.Kind == DrawItemKind.Text)
            {
                DrawText(list, item);
            }
            else
            {
                DrawImage(item);
            }
        }
        SetClip(false, default);
    }

    private void SetClip(bool on, Rect clip)
    {
        // Neighbouring items often share a clip, and each scissor change makes raylib flush its
        // batch. With clipping off the rectangle does not matter.
        if (on == scissorOn && (!on || clip == scissor))
        {
            return;
        }
        if (scissorOn)
        {
            Raylib_cs.Raylib.EndScissorMode();
        }
        scissorOn = on;
        scissor = clip;
        if (on)
        {
            // Rounds outwards so partly covered pixels stay visible: X 10.4 to XMax 20.2 becomes x
            // 10, width 21 - 10 = 11.
            var x = (int)MathF.Floor(clip.X);
            var y = (int)MathF.Floor(clip.Y);
            Raylib_cs.Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(clip.XMax) - x, (int)MathF.Ceiling(clip.YMax) - y);
        }
    }

    private void DrawText(DrawList list, in DrawItem item)
    {
        var text = item.Text;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        var right = item.TopRight - item.TopLeft;
        // Text runs along the item's top edge, so it turns with the item. A zero-width item has no
        // direction to normalise and falls back to horizontal.
        right = right.LengthSquared() > 0f ? Vector2.Normalize(right) : Vector2.UnitX;
        var lines = list.LinesOf(item);
        var color = Quads.ToRaylib(item.Color);
        if (item.ShadowColor is { } shadow)
        {
            // Multiplying the alphas makes the shadow fade with its text: 0.5 on a text at 0.5
            // gives 0.25.
            var c = Quads.ToRaylib(shadow with { A = shadow.A * item.Color.A });
            // The y sign is flipped, so a positive shadow offset runs against the local y axis.
            // The outline needs no flip because it uses all four sign pairs.
            DrawLines(item, text, lines, new Vector2(item.ShadowOffset.X, -item.ShadowOffset.Y), right, c);
        }
        if (item.OutlineColor is { } outline)
        {
            var c = Quads.ToRaylib(outline with { A = outline.A * item.Color.A });
            var d = item.OutlineDistance;
            DrawLines(item, text, lines, new Vector2(d.X, d.Y), right, c);
            DrawLines(item, text, lines, new Vector2(-d.X, d.Y), right, c);
            DrawLines(item, text, lines, new Vector2(d.X, -d.Y), right, c);
            DrawLines(item, text, lines, new Vector2(-d.X, -d.Y), right, c);
        }
        DrawLines(item, text, lines, Vector2.Zero, right, color, Shade(item));
    }

    // A modifier's gradient, from the span's top to its bottom in screen pixels; shadow and outline stay plain.
    private static TextShade? Shade(in DrawItem item)
    {
        // Both ends are needed; with only one set the text keeps its plain colour.
        if (item.GradientTop is not { } top || item.GradientBottom is not { } bottom)
        {
            return null;
        }
        var start = item.LocalToScreen(new Vector2(0f, item.GradientSpan.X));
        var end = item.LocalToScreen(new Vector2(0f, item.GradientSpan.Y));
        var length = Vector2.Distance(start, end);
        // An empty span would divide by zero, so it gets a fixed direction and passes on its
        // length of 0.
        var down = length > 0f ? (end - start) / length : Vector2.UnitY;
        return new TextShade(start, down, length, Quads.ToRaylib(top), Quads.ToRaylib(bottom));
    }

    private void DrawLines(in DrawItem item, string text, ReadOnlySpan<TextLine> lines, Vector2 offset, Vector2 right, Raylib_cs.Color color, TextShade? shade = null)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // A line that does not lie inside the text is drawn as far as it does, never thrown over.
            var start = Math.Clamp(line.Start, 0, text.Length);
            // With 10 characters, a line at 8 of length 5 is cut to 2. Because start is already
            // clamped, the remainder cannot be negative.
            var length = Math.Min(line.Length, text.Length - start);
            if (length <= 0)
            {
                continue;
            }
            // The offset is added before the conversion, so shadow and outline distances follow
            // the item's own scale and rotation.
            var origin = item.LocalToScreen(line.Offset + offset);
            fonts.DrawLine(text.AsSpan(start, length), origin, right, item.FontSize, item.Scale, color, shade);
        }
    }
}
