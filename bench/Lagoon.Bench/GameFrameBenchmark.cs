using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>
/// One steady frame of the booted game on the headless host: the shipped content, a fresh save, the
/// park idle at 60 frames a second once its loading screen has gone and 300 more frames have run.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private static readonly string content = Path.Combine(AppContext.BaseDirectory, "content");

    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(content),
            Preferences = new MemoryPreferenceStore(),
            StartTime = new DateTime(2026, 3, 2, 10, 0, 0),
            FrameTime = 1f / 60f,
            RethrowExceptions = false,
        });
        GameStartup.Register(SceneRegistry.Of(host.Context));
        Prepare.Verbose = false;
        GameStartup.Start(host.Context);
        if (!host.RunUntil(() => LoadingManager.isLoadingFinish && host.Context.FindObjectOfType<GameManager>() is not null, 2000))
        {
            throw new InvalidOperationException("The game did not reach a booted park.");
        }
        // Boot coroutines, first tweens and list growth settle before measuring.
        host.RunFrames(300);
    }

    [Benchmark]
    public void SteadyFrame() => host.RunFrame();
}
