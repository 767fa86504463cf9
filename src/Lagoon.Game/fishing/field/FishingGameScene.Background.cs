using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameScene
{
    public const float TileHeight = 360f;

    /// <summary>How far the background travels with the camera: less than 1 makes it scroll slower than the fish.</summary>
    public float parallax = 0.4f;

    /// <summary>The depth tint over the background; its opacity grows as the camera goes down.</summary>
    public Lagoon.Engine.World.WorldRenderer? depthShade;

    public Lagoon.Engine.World.WorldRenderer? backdrop;

    private void UpdateBackground()
    {
        if (bg is null || fishingCamera is null)
        {
            return;
        }
        var cameraY = fishingCamera.Node.Position.Y;
        var origin = bg.Parent?.Position ?? Vector3.Zero;
        bg.Position = new Vector3(origin.X, origin.Y + Math.Min(cameraY - origin.Y, 0f) * parallax, origin.Z);
        var bgPos = bg.Position;
        var c = Math.Abs((int)bg.InverseTransformPoint(fishingCamera.Node.Position).Y);
        if (startBg is not null)
        {
            startBg.Position = bgPos + new Vector3(0f, (c + 60) % 360 - c - 160, 0f);
        }
        if (endBg is not null)
        {
            endBg.Position = bgPos + new Vector3(0f, -360 * Math.Max((c - 100) / 360, 0) - 300, 0f);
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
