using Lagoon.Engine.Animation;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The rod's "Work" (the cast) and "End" (the catch lifted out) clips. The rod player turns the
/// rod; the follower player, standing at the hook's rest point, carries the hook and the line end
/// along the cast, which the round copies onto the real ones.
/// </summary>
public static class FishingRodAnimations
{
    /// <summary>Length of the cast; the round waits exactly this long before the dive.</summary>
    public const float WorkLength = 56f / 60f;

    public const float EndLength = 0.6f;

    public static AnimatorController Rod()
    {
        var controller = new AnimatorController();
        controller.Add(FishingRoundNames.Work, WorkLength, clip: new AnimationClip()
            .Add("", AnimatedProperty.RotationZ, Keys((0f, 0f), (0.3f, 28f), (0.55f, -18f), (0.75f, -6f), (WorkLength, 0f))));
        controller.Add(FishingRoundNames.End, EndLength, clip: new AnimationClip()
            .Add("", AnimatedProperty.RotationZ, Keys((0f, 0f), (0.25f, 22f), (0.45f, 8f), (EndLength, 0f))));
        return controller;
    }

    public static AnimatorController Follower()
    {
        var hook = FishingRoundNames.AnimationHanger;
        var line = FishingRoundNames.AnimationLineEnd;
        var work = new AnimationClip()
            .Add(hook, AnimatedProperty.PositionX, Keys((0f, -0.6f), (0.3f, -1.1f), (0.6f, 0.45f), (WorkLength, 0f)))
            .Add(hook, AnimatedProperty.PositionY, Keys((0f, 1.3f), (0.3f, 1.8f), (0.6f, 0.7f), (WorkLength, 0f)))
            .Add(hook, AnimatedProperty.RotationZ, Keys((0f, 0f), (0.3f, 35f), (0.6f, -25f), (0.8f, 8f), (WorkLength, 0f)))
            .Add(line, AnimatedProperty.PositionX, Keys((0f, -0.6f), (0.3f, -1.0f), (0.6f, 0.3f), (WorkLength, 0f)))
            .Add(line, AnimatedProperty.PositionY, Keys((0f, 1.5f), (0.3f, 1.9f), (0.6f, 0.9f), (WorkLength, 0f)));
        var end = new AnimationClip()
            .Add(hook, AnimatedProperty.PositionX, Keys((0f, -0.5f), (0.25f, -0.8f), (0.45f, -0.3f), (EndLength, 0f)))
            .Add(hook, AnimatedProperty.PositionY, Keys((0f, 0f), (0.25f, 1.2f), (0.45f, 0.6f), (EndLength, 0f)))
            .Add(hook, AnimatedProperty.RotationZ, Keys((0f, 0f), (0.25f, -30f), (0.45f, 15f), (EndLength, 0f)))
            .Add(line, AnimatedProperty.PositionX, Keys((0f, -0.5f), (0.25f, -0.7f), (0.45f, -0.25f), (EndLength, 0f)))
            .Add(line, AnimatedProperty.PositionY, Keys((0f, 0f), (0.25f, 1.3f), (0.45f, 0.7f), (EndLength, 0f)));
        var controller = new AnimatorController();
        controller.Add(FishingRoundNames.Work, WorkLength, clip: work);
        controller.Add(FishingRoundNames.End, EndLength, clip: end);
        return controller;
    }

    // Smooth keys: each slope is the average of its neighbours', flat at both ends.
    private static AnimationCurve Keys(params (float Time, float Value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i + 1];
                slope = (v1 - v0) / (t1 - t0);
            }
            keys[i] = new Keyframe(points[i].Time, points[i].Value, slope, slope);
        }
        return new AnimationCurve(keys);
    }
}
