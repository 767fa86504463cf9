using System.Globalization;
using System.Text.Json;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Core;

/// <summary>
/// Every shipped JSON file read once at start-up, before anything reads or writes the save: each
/// must parse, and the main records must read into their types. The first problem found stops
/// start-up, naming the file, the line and what is wrong.
/// </summary>
public static class ContentCheck
{
    private static readonly JsonDocumentOptions documentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The first problem of the content of <paramref name="assets"/>, or null when it is all sound.</summary>
    public static ConfigurationException? Run(ITextAssetSource assets)
    {
        try
        {
            if (assets is ITextAssetCatalogue catalogue)
            {
                foreach (var path in catalogue.JsonResourcePaths())
                {
                    Parse(path, assets.ReadText(path));
                }
            }
            ReadRecords(assets);
            return null;
        }
        catch (ConfigurationException e)
        {
            return e;
        }
    }

    /// <summary>What the check of <paramref name="context"/>'s content found, if anything (null before it ran).</summary>
    public static ConfigurationException? Problem(EngineContext context) => context.TryGetService<ContentProblem>()?.Exception;

    /// <summary>The content of <paramref name="context"/> checked once: a check already made (<see cref="Remember"/>) is not made again.</summary>
    public static ConfigurationException? For(EngineContext context) =>
        context.Service(static c => new ContentProblem(Run(c.TextAssets))).Exception;

    /// <summary>Keeps the result of a check made before the context existed (the desktop checks before it opens the save).</summary>
    public static void Remember(EngineContext context, ConfigurationException? problem) =>
        context.Service(_ => new ContentProblem(problem));

    private static void Parse(string path, string? text)
    {
        if (text is null)
        {
            throw new ConfigurationException(path, "the file could not be read.");
        }
        try
        {
            using var document = JsonDocument.Parse(text, documentOptions);
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } l ? l + 1 : (long?)null;
            var position = e.BytePositionInLine is { } p ? p + 1 : (long?)null;
            throw new ConfigurationException(path, DataManager.Reason(e), line, position, e);
        }
    }

    // The records the boot reads by type: a value of the wrong kind fails here, not half way through a scene.
    private static void ReadRecords(ITextAssetSource assets)
    {
        DataManager.ReadObject<GameData>(assets, DataCenter.GlobalDataPath);
        for (var world = 1; world <= 3; world++)
        {
            DataManager.ReadObject<GameSceneData>(assets, DataCenter.SceneDataPath + world.ToString(CultureInfo.InvariantCulture));
        }
        DataManager.ReadObject<FishingData>(assets, FishingData.Path);
        DataManager.ReadObject<CollectionConfig>(assets, CollectionManager.dataPath);
        if (DataManager.ReadObject<GuidanceScript>(assets, GuidanceScript.Path).Problems().FirstOrDefault() is { } guidance)
        {
            throw new ConfigurationException(GuidanceScript.Path, guidance);
        }
    }

    private sealed record ContentProblem(ConfigurationException? Exception);
}
