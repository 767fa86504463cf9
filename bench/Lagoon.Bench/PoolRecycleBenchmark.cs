using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>
/// A frame of a busy pool: 50 money texts taken from a warm pool and 50 handed back. Members are
/// recycled, never made, so the pool itself should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PoolRecycleBenchmark
{
    private const int Count = 50;
    private readonly Node[] taken = new Node[Count];
    private HeadlessHost host = null!;
    private PoolManager pools = null!;
    private Node parent = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { RethrowExceptions = false });
        var template = new Node(host.Context, "MoneyText");
        _ = new Node(host.Context, "Text", template);
        template.SetActive(false);
        parent = new Node(host.Context, "SceneCanvas");
        pools = PoolManager.Create();
        pools.CreateObjectPool("PointText", template);
        TakeAndReturn();
        host.RunFrame();
    }

    [Benchmark]
    public void TakeAndReturn()
    {
        for (var i = 0; i < Count; i++)
        {
            taken[i] = pools.GetObject("PointText", parent)!;
        }
        for (var i = 0; i < Count; i++)
        {
            pools.RemoveObject("PointText", taken[i]);
        }
    }
}
