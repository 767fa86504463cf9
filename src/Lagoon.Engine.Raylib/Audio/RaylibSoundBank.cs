using Lagoon.Engine.Audio;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Audio;

/// <summary>Device sounds made from clips once; aliases let the same clip sound several times at once.</summary>
internal sealed unsafe class RaylibSoundBank : IDisposable
{
    private const int OneShotVoices = 4;

    private readonly Dictionary<AudioClip, Sound> sources = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, (Sound[] Voices, int Next)> oneShots = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sound> aliases = new();

    public Sound Source(AudioClip clip)
    {
        if (sources.TryGetValue(clip, out var sound))
        {
            return sound;
        }
        fixed (float* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            // The device copies and converts the samples; the clip keeps its array.
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        sources[clip] = sound;
        return sound;
    }

    public Sound Alias(AudioClip clip)
    {
        var alias = Raylib_cs.Raylib.LoadSoundAlias(Source(clip));
        aliases.Add(alias);
        return alias;
    }

    /// <summary>The next voice of a clip's one-shot ring (the oldest is cut when all are busy).</summary>
    public Sound NextOneShot(AudioClip clip)
    {
        if (!oneShots.TryGetValue(clip, out var ring))
        {
            var voices = new Sound[OneShotVoices];
            for (var i = 0; i < voices.Length; i++)
            {
                voices[i] = Alias(clip);
            }
            ring = (voices, 0);
        }
        var voice = ring.Voices[ring.Next];
        oneShots[clip] = (ring.Voices, (ring.Next + 1) % OneShotVoices);
        return voice;
    }

    public void Dispose()
    {
        foreach (var alias in aliases)
        {
            Raylib_cs.Raylib.UnloadSoundAlias(alias);
        }
        foreach (var sound in sources.Values)
        {
            Raylib_cs.Raylib.UnloadSound(sound);
        }
        aliases.Clear();
        sources.Clear();
        oneShots.Clear();
    }
}
