using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The sky above the water and the background pieces below it.</summary>
internal static class FishingSceneBackdrop
{
    public const int DecorPerTile = 40;

    // Sky, sun and the water's bright top; they stay where they are as the hook dives.
    public static void BuildSky(Node root)
    {
        FishingScene.Sprite(root, "Sky", FishingSceneArt.Sky, new Vector3(0f, 6.3f, 0f), new Vector2(9f, 12f), FishingSceneOrder.Sky);
        FishingScene.Sprite(root, "Surface", FishingSceneArt.Surface, new Vector3(0f, 0.05f, 0f), new Vector2(9f, 0.6f), FishingSceneOrder.Sky + 1);
        var rays = FishingScene.Sprite(root, "Rays", FishingSceneArt.Rays, new Vector3(-0.4f, -6f, 0f), new Vector2(7f, 12f), FishingSceneOrder.Rays);
        rays.Color = Color.White.WithAlpha(0.8f);
    }

    // The water sheet and the depth tint ride with the camera; the two tiles leapfrog down the dive.
    public static FishingBackgroundParts BuildBackground(Node root, Camera camera)
    {
        var backdrop = FishingScene.Sprite(camera.Node, "Backdrop", FishingSceneArt.Water, new Vector3(0f, 0f, 90f), new Vector2(12f, 12f), FishingSceneOrder.Backdrop);
        backdrop.Color = FishingSceneColors.Water(0f);
        var shade = FishingScene.Sprite(camera.Node, "DepthShade", "white", new Vector3(0f, 0f, 80f), new Vector2(12f, 12f), FishingSceneOrder.Shade);
        shade.Color = FishingSceneColors.Shade.WithAlpha(0f);
        var bg = new Node(root.Context, "Bg", root);
        return new FishingBackgroundParts(backdrop, shade, bg, Tile(bg, "StartBg", 0), Tile(bg, "EndBg", 1));
    }

    private static Node Tile(Node bg, string name, int salt)
    {
        var tile = new Node(bg.Context, name, bg);
        for (var i = 0; i < DecorPerTile; i++)
        {
            var h = Hash(i * 7 + salt * 131);
            var left = (i + salt) % 2 == 0;
            var sprite = FishingSceneArt.DecorNames[(int)(h * 97) % FishingSceneArt.DecorNames.Length];
            var y = 180f - (i + 0.5f) * (360f / DecorPerTile) + (h - 0.5f) * 4f;
            var x = (left ? -1f : 1f) * (2.3f + 0.6f * Hash(i + 17 * salt));
            var size = sprite == FishingSceneArt.Weed ? new Vector2(1.1f, 3.3f) : sprite == FishingSceneArt.Rock ? new Vector2(1.8f, 1.35f) : new Vector2(1.2f, 1.2f);
            size *= 0.8f + 0.5f * Hash(i * 3 + 5 + salt);
            var piece = FishingScene.Sprite(tile, "Decor" + i, sprite, new Vector3(x, y, 0.5f), size, FishingSceneOrder.Decor);
            piece.FlipX = !left;
            // Further pieces are fainter: the water swallows them.
            piece.Color = Color.White.WithAlpha(0.55f + 0.35f * h);
        }
        return tile;
    }

    // Same layout every run without touching the game's random stream.
    private static float Hash(int n)
    {
        var x = (uint)n * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4u)) ^ x) * 277803737u;
        return ((x >> 22) ^ x) / (float)uint.MaxValue;
    }
}
