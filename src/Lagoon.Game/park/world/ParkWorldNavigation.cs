using System.Numerics;
using Lagoon.Engine.Navigation;

namespace Lagoon.Game.Park;

/// <summary>The walkable area of a layout: its walkable outlines (the whole ground when none), minus water, buildings and authored holes.</summary>
public static class ParkWorldNavigation
{
    /// <summary>Walkers keep this far off pool water; the rim is walkable deck.</summary>
    public const float PoolEdge = 0.1f;

    public const float BridgeGap = 2.4f;

    // Coarse hole outlines keep the corner graph small, so path queries stay cheap.
    private const int HoleDetail = 8;

    public static WalkableArea Build(ParkWorldLayout layout)
    {
        var area = new WalkableArea(0f, 0.3f);
        if (layout.walkable.Count == 0)
        {
            var half = layout.groundSize * 0.5f;
            area.AddWalkableRect(-half, half);
        }
        foreach (var outline in layout.walkable)
        {
            area.AddWalkable(outline);
        }
        foreach (var pool in layout.pools)
        {
            area.AddObstacle(ParkShapes.Outline(pool, HoleDetail, PoolEdge));
        }
        foreach (var building in layout.buildings)
        {
            area.AddObstacle(ParkShapes.Outline(building, 4));
        }
        foreach (var river in layout.rivers)
        {
            AddRiver(area, river);
        }
        foreach (var hole in layout.holes)
        {
            area.AddObstacle(hole);
        }
        return area;
    }

    private static void AddRiver(WalkableArea area, ParkRiverData river)
    {
        var p = river.points;
        var segments = river.closed ? p.Length : p.Length - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            // Segments overlap a little at the joints so the channel has no walkable seam.
            var dir = Vector2.Normalize(b - a) * (river.width * 0.5f);
            if (Array.IndexOf(river.bridges, i) < 0)
            {
                area.AddObstacle(ParkShapes.Band(a - dir, b + dir, river.width));
                continue;
            }
            var mid = (a + b) * 0.5f;
            var gap = Vector2.Normalize(b - a) * (BridgeGap * 0.5f);
            area.AddObstacle(ParkShapes.Band(a - dir, mid - gap, river.width));
            area.AddObstacle(ParkShapes.Band(mid + gap, b + dir, river.width));
        }
    }
}
