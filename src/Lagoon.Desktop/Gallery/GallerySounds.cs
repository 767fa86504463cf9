/*
 * Describes the gallery's sound effects as JSON and loads them into the engine's sound library.
 * GalleryScreen calls Define in its constructor, before any control exists that could ask for a
 * clip.
 */
using Lagoon.Engine.Audio;

namespace Lagoon.Desktop.Gallery;

/// <summary>The few sounds the gallery plays, declared as data like the game's own.</summary>
internal static class GallerySounds
{
    /// <summary>
    /// The top-level keys are the names that GalleryScreen passes to Clicked, such as
    /// "gallery_tap"; rename a key and its caller together.
    /// </summary>
    public const string Json = """
        {
          "gallery_tap": { "volume": 0.7, "notes": [
            { "wave": "triangle", "note": "E6", "slideTo": 1050, "duration": 0.04, "release": 0.05 } ] },
          "gallery_pop": { "volume": 0.6, "notes": [
            { "wave": "sine", "frequency": 320, "slideTo": 900, "duration": 0.08, "release": 0.08 },
            { "wave": "noise", "frequency": 6000, "duration": 0.03, "release": 0.06, "volume": 0.3 } ] },
          "gallery_toggle": { "volume": 0.6, "melody": "C6 G6", "step": 0.06,
            "melodyVoice": { "wave": "square", "volume": 0.4, "release": 0.04 } },
          "gallery_chime": { "volume": 0.6, "notes": [
            { "note": "C5", "chord": [0, 4, 7, 12], "duration": 0.25, "attack": 0.01, "decay": 0.2, "sustain": 0.4, "release": 0.4 } ] }
        }
        """;

    public static void Define(SoundLibrary library) => library.LoadJson(Json, "gallery sounds");
}
