/*
 * Opens the settings popup from the park's gear or the fishing screen's corner and checks its
 * switches, its notation and language choices and the contrast of its labels. Most tests boot a
 * GameHost, call OpenFromGear, click nodes by path and then read the popup, the store or the audio
 * and haptics. A restart is played by building a second GameHost on the same
 * MemoryPreferenceStore. The static helpers find the popup through UIManager.Instance, so they
 * serve whichever host has its panels there.
 */
using Lagoon.Engine.Audio;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Tests.Support;
using Lagoon.Tests.Shared;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The settings popup as a player reaches it: booted by the real start-up, opened by its buttons.</summary>
public class SettingsPopupTests
{
    /// <summary>
    /// Looked up at each use, so after a second host starts it gives that host's popup and not the
    /// first one's. It needs a booted game.
    /// </summary>
    private static SettingsPanel Popup => UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!;

    private static bool PopupShown => UIManager.Instance.IsShowPanel(UIName.SettingsUI);

    private static string GearPath => UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.setBtn!.Node.GetPath();

    /// <summary>
    /// Builds the full path that Click takes from a row name and a path below that row.
    /// </summary>
    private static string PathIn(string row, string below) => Popup.RowNode(row)!.GetPath() + "/" + below;

    private static string StateText(string row) => Popup.RowNode(row)!.Find("Switch/State")!.GetComponent<Text>()!.Value;

    private static SettingsPanel OpenFromGear(GameHost host)
    {
        host.Host.Click(GearPath);
        host.Host.RunFor(0.5f);
        Assert.True(PopupShown, "the gear did not open the settings popup");
        return Popup;
    }

    private static void Close(GameHost host)
    {
        host.Host.Click(Popup.CloseButton!.Node.GetPath());
        host.Host.RunFor(0.5f);
        Assert.False(PopupShown);
    }

    /// <summary>
    /// The music runs on the first player, so its IsPlaying tells whether the music switch has
    /// taken effect.
    /// </summary>
    private static IAudioPlayer Music(GameHost host) => host.Context.Audio.Players[0];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheParksGearOpensThePopupInEveryWorldAndItsCrossClosesIt(int world)
    {
        var host = new GameHost();
        // The gear belongs to the park's main panel, so the popup is tried once in each of the
        // three worlds.
        host.BootPark(world);
        OpenFromGear(host);
        Close(host);
    }

    [Fact]
    public void TheFishingScreensCornerOpensThePopupOverTheFishingScreen()
    {
        var host = new GameHost();
        // stayInFishing keeps the fishing screen open, which the other tests leave before they use
        // the gear.
        host.BootPark(stayInFishing: true);
        Assert.True(host.Host.RunUntil(() => UIManager.Instance.IsShowPanel(UIName.FishingPanel), 30));
        var fishing = UIManager.Instance.GetPanel<FishingPanel>(UIName.FishingPanel)!;

        host.Host.Click(fishing.Node.GetPath() + "/" + FishingPanelPaths.SettingsButton);
        host.Host.RunFor(0.5f);

        Assert.True(PopupShown);
        Close(host);
        Assert.True(UIManager.Instance.IsShowPanel(UIName.FishingPanel), "closing the popup must leave the fishing screen");
    }

    [Fact]
    public void EverySwitchTakesEffectAndIsKeptAfterARestart()
    {
        // Both hosts share this store, so only what was written to it can survive the restart.
        var store = new MemoryPreferenceStore();
        var host = new GameHost(store);
        host.StartGame();
        host.LeaveFishing();
        Assert.True(Music(host).IsPlaying);
        OpenFromGear(host);
        foreach (var row in SettingsRows.Switches)
        {
            // Each switch is turned away from its default: a row that starts ON must read OFF and
            // store 0, a row that starts OFF must read ON and store 1.
            Assert.Equal(row.DefaultOn ? "ON" : "OFF", StateText(row.Name));
            host.Host.Click(PathIn(row.Name, "Switch"));
            Assert.Equal(row.DefaultOn ? "OFF" : "ON", StateText(row.Name));
        }
        host.Host.RunFrame();
        // The fallback of -1 matches neither 0 nor 1, so a switch that was never written fails
        // here.
        Assert.All(SettingsRows.Switches, row => Assert.Equal(row.DefaultOn ? 0 : 1, store.GetInt(row.Key, -1)));
        Assert.False(Music(host).IsPlaying, "music off must pause the music at once");

        // Sound off: opening the popup again makes no sound; haptics off: no pulse.
        Close(host);
        // Clears the sounds made by earlier clicks, and the pulse count is taken as a baseline, so
        // only what follows is judged.
        host.ForgetEffectsPlayed();
        var pulses = host.Haptics.Total;
        OpenFromGear(host);
        // The same shake does pulse at the end of the test with haptics on again, which shows that
        // the silence here comes from the switch.
        host.Game!.PlayShake();
        Assert.Empty(host.EffectsPlayed);
        Assert.Equal(pulses, host.Haptics.Total);

        var again = new GameHost(store);
        again.StartGame();
        again.LeaveFishing();
        Assert.False(Music(again).IsPlaying, "the music switch was not kept");
        OpenFromGear(again);
        Assert.All(SettingsRows.Switches, row => Assert.Equal(row.DefaultOn ? "OFF" : "ON", StateText(row.Name)));

        // A second flip returns each switch to its default, this time in the restarted game.
        foreach (var row in SettingsRows.Switches)
        {
            again.Host.Click(PathIn(row.Name, "Switch"));
        }
        Assert.True(Music(again).IsPlaying, "music on must start the music at once");
        again.ForgetEffectsPlayed();
        var before = again.Haptics.Total;
        Close(again);
        OpenFromGear(again);
        again.Game!.PlayShake();
        Assert.NotEmpty(again.EffectsPlayed);
        Assert.True(again.Haptics.Total > before);
    }

