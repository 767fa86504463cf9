/*
 * Times shortest-path queries on a shared park area and, separately, the cost of making a new
 * area. Setup fills the area and trips that both benchmarks read.
 */
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Navigation;

namespace Lagoon.Bench;

/// <summary>Shortest paths across the park fixture (four long trips per op), and building its corner graph.</summary>
[MemoryDiagnoser]
public class PathfindingBenchmark
{
    private readonly NavPath path = new();
    private WalkableArea area = null!;
    private (System.Numerics.Vector3 From, System.Numerics.Vector3 To)[] trips = null!;

    [GlobalSetup]
    public void Setup()
    {
        area = ParkAreaFixture.Build();
        trips = ParkAreaFixture.Trips();
        // One query before timing keeps whatever the area prepares on its first query out of
        // FourTrips.
        area.CalculatePath(trips[0].From, trips[0].To, path);
    }

    [Benchmark]
    public int FourTrips()
    {
        var corners = 0;
        foreach (var (from, to) in trips)
        {
            area.CalculatePath(from, to, path);
            corners += path.Corners.Count;
        }
        return corners;
    }

    [Benchmark]
    public bool BuildGraph()
    {
        // A new area each time, because the shared one has already answered queries and would hide
        // the cost of building.
        var fresh = ParkAreaFixture.Build();
        return fresh.Contains(trips[0].From);
    }
}
