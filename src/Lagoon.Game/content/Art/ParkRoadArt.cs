/*
 * Lays out the ground outside the gate from ParkRoadData, with colours from the palette and the
 * fields here. Draw is the entry point: it makes the "Road" node, draws the land, then the road
 * piece by piece, then what lies on or beside it. Paths such as the road and sidewalk are point
 * lists, drawn as one band for each pair of neighbouring points. The order constants stack the
 * ground layers, with markings on top.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// The land outside the gate: shore and verge, asphalt with lane and edge markings, a zebra
/// crossing, parking bays, the sidewalk, the bus stop and a wooden dock. Ground pieces lie under
/// the park's own (orders 0 to 4); the dock's planks lie with the decks.
/// </summary>
public static partial class ParkRoadArt
{
    /// <summary>
    /// These run without gaps from water up to markings, so a new layer in between means
    /// renumbering those above it while staying below the park's own orders.
    /// </summary>
    private const int ShallowsOrder = 0;
    private const int SandOrder = 1;
    private const int VergeOrder = 2;
    private const int AsphaltOrder = 3;
    private const int MarkOrder = 4;

    private static readonly Color asphalt = Color.FromHex("#5E6472");
    private static readonly Color asphaltEdge = Color.FromHex("#C9CCD2");
    private static readonly Color paint = Color.FromHex("#F7F7F2");
    private static readonly Color laneYellow = Color.FromHex("#FFD23F");
    private static readonly Color sand = new(0.95f, 0.87f, 0.62f);
    private static readonly Color shallows = new(0.42f, 0.8f, 0.92f);

    public static void Draw(Node parent, ParkRoadData road, ParkWorldPalette palette)
    {
        var root = new Node("Road", parent);
        Land(root, road, palette);
        var r = road.road;
        // Starts at 1 to pair each point with the one before it: four points give three stretches,
        // and none or one gives no road.
        for (var i = 1; i < r.Length; i++)
        {
            // The edge band is 0.5 wider than the asphalt, which leaves a 0.25 rim on each side.
            ParkWorldArt.Band(root, "Edge", r[i - 1], r[i], road.roadWidth + 0.5f, asphaltEdge, AsphaltOrder);
            ParkWorldArt.Band(root, "Asphalt", r[i - 1], r[i], road.roadWidth, asphalt, AsphaltOrder);
            Lines(root, r[i - 1], r[i], road.roadWidth);
        }
        LayBy(root, road);
        foreach (var at in road.crossings)
        {
            Zebra(root, at, road.roadWidth);
        }
        Bays(root, road);
        Sidewalk(root, road, palette);
        BusStop(root, road.busStop, palette);
        if (road.HasDock)
        {
            Dock(root, road.dock, road.dockWidth, palette);
        }
    }

    // Water off the shore, a sand strip along it, and the grass verge the road lies on.
    private static void Land(Node root, ParkRoadData road, ParkWorldPalette palette)
    {
        var apron = road.apron;
        // Fewer than three points enclose no area, so water, sand and verge are all left out.
        if (apron.Length < 3)
        {
            return;
        }
        var top = float.MinValue;
        foreach (var p in apron)
        {
            top = MathF.Max(top, p.Y);
        }
        // The three outlines differ only at the shore. With a shore point at y -20 the water
        // reaches -22.2, the sand -20 and the grass -19.3, which leaves 2.2 of water and 0.7 of
        // sand in view.
        ParkWorldArt.Ground(root, "Shallows", Lowered(apron, top, 2.2f), shallows, ShallowsOrder);
        ParkWorldArt.Ground(root, "Sand", Lowered(apron, top, 0f), sand, SandOrder);
        ParkWorldArt.Ground(root, "Verge", Lowered(apron, top, -0.7f), palette.Grass, VergeOrder);
    }

    // The outline with its shore (every point below the top edge) moved down by drop.
    private static Vector2[] Lowered(Vector2[] outline, float top, float drop)
    {
        // Works on a new array so that the road data's apron keeps its points for the next call.
        var moved = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            // Points within 0.5 of the top count as the top edge and stay put. With top at 10, a
            // point at 9.6 stays and one at 9.4 moves.
            moved[i] = outline[i].Y < top - 0.5f ? outline[i] - new Vector2(0f, drop) : outline[i];
        }
        return moved;
    }

    // A dashed centre line and solid edge lines.
    private static void Lines(Node root, Vector2 a, Vector2 b, float width)
    {
        var along = b - a;
        var length = along.Length();
        // Two equal points have no direction, and dividing by their zero length would give NaN
        // positions.
        if (length < 1e-4f)
        {
            return;
        }
        var dir = along / length;
        var side = new Vector2(-dir.Y, dir.X) * (width * 0.5f - 0.25f);
        ParkWorldArt.Band(root, "EdgeLine", a + side, b + side, 0.12f, paint, MarkOrder);
        ParkWorldArt.Band(root, "EdgeLine", a - side, b - side, 0.12f, paint, MarkOrder);
        // Dashes are 1.4 long with gaps of 1.2, and one that would not fit is dropped. A length of
        // 6 gets two, at 0.5 and 3.1; a length of 1.9 or less gets none.
        for (var d = 0.5f; d + 1.4f < length; d += 2.6f)
        {
            ParkWorldArt.Band(root, "Dash", a + dir * d, a + dir * (d + 1.4f), 0.16f, laneYellow, MarkOrder);
        }
    }

    private static void Zebra(Node root, Vector2 at, float width)
    {
        var node = new Node("Crossing", root);
        // This asphalt patch uses the markings' order, not the road's, so that it can hide the
        // lane lines under the crossing.
        ParkWorldArt.Box(node, "Ground", at, new Vector2(2.6f, width), asphalt, MarkOrder);
        // z is a stripe's lower edge, hence the 0.18 to its centre. A width of 6 gives eight
        // stripes, from z = -2.6 to 2.3. They are stacked along y, which suits a road running
        // along x.
        for (var z = -width * 0.5f + 0.4f; z < width * 0.5f - 0.2f; z += 0.7f)
        {
            ParkWorldArt.Box(node, "Stripe", at + new Vector2(0f, z + 0.18f), new Vector2(2.2f, 0.36f), paint, MarkOrder);
        }
    }

    private static void Bays(Node root, ParkRoadData road)
    {
        var node = new Node("Bays", root);
        var size = road.baySize;
        foreach (var bay in road.bays)
        {
            // The extra 0.05 of width makes bays set exactly one bay width apart overlap slightly,
            // so no seam shows.
            ParkWorldArt.Box(node, "Bay", bay, size + new Vector2(0.05f, 0f), asphalt, AsphaltOrder);
            var left = bay + new Vector2(-size.X * 0.5f, 0f);
            var right = bay + new Vector2(size.X * 0.5f, 0f);
            ParkWorldArt.Band(node, "Line", left + new Vector2(0f, -size.Y * 0.5f), left + new Vector2(0f, size.Y * 0.45f), 0.12f, paint, MarkOrder);
            ParkWorldArt.Band(node, "Line", right + new Vector2(0f, -size.Y * 0.5f), right + new Vector2(0f, size.Y * 0.45f), 0.12f, paint, MarkOrder);
            // The stop bar lies toward the +y end, just short of where the side lines finish: 0.38
            // against 0.45 of the depth.
            ParkWorldArt.Band(node, "Stop", bay + new Vector2(-size.X * 0.3f, size.Y * 0.38f), bay + new Vector2(size.X * 0.3f, size.Y * 0.38f), 0.1f, paint.WithAlpha(0.7f), MarkOrder);
        }
    }

    private static void Sidewalk(Node root, ParkRoadData road, ParkWorldPalette palette)
    {
        var s = road.sidewalk;
        for (var i = 1; i < s.Length; i++)
        {
            // The kerb shows 0.15 on each side of the paving.
            ParkWorldArt.Band(root, "SidewalkKerb", s[i - 1], s[i], road.sidewalkWidth + 0.3f, palette.Kerb, ParkDrawOrder.Kerb);
            ParkWorldArt.Band(root, "Sidewalk", s[i - 1], s[i], road.sidewalkWidth, palette.Paving, ParkDrawOrder.Paving);
        }
    }
}
