/*
 * Draws pools and lazy rivers as stacked flat shapes, from the deck or bank up to the marks on the
 * water. Pool picks its colours and details from the pool's kind, then hands over to Lanes for a
 * lap pool or Ripples for the others. River lays bands along its points, covers the joints with
 * discs, and calls Bridge for each listed segment. The pieces of one pool or river share a node,
 * and ParkDrawOrder values set how they stack.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkWorldArt
{
    private const int PoolDetail = 40;

    /// <summary>A pool: paved deck, white rim, water with a lighter shallow and ripples; lanes for a lap pool.</summary>
    public static void Pool(Node parent, ParkShapeData pool, ParkWorldPalette palette, int index)
    {
        var node = new Node("Pool_" + index, parent);
        Ground(node, "Deck", ParkPaving.Deck(pool), palette.Deck, ParkDrawOrder.Deck);
        Ground(node, "Rim", ParkShapes.Outline(pool, PoolDetail, 0.4f), palette.Rim, ParkDrawOrder.Rim);
        var water = pool.kind is "kids" or "spa" ? palette.WaterLight : palette.Water;
        Ground(node, "Water", ParkShapes.Outline(pool, PoolDetail), water, ParkDrawOrder.Water);
        // A copy at 55% size, moved toward -x and +y by 12% of the shorter side: a 20 by 10 pool
        // gets an 11 by 5.5 patch shifted by 1.2 on each axis.
        var shallow = new ParkShapeData
        {
            shape = pool.shape,
            center = pool.center + new Vector2(-0.12f, 0.12f) * MathF.Min(pool.size.X, pool.size.Y),
            size = pool.size * 0.55f,
            rotation = pool.rotation,
        };
        // Kids and spa pools are already filled with WaterLight, so the patch turns white there;
        // the same colour would not show.
        var light = pool.kind is "kids" or "spa" ? Color.White.WithAlpha(0.35f) : palette.WaterLight.WithAlpha(0.55f);
        Ground(node, "Shallow", ParkShapes.Outline(shallow, PoolDetail), light, ParkDrawOrder.WaterLight);
        if (pool.kind == "lap")
        {
            Lanes(node, pool, palette);
        }
        else
        {
            Ripples(node, pool, pool.kind == "spa" ? 6 : 3);
        }
    }

    /// <summary>A lazy river: bank, water and a lighter current line, with bridges where walkers cross.</summary>
    public static void River(Node parent, ParkRiverData river, ParkWorldPalette palette, int index)
    {
        var node = new Node("River_" + index, parent);
        var p = river.points;
        // A closed river has one more segment, from the last point back to the first: 5 points
        // give 5 segments closed and 4 open.
        var segments = river.closed ? p.Length : p.Length - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            Band(node, "Bank", a, b, river.width + 0.9f, palette.Rim, ParkDrawOrder.RiverBank);
            Band(node, "Water", a, b, river.width, palette.Water, ParkDrawOrder.RiverWater);
            Band(node, "Current", a, b, river.width * 0.35f, Color.Lerp(palette.Water, palette.WaterLight, 0.6f), ParkDrawOrder.RiverLight);
        }
        for (var i = 0; i < p.Length; i++)
        {
            Disc(node, "BankJoint", p[i], new Vector2(river.width + 0.9f), palette.Rim, ParkDrawOrder.RiverBank);
            Disc(node, "WaterJoint", p[i], new Vector2(river.width), palette.Water, ParkDrawOrder.RiverWater);
            Disc(node, "CurrentJoint", p[i], new Vector2(river.width * 0.35f), Color.Lerp(palette.Water, palette.WaterLight, 0.6f), ParkDrawOrder.RiverLight);
        }
        // Each entry is the index of a segment's first point and must be below p.Length. On an
        // open river the last point starts no segment, and its index would wrap to a stretch
        // without water.
        foreach (var i in river.bridges)
        {
            Bridge(node, p[i], p[(i + 1) % p.Length], river.width, palette);
        }
    }

    private static void Bridge(Node parent, Vector2 a, Vector2 b, float width, ParkWorldPalette palette)
    {
        var mid = (a + b) * 0.5f;
        // The two points must differ, since a zero-length segment has no direction to normalise.
        var along = Vector2.Normalize(b - a);
        // Half the bridge's span, at right angles to the flow. The bank ends 0.45 beyond the water
        // and the bridge 0.9, so it rests on land: a river 4 wide gets a bridge 5.8 long.
        var across = new Vector2(-along.Y, along.X) * (width * 0.5f + 0.9f);
        // Takes the width from the navigation constant, so the drawn bridge changes along with
        // BridgeGap.
        var deck = ParkWorldNavigation.BridgeGap;
        Band(parent, "Bridge", mid - across, mid + across, deck, palette.Wood, ParkDrawOrder.Bridge, 0.05f);
        for (var k = -2; k <= 2; k++)
        {
            // Five lines at -0.4 to 0.4 of the deck's width, leaving its two edges for the rails.
            var o = along * (k * deck * 0.2f);
            Band(parent, "Plank", mid - across + o, mid + across + o, 0.06f, ParkWorldPalette.Shade(palette.Wood, 0.75f), ParkDrawOrder.BridgeRail, 0.06f);
        }
        var rail = along * (deck * 0.5f);
        Band(parent, "Rail", mid - across + rail, mid + across + rail, 0.22f, ParkWorldPalette.Shade(palette.Wood, 0.6f), ParkDrawOrder.BridgeRail, 0.4f);
        Band(parent, "Rail", mid - across - rail, mid + across - rail, 0.22f, ParkWorldPalette.Shade(palette.Wood, 0.6f), ParkDrawOrder.BridgeRail, 0.4f);
    }

    private static void Lanes(Node parent, ParkShapeData pool, ParkWorldPalette palette)
    {
        // Lanes are at least 1.2 wide unless the minimum of 2 applies. A pool 10 deep gets 8 lanes
        // of 1.25, parted by the 7 lines drawn below.
        var lanes = Math.Max(2, (int)(pool.size.Y / 1.2f));
        var half = pool.size * 0.5f;
        for (var k = 1; k < lanes; k++)
        {
            var z = pool.center.Y - half.Y + k * pool.size.Y / lanes;
            var from = new Vector2(pool.center.X - half.X + 0.5f, z);
            var to = new Vector2(pool.center.X + half.X - 0.5f, z);
            Band(parent, "Lane", from, to, 0.14f, ParkWorldPalette.Shade(palette.WaterDeep, 0.9f), ParkDrawOrder.WaterMark);
            for (var f = 0; f < 6; f++)
            {
                // The half step centres each float in its sixth of the line, so none sits on an
                // end.
                var at = Vector2.Lerp(from, to, (f + 0.5f) / 6f);
                Disc(parent, "Float", at, new Vector2(0.22f), f % 2 == 0 ? palette.Accent : Color.White, ParkDrawOrder.WaterMark);
            }
        }
    }

    private static void Ripples(Node parent, ParkShapeData pool, int count)
    {
        var half = pool.size * 0.3f;
        for (var k = 0; k < count; k++)
        {
            var t = (k + 0.5f) / count;
            // The unequal factors scatter the ripples without a random source, so a pool looks the
            // same each time it is drawn. Cosine and sine stay within 1, which keeps each centre
            // within 30% of the pool's size from the middle.
            var at = pool.center + new Vector2(MathF.Cos(t * 5.1f + 0.7f) * half.X, MathF.Sin(t * 7.3f + 0.2f) * half.Y);
            var w = MathF.Min(pool.size.X, pool.size.Y) * 0.16f;
            Band(parent, "Ripple", at - new Vector2(w, 0f), at + new Vector2(w, 0f), 0.1f, Color.White.WithAlpha(0.7f), ParkDrawOrder.WaterMark);
            // A shorter, fainter streak 0.35 to the -y side, off centre: with w at 1.6 it is 1.92
            // long beside the main 3.2.
            Band(parent, "Ripple", at + new Vector2(-w * 0.4f, -0.35f), at + new Vector2(w * 0.8f, -0.35f), 0.08f, Color.White.WithAlpha(0.5f), ParkDrawOrder.WaterMark);
        }
    }
}
