/*
 * Builds the animator controllers of the coach and the swimmer from key lists written as time and
 * value pairs. Coach and Swimmer each return a new controller with named states, using Clip and
 * Curve to turn the pairs into tracks on the "Body" node. Each track ends at its state's length
 * and on its starting value, so a loop or a return to rest does not jump.
 */
using Lagoon.Engine.Animation;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Park;

/// <summary>
/// The staff's short procedural clips on the figure's "Body" node: the coach's idle breath, yawn,
/// warm-up, thinking tilt and walk; the swimmer's two strokes and its float.
/// </summary>
public static class ParkStaffClips
{
    public const string Body = "Body";

    public static AnimatorController Coach()
    {
        var c = new AnimatorController();
        c.Add("Idle", 2f, loop: true, Clip(AnimatedProperty.PositionY, (0f, 0f), (1f, 0.03f), (2f, 0f)));
        c.Add("Yawn", 1.6f, clip: Clip(AnimatedProperty.ScaleY, (0f, 1f), (0.5f, 1.08f), (1.1f, 1.08f), (1.6f, 1f))
            .Add(Body, AnimatedProperty.RotationZ, Curve((0f, 0f), (0.5f, -4f), (1.1f, -4f), (1.6f, 0f))));
        // The hops land at 0.4 and 1.2, just when the lean reaches 9 and -9 degrees.
        c.Add("WarmingUp", 1.6f, clip: Clip(AnimatedProperty.RotationZ, (0f, 0f), (0.4f, 9f), (0.8f, 0f), (1.2f, -9f), (1.6f, 0f))
            .Add(Body, AnimatedProperty.PositionY, Curve((0f, 0f), (0.2f, 0.1f), (0.4f, 0f), (1f, 0.1f), (1.2f, 0f), (1.6f, 0f))));
        c.Add("Thinking", 2f, clip: Clip(AnimatedProperty.RotationZ, (0f, 0f), (0.4f, 6f), (1.6f, 6f), (2f, 0f)));
        // Two bobs fit in one sway, one for each step.
        c.Add("Walk", 0.5f, loop: true, Clip(AnimatedProperty.PositionY, (0f, 0f), (0.125f, 0.07f), (0.25f, 0f), (0.375f, 0.07f), (0.5f, 0f))
            .Add(Body, AnimatedProperty.RotationZ, Curve((0f, -4f), (0.25f, 4f), (0.5f, -4f))));
        return c;
    }

    public static AnimatorController Swimmer()
    {
        var c = new AnimatorController();
        c.Add("Idle", 2f, loop: true, Clip(AnimatedProperty.Scale, (0f, 1f), (1f, 1.03f), (2f, 1f)));
        c.Add("Swimming", 0.8f, loop: true, Clip(AnimatedProperty.RotationZ, (0f, -10f), (0.4f, 10f), (0.8f, -10f)));
        c.Add("Swimming2", 0.6f, loop: true, Clip(AnimatedProperty.ScaleX, (0f, 1f), (0.3f, 0.86f), (0.6f, 1f))
            .Add(Body, AnimatedProperty.RotationZ, Curve((0f, -4f), (0.3f, 4f), (0.6f, -4f))));
        return c;
    }

    /// <summary>
    /// Makes a single track; a second property is chained on with Add.
    /// </summary>
    private static AnimationClip Clip(AnimatedProperty property, params (float Time, float Value)[] keys) =>
        new AnimationClip().Add(Body, property, Curve(keys));

    private static AnimationCurve Curve(params (float Time, float Value)[] keys) =>
        new(keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray());
}
