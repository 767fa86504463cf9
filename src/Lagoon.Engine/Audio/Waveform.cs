namespace Lagoon.Engine.Audio;

/// <summary>The shape of a synthesised tone.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>White noise; the note's frequency sets how often a new random value is drawn.</summary>
    Noise,
}
