using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Input;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Debug;
using Lagoon.Game.Ui;
using Lagoon.Tests.Shared;
using Xunit.Abstractions;

namespace Lagoon.Desktop.Tests;

/// <summary>
/// Every control of what the desktop itself puts on screen, from the executable's own start-up:
/// the advert overlay while an advert plays and the developer console of a --dev run, page by
/// page. Each tap must change something a player can see or keep; a dead one fails with its path.
/// </summary>
public sealed class DesktopButtonWalkTests(ITestOutputHelper output)
{
    /// <summary>Screens by name: the command line, what the save holds, then how a player gets there.</summary>
    private static readonly Dictionary<string, (string[] Args, Action<MemoryPreferenceStore> Save, Action<DesktopGame> Reach)> Screens = new(StringComparer.Ordinal)
    {
        ["rewarded advert"] = ([], Away, WatchTheOfflineAdvert),
        ["interstitial advert, counted down"] = (["--ads", "interstitials"], _ => { }, SitOutAnInterstitial),
        ["console, resources"] = (["--dev"], _ => { }, g => OpenConsole(g, 1)),
        ["console, switches"] = (["--dev"], _ => { }, g => OpenConsole(g, 2)),
        ["console, data and speed"] = (["--dev"], _ => { }, g => OpenConsole(g, 3)),
        ["console, diagnostics"] = (["--dev"], _ => { }, g => OpenConsole(g, 4)),
        ["console, switches, tickets on"] = (["--dev"], _ => { }, g => { OpenConsole(g, 2); g.Host.Click(Control(g, "UseTicket")); }),
        ["console closed to its button"] = (["--dev"], _ => { }, CloseConsoleByItsEdge),
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Every_control_does_something(string screen) =>
        ButtonWalker.EveryControlDoesSomething(screen, () => Reach(screen), output.WriteLine);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_folded_console_covers_no_control_of_the_park_or_the_fishing_screen(bool atThePark)
    {
        List<string> GameControls(params string[] args)
        {
            var game = new DesktopGame(DesktopGame.GuidanceDone(), args).Booted();
            if (atThePark)
            {
                game.AtThePark();
            }
            if (args.Length > 0)
            {
                FoldConsole(game);
            }
            game.Host.RunFor(1f);
            var controls = ButtonWalker.Tappable(game.Host.Context).Where(p => !p.StartsWith("DevConsole/", StringComparison.Ordinal)).ToList();
            game.Host.Dispose();
            return controls;
        }

        var plain = GameControls();
        Assert.NotEmpty(plain);
        Assert.Equal(plain, GameControls("--dev"));
    }

    private static Engine.Hosting.HeadlessHost Reach(string screen)
    {
        var (args, save, reach) = Screens[screen];
        var store = DesktopGame.GuidanceDone();
        save(store);
        var game = new DesktopGame(store, args).Booted();
        reach(game);
        game.Host.RunFor(0.5f);
        return game.Host;
    }

    // Two hours away after ten minutes of takings: the offline offer greets the player.
    private static void Away(MemoryPreferenceStore store)
    {
        store.SetString(OfflineIncome.Key + 1, "600:12000");
        store.SetString(OfflineCtrl.TimestampKey + 1, GameTimeManager.GetTimeStamp(DesktopGame.Start.AddHours(-2)).ToString(CultureInfo.InvariantCulture));
    }

    // The offer's advert claim starts the advert.
    private static void WatchTheOfflineAdvert(DesktopGame game)
    {
        var offline = UIManager.Instance.GetPanel<OfflinePanel>(UIName.OfflinePanel)!;
        game.Host.RunUntilOrFail(() => UIManager.Instance.IsShowPanel(UIName.OfflinePanel), 100, "the offline offer");
        game.Host.RunFor(1f);
        game.Host.Click(offline.View.Get.Node.GetPath());
        game.Host.RunUntilOrFail(() => game.Desktop.Overlay is not null, 20, "the advert");
    }

    // An interstitial comes after 30 s of play and offers its close once its countdown has run.
    private static void SitOutAnInterstitial(DesktopGame game)
    {
        game.AtThePark();
        game.Host.RunUntilOrFail(() => game.Desktop.Overlay is { Kind: Host.AdvertKind.Interstitial, CloseButton.ActiveSelf: true }, 2000, "an interstitial that may be closed");
    }

    // F12 opens the console on its first page; its tabs take it to the others.
    private static void OpenConsole(DesktopGame game, int page)
    {
        game.AtThePark();
        game.Host.PressKey(Key.F12);
        game.Host.RunUntilOrFail(() => Console(game).IsRevealed, 10, "the console on F12");
        if (page > 1)
        {
            game.Host.Click(Control(game, "GMPlaneBtn_" + page));
        }
    }

    private static void CloseConsoleByItsEdge(DesktopGame game)
    {
        game.AtThePark();
        FoldConsole(game);
    }

    // F12, then a tap on the dim edge above the card folds the console down to its open button.
    private static void FoldConsole(DesktopGame game)
    {
        game.Host.PressKey(Key.F12);
        game.Host.RunUntilOrFail(() => Console(game).IsRevealed, 10, "the console on F12");
        ButtonWalker.Press(game.Host, new Vector2(game.Host.Context.Screen.Width / 2f, 10f));
        Assert.True(Console(game).showPanelButton!.ActiveInHierarchy);
    }

    private static GM Console(DesktopGame game) => game.Host.Context.FindObjectOfType<GM>()!;

    private static string Control(DesktopGame game, string name) => Console(game).Control(name)!.GetPath();
}
