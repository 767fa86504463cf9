using Lagoon.Engine.Audio;

namespace Lagoon.Game.App;

/// <summary>A music or ambience loop as data: lines played together, written out into one sound.</summary>
public sealed record SongDefinition
{
    public List<SongTrack> Tracks { get; init; } = new();

    /// <summary>Extra voices at fixed times (a splash, a bird call).</summary>
    public List<SoundNote> Notes { get; init; } = new();

    public float Volume { get; init; } = 0.6f;

    public bool Loop { get; init; } = true;

    /// <summary>Loop length in seconds; 0 takes the longest line.</summary>
    public float Length { get; init; }

    public SoundDefinition ToSound()
    {
        var notes = new List<SoundNote>(Notes);
        foreach (var track in Tracks)
        {
            notes.AddRange(track.Expand());
        }
        var length = Length > 0f ? Length : Tracks.Count == 0 ? 0f : Tracks.Max(t => t.Length);
        return new SoundDefinition { Notes = notes, Volume = Volume, Loop = Loop, Length = length };
    }
}
