using System.Numerics;
using Lagoon.Engine.Navigation;

namespace Lagoon.Game.Park;

/// <summary>
/// The paved ground of a layout, where visitors stand in line: its walks and the decks around its
/// pools, less the water, buildings and holes the walkable area cuts out, the flower beds and the
/// plots. Grass and flower beds are walkable but not paved.
/// </summary>
public static class ParkPaving
{
    /// <summary>How far a pool's deck reaches past its water.</summary>
    public const float DeckWidth = 1.1f;

    /// <summary>The kerb drawn round a flower bed.</summary>
    public const float LawnEdge = 0.25f;

    public const int LawnDetail = 24;

    private const int DeckDetail = 40;
    private const int JointSides = 12;

    public static WalkableArea Build(ParkWorldLayout layout)
    {
        var paving = new WalkableArea();
        var width = layout.pathWidth;
        foreach (var path in layout.paths)
        {
            if (!path.paved)
            {
                continue;
            }
            var p = path.points;
            for (var i = 1; i < p.Length; i++)
            {
                paving.AddWalkable(ParkShapes.Band(p[i - 1], p[i], width));
            }
            foreach (var point in p)
            {
                // Walks are drawn round at their joints; the polygon inside that disc keeps to the paving.
                paving.AddWalkable(ParkShapes.Outline(new ParkShapeData { shape = "round", center = point, size = new Vector2(width) }, JointSides));
            }
        }
        foreach (var pool in layout.pools)
        {
            paving.AddWalkable(Deck(pool));
        }
        ParkWorldNavigation.CutOut(paving, layout);
        foreach (var lawn in layout.lawns)
        {
            paving.AddObstacle(ParkShapes.Outline(lawn, LawnDetail, LawnEdge));
        }
        foreach (var plot in layout.plots)
        {
            paving.AddObstacleRect(plot.center - plot.size * 0.5f, plot.center + plot.size * 0.5f);
        }
        return paving;
    }

    /// <summary>The outer edge of <paramref name="pool"/>'s deck, as drawn.</summary>
    public static Vector2[] Deck(ParkShapeData pool) => ParkShapes.Outline(pool, DeckDetail, DeckWidth);
}
