/*
 * Plays a real session and compares the statistics page with the counters and records behind it,
 * then wipes the game data and expects the page to start again. The helpers open the page by
 * clicking through the settings and read figures from the rows on screen, so navigation and layout
 * are tested along with the numbers. The order matters: rounds are played first, then the park
 * earns, and the page is opened only after both. A smaller test fixes the wording of play times.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Debug;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Fishing;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Meta;

/// <summary>The statistics page after a played session and after a wipe, reached as a player reaches it.</summary>
public class StatisticsPageTests
{
    private static StatisticsPanel OpenPage(Support.GameHost host)
    {
        // The settings may already be open, in which case the main panel's button is not pressed
        // again.
        if (!UIManager.Instance.IsShowPanel(UIName.SettingsUI))
        {
            host.Host.Click(UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.setBtn!.Node.GetPath());
            host.Host.RunFor(0.5f);
        }
        var settings = UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!;
        host.Host.Click(settings.ShowRow(SettingsRows.Statistics.Name)!.Find("Button")!.GetPath());
        host.Host.RunFor(0.5f);
        Assert.True(UIManager.Instance.IsShowPanel(UIName.StatisticsPanel), "the statistics row did not open the page");
        return UIManager.Instance.GetPanel<StatisticsPanel>(UIName.StatisticsPanel)!;
    }

    private static string Figure(StatisticsPanel page, string line)
    {
        // Inactive rows are passed over, and Single fails on a missing line as well as on a
        // duplicate.
        var row = page.Rows.Single(r => r.Node.ActiveSelf && r.Node.Name == line);
        Assert.True(row.Node.ActiveInHierarchy);
        return row.Value.Value;
    }

    /// <summary>
    /// Takes out the thousands separators, so "1,234" reads as 1234. A figure with a unit, such as
    /// "12m", would throw, so those lines are compared through Figure.
    /// </summary>
    private static int Number(StatisticsPanel page, string line) => int.Parse(Figure(page, line).Replace(",", ""));

    [Theory]
    [InlineData(0, "0 min 00 s")]
    [InlineData(59, "0 min 59 s")]
    [InlineData(3599, "59 min 59 s")]
    [InlineData(3600, "1 h 00 min")]
    [InlineData(90061, "25 h 01 min")]
    public void PlayTimeReadsInMinutesUnderAnHourAndInHoursFromThen(int seconds, string text)
    {
        Lagoon.Game.Tests.I18n.LanguageHost.Start("en-US");
        // From an hour on the seconds are dropped and hours never turn into days: 90061 seconds
        // are 25 x 3600 + 60 + 1, shown as 25 h 01 min.
        Assert.Equal(text, StatisticsReport.Duration(seconds));
    }

    [Fact]
    public void APlayedSessionIsCountedAndAWipeStartsEveryCounterAgain()
    {
        var bot = SteeringBot.Start();
        var host = bot.Fixture.Host;
        bot.PlayRounds(3);
        host.Host.RunFrames(2);
        UIManager.Instance.HideUI(UIName.FishingPanel);
        host.Host.RunFor(0.5f);

        // Money: a console grant is no earning; the park's own takings are.
        var game = host.Game!;
        game.AddResource(ResourcesType.Wood, new Currency(5000), ResourcesChannel.GM, isGmManager: true);
        var manager = host.Context.FindObjectOfType<AttractionManager>()!;
        Assert.True(manager.TryLevelUp(CheapestStepBuyer.Cheapest(manager)!));
        var served = PlayStatistics.VisitorsServed;
        // Waiting for one more visitor than before the ride was bought ensures that there are
        // takings to check.
        host.Host.RunUntilOrFail(() => PlayStatistics.VisitorsServed > served, 60_000, "a visitor to pay at the new ride");
        var earned = PlayStatistics.MoneyEarned(1);
        // The grant alone is 5000, so a total below that shows it was left out.
        Assert.True(earned > new Currency() && earned < new Currency(5000), $"earned {earned}");

        var page = OpenPage(host);
        Assert.Equal(3, Number(page, "Rounds"));
        var fish = Number(page, "Fish");
        Assert.True(fish >= 3, $"three steered rounds caught {fish} fish");
        // Headings share the Species prefix but carry no count, so they are left out of the sum.
        var bySpecies = page.Lines.Where(l => l.Name.StartsWith("Species") && !l.Heading).Sum(l => int.Parse(l.Value));
        Assert.Equal(fish, bySpecies);
        var rare = Number(page, "RareFish");
        Assert.InRange(rare, 0, fish);
        // The fallback of -1 makes a missing record fail here, where a fallback of 0 could match
        // an empty page.
        Assert.Equal(host.Store.GetInt(DiveBests.BestDepthKey, -1).ToString() + "m", Figure(page, "Deepest"));
        Assert.Equal(host.Store.GetInt(DiveBests.BestCatchKey, -1), Number(page, "BestRound"));
        // The park goes on earning while the page opens; the grant never counts.
        Assert.InRange(Number(page, "Money1"), earned.GetValueInt(), 4999);
        Assert.Equal("0", Figure(page, "Money2"));
        Assert.StartsWith("1/", Figure(page, "Rides"));
        // The page must show more than the count taken before the wait, since at least one visitor
        // has paid since.
        Assert.True(Number(page, "Visitors") > served);
        Assert.Equal(bot.Day + 1, Number(page, "Days"));
        // The page read the play time as it opened, half a second of play ago: a second may have ticked since.
        var played = GameTimeManager.Instance.allPlayTime;
        Assert.Contains(Figure(page, "PlayTime"), new[] { StatisticsReport.Duration(played), StatisticsReport.Duration(played - 1) });
        var (found, _) = StatisticsReport.CollectionFound();
        Assert.True(found > 0, "the first catches unlock collection entries");
        Assert.StartsWith(found + "/", Figure(page, "Collection"));

        host.Host.Click(page.CloseButton!.Node.GetPath());
        host.Host.RunFor(0.5f);
        Assert.False(UIManager.Instance.IsShowPanel(UIName.StatisticsPanel));
        Assert.True(UIManager.Instance.IsShowPanel(UIName.SettingsUI), "closing the page goes back to the settings");

        UIManager.Instance.HideUI(UIName.SettingsUI);
        // Kept to tell the old game from the new one, because the old game can satisfy the
        // InitStep check too.
        var wiped = host.Game!;
        wiped.ClearUpGameData();
        // The wiped player skips the beginner guidance again.
        Support.GameHost.FinishGuidance(host.Store);
        host.Host.RunUntilOrFail(() => host.Game is { InitStep: 3 } again && again != wiped, 2000, "the park to boot again after the wipe");
        // The new start lands in the fishing minigame again, which must be left before the main
        // panel's settings button can be used.
        host.LeaveFishing();
        page = OpenPage(host);
        foreach (var line in new[] { "Rounds", "Fish", "RareFish", "BestRound", "Visitors", "Adverts" })
        {
            Assert.Equal(0, Number(page, line));
        }
        Assert.Equal("0m", Figure(page, "Deepest"));
        Assert.Equal("0", Figure(page, "Money1"));
        Assert.StartsWith("0/", Figure(page, "Rides"));
        Assert.StartsWith("0/", Figure(page, "Collection"));
        Assert.DoesNotContain(page.Lines, l => l.Name.StartsWith("Species"));
        // Lines and rows are checked separately: a row left active from an earlier showing would
        // still be visible although its line is gone.
        Assert.DoesNotContain(page.Rows, r => r.Node.ActiveSelf && r.Node.Name.StartsWith("Species"));
    }
}
