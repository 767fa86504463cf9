/*
 * Turns the collected canvas elements into draw items in screen pixels. BuildDrawList takes the
 * elements in the order CollectElements returns them, drops those that would show nothing, and has
 * Fill write each remaining one into a slot of the shared draw list. That list is cleared and
 * refilled on each build, so a caller must finish with it before building again.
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
            // Inherited alpha scales only the alpha channel: 0.8 under an ancestor alpha of 0.5
            // gives 0.4.
            color = color with { A = color.A * e.Alpha };
            if (color.A <= 0f || (e.HasClip && e.Clip.IsEmpty))
            {
                continue;
            }
            // Tested before a slot is added, so empty text costs neither an item nor a layout.
            if (e.Graphic is Text t && t.Value.Length == 0)
            {
                continue;
            }
            ref var item = ref drawList.Add();
            Fill(ref item, e, color);
        }
        return drawList;
    }

    /// <summary>Canvas space to screen pixels for a canvas: flip y and scale.</summary>
    internal static Matrix3x2 CanvasToScreenMatrix(Canvas canvas)
    {
        var s = canvas.ScaleFactor;
        // With scale 2 and screen height 1000, canvas point (10, 20) maps to (20, 960), matching
        // Canvas.CanvasToScreen.
        return new Matrix3x2(s, 0f, 0f, -s, 0f, canvas.Screen.Height);
    }

    internal static Rect ScreenBounds(Canvas canvas, RectTransform rt)
    {
        var r = rt.Rect;
        // Row-vector order: the left matrix applies first, so local goes to canvas, then to
        // screen.
        var m = rt.LocalToCanvas * CanvasToScreenMatrix(canvas);
        // All four corners are needed, because under rotation any of them can be an extreme.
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
        // Clears the whole slot first, since the branches below set only the fields of their own
        // kind.
        item = default;
        item.Node = g.Node;
        item.SortOrder = e.Order;
        item.Color = color;
        item.HasClip = e.HasClip;
        item.Clip = e.Clip;
        item.Size = r.Size;
        // The top edge uses YMax because local y points up until the matrix flips it.
        item.TopLeft = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        item.TopRight = Vector2.Transform(r.Max, m);
        item.BottomRight = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        item.BottomLeft = Vector2.Transform(r.Min, m);
        // Length of the transformed x axis, so rotation does not change it: M11 0 and M12 -2 still
        // give 2.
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
            // A multiplier of zero or less counts as 1, which avoids dividing by zero. A border of
            // 10 with multiplier 2 becomes 5.
            var ppu = image.PixelsPerUnitMultiplier > 0f ? image.PixelsPerUnitMultiplier : 1f;
            item.Border = image.Border.Scale(1f / ppu);
        }
        else if (g is Text text)
        {
            // Must stay ahead of the reads of the resolved font size and lines below.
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
        }
    }
}
