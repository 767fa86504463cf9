using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>
/// The headless start of a run with the shipped content: host, start-up scene and first frame; and
/// the whole way to the park's first interactive frame (splash, loading, park boot, the loading
/// screen removed), at 60 frames a second of simulated time.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 2, iterationCount: 10)]
public class StartupBenchmark
{
    private static readonly string content = Path.Combine(AppContext.BaseDirectory, "content");

    [Benchmark]
    public int FirstFrame()
    {
        var host = Start();
        host.RunFrame();
        return host.FramesRun;
    }

    [Benchmark]
    public int ToInteractivePark()
    {
        var host = Start();
        host.RunUntilOrFail(() => host.FramesRun > 1 && LoadingManager.isLoadSceneFinish && LoadingManager.isLoadingFinish && host.Context.FindObjectOfType<GameManager>() is not null, 2000, "the booted park");
        return host.FramesRun;
    }

    private static HeadlessHost Start()
    {
        var host = new HeadlessHost(new HeadlessHostOptions { TextAssets = new FolderTextAssets(content), RethrowExceptions = false });
        Prepare.Verbose = false;
        GameStartup.Start(host.Context);
        return host;
    }
}
