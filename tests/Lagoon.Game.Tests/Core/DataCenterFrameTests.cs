using Lagoon.Engine.Core;
using Lagoon.Game.Core;
using Lagoon.Storage.Sqlite;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Core;

/// <summary>A frame that spends one resource and grants another, played against the real save file.</summary>
public sealed class DataCenterFrameTests : IDisposable
{
    /// <summary>
    /// The random name keeps parallel or repeated runs out of each other's save.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "lagoon-frame-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void FrameLandsInTheSaveWholeOrNotAtAll()
    {
        var live = Path.Combine(root, "live");
        var crashed = Path.Combine(root, "crashed");
        using (var store = SqlitePreferenceStore.Open(live))
        {
            var host = SaveLayerFixture.Host(store);
            G.dc.Load();
            G.dc.AddItem("Diamond", new Currency(10), 0);
            PrefsDictionary.SetInt("FishGame_StartCount", 3);
            // The state before the frame is on disk: the writer thread has landed it.
            store.Flush();

            host.Context.AddSystem(FramePhase.AfterUpdate, new Step(() =>
            {
                Assert.True(G.dc.UseItem("Diamond", new Currency(4), 0));
                PrefsDictionary.SetInt("FishGame_StartCount", 2);
                G.dc.AddItem("FishingExp", new Currency(250), 0);
                // What the disk holds if the process dies now, before the frame ends.
                DeadStop.CopySave(live, crashed);
            }));
            host.RunFrame();
            Assert.Empty(store.Reports);
        }

        Assert.Equal(("6", "250", 2), Balances(live));
        Assert.Equal(("10", "0", 3), Balances(crashed));
    }

    private static (string Diamond, string Exp, int Rounds) Balances(string folder)
    {
        using var store = SqlitePreferenceStore.Open(folder);
        Assert.Empty(store.Reports);
        // The new host has to come before G.dc, which belongs to the current host; otherwise the
        // old host's items would be read.
        SaveLayerFixture.Host(store);
        G.dc.Load();
        return (G.dc.GetItemAmountString("Diamond", 0), G.dc.GetItemAmountString("FishingExp", 0),
            PrefsDictionary.GetInt("FishGame_StartCount", 0));
    }
}
