/*
 * Advances idx on the fixed clock and redraws the text up to it, then waits for the sound to end
 * before it reports the finish.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Game.Ui;

public sealed partial class TrendsText
{
    private IEnumerator Reveal()
    {
        idx = 0f;
        SetDisplay("");
        yield return null;
        m_AudioSource?.Play();
        while (idx <= m_Text_Char.Length)
        {
            yield return WaitForFixedUpdate.Instance;
            if (!suspend)
            {
                idx += Context.Time.FixedDeltaTime * m_ShowSpeed;
                SetDisplay(Visible());
            }
        }
        while (m_AudioSource is { IsPlaying: true })
        {
            yield return WaitForFixedUpdate.Instance;
        }
        m_AudioSource?.Stop();
        yield return null;
        // Dropped before the callback, because a Play called from there may create a new sound
        // that has to survive.
        m_AudioSource = null;
        if (CallBackEnable)
        {
            m_FinishCallBack?.Invoke();
        }
    }

    private void SetDisplay(string text)
    {
        if (m_Conetnt is not null)
        {
            m_Conetnt.Value = text;
        }
    }
}
