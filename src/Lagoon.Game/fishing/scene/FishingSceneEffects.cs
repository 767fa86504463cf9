/*
 * Builds two nodes under the root that start hidden: a splash, made of a still picture and a short
 * burst of bubbles, and an empty text label. Both carry names from FishingRoundNames, by which
 * they are found later, so those must match.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The splash at a bitten fish and the "+exp" label the catch leaves behind.</summary>
internal static class FishingSceneEffects
{
    // The splash at a bitten fish, and the "+exp" label the catch leaves behind.
    public static void BuildEffects(Node root)
    {
        var ctx = root.Context;
        var splash = new Node(ctx, FishingRoundNames.HangeFish, root);
        var art = FishingScene.Sprite(splash, "SplashArt", FishingSceneArt.Splash, new Vector3(0f, 0.1f, -0.05f), new Vector2(1.1f, 0.8f), FishingSceneOrder.Splash);
        art.Color = Color.White.WithAlpha(0.9f);
        // A child of the splash node like the picture, so switching that one node shows or hides
        // both.
        var burst = new Node(ctx, "Burst", splash).AddComponent<ParticleEmitter>();
        burst.SpriteName = FishingSceneArt.Bubble;
        // Enabling the node is what fires the burst, so showing the splash again needs it switched
        // off first.
        burst.PlayOnEnable = true;
        burst.BurstCount = 8;
        burst.Capacity = 16;
        burst.Duration = 0.1f;
        burst.Shape = ParticleShape.Circle;
        burst.Radius = 0.2f;
        burst.Lifetime = new FloatRange(0.4f, 0.8f);
        burst.StartSpeed = new FloatRange(0.6f, 1.4f);
        burst.StartSize = 0.16f;
        burst.EndSize = 0.04f;
        burst.SortingOrder = FishingSceneOrder.Splash;
        splash.SetActive(false);
        var label = new Node(ctx, FishingRoundNames.FishExpText, root);
        var text = label.AddComponent<WorldText>();
        text.Size = 0.36f;
        text.Color = Color.FromHex("#FFE066");
        text.OutlineColor = Color.FromHex("#7A3A00");
        text.OutlineWidth = 0.04f;
        text.SortingOrder = FishingSceneOrder.Labels;
        // No text is set here; whoever shows the label must fill it in.
        label.SetActive(false);
    }
}
