using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Navigation;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Bench;

/// <summary>
/// One navigation path query on the largest shipped world (world 3, 68 x 44): from the gate across
/// the river bridge to the far west plot, and a short hop beside the lagoon; the corner graph is
/// built once in setup, as the park does on its first query.
/// </summary>
[MemoryDiagnoser]
public class ParkPathQueryBenchmark
{
    private readonly NavPath path = new();
    private WalkableArea area = null!;
    private Vector3 gate;
    private Vector3 farPlot;
    private Vector3 lagoonWest;
    private Vector3 lagoonEast;

    [GlobalSetup]
    public void Setup()
    {
        var assets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content"));
        var layout = DataManager.ReadObject<ParkWorldLayout>(assets, ParkWorldLayouts.PathPrefix + "3");
        area = ParkWorldNavigation.Build(layout);
        gate = Ground(layout.paths.Single(p => p.id == 1).points[0]);
        farPlot = Ground(layout.plots.Single(p => p.id == 4).door);
        lagoonWest = new Vector3(-12f, 0f, 2f);
        lagoonEast = new Vector3(9f, 0f, 2f);
        if (!area.CalculatePath(gate, farPlot, path) || !area.CalculatePath(lagoonWest, lagoonEast, path))
        {
            throw new InvalidOperationException("The benchmark's trips have no path on world 3.");
        }
    }

    [Benchmark]
    public int GateToFarPlot()
    {
        area.CalculatePath(gate, farPlot, path);
        return path.Corners.Count;
    }

    [Benchmark]
    public int AroundTheLagoon()
    {
        area.CalculatePath(lagoonWest, lagoonEast, path);
        return path.Corners.Count;
    }

    private static Vector3 Ground(Vector2 p) => new(p.X, 0f, p.Y);
}
