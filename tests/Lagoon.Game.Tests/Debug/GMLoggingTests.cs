/*
 * Drives the console through GMFixture, which leaves it wired and open over a booted park. Presses
 * and clicks change its settings, RunFor lets the host act on them, and the results are read from
 * the host's log, the main font's fallback list and the texts on screen.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Debug;
using Lagoon.Game.I18n;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Debug;

/// <summary>The console's logging toggles, its own font while open, and its figures after it closes.</summary>
public class GMLoggingTests
{
    private static List<string> ResourceLines(GMFixture f) =>
        f.Host.Logs.Lines.Select(l => l.Message).Where(m => m.StartsWith("【Log】", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Opens page 4 first, where these toggles are, then clicks through the host by node path. Each
    /// call flips the toggle, so a second one turns it off.
    /// </summary>
    private static void Tap(GMFixture f, string toggle)
    {
        f.Console.ButtonOf("GMPlaneBtn_4")!.Press();
        f.Host.Host.Click(f.Console.ToggleOf(toggle)!.Node.GetPath());
    }

    [Theory]
    [InlineData("AddResToggle", "AddRes Wood 5 Test|AddRes Food 2 Test")]
    [InlineData("AddWoodToggle", "AddRes Wood 5 Test")]
    [InlineData("AddFoodToggle", "AddRes Food 2 Test")]
    [InlineData("AddGearToggle", "")]
    [InlineData("UseResToggle", "UseRes Wood 3 Test")]
    public void EachToggleLogsTheEventsOfItsSwitchEvenWithTheReleaseLogOff(string toggle, string expected)
    {
        var f = new GMFixture();
        f.Host.Context.Logger.Enabled = false;
        Tap(f, toggle);
        Assert.True(f.Console.ToggleOf(toggle)!.IsOn);
        // Single also fails if the toggle is missing from the table or listed twice; get reads the
        // switch behind it.
        var (_, _, get, _) = GM.LogToggles.Single(t => t.Toggle == toggle);
        Assert.True(get());

        f.Game.AddResource(ResourcesType.Wood, new Currency(5), "Test");
        f.Game.AddResource(ResourcesType.Food, new Currency(2), "Test");
        f.Game.UseResource(ResourcesType.Wood, new Currency(3), "Test");

        // Splitting an empty string yields one empty element, which would demand a bare "【Log】"
        // line, so the gear row needs the empty list chosen explicitly.
        var want = expected.Length == 0 ? [] : expected.Split('|').Select(e => "【Log】" + e).ToList();
        Assert.Equal(want, ResourceLines(f));

        // Off again: nothing more.
        Tap(f, toggle);
        Assert.False(get());
        f.Game.AddResource(ResourcesType.Wood, new Currency(5), "Test");
        Assert.Equal(want, ResourceLines(f));
    }

    [Fact]
    public void TheConsoleUsesItsOwnFontWhileOpenAndTheFacesOfBeforeOnceClosed()
    {
        var f = new GMFixture();
        // The fixture leaves the console open, so it must close before the fallback list below can
        // stand for the state before opening.
        f.Console.HidePanel();
        f.Host.Host.RunFor(0.5f);
        var main = LanguageManager.Instance.mainFont!;
        // The interface falls back to some other face before the console opens.
        main.FallbackFonts.Clear();
        main.FallbackFonts.Add(new FontAsset("SomeOtherFace"));

        f.Console.ShowPanel();
        f.Host.Host.RunFor(0.5f);
        Assert.Equal(f.Console.gmFontAsset, main.FallbackFonts[0].Name);
        f.Console.Reveal(false);
        f.Host.Host.RunFor(0.5f);
        // The whole list is compared, so a console font left behind would fail as surely as a lost
        // earlier face.
        Assert.Equal(["SomeOtherFace"], main.FallbackFonts.Select(x => x.Name));
    }

    [Fact]
    public void TheFiguresStayOverTheGameWhenTheConsoleIsPutAway()
    {
        var f = new GMFixture();
        f.Press("ShowFps");
        f.Press("totalTime");
        f.Host.Host.RunFor(1.2f);
        f.Console.Reveal(false);
        f.Host.Host.RunFor(1.2f);

        Assert.False(f.Console.IsRevealed);
        Assert.True(f.Console.FPSText!.Node.ActiveInHierarchy);
        Assert.StartsWith("FPS:", f.Console.FPSText.Value);
        Assert.True(f.Console.allTimeText!.Node.ActiveInHierarchy);
        // The frame rate is matched by its label alone, but the time in full: no frame runs
        // between reading it and looking for it.
        Assert.Contains("FPS:", string.Join("|", f.Host.Host.VisibleTexts()));
        Assert.Contains(f.Console.allTimeText.Value, f.Host.Host.VisibleTexts());
    }
}
