using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Bench;

/// <summary>
/// A frame of balance changes on tables of three sizes (a new save, a played one, a very long one),
/// the table written to the in-memory store: what the changes cost the frame before any commit.
/// The difference between the two benchmarks over 99 is the cost of one more change.
/// </summary>
[MemoryDiagnoser]
public class BalanceTableBenchmarks
{
    private readonly Currency one = new(1);
    private HeadlessHost host = null!;
    private Changes changes = null!;

    [Params(36, 150, 600)]
    public int Keys { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var assets = new MemoryTextAssets()
            .Set("GameData/global_data", "{ \"currency\": [\".1\", \"1\", \"K\", \"M\", \"B\", \"T\", \"AA\", \"BB\", \"CC\", \"DD\"] }")
            .Set("GameData/SceneData/game_scene_1", "{}");
        host = new HeadlessHost(new HeadlessHostOptions { TextAssets = assets });
        G.dc.Load();
        for (var i = 0; i < Keys; i++)
        {
            G.dc.AddItem("Item" + i, new Currency(987, "M"), 0);
        }
        changes = new Changes(one);
        host.Context.AddSystem(FramePhase.AfterUpdate, changes);
    }

    [Benchmark(Description = "frame with 1 AddItem")]
    public void OneChange()
    {
        changes.Count = 1;
        host.RunFrame();
    }

    [Benchmark(Description = "frame with 100 AddItem")]
    public void HundredChanges()
    {
        changes.Count = 100;
        host.RunFrame();
    }

    private sealed class Changes(Currency amount) : IFrameSystem
    {
        public int Count { get; set; }

        public void Tick(EngineContext context, FramePhase phase)
        {
            for (var i = 0; i < Count; i++)
            {
                G.dc.AddItem(i % 2 == 0 ? "Coin" : "Wood", amount, 0);
            }
        }
    }
}
