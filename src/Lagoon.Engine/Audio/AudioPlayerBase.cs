namespace Lagoon.Engine.Audio;

/// <summary>
/// The state machine every player shares (delay, play, pause, clip end, one-shots), advanced by
/// real time so that the headless and the device players agree frame for frame. A backend
/// overrides the hooks to make the sound heard.
/// </summary>
public abstract class AudioPlayerBase : IAudioPlayer
{
    private readonly List<OneShot> oneShots = new();
    private AudioClip? clip;
    private float volume = 1f;
    private bool mute;
    private PlayState state;
    private float delayLeft;
    private float time;

    protected AudioPlayerBase(int index) => Index = index;

    public int Index { get; }

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }
            // A new clip does not carry the old one's playback on.
            StopMain();
            clip = value;
            Loop = value?.Loop ?? false;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying => state is PlayState.Playing or PlayState.Waiting;

    public bool IsPaused => state == PlayState.Paused;

    public float Time => time;

    /// <summary>One-shots still sounding.</summary>
    public int OneShotCount => oneShots.Count;

    /// <summary>The volume the device should use now.</summary>
    protected float EffectiveVolume => mute ? 0f : volume;

    public void Play()
    {
        if (clip is null)
        {
            return;
        }
        StopMain();
        time = 0f;
        state = PlayState.Playing;
        OnStart(clip, EffectiveVolume);
    }

    public void PlayDelayed(float delaySeconds)
    {
        if (clip is null)
        {
            return;
        }
        if (delaySeconds <= 0f)
        {
            Play();
            return;
        }
        StopMain();
        time = 0f;
        delayLeft = delaySeconds;
        state = PlayState.Waiting;
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(oneShot);
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        oneShots.Add(new OneShot(oneShot, oneShot.Length, scale));
        OnOneShot(oneShot, EffectiveVolume * scale);
    }

    public void Pause()
    {
        if (state == PlayState.Playing)
        {
            state = PlayState.Paused;
            OnPause();
        }
        else if (state == PlayState.Waiting)
        {
            // A delayed start that is paused simply never fires; UnPause plays it from the start.
            state = PlayState.Paused;
        }
    }

    public void UnPause()
    {
        if (state != PlayState.Paused || clip is null)
        {
            return;
        }
        state = PlayState.Playing;
        if (delayLeft > 0f)
        {
            delayLeft = 0f;
            OnStart(clip, EffectiveVolume);
        }
        else
        {
            OnResume();
        }
    }

    public void Stop()
    {
        StopMain();
        if (oneShots.Count > 0)
        {
            oneShots.Clear();
            OnStopOneShots();
        }
    }

    /// <summary>Advances delays, the main clip and one-shots by real seconds.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0f || float.IsNaN(seconds))
        {
            return;
        }
        if (state == PlayState.Waiting)
        {
            delayLeft -= seconds;
            if (delayLeft > 0f)
            {
                return;
            }
            seconds = -delayLeft;
            delayLeft = 0f;
            state = PlayState.Playing;
            OnStart(clip!, EffectiveVolume);
        }
        if (state == PlayState.Playing && clip is not null)
        {
            time += seconds;
            if (time >= clip.Length)
            {
                if (Loop && clip.Length > 0f)
                {
                    time %= clip.Length;
                    OnLooped();
                }
                else
                {
                    time = clip.Length;
                    state = PlayState.Stopped;
                    OnEnded();
                }
            }
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var left = oneShots[i].Left - seconds;
            if (left <= 0f)
            {
                oneShots.RemoveAt(i);
            }
            else
            {
                oneShots[i] = oneShots[i] with { Left = left };
            }
        }
    }

    protected abstract void OnStart(AudioClip started, float effectiveVolume);

    protected abstract void OnOneShot(AudioClip shot, float effectiveVolume);

    protected abstract void OnPause();

    protected abstract void OnResume();

    protected abstract void OnStopMain();

    protected abstract void OnStopOneShots();

    protected abstract void OnVolume(float effectiveVolume);

    /// <summary>The main clip wrapped around; a device that streams loops on its own may ignore it.</summary>
    protected virtual void OnLooped()
    {
    }

    /// <summary>The main clip reached its end and stopped.</summary>
    protected virtual void OnEnded()
    {
    }

    private void StopMain()
    {
        var wasSounding = state is PlayState.Playing or PlayState.Paused;
        state = PlayState.Stopped;
        delayLeft = 0f;
        time = 0f;
        if (wasSounding)
        {
            OnStopMain();
        }
    }

    private void ApplyVolume() => OnVolume(EffectiveVolume);

    private enum PlayState
    {
        Stopped,
        Waiting,
        Playing,
        Paused,
    }

    private readonly record struct OneShot(AudioClip Clip, float Left, float Scale);
}
