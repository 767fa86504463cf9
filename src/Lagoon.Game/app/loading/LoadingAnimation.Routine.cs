/*
 * Moves the loading bar over time as a coroutine and steps the loading word's dots beside it.
 * StartAutoLoad runs the bar from empty towards its target, and EndAutoLoad runs it from where it
 * stands to full. Both store the target in m_fAutoProgress, which Animate reads afresh on each
 * pass.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.App;

public sealed partial class LoadingAnimation
{
    /// <summary>Seconds between two steps of the loading word's dots.</summary>
    public const float DotInterval = 0.2f;

    public void StartAutoLoad(float value, float time, Action? finish = null)
    {
        m_fAutoProgress = value;
        UpdateProgress(0f);
        StartCoroutine(Animate(time, finish));
        // Animate waits 0.1 seconds before its first step, so the word set here is in place when
        // step 0 shows it.
        m_strLoadingTips = LoadingTexts.LoadingWord();
        RefreshTips();
    }

    public void EndAutoLoad(Action? endCallback = null)
    {
        m_fAutoProgress = 1f;
        StartCoroutine(Animate(1f, endCallback));
    }

    private IEnumerator Animate(float duration, Action? callback)
    {
        yield return new WaitForSeconds(0.1f);
        var start = GetCurProgress();
        var t = 0f;
        // Starts at a full interval so that the word shows on the first pass.
        var sinceText = DotInterval;
        var textStep = 0;
        while (true)
        {
            UpdateProgress(start + Math.Clamp(t / duration, 0f, 1f) * (m_fAutoProgress - start));
            if (sinceText >= DotInterval)
            {
                sinceText -= DotInterval;
                StepLoadingText(textStep++);
            }
            if (t >= duration)
            {
                break;
            }
            yield return null;
            t += Context.Time.DeltaTime;
            sinceText += Context.Time.DeltaTime;
        }
        callback?.Invoke();
        // The callback has already run; isPlayFinish also waits for 95% of the 1.2 second intro,
        // which is 1.14 seconds.
        yield return new WaitUntil(() => playable.Progress >= 0.95f);
        isPlayFinish = true;
    }

    // The word, then three dots one by one, then a beat with three dots, then again.
    private void StepLoadingText(int step)
    {
        if (txtLoadTips is null)
        {
            return;
        }
        // A cycle is 5 steps of 0.2 seconds: step 7 gives 2 and adds the second dot.
        switch (step % 5)
        {
            case 0:
                txtLoadTips.Value = m_strLoadingTips;
                break;
            case 4:
                break;
            default:
                txtLoadTips.Value += ".";
                break;
        }
    }
}
