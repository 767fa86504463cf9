/*
 * Guards the shipped English and Chinese packs against missing, blank, untranslated or mismatched
 * texts. One test starts from the keys that UsedKeys collects from the game, the other compares
 * the two packs with each other.
 */
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

public class PackCoverageTests
{
    /// <summary>
    /// Reads a pack without the manager's fallback; ToDictionary throws if a key occurs twice.
    /// </summary>
    private static Dictionary<string, string> Pack(string language) =>
        DataManager.ReadObject<NowLanguageData>("Language/" + language).datas.ToDictionary(d => d.Type, d => d.Language);

    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("zh-CN", "ChineseSimplified")]
    public void EveryKeyTheGameUsesHasItsOwnTextInEachPack(string culture, string language)
    {
        LanguageHost.Start(culture);
        var manager = LanguageManager.Instance;
        var pack = Pack(language);

        var keys = UsedKeys.All();
        Assert.True(keys.Count > 290, $"only {keys.Count} keys found; the walk lost some");
        // The pack itself is checked because the lookup alone would hide a gap in Chinese by
        // answering in English.
        var missing = keys.Where(k => !pack.ContainsKey(k) || manager.GetNewLanguage(k) == LanguageManager.NotFound).ToList();
        Assert.Equal([], missing);
        // Indexing relies on the assertion above: a missing key would throw here.
        Assert.Equal([], keys.Where(k => string.IsNullOrWhiteSpace(pack[k])).ToList());
    }

    [Fact]
    public void PacksHoldTheSameKeysAndTheChineseTextsAreChinese()
    {
        LanguageHost.Start("en-US");
        var english = Pack("English");
        var chinese = Pack("ChineseSimplified");

        Assert.Equal(english.Keys.Order(), chinese.Keys.Order());
        Assert.Equal([], english.Where(e => e.Value.Any(c => c >= 0x2E80)).Select(e => e.Key).ToList());
        // Texts made of letters only in the English pack must not slip through untranslated.
        Assert.Equal([], chinese.Where(e => e.Value.Any(char.IsAsciiLetter) && e.Value == english[e.Key] && e.Value.Length > 2).Select(e => e.Key).ToList());
    }
}
