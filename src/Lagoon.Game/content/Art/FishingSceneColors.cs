using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>The water's colour by depth: bright lagoon blue at the top, through ocean blue, to a deep violet-navy at 3,000.</summary>
public static class FishingSceneColors
{
    private static readonly (float Depth, Color Color)[] water =
    [
        (0f, Color.FromHex("#4FD8F7")),
        (150f, Color.FromHex("#27A9E6")),
        (600f, Color.FromHex("#1670C2")),
        (1300f, Color.FromHex("#143F94")),
        (2200f, Color.FromHex("#1A2466")),
        (3100f, Color.FromHex("#120F3A")),
    ];

    /// <summary>The tint laid over the background pieces as they go deeper.</summary>
    public static readonly Color Shade = Color.FromHex("#0A1030");

    public static readonly Color Sky = Color.FromHex("#8FE3FF");

    public static Color Water(float depth)
    {
        if (depth <= water[0].Depth)
        {
            return water[0].Color;
        }
        for (var i = 1; i < water.Length; i++)
        {
            if (depth < water[i].Depth)
            {
                var (d0, c0) = water[i - 1];
                var (d1, c1) = water[i];
                return Color.Lerp(c0, c1, (depth - d0) / (d1 - d0));
            }
        }
        return water[^1].Color;
    }
}
