using BenchmarkDotNet.Attributes;

namespace Lagoon.Bench;

/// <summary>
/// The executable started as a fresh process with its window, clicking through the splash and the
/// loading screen (bench/Lagoon.Bench/click-through.script), to the park taking taps: on a fresh
/// save and on the save a first start left. Needs a display: run under xvfb-run, after a Release build.
/// </summary>
[SimpleJob(warmupCount: 1, iterationCount: 9, invocationCount: 1)]
public class WindowStartBenchmark
{
    private string save = "";

    [Params(false, true)]
    public bool Returning { get; set; }

    [IterationSetup]
    public void FreshOrReturningSave()
    {
        save = Path.Combine(Path.GetTempPath(), "lagoon-window-start-" + Guid.NewGuid().ToString("N"));
        if (Returning)
        {
            ClickThrough();
        }
    }

    [IterationCleanup]
    public void DeleteSave()
    {
        if (Directory.Exists(save))
        {
            Directory.Delete(save, recursive: true);
        }
    }

    [Benchmark]
    public int ClickThroughToThePark() => ClickThrough();

    private int ClickThrough()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException("The window needs a display: run the benchmark under xvfb-run.");
        }
        var script = Path.Combine(StartupBenchmark.Checkout, "bench", "Lagoon.Bench", "click-through.script");
        return StartupBenchmark.RunToPark("--until-ready", "--script", script, "--data-dir", save);
    }
}
