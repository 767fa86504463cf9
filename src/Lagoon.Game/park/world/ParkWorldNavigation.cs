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
    private const int SmallHoleDetail = 6;
    private const float SmallPool = 6f;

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
        CutOut(area, layout);
        return area;
    }

    /// <summary>Cuts the layout's water (pools with their edge, rivers between bridges), buildings and authored holes out of <paramref name="area"/>.</summary>
    public static void CutOut(WalkableArea area, ParkWorldLayout layout)
    {
        foreach (var pool in layout.pools)
        {
            var detail = MathF.Max(pool.size.X, pool.size.Y) <= SmallPool ? SmallHoleDetail : HoleDetail;
            area.AddObstacle(Covering(pool, ParkShapes.Outline(pool, detail, PoolEdge)));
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
    }

    // A coarse outline pushed out until its edges, not just its corners, lie outside the curve, so no water is walkable.
    private static Vector2[] Covering(ParkShapeData shape, Vector2[] outline)
    {
        if (shape.shape == "rect")
        {
            return outline;
        }
        var grow = 1f / MathF.Cos(MathF.PI / outline.Length);
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i] = shape.center + (outline[i] - shape.center) * grow;
        }
        return outline;
    }

    // The channel is cut as one polygon per stretch between bridges: far fewer corners than a band per segment.
    private static void AddRiver(WalkableArea area, ParkRiverData river)
    {
        foreach (var stretch in ParkRiverStretches.Of(river))
        {
            area.AddObstacle(ParkRiverStretches.Channel(stretch, river.width));
        }
    }
}
