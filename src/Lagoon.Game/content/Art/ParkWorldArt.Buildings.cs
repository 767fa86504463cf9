/*
 * Draws a small building as flat pieces under one node: a ground shadow, an upright wall and door
 * on the low-y side, and a roof chosen by kind. Building takes the wall height from WallHeight,
 * but the roof pieces carry their heights as literals, so the two must be changed together. The
 * node is named by index, which the caller supplies.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkWorldArt
{
    /// <summary>How high a building of a kind stands; its roof lies at this height.</summary>
    public static float WallHeight(string kind) => kind == "tower" ? 4.2f : kind == "kiosk" ? 2.4f : 2.5f;

    /// <summary>A small building: walls, then a roof by kind (striped awning for a kiosk, tiles for the rest).</summary>
    public static void Building(Node parent, ParkShapeData building, ParkWorldPalette palette, int index)
    {
        var node = new Node("Building_" + index, parent);
        var at = building.center;
        var size = building.size;
        Box(node, "Shadow", at + new Vector2(0.6f, -0.6f), size, shadow, ParkDrawOrder.Shadow, 0.2f);
        // Middle of the low-y edge; wall, door and counter all stand on this line.
        var front = at - new Vector2(0f, size.Y * 0.5f);
        var wallHeight = WallHeight(building.kind);
        Post(node, "Front", front, wallHeight, size.X, Color.White);
        // The door takes 30% of the front but at most 1 unit: a front of 2 gives 0.6, a front of 4
        // gives 1.
        Post(node, "Door", front, wallHeight * 0.7f, MathF.Min(1f, size.X * 0.3f), ParkWorldPalette.Shade(palette.Wood, 0.8f));
        switch (building.kind)
        {
            case "kiosk":
                var stripes = 6;
                for (var k = 0; k < stripes; k++)
                {
                    // Centre of stripe k: with a width of 3 the stripes are 0.5 wide and the first
                    // is centred 0.25 in from the left edge.
                    var x = at.X - size.X * 0.5f + (k + 0.5f) * size.X / stripes;
                    Box(node, "Awning", new Vector2(x, at.Y), new Vector2(size.X / stripes, size.Y + 0.3f), k % 2 == 0 ? palette.Accent : Color.White, 0, 0f, 2.4f, StandingLayer);
                }
                Post(node, "Counter", front - new Vector2(0f, 0.05f), 1.1f, size.X * 0.85f, palette.Wood);
                break;
            case "tower":
                Box(node, "Roof", at, size + new Vector2(0.4f), palette.Roof, 0, 0.3f, 4.2f, StandingLayer);
                Disc(node, "Flag", at, new Vector2(0.6f), palette.AccentAlt, 0, 4.4f, StandingLayer);
                break;
            default:
                Box(node, "Roof", at, size + new Vector2(0.3f), palette.Roof, 0, 0.25f, 2.5f, StandingLayer);
                // The ridge lies 0.1 above the roof, and matches its 0.3 overhang in width.
                Box(node, "Ridge", at, new Vector2(size.X + 0.3f, 0.25f), ParkWorldPalette.Shade(palette.Roof, 0.8f), 0, 0f, 2.6f, StandingLayer);
                break;
        }
    }
}
