using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Draws a layout with its theme's palette: lawns, water, walks, plots, buildings, decoration and fences.</summary>
public static class ParkWorldDrawing
{
    public static void Draw(Node root, ParkWorldLayout layout)
    {
        var palette = ParkWorldPalette.For(layout.theme);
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
}
