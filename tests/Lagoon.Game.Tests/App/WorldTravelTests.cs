/*
 * Follows progress between worlds from unlocking to travel and restart. Attractions are bought to
 * open the next world, trips go through the world panel's own button, and a restart is imitated by
 * building a second host on the same preference store. The store is thus the only state carried
 * across hosts, and the tests read it directly beside the running game's values.
 */
using System.Numerics;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Park;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.App;

public class WorldTravelTests
{
    private const string Wood = nameof(ResourcesType.Wood);

    [Fact]
    public void BuildingTheLastAttractionOfAWorldOpensTheNextOneWithANoticeAndTheTravelButton()
    {
        var store = new MemoryPreferenceStore();
        var f = new AttractionFixture(store: store);
        f.Host.Host.RunFor(1f);
        var main = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!;
        var rides = f.Manager.attractions;
        Assert.True(rides.Count >= 2);

        // Every ride but the last is bought first, with the money set to exactly the cost each
        // time. The world must stay locked, with no key written, until the last one is bought.
        foreach (var ride in rides.Take(rides.Count - 1))
        {
            f.SetMoney(ride.Next!.Cost);
            Assert.True(f.Manager.TryLevelUp(ride));
        }
        f.Host.Host.RunFrame();
        Assert.Equal(1, WorldProgress.Unlocked);
        Assert.False(store.HasKey(WorldProgress.UnlockedKey));
        Assert.False(main.GetTag(MainUIName.MapButton)!.MainUITagObj!.ActiveInHierarchy);

        f.SetMoney(rides[^1].Next!.Cost);
        Assert.True(f.Manager.TryLevelUp(rides[^1]));
        f.Host.Host.RunFrame();

        Assert.Equal(2, store.GetInt(WorldProgress.UnlockedKey, 1));
        Assert.True(main.GetTag(MainUIName.MapButton)!.MainUITagObj!.ActiveInHierarchy);
        Assert.Equal(WorldTexts.Get(WorldTexts.NewPark), ToastManager.curToast!.toastText!.Value);
        // Upgrading further opens nothing more.
        f.SetMoney(rides[0].Next!.Cost);
        Assert.True(f.Manager.TryLevelUp(rides[0]));
        Assert.Equal(2, WorldProgress.Unlocked);

        // A new host on the same store must show the travel button from the saved value alone,
        // without any purchase.
        var again = new GameHost(store);
        again.BootPark();
        again.Host.RunFor(1f);
        Assert.True(UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.GetTag(MainUIName.MapButton)!.MainUITagObj!.ActiveInHierarchy);
    }

    [Fact]
    public void TravelKeepsEachWorldsMoneyAndARestartBootsTheLastWorld()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(WorldProgress.UnlockedKey, 2);
        var host = new GameHost(store);
        var game = host.StartGame();
        host.LeaveFishing();
        game.BuildAddMoney(new Currency(7000), Vector3.Zero, "TipIncome");
        // World 1's balance is kept to compare with after each trip.
        var m1 = new Currency(G.dc.GetItems(Wood, 1));

        Travel(host, 2);
        Assert.Equal(2, store.GetInt(G.NOW_WORLD, 1));
        // The new park boots whole: its main screen and the fishing minigame it opens with.
        Assert.True(host.Host.RunUntil(() => UIManager.Instance.IsShowPanel(UIName.FishingPanel), 100));
        Assert.NotNull(UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel));
        host.LeaveFishing();
        // Index 0 reads the world the player is in, while 1 and 2 name a world. On arrival in
        // world 2, index 0 is empty and index 1 still gives world 1's balance.
        Assert.Equal(new Currency(), G.dc.GetItems(Wood, 0));
        host.Game!.BuildAddMoney(new Currency(900), Vector3.Zero, "TipIncome");
        Assert.True(host.Game.UseResource(ResourcesType.Wood, new Currency(400), "UnlockBuliding"));
        Assert.Equal(m1, G.dc.GetItems(Wood, 1));
        host.Host.RunFrame();

        var restarted = new GameHost(store);
        var second = restarted.StartGame();
        Assert.Equal(2, second.WorldId);
        // World 2 earned 900 and spent 400, so 500 must survive the restart.
        Assert.Equal(new Currency(500), G.dc.GetItems(Wood, 0));
        restarted.LeaveFishing();

        Travel(restarted, 1);
        Assert.Equal(m1, G.dc.GetItems(Wood, 0));
        Assert.Equal(new Currency(500), G.dc.GetItems(Wood, 2));
        Assert.Equal(1, store.GetInt(G.NOW_WORLD, 2));
    }

    /// <summary>
    /// The cases are a world still locked (3 with only 1 unlocked), the current world (1), and
    /// numbers below and above the existing worlds (0 and 4).
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(3, 4)]
    public void ALockedWorldTheCurrentOneOrOneThatDoesNotExistIsRefused(int unlocked, int target)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(WorldProgress.UnlockedKey, unlocked);
        var host = new GameHost(store);
        host.StartGame();
        host.LeaveFishing();
        var panel = OpenWorldPanel(host);

        // Both routes must refuse, the panel's and the direct call, since either could start a
        // trip.
        Assert.False(panel.Go(target));
        Assert.False(WorldProgress.Travel(target));

        // Two seconds leave time for a wrongly started trip to show itself in the world number,
        // the store or the loading flag.
        host.Host.RunFor(2f);
        Assert.Equal(1, host.Game!.WorldId);
        Assert.Equal(1, store.GetInt(G.NOW_WORLD, 0));
        Assert.True(LoadingManager.State.isLoadingFinish);
    }

    private static WorldPanel OpenWorldPanel(GameHost host)
    {
        WorldTravel.OpenPanel();
        Assert.True(host.Host.RunUntil(() => UIManager.Instance.IsShowPanel(UIName.MapPanel), 30));
        return UIManager.Instance.GetPanel<WorldPanel>(UIName.MapPanel)!;
    }

    // Through the panel's own button, as a player travels.
    private static void Travel(GameHost host, int world)
    {
        OpenWorldPanel(host);
        host.Host.RunFor(0.5f);
        host.Host.Click(UIManager.Instance.GetPanel<WorldPanel>(UIName.MapPanel)!.Node.Find(WorldPanel.RowName(world) + "/BtnGo")!.GetPath());
        // The finish flag must drop with the click itself. Otherwise the wait below could accept
        // the flag left over from the previous load.
        Assert.False(LoadingManager.State.isLoadingFinish);
        // The old park also stands at InitStep 3, so the step alone proves nothing; the world
        // number and the finish flag must agree with it.
        Assert.True(host.Host.RunUntil(() => host.Game is { InitStep: 3 } game && game.WorldId == world && LoadingManager.State.isLoadingFinish, 2000));
    }
}
