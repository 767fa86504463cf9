/*
 * Draws a park layout under one root node, passing the palette of the layout's theme to the art
 * helpers. Draw goes through the layers in a fixed order, from the road and ground speckles to
 * buildings, pieces and fences. Speckles scatters small discs with help from NearWalk, which
 * measures distance to the routes, and Jitter, which supplies repeatable offsets. The walkable
 * area must be built beforehand, as it decides where speckles may lie.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Navigation;

namespace Lagoon.Game.Park;

/// <summary>Draws a layout with its theme's palette: the road outside the gate, lawns, water, walks, plots, buildings, decoration and fences.</summary>
public static class ParkWorldDrawing
{
    private const float SpeckleStep = 3.2f;

    public static void Draw(Node root, ParkWorldLayout layout, WalkableArea area)
    {
        var palette = ParkWorldPalette.For(layout.theme);
        if (layout.road is { } road)
        {
            ParkRoadArt.Draw(root, road, palette);
        }
        Speckles(new Node("Speckles", root), layout, area, palette);
        for (var i = 0; i < layout.lawns.Count; i++)
        {
            ParkWorldArt.Lawn(root, layout.lawns[i], palette, i);
        }
        for (var i = 0; i < layout.rivers.Count; i++)
        {
            ParkWorldArt.River(root, layout.rivers[i], palette, i);
        }
        foreach (var path in layout.paths)
        {
            if (path.paved)
            {
                ParkWorldArt.Walk(root, path, layout.pathWidth, palette);
            }
        }
        for (var i = 0; i < layout.pools.Count; i++)
        {
            ParkWorldArt.Pool(root, layout.pools[i], palette, i);
        }
        foreach (var plot in layout.plots)
        {
            ParkWorldArt.Plot(root, plot, palette);
        }
        // Standing things of equal height draw in the order they were made: the far (north) ones first.
        var buildings = layout.buildings.OrderByDescending(b => b.center.Y).ToList();
        // The index passed on is the place in the sorted copy, not in layout.buildings, whose own
        // order is left alone.
        for (var i = 0; i < buildings.Count; i++)
        {
            ParkWorldArt.Building(root, buildings[i], palette, i);
        }
        var pieces = layout.pieces.OrderByDescending(p => p.at.Y).ToList();
        for (var i = 0; i < pieces.Count; i++)
        {
            ParkWorldArt.Piece(root, pieces[i], palette, i);
        }
        for (var i = 0; i < layout.fences.Count; i++)
        {
            ParkWorldArt.Fence(root, layout.fences[i], palette, i);
        }
    }

    // Tufts (or pebbles) on a jittered grid over open ground, clear of water and walks, so lawns do not look flat.
    private static void Speckles(Node root, ParkWorldLayout layout, WalkableArea area, ParkWorldPalette palette)
    {
        var half = layout.groundSize * 0.5f;
        // Measured from a route's centre line: half the walk plus a 0.6 margin, so a walk 2 wide
        // keeps speckles 1.6 away.
        var clear = layout.pathWidth * 0.5f + 0.6f;
        var pebbles = layout.theme == "canyon";
        var k = 0;
        for (var x = -half.X + 1f; x < half.X - 1f; x += SpeckleStep)
        {
            for (var z = -half.Y + 1f; z < half.Y - 1f; z += SpeckleStep)
            {
                // Each axis shifts by at most 1.28 (half of 3.2 * 0.8), so points from
                // neighbouring cells stay at least 0.64 apart along the grid.
                var at = new Vector2(x, z) + new Vector2(Jitter(k, 1), Jitter(k, 2)) * SpeckleStep * 0.8f;
                // Counted before the skip, so a cell's offset depends on its place in the grid and
                // not on how many earlier cells were rejected.
                k++;
                if (!area.Contains(new Vector3(at.X, 0f, at.Y)) || NearWalk(layout, at, clear))
                {
                    continue;
                }
                var colour = pebbles ? ParkWorldPalette.Shade(palette.Grass, 0.82f) : palette.GrassDark;
                ParkWorldArt.Disc(root, "Speck", at, pebbles ? new Vector2(0.7f, 0.45f) : new Vector2(0.9f, 0.32f), colour, ParkDrawOrder.Lawn);
                ParkWorldArt.Disc(root, "Speck", at + new Vector2(0.6f, 0.3f), pebbles ? new Vector2(0.4f, 0.28f) : new Vector2(0.6f, 0.24f), colour, ParkDrawOrder.Lawn);
            }
        }
    }

    private static bool NearWalk(ParkWorldLayout layout, Vector2 at, float clear)
    {
        foreach (var path in layout.paths)
        {
            // Starts at 1 to pair each point with the one before; a route of fewer than two points
            // has no segment and blocks nothing. Unpaved routes count too.
            for (var i = 1; i < path.points.Length; i++)
            {
                if (DistanceToSegment(at, path.points[i - 1], path.points[i]) < clear)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // The nearest place on the segment as a fraction from a to b, clamped to its ends: for a
        // (0, 0), b (4, 0) and p (6, 0), 1.5 becomes 1 and the distance is 2. A segment of no
        // length uses a, avoiding a division by zero.
        var t = ab.LengthSquared() < 1e-8f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    // A fixed scatter in [-0.5, 0.5): the same park every run.
    private static float Jitter(int index, int salt)
    {
        // The products are meant to wrap: from index 30 the first no longer fits an int, and
        // checked arithmetic would throw. The salt gives x and z different offsets for the same
        // cell.
        var h = (uint)(index * 73856093) ^ (uint)(salt * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        // The low 16 bits run from 0 to 65535, so dividing by 65536 stays below 1 and the result
        // below 0.5.
        return (h & 0xFFFF) / 65536f - 0.5f;
    }
}
