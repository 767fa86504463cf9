using Lagoon.Engine.Core;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Core;
using Lagoon.Storage.Sqlite;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>A paid upgrade played against the real save file, with a crash in the middle of its frame.</summary>
public sealed class UpgradeFrameTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "lagoon-upgrade-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void APaidUpgradeLandsWholeInOneFrame()
    {
        var live = Path.Combine(root, "live");
        var crashed = Path.Combine(root, "crashed");
        int price;
        using (var store = SqlitePreferenceStore.Open(live))
        {
            var (gh, fishing) = DataFixture.Booted(store);
            price = fishing.GetFishingUpgradeData(FishingUpgradeType.depth)!.costCur.GetValueInt();
            DataFixture.GrantExp(price + 5);
            gh.Host.RunFrame();
            // The state before the frame is on disk: the writer thread has landed it.
            store.Flush();

            gh.Context.AddSystem(FramePhase.AfterUpdate, new Step(() =>
            {
                if (fishing.Tracks.depthLevel == 1)
                {
                    Assert.True(fishing.UpgradeCost(FishingUpgradeType.depth));
                    // What the disk holds if the process dies now, before the frame ends.
                    DeadStop.CopySave(live, crashed);
                }
            }));
            gh.Host.RunFrame();
            Assert.Empty(store.Reports);
        }

        Assert.Equal(("5", 2), Saved(live));
        Assert.Equal(((price + 5).ToString(), 1), Saved(crashed));
    }

    /// <summary>
    /// Loads a save the way a game does, into the global data, so the store must be hosted before
    /// G.dc.Load runs.
    /// </summary>
    private static (string Exp, int Level) Saved(string folder)
    {
        using var store = SqlitePreferenceStore.Open(folder);
        Assert.Empty(store.Reports);
        SaveLayerFixture.Host(store);
        G.dc.Load();
        return (G.dc.GetItemAmountString("FishingExp", 0), PrefsDictionary.GetInt("FishGame_depthLevel", 1));
    }
}
