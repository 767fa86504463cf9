/*
 * Checks the world map's rows and the travel bar shown while another park loads. Both tests seed a
 * preference store with the unlocked worlds before building the GameHost, because the game reads
 * its progress from that store. The first goes through the interface by clicking the map button;
 * the second calls the loading manager directly and samples the bar frame by frame.
 */
using Lagoon.Engine.Storage;
using Lagoon.Engine.UI;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public sealed class WorldPanelTests
{
    // (world, what its row shows) with worlds 1 and 2 open and the player in world 1.
    [Theory]
    [InlineData(1, "Sunny Lagoon", "Tropical beach", "here")]
    [InlineData(2, "Blossom Gardens", "Flower garden", "go")]
    [InlineData(3, "Canyon Springs", "Desert canyon", "locked")]
    public void Each_world_row_shows_its_name_and_theme_and_whether_it_is_here_open_or_locked(int world, string name, string theme, string state)
    {
        var store = new MemoryPreferenceStore();
        // A stored value of 2 opens worlds 1 and 2 and leaves 3 locked.
        store.SetInt(WorldProgress.UnlockedKey, 2);
        var host = new GameHost(store);
        host.BootPark();
        host.Host.RunFor(1f);
        var main = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!;

        host.Host.Click(main.GetTag(MainUIName.MapButton)!.Node.GetPath());
        // The map need not be up right after the click, so the host runs on until it is, within a
        // limit.
        Assert.True(host.Host.RunUntil(() => UIManager.Instance.IsShowPanel(UIName.MapPanel), 30));
        var row = UIManager.Instance.GetPanel<WorldPanel>(UIName.MapPanel)!.Node.Find(WorldPanel.RowName(world))!;

        Assert.Equal(name, row.Find("Name")!.GetComponent<Text>()!.Value);
        Assert.Equal(theme, row.Find("Theme")!.GetComponent<Text>()!.Value);
        // The three states exclude each other: a row shows the here mark, the go button or the
        // locked hint, and the lock and tinted back come only with the hint.
        Assert.Equal(state == "here", row.Find("Here")!.ActiveInHierarchy);
        Assert.Equal(state == "go", row.Find("BtnGo")!.ActiveInHierarchy);
        Assert.Equal(state == "locked", row.Find("Hint")!.ActiveInHierarchy);
        Assert.Equal(state == "locked", row.Find("Lock")!.ActiveInHierarchy);
        Assert.Equal(state == "locked", row.Find("Back")!.GetComponent<Image>()!.Color == WorldPanel.LockedTint);
    }

    [Fact]
    public void The_travel_bar_fills_steadily_while_the_next_park_loads_and_shows_full_before_it_goes()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(WorldProgress.UnlockedKey, 2);
        // At 60 frames a second, 30 frames make the half second measured below.
        var host = new GameHost(store, frameTime: 1f / 60f);
        host.StartGame();
        host.LeaveFishing();
        Lagoon.Game.App.LoadingManager.Instance.GotoWorldLoading(2);
        var seen = new List<float>();
        var fullWhileShown = false;
        // The loop waits for the bar to appear, then runs until it is gone. The cap of 400 frames,
        // about 6.7 seconds, ends a load that hangs.
        for (var i = 0; i < 400 && (seen.Count == 0 || host.Context.FindObjectOfType<Lagoon.Game.App.LoadWorldTip>() is not null); i++)
        {
            host.Host.RunFrame();
            if (host.Context.FindObjectOfType<Lagoon.Game.App.LoadWorldTip>() is { } tip)
            {
                seen.Add(tip.GetProgress());
                fullWhileShown |= tip.GetProgress() >= 1f;
            }
        }
        Assert.Equal(2, Lagoon.Game.Core.G.dc.CurrentWorld());
        // Half a second in, the bar has moved well past its start; it never goes back; it ends full on screen.
        Assert.True(seen[30] > 0.3f, $"bar at {seen[30]} after half a second");
        // Each reading is paired with the next one; equal neighbours are allowed, a drop is not.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First), "the bar went back");
        Assert.True(fullWhileShown, "the bar never showed full");
    }
}
