using System.Collections;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Coroutines;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class AudioManager
{
    private Coroutine? trackChange;

    public AudioClip? ChooseCurSceneBgm() => CurrentWorldId switch
    {
        101 => Resolve(ref bgm3, nameof(bgm3)),
        2 => Resolve(ref bgm2, nameof(bgm2)),
        _ => Resolve(ref bgm1, nameof(bgm1)),
    };

    /// <summary>
    /// Synthesises the music and ambience a park of <paramref name="world"/> starts with on a worker,
    /// while the start-up shows, so that the park's boot does not stop to make them.
    /// </summary>
    public void RenderAhead(int world)
    {
        if (BgmOn)
        {
            GameSounds.RenderAhead(Context, world switch { 101 => nameof(bgm3), 2 => nameof(bgm2), _ => nameof(bgm1) }, nameof(main1));
        }
    }

    public void PlayBgm()
    {
        srcBgm.Clip = ChooseCurSceneBgm();
        if (BgmOn)
        {
            srcBgm.Play();
            srcAbt.Play();
        }
        else
        {
            srcBgm.Pause();
            srcAbt.Pause();
        }
    }

    public void PlayExploreBgm()
    {
        srcBgm.Clip = Resolve(ref exploreBgm, nameof(exploreBgm));
        if (BgmOn)
        {
            srcBgm.Play();
        }
        else
        {
            srcBgm.Pause();
        }
        srcAbt.Pause();
    }

    public void PauseBgm()
    {
        srcBgm.Pause();
        srcAbt.Pause();
    }

    public void PlayNextBGM(AudioClip? clip = null)
    {
        if (!BgmOn)
        {
            // No change is scheduled on this path, so the chain of tracks ends here until
            // PlayNextBGM is called with music on.
            srcBgm.Stop();
            return;
        }
        clip ??= ChooseCurSceneBgm();
        if (clip is null)
        {
            return;
        }
        srcBgm.Clip = clip;
        srcBgm.Play();
        // One pending change at a time: a second start must not fade the music twice.
        StopCoroutine(trackChange);
        // Starts the change early so the fade-out fits inside the track: a 60 s clip with a 2 s
        // fade waits 58 s. A clip shorter than the fade waits 0.
        trackChange = StartCoroutine(ChangeTrackAfter(Math.Max(0f, clip.Length - fadeDuration)));
    }

    public void OnBGMEnd()
    {
        var worldTrack = ChooseCurSceneBgm();
        // Alternates the world's track with bgm1: world 2 plays bgm2, bgm1, bgm2. Where bgm1 is
        // the world's track, it repeats.
        var next = ReferenceEquals(srcBgm.Clip, worldTrack) ? Resolve(ref bgm1, nameof(bgm1)) : worldTrack;
        StartCoroutine(FadeTo(next));
    }

    public void BothBgm()
    {
        PlayNextBGM();
        PlayAmbSounds();
    }

    private int CurrentWorldId => G.dc.CurrentWorld();

    private IEnumerator ChangeTrackAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        trackChange = null;
        OnBGMEnd();
    }

    private IEnumerator FadeTo(AudioClip? next)
    {
        // Remembered before fading out, so the next track rises to the same level.
        var volume = srcBgm.Volume;
        foreach (var _ in Ramp(volume, 0f))
        {
            yield return null;
        }
        PlayNextBGM(next);
        foreach (var _ in Ramp(0f, volume))
        {
            yield return null;
        }
    }

    /// <summary>Moves the music volume linearly over <see cref="fadeDuration"/> of real time, one step a frame.</summary>
    private IEnumerable<bool> Ramp(float from, float to)
    {
        var t = 0f;
        srcBgm.Volume = from;
        // With a fade of 1 s and frames of 0.25 s, 0.8 to 0 goes 0.8, 0.6, 0.4, 0.2, 0. A fade of
        // zero skips the loop, and so the division, and jumps to the end value.
        while (t < fadeDuration)
        {
            yield return true;
            t += Context.Time.UnscaledDeltaTime;
            srcBgm.Volume = from + (to - from) * Math.Clamp(t / fadeDuration, 0f, 1f);
        }
        srcBgm.Volume = to;
    }
}
