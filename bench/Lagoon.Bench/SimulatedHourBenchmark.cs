using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Debug;

namespace Lagoon.Bench;

/// <summary>
/// One simulated hour of a new player's park on the headless host, in 0.1 s frames: the game
/// started on a fresh save, the free first ride built at once and the cheapest next step bought
/// whenever the money covers it. The goal is well under 10 s of real time.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Runs))]
public class SimulatedHourBenchmark
{
    private HeadlessHost host = null!;

    [IterationSetup]
    public void Setup()
    {
        host = BootedGame.Start(0.1f, BootedGame.GuidedStore(), leaveFishing: true);
        host.Context.MakeCurrent();
        new Lagoon.Engine.Core.Node("Buyer").AddComponent<CheapestStepBuyer>();
    }

    [Benchmark]
    public void Hour() => host.RunFor(3600f);

    // Three timed hours in this process; an hour is far longer than the in-process runner waits by default.
    private sealed class Runs : ManualConfig
    {
        public Runs() => AddJob(Job.Default
            .WithStrategy(RunStrategy.Monitoring)
            .WithLaunchCount(1)
            .WithWarmupCount(0)
            .WithIterationCount(3)
            .WithToolchain(new InProcessEmitToolchain(TimeSpan.FromMinutes(10), logOutput: false)));
    }
}
