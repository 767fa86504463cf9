using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// Builds a visitor's body model: a cut-out puppet standing in one plane (the visitor turns that
/// plane to face the camera), its bones named as the humanoid description says, "Normal" and
/// "Swimming" clothes under the animator's node, and the animator with the figure clips.
/// Local z orders the pieces inside the figure: smaller is nearer the viewer.
/// </summary>
public static partial class ParkFigureModel
{
    public const string RigName = "Rig";

    /// <summary>Figures stand in the world's standing layer and sort by depth with its scenery.</summary>
    public const int StandingLayer = ParkWorldArt.StandingLayer;

    public const int StandingOrder = 0;

    /// <summary>Ground shadows: flat, with the world's other shadows.</summary>
    public const int ShadowOrder = ParkDrawOrder.Shadow;

    public const float HipHeight = 0.95f;

    public static Node Build(EngineContext context, ParkFigureLook look, Node parent)
    {
        var model = new Node(context, look.Name, parent);
        var body = model.AddComponent<CharacterBody>();
        foreach (var bone in new[] { "Hips", "Head", "LeftHand", "RightHand", "LeftFoot", "RightFoot" })
        {
            body.humanBones[bone] = bone;
        }
        // The card is flat: its depth is squeezed so the pieces' order offsets stay tiny.
        var rig = new Node(context, RigName, model) { LocalScale = new Vector3(look.Height, look.Height, look.Height * 0.01f) };
        var hips = new Node(context, "Hips", rig) { LocalPosition = new Vector3(0f, HipHeight, 0f) };
        Piece(context, hips, "Torso", ParkFigureArt.Torso, look.Skin, new Vector2(0.56f, 0.74f), new Vector2(0.5f, 0f), new Vector3(0f, 0f, 0f));
        BuildHead(context, hips, look);
        Arm(context, hips, "LeftArm", "LeftHand", look.Skin, new Vector3(-0.3f, 0.64f, 0.012f));
        Arm(context, hips, "RightArm", "RightHand", look.Skin, new Vector3(0.3f, 0.64f, -0.03f));
        Leg(context, rig, "LeftLeg", "LeftFoot", look.Skin, new Vector3(-0.13f, HipHeight + 0.04f, 0.008f));
        Leg(context, rig, "RightLeg", "RightFoot", look.Skin, new Vector3(0.13f, HipHeight + 0.04f, 0.006f));
        BuildClothes(context, rig, look);
        var animator = rig.AddComponent<Animator>();
        animator.Controller = ParkFigureClips.ControllerOf(context);
        animator.Play(AnimationName.Idle);
        body.SetBodyObj();
        return model;
    }

    private static void BuildHead(EngineContext context, Node hips, ParkFigureLook look)
    {
        var head = new Node(context, "Head", hips) { LocalPosition = new Vector3(0f, 0.7f, -0.012f) };
        Piece(context, head, "HeadSkin", ParkFigureArt.Head, look.Skin, new Vector2(0.66f), new Vector2(0.5f, 0.12f), Vector3.Zero);
        Piece(context, head, "Face", ParkFigureArt.Face, Color.White, new Vector2(0.66f), new Vector2(0.5f, 0.12f), new Vector3(0f, 0f, -0.002f));
        Piece(context, head, "Hair", ParkFigureArt.Hair(look.HairStyle), look.Hair, new Vector2(0.72f), new Vector2(0.5f, 0.16f), new Vector3(0f, 0f, -0.004f));
        var back = Piece(context, head, "HairBack", ParkFigureArt.HairBack, look.Hair, new Vector2(0.7f), new Vector2(0.5f, 0.14f), new Vector3(0f, 0f, -0.005f));
        back.SetActive(false);
        if (look.Vip)
        {
            Piece(context, head, "Sunglasses", ParkFigureArt.Sunglasses, Color.White, new Vector2(0.5f, 0.19f), new Vector2(0.5f, 0.5f), new Vector3(0f, 0.37f, -0.006f));
        }
    }

    private static void Arm(EngineContext context, Node hips, string name, string hand, Color skin, Vector3 shoulder)
    {
        var arm = new Node(context, name, hips) { LocalPosition = shoulder };
        Piece(context, arm, "Skin", ParkFigureArt.Limb, skin, new Vector2(0.16f, 0.6f), new Vector2(0.5f, 0.94f), Vector3.Zero);
        _ = new Node(context, hand, arm) { LocalPosition = new Vector3(0f, -0.54f, -0.004f) };
    }

    private static void Leg(EngineContext context, Node rig, string name, string foot, Color skin, Vector3 hip)
    {
        var leg = new Node(context, name, rig) { LocalPosition = hip };
        Piece(context, leg, "Skin", ParkFigureArt.Limb, skin, new Vector2(0.2f, 0.98f), new Vector2(0.5f, 0.97f), Vector3.Zero);
        _ = new Node(context, foot, leg) { LocalPosition = new Vector3(0f, -0.95f, 0f) };
    }

    internal static Node Piece(EngineContext context, Node parent, string name, string sprite, Color color, Vector2 size, Vector2 pivot, Vector3 at)
    {
        var node = new Node(context, name, parent) { LocalPosition = at };
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.Color = color;
        renderer.Size = size;
        renderer.Pivot = pivot;
        renderer.SortingLayer = StandingLayer;
        renderer.SortingOrder = StandingOrder;
        return node;
    }
}
