/*
 * Boots the game with a chosen interface scale in its preference store and checks that panels
 * grow, stay inside the canvas and keep their layout. BootAt saves the percentage and boots the
 * park; OpenEachPanel then walks the registered panels through UIManager and hands the shown roots
 * to a callback that measures them. Fit problems are gathered as strings and asserted at the end,
 * so one failing run lists them together. UIManager.Instance is reached statically and answers for
 * the host booted last, so a test that boots a second host must be done measuring the first.
 */
using System.Reflection;
using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The interface scale over every panel the game registers, booted by the real start-up.</summary>
public class InterfaceScaleTests
{
    /// <summary>
    /// Crosses each offered percentage with both languages, so a percentage added to
    /// InterfaceScale.Percents is tested without a change here. The language strings must be member
    /// names of SystemLanguage, because the tests pass them to Enum.Parse.
    /// </summary>
    public static TheoryData<int, string> ScalesAndLanguages()
    {
        var data = new TheoryData<int, string>();
        foreach (var percent in InterfaceScale.Percents)
        {
            data.Add(percent, "English");
            data.Add(percent, "ChineseSimplified");
        }
        return data;
    }

    /// <summary>
    /// Boots a park whose store already holds the percentage. Pass a store to read it afterwards or
    /// to share it with a second host; otherwise a fresh in-memory one is made.
    /// </summary>
    private static GameHost BootAt(int percent, MemoryPreferenceStore? store = null)
    {
        store ??= new MemoryPreferenceStore();
        // Saved before the boot because the boot itself shows the main screen, which must find the
        // percentage already there.
        store.SetInt(InterfaceScale.Key, percent);
        var host = new GameHost(store);
        host.BootPark();
        return host;
    }

    // The panels' names that the start-up registered a template for.
    private static List<string> RegisteredPanels(GameHost host) =>
        typeof(UIName).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(host.Context.Templates.Contains)
            .ToList();

    /// <summary>
    /// Measures the card on the canvas, after scaling, so dividing two results gives the growth
    /// between them. The panel must have been created, but it may be hidden again.
    /// </summary>
    private static float CardWidth(string panel, string card) =>
        UIManager.Instance.GetPanel<PanelBase>(panel)!.Node.Find(card)!.GetComponent<RectTransform>()!.CanvasBounds.Width;

