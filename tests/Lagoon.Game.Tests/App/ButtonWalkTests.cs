using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Xunit;
using Xunit.Abstractions;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// Every button a player can tap on every screen they can reach, from the real start-up: each tap
/// must change something they can see or keep; a dead button fails with its path.
/// </summary>
public sealed class ButtonWalkTests(ITestOutputHelper output)
{
    /// <summary>Screens by name, each reached from a fresh start the way a player reaches it.</summary>
    private static readonly Dictionary<string, Action<GameHost>> Screens = new(StringComparer.Ordinal)
    {
        ["park"] = host => host.LeaveFishing(),
        ["fishing"] = _ => { },
        ["tasks"] = host => { host.LeaveFishing(); host.Host.Click(MainButton(host, MainUIName.TaskBtn)); },
        ["collection"] = host => { host.LeaveFishing(); OpenCollection(host); },
        ["collection fish"] = host => { host.LeaveFishing(); OpenCollection(host); host.Host.Click(CollectionTab(1)); },
    };


    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Every_tappable_button_does_something(string screen)
    {
        var buttons = Reach(screen).Tappable;
        Assert.NotEmpty(buttons);
        var dead = new List<string>();
        foreach (var path in buttons)
        {
            var (host, _) = Reach(screen);
            var effect = ButtonWalker.EffectOf(host.Host, () => host.Host.Click(path));
            output.WriteLine($"{screen}: {path} -> {(effect.Count == 0 ? "nothing" : string.Join(", ", effect.Take(3)))}");
            if (effect.Count == 0)
            {
                dead.Add(path);
            }
        }
        output.WriteLine($"{screen}: {buttons.Count} buttons walked, {buttons.Count - dead.Count} do something");
        Assert.True(dead.Count == 0, $"Buttons on '{screen}' that do nothing:\n" + string.Join("\n", dead));
    }

    private static (GameHost Host, List<string> Tappable) Reach(string screen)
    {
        var host = new GameHost();
        host.StartGame();
        Screens[screen](host);
        host.Host.RunFor(1f);
        return (host, ButtonWalker.Tappable(host.Context));
    }

    // The book blocks taps while its first-open scroll runs.
    private static void OpenCollection(GameHost host)
    {
        host.Host.Click(MainButton(host, MainUIName.CollectionShowBtn));
        host.Host.RunFor(2.5f);
    }

    private static string CollectionTab(int index) =>
        UIManager.Instance.GetPanel<Lagoon.Game.Meta.CollectionPanel>(UIName.CollectionPanel)!.Node.Find("Panel/Card/TableView/Tab_" + index)!.GetPath();

    private static string MainButton(GameHost host, string name) =>
        UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.GetTag(name)!.Node.GetPath();
}
