using System.Text.Json;
using System.Text.Json.Serialization;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>The game's sounds, read from "Sounds/effects" and "Sounds/music" into the host's sound library.</summary>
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
        context.SetService(new Defined());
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
            DefineSongs(library, music, MusicPath);
        }
        catch (FormatException e)
        {
            Log.Error("Sound definitions unreadable: " + e.Message);
        }
    }

    /// <summary>Adds every song of a JSON object { "name": { song }, ... }.</summary>
    public static void DefineSongs(SoundLibrary library, string text, string source)
    {
        Dictionary<string, SongDefinition>? songs;
        try
        {
            songs = JsonSerializer.Deserialize<Dictionary<string, SongDefinition>>(text, json);
        }
        catch (JsonException e)
        {
            throw new FormatException($"{source}: {e.Message}", e);
        }
        foreach (var (name, song) in songs ?? new())
        {
            library.Define(name, song.ToSound());
        }
    }

    private sealed class Defined;
}
