/*
 * Draws the bus bay, the bus stop with its bench, and the jetty. LayBy, BusStop and Dock each put
 * one named node under the road's root and fill it through ParkWorldArt's helpers. Flat pieces
 * take a ground or deck order, while raised ones go on StandingLayer with a height above the
 * ground. Draw calls the three in turn, and Dock only when HasDock is true.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkRoadArt
{
    private static readonly Color signBlue = Color.FromHex("#2F8CFF");
    private static readonly Color pole = Color.FromHex("#5A5F69");
    private static readonly Color shadow = new(0.05f, 0.15f, 0.1f, 0.2f);

    // The bus bay beside the road: asphalt with a yellow box marking where the bus stands.
    private static void LayBy(Node root, ParkRoadData road)
    {
        var stop = road.busStop;
        var node = new Node("LayBy", root);
        // Puts the bay up and to the left of the stop: the 8 by 2.4 asphalt spans x from -8.6 to
        // -0.6 and y from 0.2 to 2.6, measured from the stop.
        var at = stop + new Vector2(-4.6f, 1.4f);
        ParkWorldArt.Box(node, "Edge", at, new Vector2(8.5f, 2.9f), asphaltEdge, AsphaltOrder, 1f);
        ParkWorldArt.Box(node, "Asphalt", at, new Vector2(8f, 2.4f), asphalt, AsphaltOrder, 0.9f);
        var half = new Vector2(2.6f, 0.9f);
        // The first corner is repeated at the end, so the loop over neighbouring pairs closes the
        // box with four sides.
        Vector2[] box = [at - half, at + new Vector2(half.X, -half.Y), at + half, at + new Vector2(-half.X, half.Y), at - half];
        for (var i = 1; i < box.Length; i++)
        {
            ParkWorldArt.Band(node, "Box", box[i - 1], box[i], 0.14f, laneYellow, MarkOrder);
        }
    }

    // A pole with a round blue sign and a bench beside it.
    private static void BusStop(Node root, Vector2 at, ParkWorldPalette palette)
    {
        var node = new Node("BusStop", root);
        ParkWorldArt.Disc(node, "Shadow", at + new Vector2(0.4f, -0.3f), new Vector2(1.2f, 0.6f), shadow, ParkDrawOrder.Shadow);
        ParkWorldArt.Post(node, "Pole", at, 2.6f, 0.14f, pole);
        // Rim, sign and bus picture sit at 2.6, 2.62 and 2.64, at the top of the 2.6 pole. The
        // small steps in height put each one in front of the last.
        ParkWorldArt.Disc(node, "SignRim", at, new Vector2(1.05f), Color.White, 0, 2.6f, ParkWorldArt.StandingLayer);
        ParkWorldArt.Disc(node, "Sign", at, new Vector2(0.85f), signBlue, 0, 2.62f, ParkWorldArt.StandingLayer);
        ParkWorldArt.Box(node, "Bus", at, new Vector2(0.46f, 0.3f), Color.White, 0, 0.08f, 2.64f, ParkWorldArt.StandingLayer);
        var bench = at + new Vector2(-2.2f, 0.1f);
        ParkWorldArt.Box(node, "BenchShadow", bench + new Vector2(0.2f, -0.2f), new Vector2(1.9f, 0.6f), shadow, ParkDrawOrder.Shadow, 0.2f);
        // The legs are as high as the seat's lift, 0.45, and stand 0.7 from the middle, inside the
        // seat's half width of 0.9.
        ParkWorldArt.Post(node, "Leg", bench + new Vector2(-0.7f, 0f), 0.45f, 0.12f, pole);
        ParkWorldArt.Post(node, "Leg", bench + new Vector2(0.7f, 0f), 0.45f, 0.12f, pole);
        ParkWorldArt.Box(node, "Seat", bench, new Vector2(1.8f, 0.42f), palette.Wood, 0, 0.1f, 0.45f, ParkWorldArt.StandingLayer);
        ParkWorldArt.Box(node, "Back", bench + new Vector2(0f, 0.2f), new Vector2(1.8f, 0.22f), ParkWorldPalette.Shade(palette.Wood, 0.8f), 0, 0.08f, 0.8f, ParkWorldArt.StandingLayer);
    }

    // Planks across the jetty, a darker frame along its sides and mooring posts at the tip.
    private static void Dock(Node root, Vector2[] dock, float width, ParkWorldPalette palette)
    {
        var node = new Node("Dock", root);
        // Only the two ends are used, so the jetty is one straight run. They must be different
        // points, since dir divides by the distance between them.
        var from = dock[0];
        var to = dock[^1];
        var along = to - from;
        var length = along.Length();
        var dir = along / length;
        var side = new Vector2(-dir.Y, dir.X);
        var dark = ParkWorldPalette.Shade(palette.Wood, 0.72f);
        ParkWorldArt.Band(node, "Shade", from + new Vector2(0.25f, -0.25f), to + new Vector2(0.25f, -0.25f), width + 0.2f, shadow, ParkDrawOrder.Deck);
        ParkWorldArt.Band(node, "Frame", from, to, width + 0.2f, dark, ParkDrawOrder.Deck);
        var k = 0;
        // Planks are 0.34 wide and 0.42 apart, so 0.08 of the dark frame shows between them. A
        // length of 2 gives five, at d = 0.05, 0.47, 0.89, 1.31 and 1.73.
        for (var d = 0.05f; d < length - 0.05f; d += 0.42f, k++)
        {
            var shade = k % 2 == 0 ? palette.Wood : ParkWorldPalette.Shade(palette.Wood, 1.08f);
            var c = from + dir * (d + 0.18f);
            ParkWorldArt.Band(node, "Plank", c - side * (width * 0.5f), c + side * (width * 0.5f), 0.34f, shade, ParkDrawOrder.Deck);
        }
        // s picks the side of the jetty; both posts stand on its edge, 0.15 back from the tip.
        foreach (var s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var post = to + side * (s * width * 0.5f) - dir * 0.15f;
            ParkWorldArt.Post(node, "Bollard", post, 0.5f, 0.22f, dark);
            ParkWorldArt.Disc(node, "Cap", post, new Vector2(0.28f), ParkWorldPalette.Shade(palette.Wood, 0.55f), 0, 0.5f, ParkWorldArt.StandingLayer);
        }
    }
}
