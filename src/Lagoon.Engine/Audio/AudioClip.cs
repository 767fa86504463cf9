namespace Lagoon.Engine.Audio;

/// <summary>A sound held in memory: mono float samples in -1..1 at a sample rate.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate, bool loop = false)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        }
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Loop = loop;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>Music and ambience clips ask to loop when played as a player's main clip.</summary>
    public bool Loop { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
