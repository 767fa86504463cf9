using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>Builds the staff figures and registers the coach's aura model "coachFX" of group "Coach".</summary>
public static class StaffFigures
{
    /// <summary>Standing figures share the visitors' order, so depth alone sorts them among each other.</summary>
    public const int StandingOrder = 20;
    public const int GroundOrder = 19;
    public const int WaterOrder = 15;

    public const string ModelName = "Model";
    public const string WakeName = "Wake";

    private static readonly Quaternion onGround = MathEx.Euler(90f, 0f, 0f);

    /// <summary>A coach at <paramref name="position"/>, its aura not yet loaded (<see cref="CoachAni.Init"/> does that).</summary>
    public static CoachAni BuildCoach(EngineContext context, string name, Vector3 position, Node? parent = null)
    {
        Register(context);
        var root = new Node(context, name, parent) { Position = position };
        Flat(root, "Shadow", ParkStaffArt.Shadow, new Vector2(1f, 0.5f), GroundOrder);
        var model = new Node(context, ModelName, root);
        var body = new Node(context, ParkStaffClips.Body, model);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.SpriteName = ParkStaffArt.Coach;
        sprite.Size = new Vector2(1.05f, 1.92f);
        sprite.Pivot = new Vector2(0.5f, 0.02f);
        sprite.Billboard = true;
        sprite.SortingOrder = StandingOrder;
        model.AddComponent(new Animator { Controller = ParkStaffClips.Coach() });
        return root.AddComponent<CoachAni>();
    }

    /// <summary>A competition swimmer lying in the water; its first child is the wake shown while it swims.</summary>
    public static CoachCompetitionAni BuildSwimmer(EngineContext context, string name, Vector3 position, Node? parent = null)
    {
        Register(context);
        var root = new Node(context, name, parent) { Position = position };
        var wake = Flat(root, WakeName, ParkStaffArt.Wake, new Vector2(1.1f, 2.2f), WaterOrder);
        wake.LocalPosition = new Vector3(0f, 0f, -0.5f);
        wake.SetActive(false);
        var model = new Node(context, ModelName, root);
        var body = Flat(model, ParkStaffClips.Body, ParkStaffArt.Swimmer, new Vector2(0.9f, 1.5f), StandingOrder);
        body.LocalPosition = new Vector3(0f, 0.05f, 0f);
        model.AddComponent(new Animator { Controller = ParkStaffClips.Swimmer() });
        return root.AddComponent(new CoachCompetitionAni { characterParent = model, model = model });
    }

    /// <summary>Declares the staff sprites and the aura model once per host.</summary>
    public static void Register(EngineContext context)
    {
        ParkStaffArt.Define(context.Sprites);
        var address = PathUtil.GetModelPath(CoachAni.AuraModel, CoachAni.AuraGroup);
        if (context.Assets.Contains(address))
        {
            return;
        }
        context.Templates.Register(address, BuildAura);
        context.Assets.RegisterTemplate(address, address);
    }

    // A glowing ring on the ground with sparks drifting off it; the coach tints the sparks by quality.
    private static Node BuildAura(Node parent)
    {
        var root = new Node(parent.Context, CoachAni.AuraModel, parent);
        Flat(root, "Ring", ParkStaffArt.AuraRing, new Vector2(1.3f, 1.3f), GroundOrder);
        var sparks = new Node(parent.Context, "Sparks", root) { LocalPosition = new Vector3(0f, 0.1f, 0f), LocalRotation = MathEx.Euler(-90f, 0f, 0f) };
        var emitter = sparks.AddComponent<ParticleEmitter>();
        emitter.SpriteName = ParkStaffArt.AuraSpark;
        emitter.Looping = true;
        emitter.PlayOnEnable = true;
        emitter.Duration = 1f;
        emitter.BurstCount = 0;
        emitter.RateOverTime = 7f;
        emitter.Capacity = 16;
        emitter.Shape = ParticleShape.Circle;
        emitter.Radius = 0.7f;
        emitter.Lifetime = new FloatRange(0.8f, 1.4f);
        emitter.StartSpeed = new FloatRange(0.3f, 0.7f);
        emitter.StartSize = 0.3f;
        emitter.EndSize = 0.05f;
        emitter.EndColor = Color.White.WithAlpha(0f);
        emitter.SortingOrder = StandingOrder;
        return root;
    }

    private static Node Flat(Node parent, string name, string sprite, Vector2 size, int order)
    {
        var node = new Node(parent.Context, name, parent) { LocalRotation = onGround };
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return node;
    }
}
