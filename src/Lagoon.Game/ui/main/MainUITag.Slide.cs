/*
 * Slides a main-screen group between its rest position and a point off screen, along the side its
 * animation type names. A call kills the tween still running before it starts the next, so a new
 * slide sets out from wherever the last one stopped. MoveTween and NowTpos describe the running
 * slide and are reset when it completes.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Ui;

public sealed partial class MainUITag
{
    public const float SlideSeconds = 0.5f;

    /// <summary>Slides the group to its rest position (in) or off the screen by its direction (out).</summary>
    public void SetMainObjActiveAnim_Panel(bool IsActive)
    {
        if (MainUIHooks.Current.IsFinishGuide())
        {
            MainUITagObj?.SetActive(true);
        }
        MoveTween?.Kill();
        MoveTween = null;
        var rt = SelfRectTransform;
        if (rt is null)
        {
            return;
        }
        var target = !Enum.IsDefined(animationType) ? Vector2.Zero : IsActive ? StartPos : OutTarget(rt.Rect.Size);
        NowTpos = target;
        Tween? tween = null;
        tween = Context.Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, target, SlideSeconds)
            .SetTarget(rt)
            .OnComplete(() =>
            {
                // Only the tween still on record may clear the state; a replaced one must not wipe
                // its successor's.
                if (MoveTween == tween)
                {
                    MoveTween = null;
                    NowTpos = NoTarget;
                }
            });
        MoveTween = tween;
    }

    /// <summary>
    /// Moves two full sizes along one axis and keeps the other at rest: a Top group 200 high goes
    /// to Y 400.
    /// </summary>
    private Vector2 OutTarget(Vector2 size) => animationType switch
    {
        MainUIAnimationType.Top => new Vector2(StartPos.X, 2f * size.Y),
        MainUIAnimationType.Right => new Vector2(2f * size.X, StartPos.Y),
        MainUIAnimationType.Left => new Vector2(-2f * size.X, StartPos.Y),
        MainUIAnimationType.Bottom => new Vector2(StartPos.X, -2f * size.Y),
        _ => Vector2.Zero,
    };
}
