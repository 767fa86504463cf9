using Lagoon.Game.I18n;

namespace Lagoon.Game.App;

/// <summary>The loading screens' words: the language tables when they know the key, else these English ones.</summary>
public static class LoadingTexts
{
    /// <summary>Told once the park is up when the saved world did not exist.</summary>
    public const string UnknownWorld = "Loading_UnknownWorld";

    /// <summary>Left on a loading screen that gave up waiting for its park.</summary>
    public const string LoadFailed = "Loading_Failed";

    public static readonly string[] AllKeys = [UnknownWorld, LoadFailed];

    private static readonly Dictionary<string, string> english = new(StringComparer.Ordinal)
    {
        ["Prepareloading_Loading"] = "Loading",
        ["Loading_Tips"] = "Tip",
        ["LoadingTips_1"] = "Bigger hooks carry more fish up from the deep.",
        ["LoadingTips_2"] = "Rare fish hide further down: upgrade your depth!",
        ["LoadingTips_3"] = "Every new species opens a page of the collection book.",
        ["LoadingTips_4"] = "Your park keeps earning while you are away.",
        ["LoadingTips_5"] = "Watch an advert to double a great catch.",
        ["LoadingTips_6"] = "Claim milestone rewards in the collection book.",
        ["LoadingWorld_1Name"] = "Sunny Lagoon",
        ["LoadingWorld_2Name"] = "Blossom Gardens",
        ["LoadingWorld_3Name"] = "Canyon Springs",
    };

    public static IReadOnlyDictionary<string, string> English => english;

    /// <summary>The loading word without dots of its own: the screens add theirs one by one.</summary>
    public static string LoadingWord() => Get("Prepareloading_Loading").TrimEnd('.', '…', '。', ' ');

    public static string Get(string key)
    {
        var word = TextLookup.Get(key);
        var untranslated = string.IsNullOrEmpty(word) || word == key || word == LanguageManager.NotFound;
        return untranslated && english.TryGetValue(key, out var fallback) ? fallback : word;
    }
}
