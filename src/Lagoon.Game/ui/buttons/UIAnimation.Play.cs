/*
 * Plays the element's curve forwards as a show animation and backwards as a hide, one coroutine at
 * a time. Both go through Restart, which stops the routine in progress, so a show cuts off a hide
 * and the reverse. Each frame the routine moves its time by delta time times speed, evaluates
 * animationCurveShow and passes the value to ApplyShow or ApplyInverted, which write it to the
 * property animationType selects. IsStop pauses only the show; the inverted run does not read it.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class UIAnimation
{
    private Coroutine? playing;

    public void ShowUIAnimaition()
    {
        IsStop = false;
        Restart(Show());
    }

    /// <summary>Plays the show animation after <paramref name="waitTime"/> seconds, if the element is active.</summary>
    public void ShowAnimation(float waitTime)
    {
        if (Node.ActiveSelf)
        {
            // The wait is not held in playing, so Restart does not cancel it; when it ends, the
            // show replaces whatever routine is running then.
            Delay(waitTime, ShowUIAnimaition);
        }
    }

    /// <summary>Plays the show curve backwards, then switches the element off.</summary>
    public void InvertedUIAnimation()
    {
        if (animationCurveShow.Length < 2)
        {
            Log.Info("时间过短");
            return;
        }
        // Only Clamp has an end to run back from; the show gives the other types an infinite one.
        if (animationMoveType != AnimationMoveType.Clamp)
        {
            Log.Info("AnimationType类型不对");
            return;
        }
        Restart(Inverted());
    }

    private void Restart(IEnumerator routine)
    {
        StopCoroutine(playing);
        // On an inactive or disabled element the request is dropped, not kept for when it is
        // enabled.
        playing = IsActiveAndEnabled ? StartCoroutine(routine) : null;
    }

    private IEnumerator Show()
    {
        if (animationCurveShow.Length < 2)
        {
            yield break;
        }
        if (animationMoveType != AnimationMoveType.Clamp && ReducedMotion.On)
        {
            // Reduced motion: an endless bounce or pulse rests at its start.
            ApplyShow(animationCurveShow.Evaluate(0f));
            yield break;
        }
        var end = animationMoveType == AnimationMoveType.Clamp ? GetAnimationTime() : float.PositiveInfinity;
        var t = 0f;
        while (t < end)
        {
            // A pause holds t still while the coroutine keeps yielding, so clearing IsStop resumes
            // from the same point.
            if (!IsStop)
            {
                t += Context.Time.DeltaTime * speed;
                ApplyShow(animationCurveShow.Evaluate(t));
            }
            yield return null;
        }
        yield return null;
    }

    private IEnumerator Inverted()
    {
        var t = GetAnimationTime();
        while (true)
        {
            // Tested before the step, so the last value stays for a frame: from 0.5 in steps of
            // 0.25 the curve is applied at 0.25 and 0, and the third pass switches the node off.
            if (t <= 0f)
            {
                Node.SetActive(false);
                yield break;
            }
            t -= Context.Time.DeltaTime * speed;
            ApplyInverted(animationCurveShow.Evaluate(t));
            yield return null;
        }
    }

    private void ApplyShow(float v)
    {
        var value = ValueAt(v);
        switch (animationType)
        {
            case AnimationType.AnchoredPosition:
                Node.GetOrAddComponent<RectTransform>().AnchoredPosition = new Vector2(value.X, value.Y);
                break;
            case AnimationType.Position:
                Node.Position = value;
                break;
            case AnimationType.LocalPositon:
                Node.LocalPosition = value;
                break;
            case AnimationType.LocalScale:
                Node.LocalScale = value;
                break;
            case AnimationType.LocalRotation:
                Node.LocalEulerAngles = value;
                break;
            case AnimationType.Alpha:
                // Alpha takes the raw curve value, not the vector from ValueAt.
                ApplyAlpha(v);
                break;
        }
    }

    // Backwards, a world position is offset by the start value and a rotation is a world one.
    private void ApplyInverted(float v)
    {
        var value = ValueAt(v);
        switch (animationType)
        {
            case AnimationType.Position:
                Node.Position = value + initialV3;
                break;
            case AnimationType.LocalPositon:
                Node.LocalPosition = value;
                break;
            case AnimationType.LocalScale:
                Node.LocalScale = value;
                break;
            case AnimationType.LocalRotation:
                Node.Rotation = MathEx.Euler(value);
                break;
            case AnimationType.Alpha:
                ApplyAlpha(v);
                break;
        }
    }
}
