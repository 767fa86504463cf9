/*
 * Checks the library that reads sound definitions from JSON and renders them into clips of
 * samples. Clip renders a sound by name and keeps the result; RenderAhead starts that work early,
 * and a later change of definition or sample rate must still show in the next Clip call.
 */
using Lagoon.Engine.Audio;

namespace Lagoon.Engine.Tests.Audio;

public class SoundLibraryTests
{
    /// <summary>
    /// The comment line and the trailing commas are not strict JSON, and LoadJson has to accept
    /// both.
    /// </summary>
    private const string Json = """
        {
          // effects
          "tap": { "volume": 0.6, "notes": [ { "wave": "triangle", "note": "E6", "slideTo": 900, "duration": 0.05 } ] },
          "bgm1": { "loop": true, "length": 1.2, "melody": "C4 E4 G4", "step": 0.4, "melodyVoice": { "wave": "square", "volume": 0.3 } },
        }
        """;

    [Fact]
    public void Json_definitions_become_cached_clips_by_name()
    {
        var lib = new SoundLibrary(22050);
        lib.LoadJson(Json);
        var tap = lib.Clip("tap")!;
        Assert.Same(tap, lib.Clip("tap"));
        // The loudest sample matches the definition's volume, to two decimals.
        Assert.Equal(0.6f, tap.Samples.Max(Math.Abs), 2);
        Assert.True(lib.Clip("bgm1")!.Loop);
        Assert.Null(lib.Clip("missing"));

        // A new rate makes the kept clip stale: tap was rendered at 22050 and must come back at
        // 44100.
        lib.SampleRate = 44100;
        Assert.Equal(44100, lib.Clip("tap")!.SampleRate);
    }

    [Fact]
    public void A_sound_rendered_ahead_is_the_clip_a_plain_render_makes_and_follows_later_changes()
    {
        var plain = new SoundLibrary(22050);
        plain.LoadJson(Json);
        var lib = new SoundLibrary(22050);
        lib.LoadJson(Json);

        lib.RenderAhead("bgm1");
        // An unknown name must pass without an exception here and still give null below.
        lib.RenderAhead("missing");
        Assert.Equal(plain.Clip("bgm1")!.Samples, lib.Clip("bgm1")!.Samples);
        Assert.Null(lib.Clip("missing"));

        // Started ahead, then redefined or moved to another rate: the clip follows the change.
        lib.RenderAhead("tap");
        lib.Define("tap", new SoundDefinition { Volume = 0.2f, Notes = [new SoundNote { Note = "C5", Duration = 0.1f }] });
        // A peak of 0.2 shows the new definition; the one rendered ahead would peak at 0.6.
        Assert.Equal(0.2f, lib.Clip("tap")!.Samples.Max(Math.Abs), 2);
        lib.RenderAhead("bgm1");
        lib.SampleRate = 44100;
        Assert.Equal(44100, lib.Clip("bgm1")!.SampleRate);
    }

    [Theory]
    [InlineData("""{ "tap": { "notes": [ { "wave": "organ" } ] } }""")]
    [InlineData("""{ "tap": [ 1, 2 ] }""")]
    [InlineData("""{ "tap": """)]
    public void Malformed_json_fails_naming_the_source(string text)
    {
        // The three texts fail for different reasons (an unknown wave, an array in place of an
        // object, a cut-off text) but must end in the same exception type.
        var e = Assert.Throws<FormatException>(() => new SoundLibrary().LoadJson(text, "Audio/sounds.json"));
        Assert.StartsWith("Audio/sounds.json:", e.Message);
    }
}
