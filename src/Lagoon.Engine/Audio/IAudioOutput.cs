namespace Lagoon.Engine.Audio;

/// <summary>The host's audio output: a fixed set of players, at least three (music, effects, ambience).</summary>
public interface IAudioOutput
{
    IReadOnlyList<IAudioPlayer> Players { get; }

    /// <summary>Sample rate the output wants synthesised clips in.</summary>
    int SampleRate { get; }

    /// <summary>False when no device could be opened: players still keep state, nothing is heard.</summary>
    bool IsAudible { get; }

    /// <summary>Advances players by <paramref name="realSeconds"/> (delays, clip ends, one-shots).</summary>
    void Update(float realSeconds);
}
