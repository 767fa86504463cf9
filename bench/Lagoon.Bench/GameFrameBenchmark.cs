using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Hosting;

namespace Lagoon.Bench;

/// <summary>
/// One steady frame of the booted game on the headless host: the shipped content, a fresh save, the
/// park idle at 60 frames a second once its loading screen has gone and 300 more frames have run.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BootedGame.Start(1f / 60f);
        // Boot coroutines, first tweens and list growth settle before measuring.
        host.RunFrames(300);
    }

    [Benchmark]
    public void SteadyFrame() => host.RunFrame();
}
