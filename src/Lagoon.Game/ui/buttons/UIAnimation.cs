/*
 * Holds the curve, its end values and the arithmetic that turns a curve value into a position,
 * scale, rotation or alpha. Enabling the element sets the curve's wrap mode and starts the show
 * routine, which calls ValueAt or ApplyAlpha on each step. Callers can swap the curve through
 * SetAnimationCurve, and pause or resume a show through IsStop.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A designer's curve that drives one property of an interface element: 0 on the curve is
/// <see cref="initialV3"/>, 1 is <see cref="targetV3"/>. Plays whenever the element is enabled.
/// </summary>
public sealed partial class UIAnimation : Behaviour
{
    public AnimationCurve animationCurveShow = new();
    public AnimationCurve animationCurveHide = new();
    public AnimationType animationType = AnimationType.Position;
    public AnimationMoveType animationMoveType = AnimationMoveType.Clamp;
    public Vector3 initialV3;
    public Vector3 targetV3;
    public Vector3 localInitialV3;
    public float initialAlpha;
    public float targetAlpha;
    public bool enable = true;
    public float speed = 1f;
    public bool IsStop;
    public bool delay;
    public float delayTime;

    protected override void Awake() => localInitialV3 = Node.LocalPosition;

    protected override void OnEnable()
    {
        if (!enable)
        {
            return;
        }
        // Must be set before the show starts: in Loop and PingPong t grows past the last key, and
        // the wrap mode folds it back into the curve.
        animationCurveShow.PostWrapMode = animationMoveType switch
        {
            AnimationMoveType.PingPong => CurveWrapMode.PingPong,
            AnimationMoveType.Loop => CurveWrapMode.Loop,
            _ => CurveWrapMode.Clamp,
        };
        ShowUIAnimaition();
    }

    /// <summary>The value at curve value <paramref name="v"/>; below 0 the mirrored value of the dip.</summary>
    public Vector3 ValueAt(float v)
    {
        var span = targetV3 - initialV3;
        // From 10 to 30, 0.5 gives 20 and an overshoot of 1.2 gives 34. A dip of -0.5 gives -20,
        // and dips deeper than -1 stay at -30.
        return v >= 0f ? initialV3 + span * v : -(initialV3 + span * MathF.Min(-v, 1f));
    }

    /// <summary>
    /// Unlike ValueAt, overshoot is cut off: from 0.2 to 0.8, a curve value of 1.3 still gives 0.8.
    /// </summary>
    public float AlphaAt(float v) => initialAlpha + Math.Clamp(v, 0f, 1f) * (targetAlpha - initialAlpha);

    /// <summary>
    /// The last key's time serves as the length; an empty curve gives 0 instead of indexing at -1.
    /// </summary>
    public float GetAnimationTime() => animationCurveShow.Length == 0 ? 0f : animationCurveShow[animationCurveShow.Length - 1].Time;

    /// <summary>
    /// The ratio is a share of the curve's time: with the last key at 2 seconds, 0.25 reads the
    /// curve at 0.5.
    /// </summary>
    public Vector3 GetAnimationValue(float ratio) => ValueAt(animationCurveShow.Evaluate(GetAnimationTime() * ratio));

    public void StarUI() => IsStop = false;

    public void StopUI() => IsStop = true;

    public void SetAnimationCurve(AnimationCurve curve, bool play)
    {
        animationCurveShow = curve;
        if (play)
        {
            ShowAnimation(0f);
        }
    }

    public void SetAnimationCurve(AnimationCurve curve, AnimationType type, Vector3 initial, Vector3 target, bool play, float delayTime)
    {
        animationCurveShow = curve;
        animationType = type;
        initialV3 = initial;
        targetV3 = target;
        if (play)
        {
            // The parameter hides the field of the same name, so the caller's delay counts here.
            Delay(delayTime, ShowUIAnimaition);
        }
    }

    private void ApplyAlpha(float v)
    {
        var alpha = AlphaAt(v);
        if (Node.GetComponent<Image>() is { } image)
        {
            image.Alpha = alpha;
        }
        if (Node.GetComponent<Text>() is { } text)
        {
            text.Alpha = alpha;
        }
    }
}
