using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Navigation;

namespace Lagoon.Bench;

/// <summary>
/// One frame of 200 agents walking long paths across the park fixture. They walk so slowly that
/// none arrives during a run, so the figures are walking alone, without re-planning.
/// </summary>
[MemoryDiagnoser]
public class NavAgentWalkBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 1f / 60f, RethrowExceptions = false });
        host.Context.Navigation.Area = ParkAreaFixture.Build();
        var trips = ParkAreaFixture.Trips();
        for (var i = 0; i < 200; i++)
        {
            var (from, to) = trips[i % trips.Length];
            var agent = new Node(host.Context, "Walker") { LocalPosition = from + new Vector3(i % 10 * 0.1f, 0, 0) }.AddComponent<NavAgent>();
            agent.Speed = 0.001f;
            agent.SetDestination(to);
        }
        host.RunFrames(2);
    }

    [Benchmark]
    public void Frame() => host.RunFrame();
}
