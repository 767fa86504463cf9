using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Sdk;

namespace Lagoon.Bench;

/// <summary>One diamond gain through the catalogue (a resource event and a structured event), kept in memory or also appended and flushed to the file.</summary>
[MemoryDiagnoser]
public class AnalyticsLogBenchmark
{
    private HeadlessHost host = null!;
    private string folder = "";

    [Params(false, true)]
    public bool ToFile { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.Context.MakeCurrent();
        folder = Path.Combine(Path.GetTempPath(), "lagoon-bench-analytics-" + Guid.NewGuid().ToString("N"));
        if (ToFile)
        {
            AnalyticsLog.Of(host.Context).UseFolder(folder);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    [Benchmark]
    public void DiamondGain() => SDKLog.AddResourcesEvent(ResourcesType.Diamond, 30f, "GetCollectionItem");
}
