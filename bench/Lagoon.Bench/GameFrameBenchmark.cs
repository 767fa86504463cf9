using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Bench;

/// <summary>
/// One steady frame of the booted game on the headless host, in a played park: the shipped
/// content, world 1 with every ride built, the guidance done, two minutes of play behind it so
/// visitors are riding and paying; the canvas draw list is built each frame as the window does.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var store = BootedGame.GuidedStore();
        BootedGame.BuildEveryRide(store, BootedGame.ShippedContent);
        host = BootedGame.Start(1f / 60f, store, leaveFishing: true);
        host.RunFor(120f);
        var visitors = host.Context.FindObjectOfType<AttractionVisitors>()!.visitors.Count;
        var money = G.dc.GetItems(nameof(ResourcesType.Wood), 0);
        Console.WriteLine($"// park: {visitors} visiting, money {money.GetValueText("")}");
        if (visitors == 0 || money <= new Currency(0))
        {
            throw new InvalidOperationException("The park is not being played.");
        }
    }

    [Benchmark]
    public void SteadyFrame()
    {
        host.RunFrame();
        host.Context.UI.BuildDrawList();
    }
}
