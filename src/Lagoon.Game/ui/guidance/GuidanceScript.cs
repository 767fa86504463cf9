using System.Text.Json;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

/// <summary>The beginner guidance as data, read from "Guidance/guidance_script".</summary>
public sealed class GuidanceScript
{
    public const string Path = "Guidance/guidance_script";

    private static readonly JsonSerializerOptions json = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public string speaker = "";
    public List<GuidanceStep> steps = [];

    /// <summary>The shipped script, or an empty one (no guidance) when it is missing or unreadable.</summary>
    public static GuidanceScript Load(EngineContext context)
    {
        var text = context.TextAssets.ReadText(Path);
        if (text is null)
        {
            Log.Error("guidance script missing: " + Path);
            return new GuidanceScript();
        }
        try
        {
            return JsonSerializer.Deserialize<GuidanceScript>(text, json) ?? new GuidanceScript();
        }
        catch (JsonException e)
        {
            Log.Error("guidance script unreadable: " + Path + ": " + e.Message);
            return new GuidanceScript();
        }
    }
}
