/*
 * Tests the synthesiser that renders note definitions into sample arrays, along with the note-name
 * parser and the envelope it depends on. Pitch is measured by counting zero crossings in the
 * rendered samples, and loudness by their peak. Tone renders a single note at full volume, while
 * the later tests render whole definitions with chords, melodies, noise and loops.
 */
using Lagoon.Engine.Audio;

namespace Lagoon.Engine.Tests.Audio;

public class SynthesiserTests
{
    private const int Rate = 22050;

    /// <summary>
    /// Counts upward passes through zero, one per cycle, so over one second the result is close to
    /// the frequency in hertz. Using &lt; on one side and &gt;= on the other keeps a sample of
    /// exactly zero from counting twice. Fewer than two samples give 0.
    /// </summary>
    private static int Crossings(ReadOnlySpan<float> s)
    {
        var n = 0;
        for (var i = 1; i < s.Length; i++)
        {
            if (s[i - 1] < 0f && s[i] >= 0f)
            {
                n++;
            }
        }
        return n;
    }

    private static AudioClip Tone(SoundNote note) =>
        Synthesiser.Render("t", new SoundDefinition { Notes = [note], Volume = 1f }, Rate);

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void Each_waveform_sounds_at_its_frequency(Waveform wave)
    {
        // At 22050 samples per second, 441 Hz is exactly 50 samples a cycle. Zero attack and
        // release keep the level full throughout, and the range allows for a cycle lost at the
        // edges.
        var clip = Tone(new SoundNote { Wave = wave, Frequency = 441f, Duration = 1f, Release = 0f, Attack = 0f });
        Assert.InRange(Crossings(clip.Samples), 438, 442);
        Assert.InRange(clip.Samples.Max(), 0.9f, 1f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Db4", 277.18f)]
    [InlineData("B3", 246.94f)]
    public void Note_names_map_to_equal_tempered_frequencies(string name, float hz) =>
        Assert.Equal(hz, NoteNames.ToFrequency(name), 1);

    /// <summary>
    /// A letter outside A to G, a missing octave, an empty name and an octave that is not a number.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("")]
    [InlineData("A#x")]
    public void Bad_note_names_are_refused(string name) => Assert.False(NoteNames.TryToFrequency(name, out _));

    [Fact]
    public void Envelope_rises_decays_to_sustain_and_releases_to_silence()
    {
        // The level climbs to 1 at 0.1 s, falls to 0.5 by 0.2 s and holds until 0.4 s. Release
        // then takes 0.2 s, so at 0.5 s it is half done: 0.5 x 0.5 = 0.25.
        var n = new SoundNote { Attack = 0.1f, Decay = 0.1f, Sustain = 0.5f, Duration = 0.4f, Release = 0.2f };
        Assert.Equal(0f, Synthesiser.Envelope(n, 0f), 3);
        Assert.Equal(1f, Synthesiser.Envelope(n, 0.1f), 3);
        Assert.Equal(0.5f, Synthesiser.Envelope(n, 0.3f), 3);
        Assert.Equal(0.25f, Synthesiser.Envelope(n, 0.5f), 3);
        Assert.Equal(0f, Synthesiser.Envelope(n, 0.6f), 3);
        // The clip covers Duration plus Release, 0.4 + 0.2 = 0.6 s.
        Assert.Equal((int)Math.Ceiling(0.6 * Rate), Tone(n).Samples.Length);
    }

    [Fact]
    public void Upward_slide_has_more_cycles_in_its_second_half()
    {
        var clip = Tone(new SoundNote { Frequency = 200f, SlideTo = 800f, Duration = 1f, Release = 0f });
        var half = clip.Samples.Length / 2;
        // A linear glide gives about 350 cycles and then 650, a ratio near 1.86, and a geometric
        // one gives 2. Both clear 1.5, so the test does not fix the curve.
        Assert.True(Crossings(clip.Samples.AsSpan(half)) > 1.5 * Crossings(clip.Samples.AsSpan(0, half)));
    }

    [Fact]
    public void Chords_and_melodies_mix_without_clipping_and_melody_steps_in_time()
    {
        var def = new SoundDefinition
        {
            Notes = [new SoundNote { Note = "C4", Chord = [0, 4, 7], Duration = 0.5f }],
            Melody = "C5 - G5",
            Step = 0.25f,
            Volume = 0.7f,
        };
        var notes = def.AllNotes().ToList();
        // The chord is one note at 0. In the melody the dash is a rest that takes a step without
        // giving a note, so G5 starts at 2 x 0.25 = 0.5 s.
        Assert.Equal([0f, 0f, 0.5f], notes.Select(n => n.Start));
        var clip = Synthesiser.Render("chord", def, Rate);
        // The summed voices must peak near Volume without passing it; the extra 0.0001 is for
        // float rounding.
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.6f, 0.7001f);
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_name_and_differs_between_names()
    {
        var def = new SoundDefinition { Notes = [new SoundNote { Wave = Waveform.Noise, Frequency = 8000f, Duration = 0.05f }] };
        var a = Synthesiser.Render("splash", def, Rate).Samples;
        Assert.Equal(a, Synthesiser.Render("splash", def, Rate).Samples);
        Assert.NotEqual(a, Synthesiser.Render("rain", def, Rate).Samples);
        // Guards against output that is nearly silent, which could still pass the equality check
        // above.
        Assert.True(a.Count(s => s != 0f) > a.Length / 2);
    }

    [Fact]
    public void Fixed_length_loops_are_cut_to_their_bar_and_absurd_lengths_are_refused()
    {
        var loop = Synthesiser.Render("bgm", new SoundDefinition { Melody = "C4 E4 G4 C5", Step = 0.5f, Length = 2f, Loop = true }, Rate);
        // Length fixes the loop at 2 s, so a release tail past the last step cannot stretch the
        // bar.
        Assert.Equal(2f, loop.Length, 3);
        Assert.True(loop.Loop);
        // Assert.Throws wants this exact exception type; a derived one would fail the test.
        Assert.Throws<ArgumentException>(() =>
            Synthesiser.Render("x", new SoundDefinition { Notes = [new SoundNote { Duration = 1000f }] }, Rate));
    }
}
