/*
 * Draws one park decoration from its data: Piece makes a node, then builds the kind out of discs,
 * posts, boxes and polygons. Larger kinds are handed to their own helpers, and Star supplies the
 * outlines for palm fronds and rocks. Ground shadows use ParkDrawOrder.Shadow, while raised parts
 * go on StandingLayer with small steps in height that set which lies over which. Colours come
 * mostly from the palette, so one shape suits differently coloured parks.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkWorldArt
{
    /// <summary>One decoration, by kind; unknown kinds draw nothing.</summary>
    public static void Piece(Node parent, ParkPieceData piece, ParkWorldPalette palette, int index)
    {
        // Created before the kind is checked, so an unknown kind still leaves an empty node
        // behind.
        var node = new Node(piece.kind + "_" + index, parent);
        var at = piece.at;
        var s = piece.scale;
        switch (piece.kind)
        {
            case "tree":
                Shadow(node, at, new Vector2(2.8f * s));
                Post(node, "Trunk", at, 1.4f * s, 0.35f * s, palette.Trunk);
                Disc(node, "Crown", at, new Vector2(2.8f * s), palette.Foliage, 0, 1.6f, StandingLayer);
                Disc(node, "Light", at + new Vector2(-0.35f, 0.35f) * s, new Vector2(1.6f * s), palette.FoliageLight, 0, 1.7f, StandingLayer);
                break;
            case "palm":
                Shadow(node, at, new Vector2(3f * s, 2.4f * s));
                Post(node, "Trunk", at, 2.2f * s, 0.3f * s, palette.Trunk);
                // Tips of a seven-pointed star are about 0.9 radians apart, so turning the second
                // star by 0.45 more (0.75 against 0.3) puts its tips in the gaps of the first.
                Ground(node, "Fronds", Star(at, 1.7f * s, 0.55f * s, 7, 0.3f), palette.Foliage, 0, 2.2f, StandingLayer);
                Ground(node, "Fronds", Star(at, 1.2f * s, 0.4f * s, 7, 0.75f), palette.FoliageLight, 0, 2.3f, StandingLayer);
                Disc(node, "Nuts", at, new Vector2(0.5f * s), palette.Trunk, 0, 2.4f, StandingLayer);
                break;
            case "bush":
                Shadow(node, at, new Vector2(1.8f * s, 1.3f * s));
                // Three overlapping discs at 0.5, 0.55 and 0.6 make one clump, with the lightest
                // on top.
                Disc(node, "Leaf", at + new Vector2(-0.4f, 0f) * s, new Vector2(1.1f * s), palette.Foliage, 0, 0.5f, StandingLayer);
                Disc(node, "Leaf", at + new Vector2(0.4f, 0.1f) * s, new Vector2(1.2f * s), palette.Foliage, 0, 0.55f, StandingLayer);
                Disc(node, "Leaf", at + new Vector2(0f, 0.35f) * s, new Vector2(0.9f * s), palette.FoliageLight, 0, 0.6f, StandingLayer);
                break;
            case "hedge":
                Box(node, "Shadow", at + new Vector2(0.3f, -0.3f), new Vector2(4.2f, 1.1f) * s, shadow, ParkDrawOrder.Shadow, 0.5f);
                Box(node, "Hedge", at, new Vector2(4.2f, 1.1f) * s, palette.Foliage, 0, 0.5f, 0.6f, StandingLayer);
                Box(node, "Top", at + new Vector2(0f, 0.15f), new Vector2(3.8f, 0.5f) * s, palette.FoliageLight, 0, 0.25f, 0.65f, StandingLayer);
                break;
            case "flowers":
                Flowers(node, at, palette);
                break;
            case "umbrella":
                Umbrella(node, at, s, palette);
                break;
            case "lounger":
                Lounger(node, piece, palette);
                break;
            case "rock":
                Shadow(node, at, new Vector2(1.6f * s, 1.1f * s));
                // The inner radius is close to the outer one, so the star reads as an uneven
                // ten-cornered lump rather than a spiky shape.
                Ground(node, "Rock", Star(at, 0.9f * s, 0.7f * s, 5, 0.2f), new Color(0.62f, 0.6f, 0.58f), 0, 0.4f, StandingLayer);
                Ground(node, "Top", Star(at + new Vector2(-0.15f, 0.15f) * s, 0.5f * s, 0.4f * s, 5, 0.5f), new Color(0.78f, 0.76f, 0.73f), 0, 0.45f, StandingLayer);
                break;
            case "lamp":
                Shadow(node, at, new Vector2(0.7f));
                // The lamp has fixed measurements and does not use the piece's scale.
                Post(node, "Post", at, 2.4f, 0.16f, new Color(0.3f, 0.32f, 0.36f));
                Disc(node, "Glow", at, new Vector2(1.1f), new Color(1f, 0.95f, 0.6f, 0.35f), 0, 2.4f, StandingLayer);
                Disc(node, "Lamp", at, new Vector2(0.5f), new Color(1f, 0.93f, 0.55f), 0, 2.5f, StandingLayer);
                break;
            case "cactus":
                Shadow(node, at, new Vector2(1.4f * s, 1f * s));
                Post(node, "Stem", at, 1.2f * s, 0.9f * s, palette.Foliage);
                Disc(node, "Stem", at, new Vector2(0.9f * s), palette.FoliageLight, 0, 1.2f, StandingLayer);
                Disc(node, "Arm", at + new Vector2(-0.6f, 0.1f) * s, new Vector2(0.5f * s), palette.Foliage, 0, 1f, StandingLayer);
                Disc(node, "Arm", at + new Vector2(0.55f, 0.3f) * s, new Vector2(0.45f * s), palette.Foliage, 0, 1f, StandingLayer);
                Disc(node, "Flower", at + new Vector2(-0.1f, 0.15f) * s, new Vector2(0.3f * s), palette.Flowers, 0, 1.3f, StandingLayer);
                break;
            case "gate":
                Gate(node, at, palette);
                break;
        }
    }

    /// <summary>
    /// Returns two corners per point, alternating between the outer and inner radius, starting with
    /// an outer tip at angle turn (in radians). Seven points give 14 corners spaced pi / 7 apart,
    /// which closes the full circle without repeating the first corner.
    /// </summary>
    private static Vector2[] Star(Vector2 at, float outer, float inner, int points, float turn)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var a = turn + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            result[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return result;
    }

    private static void Flowers(Node parent, Vector2 at, ParkWorldPalette palette)
    {
        for (var k = 0; k < 7; k++)
        {
            // A step of 2.4 radians is close to the golden angle, so the flowers spiral outwards
            // without lining up in rows. The radius runs from 0.35 to 1.07, then is stretched in x
            // and squeezed in y to make a flat oval bed.
            var a = k * 2.4f;
            var r = 0.35f + 0.12f * k;
            var colour = k % 3 == 0 ? Color.White : k % 3 == 1 ? palette.Flowers : palette.AccentAlt;
            Disc(parent, "Flower", at + new Vector2(MathF.Cos(a) * r * 1.3f, MathF.Sin(a) * r * 0.7f), new Vector2(0.32f), colour, ParkDrawOrder.Flowers, 0.02f);
        }
    }

    private static void Umbrella(Node parent, Vector2 at, float s, ParkWorldPalette palette)
    {
        Disc(parent, "Shadow", at + new Vector2(0.6f, -0.5f), new Vector2(2.4f * s, 2f * s), shadow, ParkDrawOrder.Shadow);
        Post(parent, "Pole", at, 2.2f, 0.12f, Color.White);
        // Must stay even: colours alternate by slice, and an odd count would put two slices of the
        // same colour side by side where the circle closes.
        const int slices = 8;
        var r = 1.2f * s;
        for (var k = 0; k < slices; k++)
        {
            var a0 = k * MathF.Tau / slices;
            var a1 = (k + 1) * MathF.Tau / slices;
            // A triangle from the centre to two neighbouring rim points; the end angle of one
            // slice is the start angle of the next, so no gaps show.
            Vector2[] slice = [at, at + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, at + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r];
            Ground(parent, "Canopy", slice, k % 2 == 0 ? palette.Accent : palette.AccentAlt, 0, 2.2f, StandingLayer);
        }
        // Covers the point where the slices meet.
        Disc(parent, "Top", at, new Vector2(0.28f * s), Color.White, 0, 2.3f, StandingLayer);
    }

    private static void Lounger(Node parent, ParkPieceData piece, ParkWorldPalette palette)
    {
        var frame = new ParkShapeData { shape = "rect", center = piece.at, size = new Vector2(0.9f, 2f) * piece.scale, rotation = piece.rotation };
        var cushion = new ParkShapeData { shape = "rect", center = piece.at, size = new Vector2(0.7f, 1.8f) * piece.scale, rotation = piece.rotation };
        // Rotation is in degrees, so it is converted first. The vector (-sin, cos) is the
        // lounger's long axis after turning: at 0 the head lies at (0, 0.6) from the centre, at 90
        // at (-0.6, 0). It has to turn the same way as ParkShapes.Outline, or the head would leave
        // the frame.
        var (sin, cos) = MathF.SinCos(piece.rotation * MathF.PI / 180f);
        var head = new ParkShapeData { shape = "rect", center = piece.at + new Vector2(-sin, cos) * 0.6f, size = new Vector2(0.7f, 0.5f), rotation = piece.rotation };
        Ground(parent, "Shadow", ParkShapes.Outline(frame, 4), shadow, ParkDrawOrder.Shadow, 0.01f);
        // Frame, cushion and head rise by 0.02 each, which stacks them in that order.
        Ground(parent, "Frame", ParkShapes.Outline(frame, 4), palette.Wood, 0, 0.3f, StandingLayer);
        Ground(parent, "Cushion", ParkShapes.Outline(cushion, 4), Color.White, 0, 0.32f, StandingLayer);
        Ground(parent, "Head", ParkShapes.Outline(head, 4), palette.AccentAlt, 0, 0.34f, StandingLayer);
    }

    private static void Gate(Node parent, Vector2 at, ParkWorldPalette palette)
    {
        // The cast gives the bracketed list a type to loop over. Pillars 1 wide at 2.4 either side
        // reach out to 2.9, which is why the arch below is 5.8 wide.
        foreach (var side in (ReadOnlySpan<float>)[-2.4f, 2.4f])
        {
            Box(parent, "PillarShadow", at + new Vector2(side + 0.4f, -0.4f), new Vector2(1f), shadow, ParkDrawOrder.Shadow, 0.2f);
            // Stands half a unit towards low y, on the front edge of the 1-unit cap, so that the
            // upright face meets the cap above it.
            Post(parent, "Pillar", at + new Vector2(side, -0.5f), 3.2f, 1f, ParkWorldPalette.Shade(palette.Roof, 0.85f));
            Box(parent, "Cap", at + new Vector2(side, 0f), new Vector2(1f, 1f), palette.Roof, 0, 0.2f, 3.2f, StandingLayer);
        }
        Box(parent, "Arch", at, new Vector2(5.8f, 0.8f), palette.Accent, 0, 0.3f, 3.2f, StandingLayer);
        // Lies 0.1 above the arch so that it is not hidden by it.
        Box(parent, "Sign", at, new Vector2(3f, 0.5f), Color.White, 0, 0.2f, 3.3f, StandingLayer);
    }
}
