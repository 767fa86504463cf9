/*
 * Runs a chain in which Play takes the first card, cross-fades to it and schedules itself after
 * the card's time. Awake fills clipsName from the animator's states and shuffles it;
 * curPlayAnimation is the working copy that gets used up. The start flag blocks a second chain, so
 * StopAnimation must come before another start.
 */
using Lagoon.Engine.Animation;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.Park;

/// <summary>Plays a figure's clips one after another in a shuffled order, dealing the deck again when a pass is done.</summary>
public sealed class CharacterAnimatorRandom : Lagoon.Engine.Core.Behaviour
{
    public bool start;
    public Animator? animator;
    public IReadOnlyList<AnimatorState> clips = Array.Empty<AnimatorState>();
    public List<RandomAnimationData> clipsName = new();
    public List<RandomAnimationData> curPlayAnimation = new();
    public float time;

    private Coroutine? next;

    protected override void Awake()
    {
        animator = Node.GetComponentInChildren<Animator>(includeInactive: true);
        if (animator?.Controller is { } controller)
        {
            clips = controller.States;
            foreach (var clip in clips)
            {
                clipsName.Add(new RandomAnimationData(clip.Name, clip.Length));
            }
        }
        ShuffleCards();
    }

    /// <summary>Plays only the clips named in <paramref name="names"/> (in clip order, a name listed twice counts twice).</summary>
    public void StartRandomAnimation(IReadOnlyList<string>? names, bool disturb)
    {
        if (animator is null || names is null || names.Count == 0 || start)
        {
            return;
        }
        // The filtered deck replaces the full one, so a later start without names still plays only
        // these clips.
        clipsName.Clear();
        foreach (var clip in clips)
        {
            // Clips drive the outer loop: with clips A and B, the names B, A, A give A, A, B
            // before any shuffle.
            foreach (var name in names)
            {
                if (name == clip.Name)
                {
                    clipsName.Add(new RandomAnimationData(clip.Name, clip.Length));
                }
            }
        }
        if (disturb)
        {
            ShuffleCards();
        }
        StartRandomAnimation();
    }

    public void StartRandomAnimation()
    {
        if (animator is null || start)
        {
            return;
        }
        start = true;
        time = 0f;
        // Cards left over from a stopped run are thrown away, so each start begins at the top of
        // the deck.
        curPlayAnimation.Clear();
        curPlayAnimation.AddRange(clipsName);
        Play();
    }

    public void Play()
    {
        if (curPlayAnimation.Count == 0)
        {
            // A new pass copies clipsName without shuffling, so it repeats the order of the last
            // one.
            curPlayAnimation.AddRange(clipsName);
        }
        // Still empty after dealing means there are no clips, so nothing is scheduled.
        if (curPlayAnimation.Count == 0 || animator is null)
        {
            return;
        }
        var card = curPlayAnimation[0];
        curPlayAnimation.RemoveAt(0);
        animator.CrossFade(card.name, Character.CrossFadeSeconds);
        next = Delay(card.time, Play);
    }

    public void StopAnimation()
    {
        start = false;
        time = 0f;
        // Cancels the pending Play, which would otherwise carry the chain on; the clip now showing
        // is not interrupted.
        StopCoroutine(next);
        next = null;
    }

    /// <summary>
    /// Swaps each slot with one drawn from the whole deck, changing clipsName in place; cards
    /// already dealt into curPlayAnimation keep their order.
    /// </summary>
    public void ShuffleCards()
    {
        var n = clipsName.Count;
        for (var i = 0; i < n; i++)
        {
            var j = Context.Random.Range(0, n);
            if (i != j)
            {
                (clipsName[i], clipsName[j]) = (clipsName[j], clipsName[i]);
            }
        }
    }
}
