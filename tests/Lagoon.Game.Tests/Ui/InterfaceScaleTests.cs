using System.Reflection;
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The interface scale over every panel the game registers, booted by the real start-up.</summary>
public class InterfaceScaleTests
{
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

    private static GameHost BootAt(int percent, MemoryPreferenceStore? store = null)
    {
        store ??= new MemoryPreferenceStore();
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

    private static float CardWidth(string panel, string card) =>
        UIManager.Instance.GetPanel<PanelBase>(panel)!.Node.Find(card)!.GetComponent<RectTransform>()!.CanvasBounds.Width;

    [Theory]
    [MemberData(nameof(ScalesAndLanguages))]
    public void EveryPanelFitsTheCanvasWithItsTextsInTheirBoxes(int percent, string language)
    {
        var host = BootAt(percent);
        Lagoon.Game.I18n.LanguageManager.Instance.ChangeText(Enum.Parse<Lagoon.Game.I18n.SystemLanguage>(language));
        host.Host.RunFor(3f);
        Assert.Equal(language, Lagoon.Game.I18n.LanguageManager.Instance.NowLanguageType.ToString());
        var panels = RegisteredPanels(host);
        Assert.Contains(UIName.MainPanel, panels);
        Assert.Contains(UIName.SettingsUI, panels);
        var problems = new List<string>();
        var opened = 0;
        foreach (var name in panels)
        {
            UIManager.Instance.ShowPopUI(name);
            host.Host.RunFor(1f);
            if (!UIManager.Instance.IsShowPanel(name))
            {
                continue;
            }
            opened++;
            foreach (var shown in panels.Where(UIManager.Instance.IsShowPanel))
            {
                problems.AddRange(CanvasFit.Problems(UIManager.Instance.GetPanel<PanelBase>(shown)!.Node).Select(p => $"{name}: {p}"));
            }
            if (name != UIName.MainPanel && name != UIName.ResPanel)
            {
                UIManager.Instance.HideUI(name);
                host.Host.RunFor(1f);
            }
        }
        Assert.True(opened >= panels.Count / 2, $"only {opened} of {panels.Count} panels opened");
        // A fit that always fell back to 100 % would pass the rest; the main screen and the settings must grow.
        var grown = new[] { UIName.MainPanel, UIName.SettingsUI }
            .Select(n => UIManager.Instance.GetPanel<PanelBase>(n)!.Node.LocalScale.X).ToArray();
        Assert.All(grown, s => Assert.True(percent == 100 ? s == 1f : s > 1.1f, $"scale {s} at {percent} %"));
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    [Fact]
    public void TheChosenScaleGrowsCardsAtOnceAndIsKeptAfterARestart()
    {
        var store = new MemoryPreferenceStore();
        var host = BootAt(100, store);
        UIManager.Instance.ShowPopUI(UIName.QuitPanel);
        host.Host.RunFor(1f);
        var normal = CardWidth(UIName.QuitPanel, "Plane");
        UIManager.Instance.HideUI(UIName.QuitPanel);
        host.Host.RunFor(1f);

        UIManager.Instance.ShowPopUI(UIName.SettingsUI);
        host.Host.RunFor(1f);
        var row = UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!.ShowRow(SettingsRows.Scale.Name)!;
        host.Host.Click(row.Find("Options/125")!.GetPath());
        host.Host.RunFrame();
        Assert.Equal(125, store.GetInt(InterfaceScale.Key, -1));
        Assert.True(row.Find("Options/125/Check")!.ActiveSelf);
        Assert.Equal(1.25f, CardWidth(UIName.QuitPanel, "Plane") / normal, 2);

        // At 150 % the 560-wide card would overhang the 750-wide canvas: it grows only to the canvas.
        var again = new GameHost(store);
        store.SetInt(InterfaceScale.Key, 150);
        again.BootPark();
        UIManager.Instance.ShowPopUI(UIName.QuitPanel);
        again.Host.RunFor(1f);
        var widest = CardWidth(UIName.QuitPanel, "Plane");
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
        var host = BootAt(400);
        Assert.Equal(InterfaceScale.Default, InterfaceScale.Percent);
        Assert.Equal(1f, UIManager.Instance.GetPanel<PanelBase>(UIName.MainPanel)!.Node.LocalScale.X);
    }
}
