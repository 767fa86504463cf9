/*
 * Holds a requested state name until Step applies it through ApplyPendingAnimation, so requests
 * made while the figure is inactive are kept, the latest one winning. PlayAnimationNow and
 * PlayAnimationLoop go straight to the animator and leave the remembered name unchanged.
 */
using Lagoon.Engine.Animation;

namespace Lagoon.Game.Park;

public sealed partial class Character
{
    public const float CrossFadeSeconds = 0.1f;

    /// <summary>Asks for <paramref name="name"/> on the next step; asking again for the same state costs nothing.</summary>
    public void PlayAnimation(string name)
    {
        if (name == lastAnimationName)
        {
            return;
        }
        animatorName = name;
        lastAnimationName = name;
    }

    public void PlayAnimationNow(string name) => animator?.Play(name);

    public void PlayAnimationLoop(string name)
    {
        if (animator is not null && animator.Node.ActiveInHierarchy)
        {
            animator.CrossFade(name, CrossFadeSeconds);
        }
    }

    public float GetCurAnimationDuration() => animator?.CurrentLength ?? 0f;

    /// <summary>
    /// Seconds left in the current loop: a 2 second clip at 0.25 has 1.5 left. Without an animator
    /// it is 0.
    /// </summary>
    public float GetCurAnimationResidue() => animator is null ? 0f : animator.CurrentLength * (1f - animator.NormalizedTimeInLoop);

    public void SetWalkAnimationSpeed(float walkSpeed) => animator?.SetFloat(AnimationName.WalkSpeed, walkSpeed);

    /// <summary>One of the nine angry gestures, uniformly at random.</summary>
    public string AngryAnimationName() => AnimationName.Angry[Context.Random.Range(0, AnimationName.Angry.Length)];

    private void ApplyPendingAnimation()
    {
        // The name is cleared only once the cross-fade has been issued, so an inactive animator
        // gets it on a later step.
        if (animatorName is not null && animator is not null && animator.Node.ActiveInHierarchy)
        {
            animator.CrossFade(animatorName, CrossFadeSeconds);
            animatorName = null;
        }
    }
}