    [Fact]
    public void TheNotationRowOffersTheMyriadsOnlyInChineseAndItsChoiceIsKept()
    {
        var store = new MemoryPreferenceStore();
        var host = new GameHost(store);
        host.BootPark();
        OpenFromGear(host);
        var row = Popup.ShowRow(SettingsRows.Notation.Name)!;
        // Lists only active options, because an option may exist in the row and be hidden, as
        // Myriad is in English.
        string[] Shown() => row.Find("Options")!.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();
        Assert.Equal(["Letters", "Scientific", "Engineering"], Shown());
        Assert.True(row.Find("Options/Letters/Check")!.ActiveSelf);

        host.Host.Click(row.Find("Options/Scientific")!.GetPath());
        Assert.Equal(Lagoon.Game.Core.NumberNotation.Scientific, Lagoon.Game.Core.NumberNotations.Of(host.Context).Chosen);
        // The check mark has to move: it appears on the new choice and leaves the old one.
        Assert.True(row.Find("Options/Scientific/Check")!.ActiveSelf);
        Assert.False(row.Find("Options/Letters/Check")!.ActiveSelf);

        host.Host.Click(Popup.ShowRow("Languages")!.Find("Options/ChineseSimplified")!.GetPath());
        // Gives the language change time to finish before the options are read again through the
        // same row node.
        host.Host.RunFor(3f);
        Popup.ShowRow(SettingsRows.Notation.Name);
        Assert.Equal(["Letters", "Scientific", "Engineering", "Myriad"], Shown());
        host.Host.Click(row.Find("Options/Myriad")!.GetPath());
        host.Host.RunFrame();
        // The choice is stored as the enum's number, and the fallback of -1 would reveal a missing
        // write.
        Assert.Equal((int)Lagoon.Game.Core.NumberNotation.Myriad, store.GetInt(Lagoon.Game.Core.NumberNotations.PreferenceKey, -1));

        var again = new GameHost(store);
        again.StartGame();
        // The second host is never told the language or the notation; both have to come from the
        // shared store for Myriad to be shown.
        Assert.Equal(Lagoon.Game.Core.NumberNotation.Myriad, Lagoon.Game.Core.NumberNotations.Of(again.Context).Shown);
    }

    [Fact]
    public void TheLanguageChoiceRelabelsThePopupAndIsKeptAfterARestart()
    {
        var store = new MemoryPreferenceStore();
        var host = new GameHost(store);
        host.BootPark();
        OpenFromGear(host);
        Assert.Contains("Settings", host.Host.VisibleTexts());

        host.Host.Click(PathIn("Languages", "Options/ChineseSimplified"));
        host.Host.RunFor(3f);

        Assert.Equal(SystemLanguage.ChineseSimplified, LanguageManager.Instance.NowLanguageType);
        var texts = host.Host.VisibleTexts();
        Assert.Contains("设置", texts);
        Assert.Contains("音乐", texts);
        // NotFound is the text shown for a missing entry, so its absence means that the visible
        // labels were all found in the Chinese pack.
        Assert.DoesNotContain(LanguageManager.NotFound, texts);
        Assert.True(Popup.RowNode("Languages")!.Find("Options/ChineseSimplified/Check")!.ActiveSelf);
        Assert.False(Popup.RowNode("Languages")!.Find("Options/English/Check")!.ActiveSelf);
        // The chosen option is drawn as brightly as the others, not faded like a switched-off button.
        var faces = new[] { "ChineseSimplified", "English" }.Select(o => Popup.RowNode("Languages")!.Find("Options/" + o)!.GetComponent<Lagoon.Engine.UI.Image>()!).ToList();
        // Compares the chosen face's sprite with the green one and its tint with that of the
        // unchosen English option.
        Assert.Equal(("btn_green", faces[1].Tint), (faces[0].Sprite, faces[0].Tint));

        var again = new GameHost(store);
        again.StartGame();
        Assert.Equal(SystemLanguage.ChineseSimplified, LanguageManager.Instance.NowLanguageType);
    }

    [Fact]
    public void EveryOptionLabelReadsOnItsFaceChosenOrNotInBothLanguages()
    {
        var host = new GameHost();
        host.BootPark();
        OpenFromGear(host);
        AssertReadable();

        host.Host.Click(PathIn("Languages", "Options/ChineseSimplified"));
        host.Host.RunFor(3f);
        // Chinese brings new label texts and the extra Myriad option, so the check is repeated.
        AssertReadable();

        static void AssertReadable()
        {
            var options = Popup.Rows.Select(r => r.View).OfType<SettingsChoiceView>().SelectMany(v => v.Options).Where(o => o.Button.Node.ActiveInHierarchy).ToList();
            // Without a minimum count, an empty list would have no poor labels and the test would
            // pass having judged nothing.
            Assert.True(options.Count >= 7, "the popup shows too few options to judge: " + options.Count);
            // The 0.01 allows for rounding against the usual contrast. Failing labels are gathered
            // so that one message names them all.
            var poor = options.Where(o => LabelContrast.Of(o.Label, o.Face) < LabelContrast.Usual - 0.01)
                .Select(o => o.Name + " on " + o.Face.Sprite + ": " + LabelContrast.Of(o.Label, o.Face).ToString("0.00")).ToList();
            Assert.True(poor.Count == 0, "labels harder to read than white on green (" + LabelContrast.Usual.ToString("0.00") + "): " + string.Join(", ", poor));
        }
    }
}
