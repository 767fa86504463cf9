using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lagoon.Engine.Audio;

/// <summary>The game's sounds by name: definitions declared as data, synthesised into clips once and kept.</summary>
public sealed class SoundLibrary
{
    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Dictionary<string, SoundDefinition> definitions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<AudioClip>> ahead = new(StringComparer.Ordinal);
    private int sampleRate;

    public SoundLibrary(int sampleRate = 22050) => this.sampleRate = sampleRate;

    /// <summary>Changing the rate drops clips made at the old one.</summary>
    public int SampleRate
    {
        get => sampleRate;
        set
        {
            if (value != sampleRate)
            {
                sampleRate = value;
                clips.Clear();
                ahead.Clear();
            }
        }
    }

    public IEnumerable<string> Names => definitions.Keys;

    public bool Contains(string name) => definitions.ContainsKey(name);

    public void Define(string name, SoundDefinition definition)
    {
        definitions[name] = definition;
        clips.Remove(name);
        ahead.Remove(name);
    }

    /// <summary>Adds every sound of a JSON object { "name": { definition }, ... }; a malformed file throws naming the fault.</summary>
    public void LoadJson(string text, string source = "sounds")
    {
        Dictionary<string, SoundDefinition>? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<Dictionary<string, SoundDefinition>>(text, json);
        }
        catch (JsonException e)
        {
            throw new FormatException($"{source}: {e.Message}", e);
        }
        foreach (var (name, definition) in parsed ?? new())
        {
            Define(name, definition);
        }
    }

    /// <summary>The clip of a named sound, synthesised on first use; null for an unknown name.</summary>
    public AudioClip? Clip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }
        if (!definitions.TryGetValue(name, out var definition))
        {
            return null;
        }
        // A clip started ahead is waited for rather than made twice.
        clip = ahead.Remove(name, out var made) ? made.GetAwaiter().GetResult() : Synthesiser.Render(name, definition, sampleRate);
        clips[name] = clip;
        return clip;
    }

    /// <summary>
    /// Starts synthesising a defined sound on a worker (a song takes tens of milliseconds), so that
    /// its first <see cref="Clip"/> finds it made; unknown or already made names are left alone.
    /// </summary>
    public void RenderAhead(string name)
    {
        if (clips.ContainsKey(name) || ahead.ContainsKey(name) || !definitions.TryGetValue(name, out var definition))
        {
            return;
        }
        var rate = sampleRate;
        ahead[name] = Task.Run(() => Synthesiser.Render(name, definition, rate));
    }

    /// <summary>Synthesises every sound now (start-up), so that no frame pays for it later.</summary>
    public void RenderAll()
    {
        foreach (var name in definitions.Keys)
        {
            Clip(name);
        }
    }
}
