/*
 * Builds park attractions, one method per kind, by adding simple shapes from ParkWorldArt under
 * the given root node. Positions are relative to the centre of the plot, s is the plot's size and
 * p supplies the colours. Most methods lay the water first, then flat marks on it, then the pieces
 * that stand up. Flat pieces use the Pool, Mark and Top layers; raised ones pass a height above
 * the ground together with Stand. Sizes written as plain numbers don't grow with the plot, while
 * those multiplied by s do.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkAttractionArt
{
    /// <summary>
    /// Short name for the layer of upright pieces, passed as the last argument together with a
    /// height.
    /// </summary>
    private const int Stand = ParkWorldArt.StandingLayer;

    /// <summary>
    /// The length sets the number of lanes in RainbowSlide, and CandyIsland reads entries 0, 2 and
    /// 4, so at least five colours are needed.
    /// </summary>
    private static readonly Color[] rainbow =
    [
        Color.FromHex("#FF5E5B"), Color.FromHex("#FF9F1C"), Color.FromHex("#FFD23F"),
        Color.FromHex("#3DDC97"), Color.FromHex("#3FA7F5"), Color.FromHex("#9B6CF0"),
    ];

    // Rolling waves across the pool and a board standing on the near deck.
    private static void SurfingPool(Node root, Vector2 s, ParkWorldPalette p)
    {
        Water(root, s, p, round: false);
        for (var i = 0; i < 4; i++)
        {
            // Rows sit at -0.35, -0.12, 0.11 and 0.34 of the plot's depth, which keeps them inside
            // the pool's edges at plus and minus 0.5.
            var y = -s.Y * 0.35f + i * s.Y * 0.23f;
            ParkWorldArt.Band(root, "Wave", new Vector2(-s.X * 0.42f, y), new Vector2(s.X * 0.42f, y + 0.15f), 0.28f, p.WaterLight, Mark);
        }
        ParkWorldArt.Box(root, "Board", new Vector2(s.X * 0.25f, -s.Y * 0.1f), new Vector2(0.6f, 1.8f), p.AccentAlt, 0, 0.3f, 0.4f, Stand);
        // Shares the board's centre and is set 0.05 higher, so it lies on top of it. Move both
        // together.
        ParkWorldArt.Box(root, "Stripe", new Vector2(s.X * 0.25f, -s.Y * 0.1f), new Vector2(0.14f, 1.6f), p.Accent, 0, 0f, 0.45f, Stand);
    }

    // An A-frame over the water with the swinging gondola hanging from it.
    private static void WaterPendulum(Node root, Vector2 s, ParkWorldPalette p)
    {
        Water(root, s * 0.9f, p, round: true);
        // Distance of each leg from the centre. Legs and beam both derive from it, so they stay
        // joined on a plot of any width.
        var half = s.X * 0.36f;
        ParkWorldArt.Post(root, "LegLeft", new Vector2(-half, 0f), 4f, 0.3f, p.Wood);
        ParkWorldArt.Post(root, "LegRight", new Vector2(half, 0f), 4f, 0.3f, p.Wood);
        // Adding one leg thickness makes the beam flush with the legs' outer faces: on a plot 10
        // wide, half is 3.6 and the beam 7.5 long. Its height of 4 is that of the legs.
        ParkWorldArt.Box(root, "Beam", Vector2.Zero, new Vector2(half * 2f + 0.3f, 0.3f), p.Roof, 0, 0.1f, 4f, Stand);
        // Stands halfway between the beam's middle and the gondola at x 0.8, which suggests a
        // swing to the right.
        ParkWorldArt.Post(root, "Arm", new Vector2(0.4f, 0f), 3.8f, 0.16f, p.Rim);
        ParkWorldArt.Box(root, "Gondola", new Vector2(0.8f, 0f), new Vector2(2.2f, 0.9f), p.Accent, 0, 0.35f, 1f, Stand);
        ParkWorldArt.Box(root, "Seats", new Vector2(0.8f, 0f), new Vector2(1.8f, 0.25f), p.AccentAlt, 0, 0.1f, 1.35f, Stand);
    }

    // A splash pool with two water cannons on wheels aimed across it.
    private static void Cannonfiring(Node root, Vector2 s, ParkWorldPalette p)
    {
        Water(root, s * new Vector2(0.9f, 0.6f), p, round: true);
        // Steps by two, so it runs for -1 and 1: one cannon on the left, one on the right.
        for (var side = -1; side <= 1; side += 2)
        {
            var at = new Vector2(side * s.X * 0.3f, -s.Y * 0.32f);
            ParkWorldArt.Box(root, "Barrel", at, new Vector2(1.5f, 0.6f), ParkWorldPalette.Shade(p.Roof, 0.75f), 0, 0.28f, 0.9f, Stand);
            // The sign is turned round so that both muzzles face the middle: the right cannon's is
            // 0.7 to the left of its barrel's centre, close to the end at 0.75.
            ParkWorldArt.Disc(root, "Muzzle", at + new Vector2(side * -0.7f, 0f), new Vector2(0.45f), p.Rim, 0, 1f, Stand);
            ParkWorldArt.Disc(root, "Wheel", at + new Vector2(-0.4f, -0.1f), new Vector2(0.55f), p.Trunk, 0, 0.35f, Stand);
            ParkWorldArt.Disc(root, "Wheel", at + new Vector2(0.4f, -0.1f), new Vector2(0.55f), p.Trunk, 0, 0.35f, Stand);
        }
        ParkWorldArt.Disc(root, "Splash", new Vector2(0f, s.Y * 0.05f), new Vector2(1.4f, 0.8f), Color.White, Mark);
    }

    // A pond with a canopied tour boat and its wake.
    private static void SightseeingBoat(Node root, Vector2 s, ParkWorldPalette p)
    {
        Water(root, s, p, round: true);
        // Ends at x -0.9, under the hull whose left end is at -1.3, so no gap opens between boat
        // and wake.
        ParkWorldArt.Band(root, "Wake", new Vector2(-s.X * 0.4f, -0.1f), new Vector2(-0.9f, 0f), 0.5f, p.WaterLight, Mark);
        ParkWorldArt.Box(root, "Hull", Vector2.Zero, new Vector2(2.6f, 1.1f), Color.White, 0, 0.5f, 0.4f, Stand);
        ParkWorldArt.Box(root, "Stripe", Vector2.Zero, new Vector2(2.6f, 0.2f), p.Accent, 0, 0f, 0.45f, Stand);
        ParkWorldArt.Post(root, "Mast", new Vector2(-0.8f, 0f), 1.6f, 0.1f, p.Trunk);
        ParkWorldArt.Post(root, "Mast", new Vector2(0.8f, 0f), 1.6f, 0.1f, p.Trunk);
        // Rests at 1.6, the height of the masts, so the two values must change together.
        ParkWorldArt.Box(root, "Canopy", Vector2.Zero, new Vector2(2.2f, 0.9f), p.AccentAlt, 0, 0.2f, 1.6f, Stand);
    }

    // Deep water with lane marks and a three-step tower with its board.
    private static void DivingPool(Node root, Vector2 s, ParkWorldPalette p)
    {
        ParkWorldArt.Box(root, "Water", Vector2.Zero, s, p.WaterDeep, Pool, 0.3f);
        ParkWorldArt.Box(root, "Light", new Vector2(0f, -s.Y * 0.1f), s * new Vector2(0.8f, 0.4f), p.Water, Mark, 0.3f);
        var at = new Vector2(s.X * 0.38f, s.Y * 0.3f);
        for (var i = 0; i < 3; i++)
        {
            // Heights are 1.3, 2.6 and 3.9; the post and its board share the value, so a board
            // sits on top of its own post.
            var height = 1.3f + i * 1.3f;
            ParkWorldArt.Post(root, "Tower", at + new Vector2(0.3f * i, 0f), height, 0.5f, p.Rim);
            // Both offsets grow by 0.3 per step, so a board's centre stays 0.7 to the left of its
            // post and the board sticks out 1.5 that way.
            ParkWorldArt.Box(root, "Board", at + new Vector2(-0.7f + 0.3f * i, 0f), new Vector2(1.6f, 0.3f), p.Accent, 0, 0.1f, height, Stand);
        }
    }

    // Six coloured lanes stepping down the plot into a landing pool.
    private static void RainbowSlide(Node root, Vector2 s, ParkWorldPalette p)
    {
        ParkWorldArt.Disc(root, "Landing", new Vector2(0f, -s.Y * 0.3f), new Vector2(s.X * 0.8f, s.Y * 0.35f), p.Water, Pool);
        // The lanes share 0.8 of the plot's width, the same width as the landing pool.
        var lane = s.X * 0.8f / rainbow.Length;
        for (var i = 0; i < rainbow.Length; i++)
        {
            // The half step gives the lane's centre. On a plot 12 wide, a lane is 1.6 and the
            // centres run from -4 to 4.
            var x = -s.X * 0.4f + (i + 0.5f) * lane;
            // Using 0.86 of the lane leaves a gap between colours. Lanes end at -0.2 of the depth,
            // over the landing pool centred at -0.3.
            ParkWorldArt.Band(root, "Lane", new Vector2(x, -s.Y * 0.2f), new Vector2(x, s.Y * 0.35f), lane * 0.86f, rainbow[i], 0, 0.3f + i * 0.05f, Stand);
        }
        // One very wide post serves as the staircase block; the top platform lies at its height of
        // 3 and is slightly wider.
        ParkWorldArt.Post(root, "Stairs", new Vector2(0f, s.Y * 0.38f), 3f, s.X * 0.82f, p.Wood);
        ParkWorldArt.Box(root, "Top", new Vector2(0f, s.Y * 0.38f), new Vector2(s.X * 0.84f, 0.5f), p.Roof, 0, 0.2f, 3f, Stand);
    }

    // A sandy island in a round lagoon, planted with lollipops and a gumdrop hut.
    private static void CandyIsland(Node root, Vector2 s, ParkWorldPalette p)
    {
        Water(root, s, p, round: true);
        ParkWorldArt.Disc(root, "Sand", Vector2.Zero, s * 0.55f, Color.FromHex("#FFE2A8"), Mark);
        ParkWorldArt.Disc(root, "Hut", new Vector2(0.3f, 0.2f), new Vector2(1.4f, 1.1f), p.Flowers, 0, 0.6f, Stand);
        for (var i = 0; i < 3; i++)
        {
            // Spaces the lollipops 0.16 of the width apart and moves the middle one up by 0.4, so
            // they don't stand in a straight row.
            var at = new Vector2(-s.X * 0.18f + i * s.X * 0.16f, -s.Y * 0.12f + (i % 2) * 0.4f);
            ParkWorldArt.Post(root, "Stick", at, 1.6f, 0.1f, Color.White);
            // Takes every second colour so neighbours differ clearly. The candy sits just above
            // the 1.6 stick, and the swirl 0.02 above the candy.
            ParkWorldArt.Disc(root, "Candy", at, new Vector2(0.8f), rainbow[i * 2], 0, 1.7f, Stand);
            ParkWorldArt.Disc(root, "Swirl", at, new Vector2(0.35f), Color.White, 0, 1.72f, Stand);
        }
    }

    // A round basin spiralling down to a dark eye, with a raft caught in the current.
    private static void RapidsVortex(Node root, Vector2 s, ParkWorldPalette p)
    {
        Water(root, s, p, round: true);
        for (var i = 1; i <= 3; i++)
        {
            // Rings shrink to 0.62, 0.44 and 0.26 of the plot while their centres move right by
            // 0.15 each, which makes the basin look twisted. Larger rings go in first, and odd and
            // even ones alternate in colour so the steps show.
            ParkWorldArt.Disc(root, "Ring", new Vector2(0.15f * i, 0f), s * (0.8f - i * 0.18f), i % 2 == 1 ? p.Water : p.WaterLight, Mark);
        }
        // Placed one more step to the right, at 0.5, and on the Top layer so that the rings, which
        // use Mark, don't cover it.
        ParkWorldArt.Disc(root, "Eye", new Vector2(0.5f, 0f), s * 0.12f, p.WaterDeep, Top);
        ParkWorldArt.Disc(root, "Raft", new Vector2(-s.X * 0.28f, s.Y * 0.1f), new Vector2(1.3f, 0.9f), p.Accent, 0, 0.3f, Stand);
        // Same centre as the raft and 0.05 higher; the two positions have to be kept equal.
        ParkWorldArt.Disc(root, "RaftSeat", new Vector2(-s.X * 0.28f, s.Y * 0.1f), new Vector2(0.7f, 0.45f), p.AccentAlt, 0, 0.35f, Stand);
    }
}
