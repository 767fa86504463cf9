namespace Lagoon.Engine.Audio;

/// <summary>
/// One voice of a sound: a tone or noise from <see cref="Start"/> for <see cref="Duration"/>
/// seconds with an ADSR envelope (the release follows the duration), an optional pitch slide to
/// <see cref="SlideTo"/> and an optional chord of semitone offsets played together.
/// </summary>
public sealed record SoundNote
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Hertz; ignored when <see cref="Note"/> is set.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>A note name such as "A4", "C#5" or "Eb3"; wins over <see cref="Frequency"/>.</summary>
    public string? Note { get; init; }

    /// <summary>Hertz at the end of the duration (an exponential glide); 0 for none.</summary>
    public float SlideTo { get; init; }

    public float Start { get; init; }

    public float Duration { get; init; } = 0.1f;

    public float Volume { get; init; } = 1f;

    /// <summary>Semitone offsets sounding together, e.g. [0, 4, 7] for a major triad; empty for a single tone.</summary>
    public int[] Chord { get; init; } = [];

    public float Attack { get; init; } = 0.005f;

    public float Decay { get; init; }

    /// <summary>Level held after the decay, 0..1.</summary>
    public float Sustain { get; init; } = 1f;

    public float Release { get; init; } = 0.02f;

    /// <summary>Hertz of the note, from the name when there is one.</summary>
    public float BaseFrequency => Note is null ? Frequency : NoteNames.ToFrequency(Note);

    /// <summary>When the last sample of the note sounds.</summary>
    public float End => Start + Duration + Release;
}
