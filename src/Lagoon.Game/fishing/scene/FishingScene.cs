using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>
/// Builds the fishing minigame's scene under the root "Game", seen straight on in the x-y plane:
/// its camera, the sky, boat and rod above the water, the hook with its shield, line, trail and
/// splash, the fish field, and the decoration. The parts carry the names the round looks up.
/// The root starts hidden; entering the minigame shows it.
/// </summary>
public static class FishingScene
{
    /// <summary>The layer everything of the minigame draws on; only the fishing camera sees it.</summary>
    public const int Layer = 23;

    public const float OrthographicSize = 5f;
    public const string FieldName = "FishField";

    /// <summary>Where the hook rests, just under the water at the end of the rod's line.</summary>
    public static readonly Vector3 LineEndAt = new(0.4f, 0f, 0f);

    public static readonly Vector3 CameraAt = new(0f, 2f, -50f);

    public static Node Build(EngineContext? context = null)
    {
        var ctx = context ?? EngineContext.Current;
        FishingSceneArt.Define(ctx.Sprites);
        FishArt.RegisterAtlas(ctx);
        var root = new Node(ctx, FishingRoundNames.Game);
        root.SetActive(false);
        var camera = BuildCamera(root);
        FishingSceneBackdrop.BuildSky(root);
        var background = FishingSceneBackdrop.BuildBackground(root, camera);
        _ = new Node(ctx, FieldName, root);
        FishingSceneRig.BuildRig(root);
        FishingSceneEffects.BuildEffects(root);
        FishingSceneDecoration.BuildDecoration(root, camera, background);
        SetLayer(root, Layer);
        return root;
    }

    private static Camera BuildCamera(Node root)
    {
        var node = new Node(root.Context, FishingRoundNames.FishingCamera, root) { LocalPosition = CameraAt };
        var camera = node.AddComponent<Camera>();
        camera.OrthographicSize = OrthographicSize;
        camera.CullingMask = 1 << Layer;
        // Over the blanked park view.
        camera.Depth = 10f;
        camera.BackgroundColor = FishingSceneColors.Water(0f);
        return camera;
    }

    internal static SpriteRenderer Sprite(Node parent, string name, string sprite, Vector3 at, Vector2 size, int order, Vector2? pivot = null)
    {
        var node = new Node(parent.Context, name, parent) { LocalPosition = at };
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
        renderer.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return renderer;
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }
}
