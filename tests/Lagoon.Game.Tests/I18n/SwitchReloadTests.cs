/*
 * Checks how a language switch unfolds over time and what it does to labels, overlay and fonts.
 * Labels made with LanguageText.Attach are in the manager's ReloadAction list once a frame has
 * run. ChangeText starts the switch, InChange stays true while it runs, and the host must be
 * stepped for it to advance.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

public class SwitchReloadTests
{
    /// <summary>
    /// Each row gives a label count and the batches it splits into: 25 labels go as 10, 10 and 5,
    /// while 20 leave no empty third batch.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 10, 10, 5 })]
    [InlineData(20, new[] { 10, 10 })]
    [InlineData(3, new[] { 3 })]
    public void SwitchReloadsLabelsInBatchesOfTenBehindTheOverlay(int labels, int[] batches)
    {
        var host = LanguageHost.Start("en-US");
        var manager = LanguageManager.Instance;
        var texts = new List<Text>();
        for (var i = 0; i < labels; i++)
        {
            var text = new Node("Label" + i).AddComponent<Text>();
            LanguageText.Attach(text.Node, "Button_Upgrade");
            texts.Add(text);
        }
        host.RunFrame();
        Assert.All(texts, t => Assert.Equal("Upgrade", t.Value));
        var overlay = manager.Node.GetChild(0);

        manager.ChangeText(SystemLanguage.ChineseSimplified);
        // The overlay is up, already in the new language, before any frame has run.
        Assert.True(overlay.ActiveSelf);
        Assert.Equal("加载中……", overlay.Find("Canvas/LoadingText")!.GetComponent<Text>()!.Value);

        // Frames on which labels changed, with how many changed on each.
        var changes = new List<(int Frame, int Count)>();
        var done = 0;
        var frame = 0;
        var lastChange = -1;
        // Steps one frame at a time to tell the batches apart; the cap of 1000 frames keeps a
        // switch that never ends from hanging the test.
        while (manager.InChange && frame < 1000)
        {
            host.RunFrame();
            frame++;
            // Counts the translated labels so far, so a batch is the rise since the last change:
            // going from 10 to 20 records a batch of 10.
            var now = texts.Count(t => t.Value == "升级");
            if (now > done)
            {
                changes.Add((frame, now - done));
                done = now;
                lastChange = frame;
            }
        }

        Assert.Equal(batches, changes.Select(c => c.Count));
        // Pauses separate the batches, and the switch ends a good while after the last one.
        Assert.All(changes.Zip(changes.Skip(1)), p => Assert.True(p.Second.Frame - p.First.Frame > 1));
        Assert.True(frame - lastChange > 10);
        // The overlay outlasts InChange and is gone 1.1 seconds later.
        Assert.True(overlay.ActiveSelf);
        host.RunFor(1.1f);
        Assert.False(overlay.ActiveSelf);
    }

    [Fact]
    public void SecondSwitchWhileOneRunsIsIgnored()
    {
        var host = LanguageHost.Start("en-US");
        var manager = LanguageManager.Instance;

        manager.ChangeText(SystemLanguage.ChineseSimplified);
        // No frame runs in between, so the first switch is still under way; this call is dropped,
        // not queued, as Chinese is still in use after the full run.
        manager.ChangeText(SystemLanguage.English);
        host.RunFor(3f);

        Assert.Equal(SystemLanguage.ChineseSimplified, manager.NowLanguageType);
        Assert.Equal("ChineseSimplified", host.Preferences.GetString(LanguageManager.LanguageKey, ""));
    }

    [Fact]
    public void DestroyedLabelLeavesTheReloadList()
    {
        var host = LanguageHost.Start("en-US");
        var label = LanguageText.Attach(new Node("Label").AddComponent<Text>().Node, "Text_Shop");
        host.RunFrame();
        Assert.Single(LanguageManager.Instance.ReloadAction);

        host.Context.Destroy(label.Node);
        host.RunFrame();

        Assert.Empty(LanguageManager.Instance.ReloadAction);
    }

    [Fact]
    public void ChineseSwitchPutsTheChineseFaceFirstInTheFallbacks()
    {
        var host = LanguageHost.Start("en-US");
        var manager = LanguageManager.Instance;
        host.RunFrame();
        Assert.Equal([FontCatalogue.DefaultFontName], manager.mainFont!.FallbackFonts.Select(f => f.Name));

        manager.ChangeText(SystemLanguage.ChineseSimplified);
        host.RunFor(3f);

        // The main font keeps its name; the Chinese face comes in as its first fallback.
        Assert.Equal(FontCatalogue.MainFontName, manager.mainFont.Name);
        Assert.Equal("LagoonSansSC-Bold", manager.mainFont.FallbackFonts[0].Name);
        Assert.True(host.Logs.Contains("ChangeFont LagoonSansSC-Bold"));
    }
}
