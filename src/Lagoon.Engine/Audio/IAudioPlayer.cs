namespace Lagoon.Engine.Audio;

/// <summary>One channel of the audio output: a main clip plus one-shots played over it.</summary>
public interface IAudioPlayer
{
    AudioClip? Clip { get; set; }

    /// <summary>0..1; applies to the main clip and scales one-shots.</summary>
    float Volume { get; set; }

    /// <summary>A muted player keeps its position and goes on silently.</summary>
    bool Mute { get; set; }

    /// <summary>Repeats the main clip; starts out as the clip's own wish.</summary>
    bool Loop { get; set; }

    /// <summary>True while the main clip sounds or waits for a delayed start (not while paused).</summary>
    bool IsPlaying { get; }

    /// <summary>Seconds into the main clip.</summary>
    float Time { get; }

    /// <summary>Plays the main clip from the start.</summary>
    void Play();

    /// <summary>Plays the main clip from the start after <paramref name="delaySeconds"/> of real time.</summary>
    void PlayDelayed(float delaySeconds);

    /// <summary>Plays <paramref name="clip"/> once over whatever plays, at Volume x <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(AudioClip clip, float volumeScale = 1f);

    void Pause();

    /// <summary>Resumes a paused clip where it stood.</summary>
    void UnPause();

    /// <summary>Stops the main clip and every one-shot.</summary>
    void Stop();
}
