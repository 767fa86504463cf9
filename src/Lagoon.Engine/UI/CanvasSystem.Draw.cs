/*
 * Turns the collected canvas elements into draw items that hold screen-pixel geometry and the data
 * of one image or text. BuildDrawList takes the sorted elements from CollectElements, empties the
 * shared draw list, skips what would not show and has Fill write one item per remaining element.
 * Fill maps the rectangle through the canvas matrix and copies text lines into the same list, then
 * Modify may derive a gradient from them. Element list, draw list and vertex scratch are reused by
 * each build, so a result holds only until the next one.
 */
using System.Numerics;

namespace Lagoon.Engine.UI;

public sealed partial class CanvasSystem
{
    /// <summary>
    /// Walks the active canvases and fills the reused draw list, back to front. Elements hidden by
    /// alpha 0 or clipped away entirely are left out.
    /// </summary>
    public DrawList BuildDrawList()
    {
        var list = CollectElements();
        drawList.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            var e = list[i];
            var color = e.Graphic.Color * e.Graphic.Tint;
            color = color with { A = color.A * e.Alpha };
            // Only drawing skips these; Raycast reads the element list itself, so an invisible
            // graphic can still be hit.
            if (color.A <= 0f || (e.HasClip && e.Clip.IsEmpty))
            {
                continue;
            }
            if (e.Graphic is Text t && t.Value.Length == 0)
            {
                continue;
            }
            // The reference points into the list's array, which a later Add may replace when it
            // grows, so the item is filled completely before the next one is added.
            ref var item = ref drawList.Add();
            Fill(ref item, e, color);
        }
        return drawList;
    }

    /// <summary>Canvas space to screen pixels for a canvas: flip y and scale.</summary>
    internal static Matrix3x2 CanvasToScreenMatrix(Canvas canvas)
    {
        var s = canvas.ScaleFactor;
        // With scale 2 and a screen 1080 high, canvas point (100, 50) becomes (200, 980).
        return new Matrix3x2(s, 0f, 0f, -s, 0f, canvas.Screen.Height);
    }

    /// <summary>
    /// Walk uses this for mask clips. All four corners are transformed because rotation can make
    /// any of them the outermost; a rotated mask therefore clips to its upright bounding box.
    /// </summary>
    internal static Rect ScreenBounds(Canvas canvas, RectTransform rt)
    {
        var r = rt.Rect;
        var m = rt.LocalToCanvas * CanvasToScreenMatrix(canvas);
        return Rect.Bounds(
            Vector2.Transform(r.Min, m),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), m),
            Vector2.Transform(r.Max, m),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), m));
    }

    private void Fill(ref DrawItem item, in CanvasElement e, Core.Color color)
    {
        var g = e.Graphic;
        var rt = g.RectTransform;
        var r = rt.Rect;
        var m = rt.LocalToCanvas * CanvasToScreenMatrix(e.Canvas);
        item = default;
        item.Node = g.Node;
        item.SortOrder = e.Order;
        item.Color = color;
        item.HasClip = e.HasClip;
        item.Clip = e.Clip;
        item.Size = r.Size;
        item.TopLeft = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        item.TopRight = Vector2.Transform(r.Max, m);
        item.BottomRight = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        item.BottomLeft = Vector2.Transform(r.Min, m);
        // Length of the transformed x axis, so rotation does not alter it: canvas scale 2 with
        // node scale 1.5 gives 3 at any angle.
        item.Scale = new Vector2(m.M11, m.M12).Length();
        if (g is Image image)
        {
            item.Kind = DrawItemKind.Image;
            item.Sprite = image.Sprite;
            item.ImageType = image.Type;
            item.FillMethod = image.FillMethod;
            item.FillOrigin = image.FillOrigin;
            item.FillAmount = image.FillAmount;
            item.FillClockwise = image.FillClockwise;
            item.FillCenter = image.FillCenter;
            item.SlicedFill = image.SlicedFill;
            item.PreserveAspect = image.PreserveAspect;
            // Zero or a negative multiplier counts as 1, which keeps the division valid; a
            // multiplier of 2 turns a border of 20 into 10.
            var ppu = image.PixelsPerUnitMultiplier > 0f ? image.PixelsPerUnitMultiplier : 1f;
            item.Border = image.Border.Scale(1f / ppu);
        }
        else if (g is Text text)
        {
            text.EnsureLayout();
            item.Kind = DrawItemKind.Text;
            item.Text = text.Value;
            item.Font = text.Font;
            item.FontSize = text.ResolvedFontSize;
            item.Alignment = text.Alignment;
            item.LineHeight = text.LineHeight;
            item.FirstLine = drawList.AddLines(text.Lines);
            item.LineCount = text.Lines.Count;
            item.OutlineColor = text.OutlineColor;
            item.OutlineDistance = text.OutlineDistance;
            item.ShadowColor = text.ShadowColor;
            item.ShadowOffset = text.ShadowOffset;
            // A disabled or inactive behaviour is skipped; a modifier that is not a Behaviour
            // always runs. LinesOf needs FirstLine and LineCount, set above.
            if (text.Node.GetComponent<IVertexModifier>() is { } modifier && modifier is not Core.Behaviour { IsActiveAndEnabled: false })
            {
                Modify(ref item, drawList.LinesOf(item), modifier, e.Alpha);
            }
        }
    }

    // The modifier sees one quad per line box, y up, in the text's colour; what it leaves at the
    // highest and the lowest vertex becomes the gradient the backend blends the glyphs through.
    private void Modify(ref DrawItem item, ReadOnlySpan<TextLine> lines, IVertexModifier modifier, float fade)
    {
        var vertices = modifierScratch;
        vertices.Clear();
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var x0 = line.Offset.X;
            var x1 = x0 + line.Width;
            var top = -line.Offset.Y;
            var bottom = top - item.LineHeight;
            vertices.Add(new MeshVertex(new Vector2(x0, top), Vector2.Zero, item.Color));
            vertices.Add(new MeshVertex(new Vector2(x0, bottom), Vector2.Zero, item.Color));
            vertices.Add(new MeshVertex(new Vector2(x1, bottom), Vector2.Zero, item.Color));
            vertices.Add(new MeshVertex(new Vector2(x1, top), Vector2.Zero, item.Color));
        }
        // Without lines there is no vertex to start from, and the gradient colours stay null.
        if (vertices.Count == 0)
        {
            return;
        }
        modifier.ModifyVertices(vertices);
        MeshVertex highest = vertices[0], lowest = vertices[0];
        foreach (var v in vertices)
        {
            // Strict comparisons keep the first vertex on ties, so colour differences along a
            // horizontal edge are dropped.
            highest = v.Position.Y > highest.Position.Y ? v : highest;
            lowest = v.Position.Y < lowest.Position.Y ? v : lowest;
        }
        // A fading panel fades its gradient texts with it.
        item.GradientTop = highest.Color with { A = highest.Color.A * fade };
        item.GradientBottom = lowest.Color with { A = lowest.Color.A * fade };
        // Negated back to y down: two lines at offsets 0 and 20, each 20 high and left unmoved,
        // give (0, 40).
        item.GradientSpan = new Vector2(-highest.Position.Y, -lowest.Position.Y);
    }
}
