/*
 * Turns a nine-slice sprite and a fill amount into a mesh of up to nine quads. BuildSlicedFill
 * sets four position and four texture stops per axis, Clip shortens them along the fill axis, and
 * the loops join neighbouring stops into quads. The stops live in scratch arrays shared by both
 * methods and overwritten on each build, so they must be filled before Clip runs.
 */
using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class ExtendImage
{
    /// <summary>Builds the sliced fill's quads into <paramref name="mesh"/>; nothing for an empty rectangle.</summary>
    public void BuildSlicedFill(in SlicedFillSource s, WidgetMesh mesh)
    {
        // Cleared before the early return below, so an empty rectangle leaves no quads from the
        // last build.
        mesh.Clear();
        var ppu = s.PixelsPerUnit > 0f ? s.PixelsPerUnit : 1f;
        var border = AdjustedBorders(s.Border.Scale(1f / ppu), s.Drawn, s.ElementSize);
        var pad = s.Padding.Scale(1f / ppu);
        var r = s.Drawn;
        var v = s_VertScratch;
        var t = s_UVScratch;
        // The outer stops sit at the padding, not at the rectangle's edge, which keeps the
        // sprite's transparent margins out of the quads.
        v[0] = new Vector2(pad.Left, pad.Bottom);
        v[1] = new Vector2(border.Left, border.Bottom);
        v[2] = new Vector2(r.Width - border.Right, r.Height - border.Top);
        v[3] = new Vector2(r.Width - pad.Right, r.Height - pad.Top);
        for (var i = 0; i < 4; i++)
        {
            // Until here the stops are relative to the rectangle's lower corner.
            v[i] += r.Min;
        }
        t[0] = new Vector2(s.OuterUv.X, s.OuterUv.Y);
        t[1] = new Vector2(s.InnerUv.X, s.InnerUv.Y);
        t[2] = new Vector2(s.InnerUv.Z, s.InnerUv.W);
        t[3] = new Vector2(s.OuterUv.Z, s.OuterUv.W);
        var axis = s.FillMethod == FillMethod.Horizontal ? 0 : 1;
        var bands = Clip(axis, s.FillAmount);
        if (bands == 0)
        {
            return;
        }
        // Only the fill axis loses bands. A horizontal fill with two bands gives 2 x 3 = 6 quads,
        // or 5 without the centre.
        var columns = axis == 0 ? bands : 3;
        var rows = axis == 1 ? bands : 3;
        for (var c = 0; c < columns; c++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (c == 1 && row == 1 && !s.FillCenter)
                {
                    continue;
                }
                var min = new Vector2(v[c].X, v[row].Y);
                var max = new Vector2(v[c + 1].X, v[row + 1].Y);
                var uvMin = new Vector2(t[c].X, t[row].Y);
                var uvMax = new Vector2(t[c + 1].X, t[row + 1].Y);
                mesh.AddQuad(
                    new MeshVertex(min, uvMin, s.Color),
                    new MeshVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), s.Color),
                    new MeshVertex(max, uvMax, s.Color),
                    new MeshVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), s.Color));
            }
        }
    }

    /// <summary>Moves the stops along the fill axis for the fill amount; returns how many bands are drawn.</summary>
    private int Clip(int axis, float fill)
    {
        var v = s_VertScratch;
        var t = s_UVScratch;
        float S(int i) => axis == 0 ? v[i].X : v[i].Y;
        float Tex(int i) => axis == 0 ? t[i].X : t[i].Y;
        void SetS(int i, float value) => v[i] = axis == 0 ? v[i] with { X = value } : v[i] with { Y = value };
        void SetTex(int i, float value) => t[i] = axis == 0 ? t[i] with { X = value } : t[i] with { Y = value };

        var total = S(3) - S(0);
        if (total <= 0f)
        {
            return 0;
        }
        var h = (S(1) - S(0)) / total;
        var i = (S(2) - S(1)) / total;
        // The fill reaches the far border. With stops 0, 10, 90, 100 and fill 0.95, g is 0.5, so
        // the last stop moves to 95 and its texture stop moves back by half the border too: cut,
        // not squeezed.
        if (fill >= h + i)
        {
            var last = (S(3) - S(2)) / total;
            // Without a far border there is nothing to cut.
            var g = last > 0f ? 1f - (fill - (h + i)) / last : 0f;
            SetS(3, S(3) - (S(3) - S(2)) * g);
            SetTex(3, Tex(3) - g * (Tex(3) - Tex(2)));
            return 3;
        }
        if (fill >= h)
        {
            // Here i is above zero, as fill lies between h and h + i. With the same stops, fill
            // 0.5 moves stop 2 from 90 to 50. Its texture stop stays, so the whole inner texture
            // fits the shorter band.
            SetS(2, S(2) - (S(2) - S(1)) * (1f - (fill - h) / i));
            return 2;
        }
        // The fill ends inside the near border: 0.05 gives first = 0.5, so stop 1 moves from 10 to
        // 5 and the texture is cut by the same half.
        var first = 1f - fill / h;
        SetS(1, S(1) - (S(1) - S(0)) * first);
        SetTex(1, Tex(1) - first * (Tex(1) - Tex(0)));
        return 1;
    }

    private static Borders AdjustedBorders(Borders b, Rect drawn, Vector2 own)
    {
        float left = b.Left, right = b.Right, bottom = b.Bottom, top = b.Top;
        Adjust(ref left, ref right, drawn.Width, own.X);
        Adjust(ref bottom, ref top, drawn.Height, own.Y);
        return new Borders(left, bottom, right, top);
    }

    private static void Adjust(ref float near, ref float far, float drawnSize, float ownSize)
    {
        if (ownSize != 0f)
        {
            // Borders first scale with the element: drawn at 50 for an own size of 100, a border
            // of 40 becomes 20.
            var ratio = drawnSize / ownSize;
            near *= ratio;
            far *= ratio;
        }
        var sum = near + far;
        // Borders that would overlap shrink in proportion to fit: 40 and 40 in a drawn size of 50
        // become 25 each, leaving no middle band.
        if (sum > drawnSize && sum != 0f)
        {
            var ratio = drawnSize / sum;
            near *= ratio;
            far *= ratio;
        }
    }
}
