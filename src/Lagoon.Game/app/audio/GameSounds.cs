using System.Text.Json;
using System.Text.Json.Serialization;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>
/// The game's sounds, read from "Sounds/effects" and "Sounds/music". Effects go into the host's
/// sound library at once; a song joins it when first asked for, so that a start-up that renders
/// the library does not pay for music nobody plays yet.
/// </summary>
public static class GameSounds
{
    public const string EffectsPath = "Sounds/effects";
    public const string MusicPath = "Sounds/music";

    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Defines every sound once per host; missing or malformed files only log, the game plays on silent.</summary>
    public static void EnsureDefined(EngineContext context)
    {
        if (context.TryGetService<Defined>() is not null)
        {
            return;
        }
        var defined = new Defined();
        context.SetService(defined);
        var library = context.Sounds;
        var effects = context.TextAssets.ReadText(EffectsPath);
        var music = context.TextAssets.ReadText(MusicPath);
        try
        {
            if (effects is null || music is null)
            {
                Log.Error("Sound definitions missing: " + (effects is null ? EffectsPath : MusicPath));
                return;
            }
            library.LoadJson(effects, EffectsPath);
            foreach (var (name, song) in ReadSongs(music, MusicPath))
            {
                defined.Songs[name] = song.ToSound();
            }
        }
        catch (FormatException e)
        {
            Log.Error("Sound definitions unreadable: " + e.Message);
        }
    }

    /// <summary>The clip of a named game sound, a song synthesised on its first call; null when unknown.</summary>
    public static AudioClip? Clip(EngineContext context, string name)
    {
        EnsureDefined(context);
        DefineSong(context, name);
        return context.Sounds.Clip(name);
    }

    /// <summary>Starts synthesising the named game sounds on a worker, so that their first play waits for nothing.</summary>
    public static void RenderAhead(EngineContext context, params string[] names)
    {
        EnsureDefined(context);
        foreach (var name in names)
        {
            DefineSong(context, name);
            context.Sounds.RenderAhead(name);
        }
    }

    // A song joins the library the first time it is asked for.
    private static void DefineSong(EngineContext context, string name)
    {
        if (!context.Sounds.Contains(name) && context.TryGetService<Defined>()!.Songs.Remove(name, out var song))
        {
            context.Sounds.Define(name, song);
        }
    }

    /// <summary>Adds every song of a JSON object { "name": { song }, ... }.</summary>
    public static void DefineSongs(SoundLibrary library, string text, string source)
    {
        foreach (var (name, song) in ReadSongs(text, source))
        {
            library.Define(name, song.ToSound());
        }
    }

    private static Dictionary<string, SongDefinition> ReadSongs(string text, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, SongDefinition>>(text, json) ?? new();
        }
        catch (JsonException e)
        {
            throw new FormatException($"{source}: {e.Message}", e);
        }
    }

    private sealed class Defined
    {
        public readonly Dictionary<string, SoundDefinition> Songs = new(StringComparer.Ordinal);
    }
}
