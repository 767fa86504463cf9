/*
 * Plays the press and release motions of a button. Down and Up pick by type: Scale tints the image
 * and goes through ScaleTo, PressDown goes through Push, and SingleOnClickButton runs a whole
 * shrink and return for one click. All of them work from the rest scale, rest position and shadow
 * depth that Start and RecordRest capture, so motions end at absolute values and do not drift.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Ui;

public sealed partial class BtnAni
{
    private Tween? scaleTween;
    private Tween? pushTween;
    private Tween? shadowTween;

    /// <summary>Plays the press (<paramref name="down"/>) or the release from code.</summary>
    public void Animation(bool down)
    {
        if (down)
        {
            Down();
        }
        else
        {
            Up();
        }
    }

    public void Down()
    {
        switch (type)
        {
            case ButtonAnimationType.Scale:
                if (colorImg is not null)
                {
                    // Read at each press and not only in Start, so a tint changed in between is
                    // what Up restores. Only the colour channels are shaded: white goes from 1 to
                    // about 0.784 and alpha stays.
                    oldColor = colorImg.Color;
                    colorImg.Color = new Lagoon.Engine.Core.Color(oldColor.R * PressedShade, oldColor.G * PressedShade, oldColor.B * PressedShade, oldColor.A);
                }
                ScaleTo(baseScale * ratio);
                break;
            case ButtonAnimationType.PressDown:
                Push(true);
                break;
        }
    }

    public void Up()
    {
        if (type == ButtonAnimationType.Scale)
        {
            if (colorImg is not null)
            {
                colorImg.Color = oldColor;
            }
            ScaleTo(baseScale);
            return;
        }
        Push(false);
    }

    /// <summary>The click animation of a button that does not follow the press.</summary>
    public void SingleOnClickButton()
    {
        if (button is null || !button.IsInteractable() || isOnBtn)
        {
            return;
        }
        // Set before callBack runs, so a click raised from inside it is turned away. callBack
        // fires as the motion starts, not after its two steps of 0.08 s, and the flag clears once
        // both have played.
        isOnBtn = true;
        callBack?.Invoke();
        scaleTween?.Kill();
        var node = Node;
        scaleTween = Context.Tweens.Sequence()
            .Append(node.TweenScale(baseScale * ratio, time).SetEase(Ease.Linear))
            .Append(node.TweenScale(baseScale, time).SetEase(Ease.Linear))
            .AppendCallback(() => isOnBtn = false);
    }

    private void ScaleTo(Vector3 scale)
    {
        if (scaleElement is null)
        {
            return;
        }
        // A release during the shrink would otherwise leave two tweens writing the same scale.
        scaleTween?.Kill();
        scaleTween = scaleElement.TweenScale(scale, time).SetEase(Ease.Linear);
    }

    // The face sinks by the shadow's depth while the shadow shrinks under it, or the reverse.
    private void Push(bool down)
    {
        var shadow = scaleElement?.GetComponent<UIShadow>();
        var rt = scaleElement?.GetComponent<Lagoon.Engine.UI.RectTransform>();
        if (shadow is null || rt is null)
        {
            return;
        }
        // A press before the rest was taken takes it now; a rest at (0, 0) is a rest like any other.
        RecordRest();
        pushTween?.Kill();
        shadowTween?.Kill();
        // Measured from the recorded rest, not from where the face is now, so quick presses cannot
        // add up. With a rest Y of 100 and a shadowHeight of -6, a press goes to 94 and a release
        // back to 100.
        var targetY = anchoredPosition.Y + (down ? shadowHeight : 0f);
        pushTween = Context.Tweens.To(() => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y }, targetY, PushSeconds)
            .SetEase(Ease.Linear);
        var depth = shadowHeight;
        shadowTween = Context.Tweens.To(() => 0f, p =>
            {
                // p is the progress from 0 to 1. At p = 0.25 with a depth of -6, a press leaves
                // the shadow at -4.5 and a release has brought it back to -1.5.
                var r = Math.Clamp(1f - p, 0f, 1f);
                shadow.EffectDistance = new Vector2(0f, depth * (down ? r : 1f - r));
            }, 1f, PushSeconds)
            .SetEase(Ease.Linear);
    }
}
