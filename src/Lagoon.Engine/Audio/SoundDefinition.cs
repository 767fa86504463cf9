namespace Lagoon.Engine.Audio;

/// <summary>
/// A named sound as data: voices (<see cref="Notes"/>) mixed together, plus an optional melody
/// written as note names ("C5 E5 G5 - C6", "-" is a rest) played one after another every
/// <see cref="Step"/> seconds with the melody voice's wave and envelope.
/// </summary>
public sealed record SoundDefinition
{
    public List<SoundNote> Notes { get; init; } = new();

    public string? Melody { get; init; }

    public float Step { get; init; } = 0.15f;

    /// <summary>How each melody note sounds (wave, envelope, volume); its note, start and duration are set per step.</summary>
    public SoundNote? MelodyVoice { get; init; }

    /// <summary>Overall gain after mixing.</summary>
    public float Volume { get; init; } = 0.8f;

    /// <summary>Music and ambience loop when played as a player's clip.</summary>
    public bool Loop { get; init; }

    /// <summary>Length in seconds; 0 means "until the last note has faded". Loops set it to the bar length.</summary>
    public float Length { get; init; }

    /// <summary>The voices with the melody written out as notes.</summary>
    public IEnumerable<SoundNote> AllNotes()
    {
        foreach (var n in Notes)
        {
            yield return n;
        }
        if (string.IsNullOrWhiteSpace(Melody))
        {
            yield break;
        }
        var voice = MelodyVoice ?? new SoundNote();
        var t = 0f;
        foreach (var token in Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token != "-")
            {
                yield return voice with { Note = token, Start = voice.Start + t, Duration = Step * 0.9f };
            }
            t += Step;
        }
    }
}
