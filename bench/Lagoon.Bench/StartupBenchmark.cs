using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>
/// The headless start of a run with the shipped content: host, start-up scene and first frame; and
/// the whole way to the park's first interactive frame (splash, loading, park boot, the loading
/// screen removed), at 60 frames a second of simulated time; and the executable started as a fresh
/// process on a fresh save, to the park taking taps (--headless --until-ready).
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
        host.RunUntilOrFail(() => host.FramesRun > 1 && LoadingManager.State.isLoadSceneFinish && LoadingManager.State.isLoadingFinish && host.Context.FindObjectOfType<GameManager>() is not null, 2000, "the booted park");
        return host.FramesRun;
    }

    [Benchmark]
    public int FreshProcessToInteractivePark()
    {
        var save = Path.Combine(Path.GetTempPath(), "lagoon-startup-" + Guid.NewGuid().ToString("N"));
        try
        {
            return RunToPark("--headless", "--until-ready", "--data-dir", save);
        }
        finally
        {
            if (Directory.Exists(save))
            {
                Directory.Delete(save, recursive: true);
            }
        }
    }

    /// <summary>Runs the built executable with <paramref name="arguments"/> (which end the run once the park takes taps) and checks that it got there.</summary>
    internal static int RunToPark(params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Executable);
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        using var process = System.Diagnostics.Process.Start(start)!;
        process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 || !output.Contains("park takes taps", StringComparison.Ordinal))
        {
            throw new InvalidOperationException("The game did not reach its park: " + output);
        }
        return process.ExitCode;
    }

    // The built executable of this checkout (build it in Release first).
    internal static string Executable => Path.Combine(Checkout, "src", "Lagoon.Desktop", "bin", "Release", "net10.0", "Lagoon.dll");

    internal static string Checkout
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Lagoon.slnx")))
            {
                folder = folder.Parent;
            }
            return folder?.FullName ?? ".";
        }
    }

    private static HeadlessHost Start()
    {
        var host = new HeadlessHost(new HeadlessHostOptions { TextAssets = new FolderTextAssets(content), RethrowExceptions = false });
        Prepare.State.verbose = false;
        GameStartup.Start(host.Context);
        return host;
    }
}
