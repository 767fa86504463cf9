using System.Text.Json;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Meta;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Core;

/// <summary>Reads the shipped JSON configuration files into configuration records.</summary>
public static partial class DataManager
{
    /// <summary>
    /// Reads the text asset at <paramref name="filename"/> (a resource path without extension, such as
    /// "GameData/global_data") of the current host into a new <typeparamref name="T"/>; members the
    /// file leaves out keep the record's defaults. Throws <see cref="ConfigurationException"/> when
    /// the file is missing or malformed.
    /// </summary>
    public static T ReadObject<T>(string filename) where T : class =>
        ReadObject<T>(EngineContext.Current.TextAssets, filename);

    public static T ReadObject<T>(ITextAssetSource assets, string filename) where T : class
    {
        var text = assets.ReadText(filename)
            ?? throw new ConfigurationException(filename, "the file is missing.");
        return Parse<T>(filename, text);
    }

    /// <summary>Like <see cref="ReadObject{T}(string)"/>, but null when the file does not exist (it still throws when it is malformed).</summary>
    public static T? TryReadObject<T>(ITextAssetSource assets, string filename) where T : class
    {
        var text = assets.ReadText(filename);
        return text is null ? null : Parse<T>(filename, text);
    }

    // The records the start-up and a park's boot read; those the content check reads anyway come last.
    private static readonly Type[] records =
    [
        typeof(AllLanguagInformation), typeof(AllLanguageCorresponding), typeof(NowLanguageData), typeof(NameConfig),
        typeof(UIButtonData), typeof(UIStartConfig), typeof(UITextData), typeof(UIToastData), typeof(SceneData),
        typeof(ParkWorldLayout), typeof(ParkPlanData), typeof(EffectDefinitions), typeof(GuidanceScript),
        typeof(GameData), typeof(GameSceneData), typeof(FishingData), typeof(CollectionConfig),
    ];

    /// <summary>
    /// Builds the readers of the configuration records ahead (a start-up runs this on a worker): the
    /// first read of a type otherwise spends tens of milliseconds inspecting it on the frame that needs it.
    /// </summary>
    public static void PrepareReaders()
    {
        // Only settings that are read-only keep what they resolve; before the first read they are not yet.
        options.MakeReadOnly(populateMissingResolver: true);
        foreach (var type in records)
        {
            options.GetTypeInfo(type);
        }
    }

    private static T Parse<T>(string filename, string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options)
                ?? throw new ConfigurationException(filename, "the file holds null instead of an object.");
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } l ? l + 1 : (long?)null;
            var position = e.BytePositionInLine is { } p ? p + 1 : (long?)null;
            throw new ConfigurationException(filename, Reason(e), line, position, e);
        }
    }

    private static readonly string[] readerTails = [" Path: ", " LineNumber: "];

    // The reader's message ends with its own "Path: ... | LineNumber: ..." (zero-based) which we report in our words.
    internal static string Reason(JsonException e)
    {
        var message = e.Message;
        foreach (var tail in readerTails)
        {
            var cut = message.IndexOf(tail, StringComparison.Ordinal);
            if (cut >= 0)
            {
                message = message[..cut];
            }
        }
        message = message.TrimEnd();
        return e.Path is { Length: > 1 } path ? $"{message} (at {path})" : message;
    }
}
