using System.Numerics;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The background pieces that follow the camera down, and the water darkening with depth.</summary>
public sealed class SceneBackground
{
    public const float TileHeight = 360f;

    private readonly FishingGameScene scene;

    /// <summary>How far the background travels with the camera: less than 1 makes it scroll slower than the fish.</summary>
    public float parallax = 0.4f;

    /// <summary>The depth tint over the background; its opacity grows as the camera goes down.</summary>
    public WorldRenderer? depthShade;

    public WorldRenderer? backdrop;

    internal SceneBackground(FishingGameScene scene) => this.scene = scene;

    internal void Update()
    {
        if (scene.bg is not { } bg || scene.fishingCamera is not { } camera)
        {
            return;
        }
        var cameraY = camera.Node.Position.Y;
        var origin = bg.Parent?.Position ?? Vector3.Zero;
        bg.Position = new Vector3(origin.X, origin.Y + Math.Min(cameraY - origin.Y, 0f) * parallax, origin.Z);
        var bgPos = bg.Position;
        var c = Math.Abs((int)bg.InverseTransformPoint(camera.Node.Position).Y);
        if (scene.startBg is { } start)
        {
            start.Position = bgPos + new Vector3(0f, (c + 60) % 360 - c - 160, 0f);
        }
        if (scene.endBg is { } end)
        {
            end.Position = bgPos + new Vector3(0f, -360 * Math.Max((c - 100) / 360, 0) - 300, 0f);
        }
        Shade(-(cameraY - origin.Y));
    }

    // Deeper water is darker: the backdrop cools and the tint over the pieces thickens.
    private void Shade(float depth)
    {
        var t = Math.Clamp(depth / 3100f, 0f, 1f);
        if (backdrop is not null)
        {
            backdrop.Color = FishingSceneColors.Water(depth);
        }
        if (depthShade is not null)
        {
            depthShade.Color = FishingSceneColors.Shade.WithAlpha(0.55f * MathF.Sqrt(t));
        }
    }
}
