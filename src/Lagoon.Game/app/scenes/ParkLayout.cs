using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>What a park's background is made of: the grass island on the x-z ground, centred on the origin, and its water.</summary>
public sealed record ParkLayout(Vector2 GroundSize, float WaterMargin, Color Grass, Color Sand, Color Shallows, Color DeepWater)
{
    private static readonly Color grass = new(0.47f, 0.78f, 0.36f);
    private static readonly Color sand = new(0.95f, 0.87f, 0.62f);
    private static readonly Color shallows = new(0.42f, 0.8f, 0.92f);
    private static readonly Color deepWater = new(0.16f, 0.56f, 0.82f);

    // Sizes match the camera ranges of GameData/SceneData/game_scene_N: each park has 2 units of water around it.
    private static readonly ParkLayout[] worlds =
    [
        new(new Vector2(60f, 40f), 2f, grass, sand, shallows, deepWater),
        new(new Vector2(64f, 42f), 2f, grass, sand, shallows, deepWater),
        new(new Vector2(68f, 44f), 2f, grass, sand, shallows, deepWater),
    ];

    /// <summary>The layout of world <paramref name="world"/>; worlds past the table use the last one.</summary>
    public static ParkLayout For(int world) => worlds[Math.Clamp(world, 1, worlds.Length) - 1];
}
