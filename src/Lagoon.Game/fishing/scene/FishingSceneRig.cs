/*
 * Builds the boat, the rod, the line and the hook as named nodes under the root. The line end, the
 * rod follower, the cord, the hanger point and the hook all start at FishingScene.LineEndAt, so
 * they coincide at rest; moving one alone would break the line apart. BuildRig makes the line end
 * first, because BuildRod ties the rod's visible line to it, and BuildHook adds the shield and
 * trail as children that travel with the hook.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The boat, the rod and its line, and the hook with its shield and trail.</summary>
internal static class FishingSceneRig
{
    public const string ProtectGlow = "Glow";
    public const string RodTip = "Tip";

    /// <summary>The rod's grip, on the boat; the rod leans up and over the water.</summary>
    public static readonly Vector3 RodAt = new(-1.35f, 0.85f, 0f);

    public const float RodLength = 2.25f;
    public const float RodLean = 35f;

    public static void BuildRig(Node root)
    {
        var ctx = root.Context;
        FishingScene.Sprite(root, "Boat", FishingSceneArt.Boat, new Vector3(-1.45f, 0.35f, 0f), new Vector2(2.5f, 1.25f), FishingSceneOrder.Boat);
        var lineEnd = new Node(ctx, FishingRoundNames.FishingLineEnd, root) { LocalPosition = FishingScene.LineEndAt };
        BuildRod(root, lineEnd);
        // The two animation nodes get no offset of their own, so they rest exactly on the line end
        // and any movement given to them is relative to it.
        var follower = new Node(ctx, FishingRoundNames.RodFollower, root) { LocalPosition = FishingScene.LineEndAt };
        _ = new Node(ctx, FishingRoundNames.AnimationHanger, follower);
        _ = new Node(ctx, FishingRoundNames.AnimationLineEnd, follower);
        var cord = new Node(ctx, FishingRoundNames.Cord, root) { LocalPosition = FishingScene.LineEndAt, LocalScale = new Vector3(1f, 0f, 1f) };
        var line = new Node(ctx, "Line", cord).AddComponent<ShapeRenderer>();
        // A unit length hanging down: the round stretches the node to the line's length.
        line.Size = new Vector2(0.025f, 1f);
        line.Pivot = new Vector2(0.5f, 1f);
        line.Color = Color.White.WithAlpha(0.85f);
        line.SortingOrder = FishingSceneOrder.Line;
        _ = new Node(ctx, FishingRoundNames.HangerPoint, root) { LocalPosition = FishingScene.LineEndAt };
        BuildHook(root);
        var cube = new Node(ctx, FishingRoundNames.HeightCube, root);
        // Half a unit each way puts the markers on the frame's edges whatever its scale.
        // HookSteering scales the frame to the view: at orthographic size 5 in a window half as
        // wide as high it is 5 wide, so the markers lie 2.5 either side of its centre.
        _ = new Node(ctx, FishingRoundNames.Left, cube) { LocalPosition = new Vector3(-0.5f, 0f, 0f) };
        _ = new Node(ctx, FishingRoundNames.Right, cube) { LocalPosition = new Vector3(0.5f, 0f, 0f) };
    }

    private static void BuildRod(Node root, Node lineEnd)
    {
        var ctx = root.Context;
        // The animation turns "Rod" from 0; the lean lives one level down so it survives the clips.
        var rod = new Node(ctx, FishingRoundNames.Rod, root) { LocalPosition = RodAt };
        var lean = new Node(ctx, "Lean", rod) { LocalRotation = MathEx.Euler(0f, 0f, RodLean) };
        // The pivot sets the grip 8% in from the picture's end, leaving 92% beyond it. Dividing by
        // 0.92 makes that part exactly RodLength: 2.25 / 0.92 is about 2.446, and 92% of it is
        // 2.25, where the tip node sits.
        var art = FishingScene.Sprite(lean, "RodArt", FishingSceneArt.Rod, Vector3.Zero, new Vector2(RodLength / 0.92f, 0.3f), FishingSceneOrder.Rod, new Vector2(0.08f, 0.5f));
        _ = art;
        var tip = new Node(ctx, RodTip, lean) { LocalPosition = new Vector3(RodLength, 0f, 0f) };
        // Placed under the root, not the rod, as FishingRodLine converts both ends into this
        // node's space in each LateUpdate.
        var lineNode = new Node(ctx, "RodLine", root);
        var shape = lineNode.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.Line;
        shape.LineWidth = 0.025f;
        shape.Color = Color.White.WithAlpha(0.85f);
        shape.SortingOrder = FishingSceneOrder.Line;
        var follow = lineNode.AddComponent<FishingRodLine>();
        follow.tip = tip;
        follow.lineEnd = lineEnd;
    }

    private static void BuildHook(Node root)
    {
        var ctx = root.Context;
        var hanger = new Node(ctx, FishingRoundNames.Hanger, root) { LocalPosition = FishingScene.LineEndAt };
        // Hung by its eye: the bend sits about where the round tests for bites.
        FishingScene.Sprite(hanger, "HookArt", FishingSceneArt.Hook, Vector3.Zero, new Vector2(0.2f, 0.3f), FishingSceneOrder.Hook, new Vector2(0.6f, 0.86f));
        var protect = FishingScene.Sprite(hanger, FishingRoundNames.Protect, FishingSceneArt.Shield, new Vector3(0f, -0.15f, -0.02f), new Vector2(0.85f, 0.85f), FishingSceneOrder.Shield);
        var glow = FishingScene.Sprite(protect.Node, ProtectGlow, FishingSceneArt.ShieldGlow, Vector3.Zero, new Vector2(1.25f, 1.25f), FishingSceneOrder.Shield - 1);
        // The glow must be the shield's first child: the round pulses child 0 with it.
        glow.Node.SetSiblingIndex(0);
        // Hidden until the round needs the shield; the glow is its child and goes with it.
        protect.Node.SetActive(false);
        var trail = new Node(ctx, FishingRoundNames.HangerStar, hanger) { LocalPosition = new Vector3(0f, -0.15f, 0f) };
        var emitter = trail.AddComponent<ParticleEmitter>();
        // No emission rate is set here: HookTrail sets it to 0 when it starts and emits by the
        // distance the hook travels.
        emitter.Capacity = 160;
        emitter.SpriteName = FishingSceneArt.Sparkle;
        emitter.Shape = ParticleShape.Circle;
        emitter.Radius = 0.12f;
        emitter.Lifetime = new FloatRange(0.5f, 0.9f);
        emitter.StartSpeed = new FloatRange(0.1f, 0.4f);
        emitter.StartSize = 0.2f;
        emitter.EndSize = 0.02f;
        emitter.StartColor = Color.FromHex("#FFF3A0");
        emitter.EndColor = Color.FromHex("#8CE8FF").WithAlpha(0f);
        emitter.SortingOrder = FishingSceneOrder.Trail;
        trail.SetActive(false);
    }
}
