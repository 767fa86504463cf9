using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Bench;

/// <summary>
/// A balance change end to end: the whole table serialised into "data_center" and the frame
/// committed to the SQLite save (WAL, full sync) in a real file.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 15)]
public class StoreBenchmarks
{
    private readonly Currency one = new(1);
    private string folder = "";
    private SqlitePreferenceStore store = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "lagoon-store-bench-" + Guid.NewGuid().ToString("N"));
        store = SqlitePreferenceStore.Open(folder);
        var assets = new MemoryTextAssets()
            .Set("GameData/global_data", "{ \"currency\": [\".1\", \"1\", \"K\", \"M\", \"B\", \"T\", \"AA\", \"BB\", \"CC\", \"DD\"] }")
            .Set("GameData/SceneData/game_scene_1", "{}");
        _ = new HeadlessHost(new HeadlessHostOptions { Preferences = store, TextAssets = assets });
        G.dc.Load();
        // A played save: the per-park items of three worlds and the shared ones, about three dozen keys.
        string[] perPark = ["Wood", "Metal", "Food", "Gear", "Star", "EventCoin", "EventStar", "EventMoney", "activity_sum_money", "VaultIncome"];
        string[] shared = ["Diamond", "Coin", "Ticket", "FishingExp", "StarEXP", "FreeChest"];
        foreach (var item in shared)
        {
            G.dc.AddItem(item, new Currency(123456), 0);
        }
        for (var world = 1; world <= 3; world++)
        {
            foreach (var item in perPark)
            {
                G.dc.AddItem(item, new Currency(987, "M"), world);
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Description = "frame with 1 AddItem")]
    public void OneChangePerFrame()
    {
        store.BeginBatch();
        G.dc.AddItem("Coin", one, 0);
        store.CommitBatch();
    }

    [Benchmark(Description = "frame with 100 AddItem")]
    public void HundredChangesInOneFrame()
    {
        store.BeginBatch();
        for (var i = 0; i < 100; i++)
        {
            G.dc.AddItem(i % 2 == 0 ? "Coin" : "Wood", one, 0);
        }
        store.CommitBatch();
    }
}
