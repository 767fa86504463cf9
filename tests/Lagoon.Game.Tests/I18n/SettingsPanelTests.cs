/*
 * Drives the settings popup in a headless host by clicking nodes by path and reading back texts
 * and saved entries. Open builds the UI and shows the popup; the tests then click, let frames run
 * and check the labels together with the store, since a click must change both.
 */
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.I18n;

public class SettingsPanelTests
{
    private static (HeadlessHost Host, SettingsPanel Panel) Open(string culture = "en-US")
    {
        var host = LanguageHost.Start(culture);
        // The template is registered first so that it is there when CreatePanel needs it; the
        // frames in between let creation and showing take effect before the panel is fetched.
        SettingsPanelTemplate.Register(host.Context);
        UIRoot.Build(host.Context);
        UIManager.Instance.CreatePanel(UIName.SettingsUI);
        host.RunFrame();
        UIManager.Instance.ShowPopUI(UIName.SettingsUI);
        host.RunFrames(3);
        return (host, UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!);
    }

    /// <summary>
    /// Click is given a full node path, so the panel's own path goes in front.
    /// </summary>
    private static string PathOf(SettingsPanel panel, string below) => panel.Node.GetPath() + "/" + below;

    private static string StateText(SettingsPanel panel, string row) =>
        panel.Node.Find($"Plane/{row}/Switch/State")!.GetComponent<Text>()!.Value;

    [Theory]
    [InlineData("Music", "Bgm")]
    [InlineData("Sound", "Audio")]
    [InlineData("Haptics", "Haptics")]
    public void SwitchStartsOnFlipsItsSavedEntryAndShowsItsState(string row, string key)
    {
        var (host, panel) = Open();
        Assert.Equal("ON", StateText(panel, row));

        host.Click(PathOf(panel, $"Plane/{row}/Switch"));
        host.RunFrame();
        host.Context.Preferences.Flush();
        // The default is the opposite of the expected value, here 1 against 0 and further down 0
        // against 1, so a missing entry cannot pass.
        Assert.Equal(0, host.Preferences.GetInt(key, 1));
        Assert.Equal("OFF", StateText(panel, row));
        // The other switches are untouched.
        Assert.All(SettingsPanel.Switches.Where(s => s.Key != key), s => Assert.Equal(1, PrefsDictionary.GetInt(s.Key, 1)));

        host.Click(PathOf(panel, $"Plane/{row}/Switch"));
        host.RunFrame();
        Assert.Equal(1, host.Preferences.GetInt(key, 0));
        Assert.Equal("ON", StateText(panel, row));
    }

    [Fact]
    public void LanguageButtonSwitchesEveryTextOfThePopupAndSavesTheChoice()
    {
        var (host, panel) = Open();
        Assert.Contains("Settings", host.VisibleTexts());

        host.Click(PathOf(panel, "Plane/Languages/ChineseSimplified"));
        // The switch spreads over frames, so the texts are read only after it has had time to end.
        host.RunFor(3f);

        Assert.Equal(SystemLanguage.ChineseSimplified, LanguageManager.Instance.NowLanguageType);
        Assert.Equal("ChineseSimplified", host.Preferences.GetString(LanguageManager.LanguageKey, ""));
        var texts = host.VisibleTexts();
        // Title, row name and switch state all have to change, and no visible label may show
        // NotFound.
        Assert.Contains("设置", texts);
        Assert.Contains("音乐", texts);
        Assert.Contains("开", texts);
        Assert.DoesNotContain(LanguageManager.NotFound, texts);
        Assert.True(panel.Node.Find("Plane/Languages/ChineseSimplified/Check")!.ActiveSelf);
        Assert.False(panel.Node.Find("Plane/Languages/English/Check")!.ActiveSelf);
    }
}
