using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Built attractions in the park's style: a deck on the plot, the ride's own water and structure
/// by kind, and pennants that multiply as it levels up. Points are relative to the plot's centre.
/// </summary>
public static partial class ParkAttractionArt
{
    private const int Deck = ParkDrawOrder.Plot;
    private const int Pool = ParkDrawOrder.PlotMark;
    private const int Mark = ParkDrawOrder.Bridge;
    private const int Top = ParkDrawOrder.BridgeRail;

    private static readonly Color shadow = new(0f, 0.1f, 0.2f, 0.22f);

    public static void Draw(Node root, AttractionKind kind, Vector2 size, int level, ParkWorldPalette p)
    {
        ParkWorldArt.Box(root, "Shadow", new Vector2(0.5f, -0.5f), size, shadow, Deck, 0.6f);
        ParkWorldArt.Box(root, "Deck", Vector2.Zero, size, p.Deck, Deck, 0.6f);
        ParkWorldArt.Box(root, "Edge", Vector2.Zero, size - new Vector2(0.3f), p.Rim, Deck, 0.5f);
        var inner = size - new Vector2(1.2f);
        switch (kind)
        {
            case AttractionKind.SurfingPool: SurfingPool(root, inner, p); break;
            case AttractionKind.WaterPendulum: WaterPendulum(root, inner, p); break;
            case AttractionKind.Cannonfiring: Cannonfiring(root, inner, p); break;
            case AttractionKind.SightseeingBoat: SightseeingBoat(root, inner, p); break;
            case AttractionKind.DivingPool: DivingPool(root, inner, p); break;
            case AttractionKind.RainbowSlide: RainbowSlide(root, inner, p); break;
            case AttractionKind.CandyIsland: CandyIsland(root, inner, p); break;
            default: RapidsVortex(root, inner, p); break;
        }
        Pennants(root, size, level, p);
    }

    // One pennant on a pole per four levels along the back edge, so a glance tells a levelled ride.
    private static void Pennants(Node root, Vector2 size, int level, ParkWorldPalette p)
    {
        var count = 1 + (level - 1) / 4;
        for (var i = 0; i < count; i++)
        {
            var x = -size.X * 0.5f + 0.5f + i * 0.9f;
            var at = new Vector2(x, size.Y * 0.5f - 0.4f);
            ParkWorldArt.Post(root, "Pole", at, 2.6f, 0.12f, p.Trunk);
            ParkWorldArt.Box(root, "Pennant", at + new Vector2(0.3f, 0f), new Vector2(0.5f, 0.32f), i % 2 == 0 ? p.Accent : p.AccentAlt, 0, 0f, 2.4f, ParkWorldArt.StandingLayer);
        }
    }

    private static void Water(Node root, Vector2 size, ParkWorldPalette p, bool round)
    {
        if (round)
        {
            ParkWorldArt.Disc(root, "Water", Vector2.Zero, size, p.Water, Pool);
            ParkWorldArt.Disc(root, "Light", new Vector2(-size.X * 0.15f, size.Y * 0.15f), size * 0.45f, p.WaterLight, Mark);
            return;
        }
        ParkWorldArt.Box(root, "Water", Vector2.Zero, size, p.Water, Pool, 0.4f);
    }
}
