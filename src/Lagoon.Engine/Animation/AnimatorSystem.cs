/*
 * Keeps registered animators in a list and advances them in registration order on each tick. Every
 * registered animator holds its own list index in systemIndex, with -1 meaning unregistered, so
 * removal needs no search. Slots stay fixed during a tick; compaction afterwards closes gaps and
 * renumbers.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Animation;

/// <summary>Advances every enabled animator of a host once per frame, after LateUpdate.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    private readonly List<Animator?> animators = new();
    private bool ticking;
    private bool holes;

    internal AnimatorSystem(EngineContext context) => context.AddSystem(FramePhase.AfterLateUpdate, SystemOrder.Animators, this);

    internal void Register(Animator animator)
    {
        if (animator.systemIndex >= 0)
        {
            return;
        }
        animator.systemIndex = animators.Count;
        animators.Add(animator);
    }

    internal void Unregister(Animator animator)
    {
        var index = animator.systemIndex;
        if (index < 0)
        {
            return;
        }
        animator.systemIndex = -1;
        // An event handler may disable an animator mid-tick: leave a hole and close it afterwards.
        animators[index] = null;
        holes = true;
        if (!ticking)
        {
            Compact();
        }
    }

    public void Tick(EngineContext context, FramePhase phase)
    {
        var time = context.Time;
        ticking = true;
        try
        {
            // Animators registered during the loop land at or beyond this count and first advance
            // next tick, even one disabled and re-enabled before its turn.
            var count = animators.Count;
            for (var i = 0; i < count; i++)
            {
                var a = animators[i];
                a?.Advance(a.UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
            }
        }
        finally
        {
            // Runs even when a handler throws, so later removals compact again.
            ticking = false;
            Compact();
        }
    }

    private void Compact()
    {
        if (!holes)
        {
            return;
        }
        holes = false;
        animators.RemoveAll(static a => a is null);
        // Removal shifts later entries: [A, null, C] becomes [A, C], and C's index must drop from
        // 2 to 1.
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i]!.systemIndex = i;
        }
    }
}