    [Theory]
    [MemberData(nameof(ScalesAndLanguages))]
    public void EveryPanelFitsTheCanvasWithItsTextsInTheirBoxes(int percent, string language)
    {
        var host = BootAt(percent);
        Lagoon.Game.I18n.LanguageManager.Instance.ChangeText(Enum.Parse<Lagoon.Game.I18n.SystemLanguage>(language));
        // The switch comes after the boot and gets three seconds to reach the labels; the assert
        // below proves it took before anything is measured.
        host.Host.RunFor(3f);
        Assert.Equal(language, Lagoon.Game.I18n.LanguageManager.Instance.NowLanguageType.ToString());
        var problems = new List<string>();
        var panels = OpenEachPanel(host, (name, shown) =>
        {
            // The shown roots include panels still open behind the named one, so a problem there
            // is reported under the name of the panel opened at that moment.
            foreach (var panel in shown)
            {
                problems.AddRange(CanvasFit.Problems(panel).Select(p => $"{name}: {p}"));
            }
        });
        // A fit that always fell back to 100 % would pass the rest; the main screen and the settings must grow.
        var grown = new[] { UIName.MainPanel, UIName.SettingsUI }
            .Select(n => UIManager.Instance.GetPanel<PanelBase>(n)!.Node.LocalScale.X).ToArray();
        // At 100 % the scale must be exactly 1. Above that it only has to pass 1.1, which leaves
        // the fit room to settle below the full 1.25 or 1.5 when a panel would not fit.
        Assert.All(grown, s => Assert.True(percent == 100 ? s == 1f : s > 1.1f, $"scale {s} at {percent} %"));
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    /// <summary>
    /// Opens every panel the start-up registered, one at a time, and hands each to
    /// <paramref name="look"/> with the roots of all panels then shown; returns the panels' names.
    /// </summary>
    internal static List<string> OpenEachPanel(GameHost host, Action<string, List<Node>> look)
    {
        // The names come from reflection over UIName, filtered by registered templates; the two
        // asserts below stop an empty or broken list from passing as a walk with no problems.
        var panels = RegisteredPanels(host);
        Assert.Contains(UIName.MainPanel, panels);
        Assert.Contains(UIName.SettingsUI, panels);
        var opened = 0;
        foreach (var name in panels)
        {
            UIManager.Instance.ShowPopUI(name);
            host.Host.RunFor(1f);
            // A panel that is not showing a second after the request is skipped, not failed; the
            // count after the loop limits how many may drop out.
            if (!UIManager.Instance.IsShowPanel(name))
            {
                continue;
            }
            opened++;
            look(name, panels.Where(UIManager.Instance.IsShowPanel).Select(n => UIManager.Instance.GetPanel<PanelBase>(n)!.Node).ToList());
            // The main screen and the resource panel stay open once shown, so later looks include
            // them. Other panels are closed and given a second to go, which keeps them out of the
            // next look.
            if (name != UIName.MainPanel && name != UIName.ResPanel)
            {
                UIManager.Instance.HideUI(name);
                host.Host.RunFor(1f);
            }
        }
        // Integer division rounds the floor down: of 9 registered panels, 4 must open.
        Assert.True(opened >= panels.Count / 2, $"only {opened} of {panels.Count} panels opened");
        return panels;
    }

    // Each shown piece's horizontal centre, by path, with the canvas's centre line.
    private static Dictionary<string, (float Centre, float Line)> Centres(List<Node> panels) =>
        panels.SelectMany(root => CanvasFit.Shown(root).Select(g => (g, line: CanvasFit.CanvasOf(root)!.Value.Center.X)))
            .GroupBy(p => p.g.Node.GetPath())
            .ToDictionary(p => p.Key, p => (p.First().g.RectTransform.CanvasBounds.Center.X, p.First().line));

    [Theory]
    [InlineData(125)]
    [InlineData(150)]
    public void PiecesCentredAtFullSizeStayCentredAtEveryScale(int percent)
    {
        // Paths of pieces within half a unit of the canvas's centre line at 100 %. A piece enters
        // the set if it was centred in at least one look.
        var centred = new HashSet<string>();
        OpenEachPanel(BootAt(100), (_, shown) =>
            centred.UnionWith(Centres(shown).Where(c => Math.Abs(c.Value.Centre - c.Value.Line) < 0.5f).Select(c => c.Key)));
        // Two pieces known to be centred must be in the set, otherwise the comparison below could
        // run on the wrong pieces or on none.
        Assert.Contains(centred, p => p.EndsWith("/" + MainUIName.FishingBtn, StringComparison.Ordinal));
        Assert.Contains(centred, p => p.EndsWith("/GameStart/StartButton", StringComparison.Ordinal));

        var moved = new HashSet<string>();
        var seen = new HashSet<string>();
        // Boots a second game at the tested scale. Only path strings carry over from the first
        // walk, so pieces are matched by node path and not by object.
        OpenEachPanel(BootAt(percent), (_, shown) =>
        {
            foreach (var (path, (centre, line)) in Centres(shown).Where(c => centred.Contains(c.Key)))
            {
                seen.Add(path);
                // The tolerance is twice the one used for collecting, so a piece that was 0.4 off
                // at 100 % and is 0.6 off after scaling (0.4 x 1.5) still counts as centred.
                if (Math.Abs(centre - line) > 1f)
                {
                    moved.Add($"{path} centred at {centre:0.#}, the centre line at {line:0.#}");
                }
            }
        });
        // Guards against passing because little was compared: with 40 centred pieces, 20 seen
        // again fail and 21 pass.
        Assert.True(seen.Count > centred.Count / 2, $"only {seen.Count} of {centred.Count} centred pieces seen again");
        Assert.True(moved.Count == 0, string.Join("\n", moved.Order()));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    public void TheIncomePillStaysUnderTheMoneyItMeasures(int percent)
    {
        BootAt(percent);
        var main = UIManager.Instance.GetPanel<PanelBase>(UIName.MainPanel)!.Node;
        // Takes the first node of that name below the main screen and returns its bounds on the
        // canvas, so both pieces are compared in the same units after scaling.
        Rect Bounds(string name) => main.GetComponentsInChildren<RectTransform>().First(r => r.Node.Name == name).CanvasBounds;
        var money = Bounds("WoodBar");
        var pill = Bounds("IncomeBar");
        // The allowed offset follows the money bar's own width: a bar 200 wide lets the pill's
        // centre lie less than 50 to either side, at whatever scale.
        Assert.True(Math.Abs(pill.Center.X - money.Center.X) < money.Width / 4f, $"the pill at {pill.Center.X:0}, the money at {money.Center.X:0}");
    }

    [Theory]
    [MemberData(nameof(ScalesAndLanguages))]
    public void WhatTheFishingPanelTurnsOnWhileOpenFitsTheCanvasToo(int percent, string language)
    {
        // The panel is fitted when it opens, on its start group; its dialogs and result come later.
        var store = new MemoryPreferenceStore();
        store.SetInt(InterfaceScale.Key, percent);
        // This is the fixture of the Fishing test namespace, not the PanelFixture beside this
        // class. It gets the store with the percentage already in it, so the panel is fitted at
        // that scale from its first opening.
        var f = Fishing.PanelFixture.Start(store: store);
        Lagoon.Game.I18n.LanguageManager.Instance.ChangeText(Enum.Parse<Lagoon.Game.I18n.SystemLanguage>(language));
        f.Host.Host.RunFor(3f);
        var problems = new List<string>();
        // Runs two frames before measuring, so that what the last click turned on is laid out, and
        // tags each problem with the step that showed it.
        void Look(string step)
        {
            f.Host.Host.RunFrames(2);
            problems.AddRange(CanvasFit.Problems(f.Panel.Node).Select(p => $"{step}: {p}"));
        }
        // Each row names the button that opens a dialog and the dialog itself; the tips button is
        // taken from the first track.
        var dialogs = new (string Step, string Open, string Dialog)[]
        {
            ("tips", FishingPanelTrack.All[0].Path + "/" + FishingPanelPaths.TrackTips, FishingPanelPaths.TipsPanel),
            ("refill", FishingPanelPaths.AddCountButton, FishingPanelPaths.FishCountPanel),
            ("advert", FishingPanelPaths.ExpAdButton, FishingPanelPaths.ExpAdPanel),
        };
        foreach (var (step, open, dialog) in dialogs)
        {
            f.Click(open);
            // Asserted before measuring, since a dialog that never opened would add no problems
            // and the step would pass unseen.
            Assert.True(f.Shown(dialog), $"{step}: the dialog did not open");
            Look(step);
            f.Click(dialog + "/" + FishingPanelPaths.DeclineButton);
            Assert.False(f.Shown(dialog), $"{step}: the dialog did not close");
        }
        Look("start again");
        // The last part depends on its order: the result is put up and measured, claiming it
        // brings the skill overlay, and the overlay is measured once its tap delay has run.
        f.Result(exp: 6, skill: 1, 1, 1, 2);
        Look("result");
        f.Click(FishingPanelPaths.ClaimButton);
        f.Host.Host.RunFor(Lagoon.Game.Fishing.SkillOverlay.TapDelay);
        Assert.True(f.Shown(FishingPanelPaths.SkillPanel), "the skill overlay did not show");
        Look("skill");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Theory]
    [MemberData(nameof(ScalesAndLanguages))]
    public void ThePopupsRefitWhenTheLanguageOrThePageChangesWhileOpen(int percent, string language)
    {
        var host = BootAt(percent);
        // Starts from the opposite language, so that the click in the settings popup is a real
        // change and relabels the open panel.
        var other = language == "English" ? "ChineseSimplified" : "English";
        Lagoon.Game.I18n.LanguageManager.Instance.ChangeText(Enum.Parse<Lagoon.Game.I18n.SystemLanguage>(other));
        host.Host.RunFor(3f);
        var problems = new List<string>();

        // The language chosen in the open settings popup relabels it in place.
        UIManager.Instance.ShowPopUI(UIName.SettingsUI);
        host.Host.RunFor(1f);
        var settings = UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!;
        // Clicks the language's option by node path, as a player would, instead of calling the
        // language manager; the popup stays open while it relabels.
        host.Host.Click(settings.RowNode("Languages")!.GetPath() + "/Options/" + language);
        host.Host.RunFor(3f);
        problems.AddRange(CanvasFit.Problems(settings.Node).Select(p => "settings: " + p));
        UIManager.Instance.HideUI(UIName.SettingsUI);
        host.Host.RunFor(1f);

        // The collection book's second chapter is a page turned on after the book opened.
        UIManager.Instance.ShowPopUI(UIName.CollectionPanel);
        host.Host.RunFor(4f);
        var book = UIManager.Instance.GetPanel<PanelBase>(UIName.CollectionPanel)!.Node;
        var tab = book.GetComponentsInChildren<Lagoon.Game.Meta.TableButton>().Single(t => t.Node.Name == "Tab_1");
        host.Host.Click(tab.Node.GetPath());
        host.Host.RunFor(1f);
        // Without this check a click that missed the tab would leave the first chapter measured in
        // place of the second.
        Assert.True(book.FindDeep("Page_1")!.ActiveInHierarchy, "the second chapter did not open");
        problems.AddRange(CanvasFit.Problems(book).Select(p => "collection: " + p));
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Fact]
    public void TheChosenScaleGrowsCardsAtOnceAndIsKeptAfterARestart()
    {
        var store = new MemoryPreferenceStore();
        var host = BootAt(100, store);
        UIManager.Instance.ShowPopUI(UIName.QuitPanel);
        host.Host.RunFor(1f);
        // The reference width at 100 %. The panel is then hidden but its node remains, so its new
        // width can be read below without opening it again.
        var normal = CardWidth(UIName.QuitPanel, "Plane");
        UIManager.Instance.HideUI(UIName.QuitPanel);
        host.Host.RunFor(1f);

        UIManager.Instance.ShowPopUI(UIName.SettingsUI);
        host.Host.RunFor(1f);
        var row = UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!.ShowRow(SettingsRows.Scale.Name)!;
        host.Host.Click(row.Find("Options/125")!.GetPath());
        // One frame is all the change gets: the choice must be stored, ticked and applied to the
        // hidden card by then.
        host.Host.RunFrame();
        Assert.Equal(125, store.GetInt(InterfaceScale.Key, -1));
        Assert.True(row.Find("Options/125/Check")!.ActiveSelf);
        // Compared to two decimals; a card 560 wide becomes 700, still inside the canvas, so the
        // full 1.25 is expected.
        Assert.Equal(1.25f, CardWidth(UIName.QuitPanel, "Plane") / normal, 2);

        // At 150 % the 560-wide card would overhang the 750-wide canvas: it grows only to the canvas.
        var again = new GameHost(store);
        // The new host shares the store, and the percentage is replaced before its boot so that
        // the park starts at 150 %.
        store.SetInt(InterfaceScale.Key, 150);
        again.BootPark();
        UIManager.Instance.ShowPopUI(UIName.QuitPanel);
        again.Host.RunFor(1f);
        var widest = CardWidth(UIName.QuitPanel, "Plane");
        // A full 150 % would make the 560 card 840 wide. The limits are 728 (1.3 x 560) and the
        // canvas's 750, so it must grow nearly to the edge without crossing it.
        Assert.InRange(widest, 1.3f * normal, Canvas.ReferenceWidth);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(150)]
    public void TheMainScreenTheBootShowsFollowsTheSavedScale(int percent)
    {
        // The main screen is shown by the boot itself, not through the panel stack.
        BootAt(percent);
        var scale = UIManager.Instance.GetPanel<PanelBase>(UIName.MainPanel)!.Node.LocalScale.X;
        Assert.True(percent == 100 ? scale == 1f : scale > 1.1f, $"scale {scale} at {percent} %");
    }

    [Fact]
    public void ASavedScaleOutsideTheOffersReadsAsTheDefault()
    {
        // 400 is not among the offered percentages, so it stands for a damaged or foreign saved
        // value.
        var host = BootAt(400);
        Assert.Equal(InterfaceScale.Default, InterfaceScale.Percent);
        // The fallback must reach the screen as well as the setting: a scale of exactly 1 means
        // the default was applied as 100 %.
        Assert.Equal(1f, UIManager.Instance.GetPanel<PanelBase>(UIName.MainPanel)!.Node.LocalScale.X);
    }
}
