/*
 * Moves the track sideways to follow the claims made, either at once with LookAtNextItem or over
 * ScrollSeconds with ScrollRectAniamtion. The target comes from getRewardCount and maxRewardCount,
 * so InitValue has to set those first.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Meta;

public sealed partial class RewardProgress
{
    public const float ScrollSeconds = 0.3f;
    public const float ShowScrollDelay = 0.2f;

    private Coroutine? scrolling;

    /// <summary>Where the track scrolls for the claims made; past 1 for the last claims, which the scroll view clamps.</summary>
    public float GetScrollRectXValue()
    {
        if (getRewardCount < 2)
        {
            return 0f;
        }
        if (getRewardCount == 2)
        {
            return 1f / maxRewardCount;
        }
        // With 10 markers, 2 claims give 0.1, 3 give 0.1 + 1/8 = 0.225 and all 10 give 1.1.
        return 1f / maxRewardCount + (float)(getRewardCount - 2) / (maxRewardCount - 2);
    }

    public void LookAtNextItem()
    {
        if (scrollRect is not null)
        {
            scrollRect.HorizontalNormalizedPosition = GetScrollRectXValue();
        }
    }

    public void ScrollRectAniamtion(float delay)
    {
        // The running scroll is stopped first; otherwise two coroutines would write the position
        // in the same frames.
        StopCoroutine(scrolling);
        scrolling = StartCoroutine(Scroll(delay));
    }

    public void UpdateShow()
    {
        UpdateProgress();
        if (Node.ActiveInHierarchy)
        {
            ScrollRectAniamtion(ShowScrollDelay);
        }
    }

    private IEnumerator Scroll(float delay)
    {
        if (delay > 0)
        {
            yield return new WaitForSeconds(delay);
        }
        if (scrollRect is null)
        {
            yield break;
        }
        // Target and starting point are read after the delay, so they match the track as it stands
        // when the motion begins.
        var target = GetScrollRectXValue();
        var from = scrollRect.HorizontalNormalizedPosition;
        var elapsed = 0f;
        while (elapsed < ScrollSeconds)
        {
            elapsed += Context.Time.DeltaTime;
            // The share is capped at 1, so a long last frame cannot carry the track past its
            // target.
            scrollRect.HorizontalNormalizedPosition = from + (target - from) * Math.Min(1f, elapsed / ScrollSeconds);
            yield return null;
        }
        scrollRect.HorizontalNormalizedPosition = target;
        if (scrollRect.Content is { } content)
        {
            content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, 0f);
        }
    }
}
