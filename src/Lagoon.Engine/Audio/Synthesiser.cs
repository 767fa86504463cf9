/*
 * Renders a sound definition into one mono sample buffer. Render sizes the buffer, and AddVoice
 * then adds each note, once per chord offset, onto what is already there. Normalise must come
 * last, because it needs the peak of the finished mix. Noise is seeded from the sound's name and
 * the voice's position, so the same input repeats the same noise.
 */
namespace Lagoon.Engine.Audio;

/// <summary>Turns sound definitions into clips: additive voices, envelopes, slides, chords, seeded noise.</summary>
public static class Synthesiser
{
    /// <summary>Longest clip a definition may ask for; guards against a typo making minutes of samples.</summary>
    public const float MaxSeconds = 120f;

    public static AudioClip Render(string name, SoundDefinition definition, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(definition);
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        }
        var notes = definition.AllNotes().ToList();
        // A set length wins over the notes' ends; AddVoice cuts whatever runs past the buffer.
        var length = definition.Length > 0f ? definition.Length : notes.Count == 0 ? 0f : notes.Max(n => n.End);
        if (length > MaxSeconds || float.IsNaN(length))
        {
            throw new ArgumentException($"Sound '{name}' is {length:0.#} s long; at most {MaxSeconds} s.", nameof(definition));
        }
        // The small subtraction absorbs float rounding: 2205.0005 gives 2205 samples, not 2206.
        var samples = new float[(int)MathF.Ceiling(length * sampleRate - 0.001f)];
        var seed = StableHash(name);
        for (var i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            var offsets = note.Chord.Length == 0 ? [0] : note.Chord;
            foreach (var offset in offsets)
            {
                // Twelve semitones double the pitch; an offset of 7 gives a ratio of about 1.498.
                AddVoice(samples, sampleRate, note, MathF.Pow(2f, offset / 12f), seed + (uint)(i * 7919 + offset));
            }
        }
        Normalise(samples, definition.Volume);
        return new AudioClip(name, samples, sampleRate, definition.Loop);
    }

    private static void AddVoice(float[] samples, int rate, SoundNote note, float ratio, uint seed)
    {
        var f0 = note.BaseFrequency * ratio;
        var f1 = note.SlideTo > 0f ? note.SlideTo * ratio : f0;
        var first = Math.Max(0, (int)(note.Start * rate));
        var last = Math.Min(samples.Length, (int)MathF.Ceiling(note.End * rate));
        var phase = 0.0;
        // A xorshift generator started at zero would stay at zero, hence the 1.
        var noise = new NoiseSource(seed == 0 ? 1u : seed);
        var held = 0f;
        for (var s = first; s < last; s++)
        {
            var t = s / (float)rate - note.Start;
            // Progress stays at 1 after the duration, so the release keeps the slide's final
            // pitch.
            var progress = note.Duration > 0f ? Math.Clamp(t / note.Duration, 0f, 1f) : 1f;
            // Equal times give equal pitch ratios: from 440 to 880 Hz, the halfway point is about
            // 622 Hz.
            var freq = f0 * MathF.Pow(f1 / f0, progress);
            var previous = phase;
            // Summing the phase step by step keeps the wave continuous while the frequency slides.
            phase += freq / rate;
            float value;
            if (note.Wave == Waveform.Noise)
            {
                // Sample and hold: a new value each cycle of the note's frequency.
                if ((int)phase != (int)previous || s == first)
                {
                    held = noise.Next();
                }
                value = held;
            }
            else
            {
                value = Wave(note.Wave, (float)(phase - Math.Floor(phase)));
            }
            samples[s] += value * Envelope(note, t) * note.Volume;
        }
    }

    private static float Wave(Waveform wave, float p) => wave switch
    {
        Waveform.Square => p < 0.5f ? 1f : -1f,
        Waveform.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
        Waveform.Saw => 2f * p - 1f,
        _ => MathF.Sin(p * MathF.Tau),
    };

    internal static float Envelope(SoundNote n, float t)
    {
        if (t < 0f)
        {
            return 0f;
        }
        if (t < n.Duration)
        {
            return Held(n, t);
        }
        if (n.Release <= 0f)
        {
            return 0f;
        }
        var level = Held(n, n.Duration);
        // The fade starts from the level reached at the duration, so a note cut off halfway
        // through its attack releases from 0.5 without a jump.
        return Math.Max(0f, level * (1f - (t - n.Duration) / n.Release));
    }

    /// <summary>
    /// Zero attack or decay skips its branch, which also avoids dividing by zero.
    /// </summary>
    private static float Held(SoundNote n, float t)
    {
        if (t < n.Attack)
        {
            return t / n.Attack;
        }
        var d = t - n.Attack;
        if (d < n.Decay)
        {
            return 1f - (1f - n.Sustain) * (d / n.Decay);
        }
        return n.Sustain;
    }

    /// <summary>
    /// Quiet mixes are not raised: at volume 0.8, a peak of 2 gives a factor of 0.4, but a peak of
    /// 0.5 gives 0.8.
    /// </summary>
    private static void Normalise(float[] samples, float volume)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        // Voices add up past full scale; scale down rather than clip, then apply the sound's gain.
        var k = Math.Clamp(volume, 0f, 1f) / Math.Max(1f, peak);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= k;
        }
    }

    /// <summary>
    /// string.GetHashCode varies between processes in .NET, so it could not give repeatable seeds.
    /// </summary>
    private static uint StableHash(string s)
    {
        var h = 2166136261u;
        foreach (var c in s)
        {
            h = (h ^ c) * 16777619u;
        }
        return h;
    }

    private struct NoiseSource(uint state)
    {
        private uint state = state;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue * 2f - 1f;
        }
    }
}
