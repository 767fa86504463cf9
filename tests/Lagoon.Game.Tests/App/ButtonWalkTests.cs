using Lagoon.Engine.Input;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;
using Lagoon.Tests.Shared;
using Xunit;
using Xunit.Abstractions;

namespace Lagoon.Game.Tests.App;

/// <summary>
/// Every button a player can tap on every screen they can reach, from the real start-up: each tap
/// must change something they can see or keep; a dead button fails with its path.
/// </summary>
public sealed class ButtonWalkTests(ITestOutputHelper output)
{
    private static readonly DateTime Start = new(2026, 3, 2, 10, 0, 0);

    /// <summary>Screens by name: what the save holds, then how a player gets there from a fresh start.</summary>
    private static readonly Dictionary<string, (Action<MemoryPreferenceStore> Save, Action<GameHost> Reach)> Screens = new(StringComparer.Ordinal)
    {
        ["park"] = (_ => { }, host => host.LeaveFishing()),
        ["park, all functions, two worlds"] = (AllFunctions, host => host.LeaveFishing()),
        ["fishing"] = (_ => { }, _ => { }),
        ["fishing result"] = (_ => { }, PlayToResult),
        ["tasks with a claim"] = (Claimable, host => { host.LeaveFishing(); host.Host.Click(MainButton(MainUIName.TaskBtn)); }),
        ["collection"] = (_ => { }, host => { host.LeaveFishing(); OpenCollection(host); }),
        ["collection fish"] = (Claimable, host => { host.LeaveFishing(); OpenFishChapter(host); }),
        ["world panel"] = (AllFunctions, host => { host.LeaveFishing(); host.Host.Click(MainButton(MainUIName.MapButton)); }),
        ["settings"] = (_ => { }, host => { host.LeaveFishing(); host.Host.Click(UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.setBtn!.Node.GetPath()); }),
        ["quit panel"] = (_ => { }, host => { host.LeaveFishing(); host.Host.PressKey(Key.Escape); }),
        ["offline panel"] = (Away, _ => { }),
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Every_tappable_button_does_something(string screen) =>
        ButtonWalker.EveryControlDoesSomething(screen, () => Reach(screen).Host, output.WriteLine);

    private static GameHost Reach(string screen)
    {
        var store = new MemoryPreferenceStore();
        var (save, reach) = Screens[screen];
        save(store);
        var host = new GameHost(store, Start);
        host.StartGame();
        reach(host);
        host.Host.RunFor(1f);
        return host;
    }

    private static void AllFunctions(MemoryPreferenceStore store)
    {
        store.SetInt(Lagoon.Game.Debug.GM.GM_ALL_FUC, 1);
        store.SetInt(WorldProgress.UnlockedKey, 2);
    }

    // The fish chapter's first milestone reached: the tasks and the book have a claim.
    private static void Claimable(MemoryPreferenceStore store) =>
        store.SetInt(Condition.CounterKeyOf(ConditionType.Collection_Fish), 3);

    // Ten minutes of takings recorded, and two hours away since.
    private static void Away(MemoryPreferenceStore store)
    {
        store.SetString(OfflineIncome.Key + 1, "600:12000");
        store.SetString(OfflineCtrl.TimestampKey + 1, GameTimeManager.GetTimeStamp(Start.AddHours(-2)).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void PlayToResult(GameHost host)
    {
        var panel = (FishingPanel)UIManager.Instance.GetPanel<PanelBase>(UIName.FishingPanel)!;
        host.Host.RunUntil(() => panel.show && FishingGameManager.Instance.Field.fishList.Count > 0, 300);
        host.Host.Click(panel.Node.Find(FishingPanelPaths.StartButton)!.GetPath());
        host.Host.RunUntil(() => panel.Result.resultOpen, 20_000);
    }

    // The book blocks taps while its first-open scroll runs.
    private static void OpenCollection(GameHost host)
    {
        host.Host.Click(MainButton(MainUIName.CollectionShowBtn));
        host.Host.RunFor(2.5f);
    }

    // With a fish claim waiting the book opens on the fish chapter itself; otherwise the tab takes it there.
    private static void OpenFishChapter(GameHost host)
    {
        OpenCollection(host);
        if (UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel)!.SelectedTab != 1)
        {
            host.Host.Click(CollectionTab(1));
        }
    }

    private static string CollectionTab(int index) =>
        UIManager.Instance.GetPanel<CollectionPanel>(UIName.CollectionPanel)!.Node.Find("Panel/Card/TableView/Tab_" + index)!.GetPath();

    private static string MainButton(string name) =>
        UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.GetTag(name)!.Node.GetPath();
}
