/*
 * Checks how a text key is resolved against the current language pack and the English reference
 * pack, and what a language switch or a bad setup does to it. Each test starts a headless host
 * through LanguageHost and then works on LanguageManager.Instance, so the host has to come first.
 * Small packs are laid over the shipped content in memory, so a test replaces one asset and keeps
 * the rest.
 */
using Lagoon.Engine.Content;
using Lagoon.Engine.Storage;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

public class LookupTests
{
    // A Chinese pack that lacks most keys and has one the reference pack does not.
    private const string SmallChinesePack = """
        {"datas": [
          {"Type": "Text_Shop", "Language": "商店"},
          {"Type": "Only_Chinese", "Language": "只有中文"}
        ]}
        """;

    private static LanguageManager StartWithSmallPack(string culture)
    {
        // Just the Chinese pack is replaced, so the English reference behind it is still the
        // shipped one.
        var assets = new MemoryTextAssets(new FolderTextAssets(LanguageHost.ContentRoot))
            .Set("Language/ChineseSimplified", SmallChinesePack);
        LanguageHost.Start(culture, new MemoryPreferenceStore(), assets);
        return LanguageManager.Instance;
    }

    /// <summary>
    /// "-1" asks for empty text and is not a missing key, while null, "" and an unknown key give
    /// NotFound. Collection_Title is absent from the small pack and falls through to English;
    /// Only_Chinese shows that a key need not exist in the reference.
    /// </summary>
    [Theory]
    [InlineData("-1", "")]
    [InlineData(null, LanguageManager.NotFound)]
    [InlineData("", LanguageManager.NotFound)]
    [InlineData("No_Such_Key", LanguageManager.NotFound)]
    [InlineData("Text_Shop", "商店")]
    [InlineData("Collection_Title", "Collection")]
    [InlineData("Only_Chinese", "只有中文")]
    public void LookupUsesCurrentPackThenReference(string? key, string expected)
    {
        var manager = StartWithSmallPack("zh-CN");

        Assert.Equal(expected, manager.GetNewLanguage(key));
        Assert.Equal(expected, TextLookup.Get(key));
    }

    [Fact]
    public void SwitchingBackKeepsTextsTheNewPackDoesNotHave()
    {
        var host = LanguageHost.Start("en-US");
        var manager = LanguageManager.Instance;
        var assets = new MemoryTextAssets(host.Context.TextAssets).Set("Language/ChineseSimplified", SmallChinesePack);
        // Swapped after start-up, so the small pack is first met by the switch below.
        host.Context.TextAssets = assets;

        manager.ChangeText(SystemLanguage.ChineseSimplified);
        host.RunFor(3f);

        // Entries are added or overwritten, never emptied: a key the new pack lacks keeps its last text.
        Assert.Equal("商店", manager.GetNewLanguage("Text_Shop"));
        Assert.Equal("Upgrade", manager.GetNewLanguage("Button_Upgrade"));
    }

    [Fact]
    public void SwitchToLanguageWithoutPackEndsInEnglish()
    {
        var host = LanguageHost.Start("zh-CN");
        var manager = LanguageManager.Instance;

        // Starting from Chinese makes English at the end proof of the fallback, not of a switch
        // that did nothing.
        manager.ChangeText(SystemLanguage.French);
        host.RunFor(3f);

        Assert.Equal(SystemLanguage.English, manager.NowLanguageType);
        Assert.Equal("Upgrade", manager.GetNewLanguage("Button_Upgrade"));
        Assert.Equal("English", host.Preferences.GetString(LanguageManager.LanguageKey, ""));
    }

    [Fact]
    public void DuplicateLanguageInSetupStopsStartUp()
    {
        var assets = new MemoryTextAssets(new FolderTextAssets(LanguageHost.ContentRoot)).Set(LanguageManager.LanguageDataPath, """
            {"languageCorrespondings": [
              {"Language": "English", "LanguageJson": "Language/English"},
              {"Language": "English", "LanguageJson": "Language/ChineseSimplified"}
            ]}
            """);
        // The manager is left out here because its creation must run inside Assert.Throws.
        LanguageHost.Start("en-US", assets: assets, withManager: false);

        var e = Assert.Throws<Lagoon.Game.Core.ConfigurationException>(() => LanguageManager.Create());
        Assert.Contains("English", e.Message);
    }
}
