using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Park;

/// <summary>
/// The figure's states, shared by every visitor model of a host: the walk cycle (its clip is
/// "male_move_walk_normal", 1 s a cycle scaled by "WalkSpeed"), a breathing idle and the nine angry
/// gestures, each a few keys on the puppet's bones. Angles are degrees about the figure's plane.
/// </summary>
public sealed partial class ParkFigureClips
{
    public const string WalkClipName = "male_move_walk_normal";

    private readonly Dictionary<AnimationClip, string> clipNames = new();

    private ParkFigureClips()
    {
        Controller = new AnimatorController();
        var walk = Walk();
        clipNames[walk] = WalkClipName;
        Controller.Add(new AnimatorState(AnimationName.Walk, 1f, loop: true) { Clip = walk, SpeedParameter = AnimationName.WalkSpeed });
        Controller.Add(AnimationName.Idle, 2.4f, true, Idle());
        AddGestures(Controller);
    }

    public AnimatorController Controller { get; }

    /// <summary>The figure clips of <paramref name="context"/>, built on first use.</summary>
    public static ParkFigureClips Of(EngineContext context) => context.Service(static _ => new ParkFigureClips());

    public static AnimatorController ControllerOf(EngineContext context) => Of(context).Controller;

    /// <summary>The authored name of a clip of these states, or null.</summary>
    public string? NameOf(AnimationClip? clip) => clip is not null && clipNames.TryGetValue(clip, out var name) ? name : null;

    private static AnimationClip Walk()
    {
        const float h = ParkFigureModel.HipHeight;
        var bob = Keys(0f, h, 0.25f, h + 0.05f, 0.5f, h, 0.75f, h + 0.05f, 1f, h);
        return new AnimationClip()
            .Add("LeftLeg", AnimatedProperty.RotationZ, Keys(0f, 26f, 0.5f, -26f, 1f, 26f))
            .Add("RightLeg", AnimatedProperty.RotationZ, Keys(0f, -26f, 0.5f, 26f, 1f, -26f))
            .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, -24f, 0.5f, 24f, 1f, -24f))
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 24f, 0.5f, -24f, 1f, 24f))
            .Add("Hips", AnimatedProperty.PositionY, bob)
            .Add(ParkFigureModel.NormalClothes, AnimatedProperty.PositionY, bob)
            .Add(ParkFigureModel.SwimmingClothes, AnimatedProperty.PositionY, bob)
            .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, 3f, 0.5f, -3f, 1f, 3f));
    }

    private static AnimationClip Idle()
    {
        const float h = ParkFigureModel.HipHeight;
        var breathe = Keys(0f, h, 1.2f, h + 0.018f, 2.4f, h);
        return new AnimationClip()
            .Add("Hips", AnimatedProperty.PositionY, breathe)
            .Add(ParkFigureModel.NormalClothes, AnimatedProperty.PositionY, breathe)
            .Add(ParkFigureModel.SwimmingClothes, AnimatedProperty.PositionY, breathe)
            .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, -4f, 1.2f, -7f, 2.4f, -4f))
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 4f, 1.2f, 7f, 2.4f, 4f))
            .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, 0f, 0.8f, 2f, 1.8f, -2f, 2.4f, 0f));
    }

    /// <summary>A curve through (time, value) pairs.</summary>
    internal static AnimationCurve Keys(params float[] pairs)
    {
        var keys = new Keyframe[pairs.Length / 2];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = new Keyframe(pairs[2 * i], pairs[2 * i + 1]);
        }
        return new AnimationCurve(keys);
    }
}
