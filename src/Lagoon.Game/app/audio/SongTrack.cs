using Lagoon.Engine.Audio;

namespace Lagoon.Game.App;

/// <summary>
/// One line of a song: note tokens every <see cref="Step"/> seconds, sounded with <see cref="Voice"/>.
/// "C5" a note, "C4+E4+G4" notes together, "-" a rest, "_" holds the note before one more step,
/// "|" is a bar line for the reader and takes no time.
/// </summary>
public sealed record SongTrack
{
    public float Step { get; init; } = 0.25f;

    /// <summary>Wave, envelope and volume of every note; its note, start and duration come from the line.</summary>
    public SoundNote Voice { get; init; } = new();

    public string Notes { get; init; } = "";

    /// <summary>Share of a note's steps it sounds for before its release.</summary>
    public float Gate { get; init; } = 0.9f;

    public IEnumerable<SoundNote> Expand(float offset = 0f)
    {
        var tokens = Notes.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var t = 0f;
        string[]? held = null;
        var heldStart = 0f;
        var heldSteps = 0;
        foreach (var token in tokens)
        {
            if (token == "|")
            {
                continue;
            }
            if (token == "_")
            {
                if (held is not null)
                {
                    heldSteps++;
                }
                t += Step;
                continue;
            }
            foreach (var note in Flush())
            {
                yield return note;
            }
            if (token != "-")
            {
                held = token.Split('+', StringSplitOptions.RemoveEmptyEntries);
                heldStart = t;
                heldSteps = 1;
            }
            t += Step;
        }
        foreach (var note in Flush())
        {
            yield return note;
        }

        IEnumerable<SoundNote> Flush()
        {
            if (held is null)
            {
                yield break;
            }
            foreach (var name in held)
            {
                yield return Voice with { Note = name, Start = offset + heldStart, Duration = heldSteps * Step * Gate };
            }
            held = null;
        }
    }

    /// <summary>Seconds the line takes, rests and holds included.</summary>
    public float Length => Notes.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries).Count(t => t != "|") * Step;
}
