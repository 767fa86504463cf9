using Lagoon.Engine.Storage;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

public class LanguageChoiceTests
{
    // Each row: the machine's language on each start, a switch made in the first run (or none),
    // then the language in use and the two saved entries after the last start.
    public static TheoryData<string[], SystemLanguage?, SystemLanguage, string, string> Runs => new()
    {
        // First run on a machine whose language has a pack.
        { ["zh-CN"], null, SystemLanguage.ChineseSimplified, "ChineseSimplified", "ChineseSimplified" },
        // No pack for the machine's language: the reference pack, saved as the choice.
        { ["de-DE"], null, SystemLanguage.English, "English", "German" },
        // A choice made by hand survives a restart on the same machine language.
        { ["en-US", "en-GB"], SystemLanguage.ChineseSimplified, SystemLanguage.ChineseSimplified, "ChineseSimplified", "English" },
        // Once the machine's language changes, it overrides the earlier choice.
        { ["en-US", "zh-Hans-CN"], SystemLanguage.English, SystemLanguage.ChineseSimplified, "ChineseSimplified", "ChineseSimplified" },
        { ["en-US", "fr-FR"], SystemLanguage.ChineseSimplified, SystemLanguage.English, "English", "French" },
        // Traditional script has no pack of its own.
        { ["zh-TW"], null, SystemLanguage.English, "English", "ChineseTraditional" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void LanguageFollowsMachineAndSavedChoiceAcrossRuns(string[] cultures, SystemLanguage? switchTo, SystemLanguage expected, string savedLanguage, string savedSystem)
    {
        var store = new MemoryPreferenceStore();
        LanguageManager manager = null!;
        for (var run = 0; run < cultures.Length; run++)
        {
            var host = LanguageHost.Start(cultures[run], store);
            manager = LanguageManager.Instance;
            if (run == 0 && switchTo is { } type)
            {
                manager.ChangeText(type);
                host.RunFor(3f);
            }
            host.Context.Preferences.Flush();
        }

        Assert.Equal(expected, manager.NowLanguageType);
        Assert.Equal(savedLanguage, store.GetString(LanguageManager.LanguageKey, ""));
        Assert.Equal(savedSystem, store.GetString(LanguageManager.SystemLanguageKey, ""));
    }

    [Fact]
    public void ChosenLanguageShowsItsTextsAndTheReferenceFillsNothingElse()
    {
        LanguageHost.Start("zh-CN");
        var manager = LanguageManager.Instance;

        Assert.Equal("设置", manager.GetNewLanguage("SettingsUI_Setting_Text"));
        Assert.Equal("Settings", manager.EnglishDic["SettingsUI_Setting_Text"]);
    }
}
