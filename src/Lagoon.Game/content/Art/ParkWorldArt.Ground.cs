/*
 * Builds the park's walks, lawns, plot marks and fences out of flat coloured shapes. Each public
 * method makes one named node under the parent, then hangs its pieces on it through the class's
 * shared Band, Disc, Box, Ground and Post helpers. Every piece is given a draw order or standing
 * layer, so stacking is not left to the order of the calls alone. Nothing is remembered between
 * calls: drawing the same item twice adds a second set of nodes.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkWorldArt
{
    private static readonly Color shadow = new(0.05f, 0.15f, 0.1f, 0.2f);

    /// <summary>A paved walk along a route's points: kerb, paving and a lighter middle, rounded at the joints.</summary>
    public static void Walk(Node parent, ParkPathData path, float width, ParkWorldPalette palette)
    {
        var node = new Node("Walk_" + path.id, parent);
        var p = path.points;
        for (var i = 1; i < p.Length; i++)
        {
            // The kerb shows 0.2 on either side of the paving: a width of 3 gives a 3.4 kerb, 3 of
            // paving and a 0.9 middle.
            Band(node, "Kerb", p[i - 1], p[i], width + 0.4f, palette.Kerb, ParkDrawOrder.Kerb);
            Band(node, "Paving", p[i - 1], p[i], width, palette.Paving, ParkDrawOrder.Paving);
            Band(node, "Middle", p[i - 1], p[i], width * 0.3f, ParkWorldPalette.Shade(palette.Paving, 1.06f), ParkDrawOrder.PavingLight);
        }
        // Discs as wide as the bands fill the wedge left where two segments meet at an angle. This
        // loop starts at 0, so both ends are rounded too, and a one-point path still gets its
        // discs.
        for (var i = 0; i < p.Length; i++)
        {
            Disc(node, "KerbJoint", p[i], new Vector2(width + 0.4f), palette.Kerb, ParkDrawOrder.Kerb);
            Disc(node, "PavingJoint", p[i], new Vector2(width), palette.Paving, ParkDrawOrder.Paving);
            Disc(node, "MiddleJoint", p[i], new Vector2(width * 0.3f), ParkWorldPalette.Shade(palette.Paving, 1.06f), ParkDrawOrder.PavingLight);
        }
    }

    public static void Lawn(Node parent, ParkShapeData lawn, ParkWorldPalette palette, int index)
    {
        var node = new Node("Lawn_" + index, parent);
        // The same outline grown by LawnEdge, so the kerb colour shows as a rim around the bed.
        Ground(node, "Edge", ParkShapes.Outline(lawn, ParkPaving.LawnDetail, ParkPaving.LawnEdge), palette.Kerb, ParkDrawOrder.Lawn);
        Ground(node, "Bed", ParkShapes.Outline(lawn, ParkPaving.LawnDetail), palette.GrassDark, ParkDrawOrder.Lawn);
    }

    /// <summary>A plot waiting for an attraction: a levelled pad, dashed border, corner stakes and a plus sign.</summary>
    public static void Plot(Node parent, ParkPlotData plot, ParkWorldPalette palette) => Plot(parent, "Plot_" + plot.id, plot, palette, pad: true);

    /// <summary>
    /// The plot's marks under <paramref name="name"/>; without the pad the ground stays in view, as
    /// for a ride built at a pool's edge, whose water shows through the dashed border.
    /// </summary>
    public static Node Plot(Node parent, string name, ParkPlotData plot, ParkWorldPalette palette, bool pad)
    {
        var node = new Node(name, parent);
        if (pad)
        {
            Box(node, "Pad", plot.center, plot.size, palette.Plot, ParkDrawOrder.Plot, 0.5f);
        }
        // Pulls the border 0.35 inside the plot's edge on all sides.
        var half = plot.size * 0.5f - new Vector2(0.35f);
        var c = plot.center;
        // Listed in order around the rectangle, so each corner and the next, wrapping from 3 to 0,
        // form one side.
        Vector2[] corners = [c + new Vector2(-half.X, -half.Y), c + new Vector2(half.X, -half.Y), c + half, c + new Vector2(-half.X, half.Y)];
        var mark = Color.White.WithAlpha(0.85f);
        for (var e = 0; e < 4; e++)
        {
            var a = corners[e];
            var b = corners[(e + 1) % 4];
            // Counts slots of roughly 0.9, dashes and gaps together; the loop fills the even ones.
            // A plot side of 10 leaves a border of 9.3, giving 10 slots of 0.93 and 5 dashes. The
            // minimum of 2 leaves at least one dash and one gap.
            var dashes = Math.Max(2, (int)(Vector2.Distance(a, b) / 0.9f));
            for (var k = 0; k < dashes; k += 2)
            {
                Band(node, "Dash", Vector2.Lerp(a, b, k / (float)dashes), Vector2.Lerp(a, b, (k + 1) / (float)dashes), 0.16f, mark, ParkDrawOrder.PlotMark);
            }
            Stake(node, a, palette);
        }
        var arm = MathF.Min(plot.size.X, plot.size.Y) * 0.16f;
        Band(node, "Plus", c - new Vector2(arm, 0f), c + new Vector2(arm, 0f), 0.4f, palette.AccentAlt.WithAlpha(0.9f), ParkDrawOrder.PlotMark);
        Band(node, "Plus", c - new Vector2(0f, arm), c + new Vector2(0f, arm), 0.4f, palette.AccentAlt.WithAlpha(0.9f), ParkDrawOrder.PlotMark);
        return node;
    }

    /// <summary>A fence: rails between posts a little above the ground.</summary>
    public static void Fence(Node parent, Vector2[] points, ParkWorldPalette palette, int index)
    {
        var node = new Node("Fence_" + index, parent);
        for (var i = 1; i < points.Length; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            Band(node, "Shadow", a + new Vector2(0.15f, -0.15f), b + new Vector2(0.15f, -0.15f), 0.25f, shadow, ParkDrawOrder.Shadow);
            Band(node, "Rail", a, b, 0.18f, palette.Wood, 0, 0.6f, StandingLayer);
            // Counts the gaps between posts, so one more post than this is drawn: a length of 7
            // gives 3 gaps and 4 posts about 2.33 apart. The minimum of 1 keeps the division below
            // from being by zero.
            var posts = Math.Max(1, (int)(Vector2.Distance(a, b) / 2f));
            for (var k = 0; k <= posts; k++)
            {
                Post(node, "Post", Vector2.Lerp(a, b, k / (float)posts), 0.8f, 0.26f, ParkWorldPalette.Shade(palette.Wood, 0.75f));
            }
        }
    }

    private static void Stake(Node parent, Vector2 at, ParkWorldPalette palette)
    {
        Post(parent, "Stake", at, 0.6f, 0.16f, palette.Accent);
        // Lifted to 0.6, the stake's own height, so the disc sits on its top; change both
        // together.
        Disc(parent, "Flag", at, new Vector2(0.3f), palette.Accent, 0, 0.6f, StandingLayer);
    }

    /// <summary>
    /// The offset grows with the width but stops at a width of 3: a width of 2 shifts it by (0.28,
    /// -0.24), and 3 or more by (0.42, -0.36).
    /// </summary>
    private static void Shadow(Node parent, Vector2 at, Vector2 size) =>
        Disc(parent, "Shadow", at + new Vector2(0.35f, -0.3f) * MathF.Min(size.X, 3f) * 0.4f, size, shadow, ParkDrawOrder.Shadow);
}
