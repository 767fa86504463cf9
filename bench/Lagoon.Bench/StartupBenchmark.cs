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
            var start = new System.Diagnostics.ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var a in new[] { Executable, "--headless", "--until-ready", "--data-dir", save })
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
        finally
        {
            if (Directory.Exists(save))
            {
                Directory.Delete(save, recursive: true);
            }
        }
    }

    // The built executable of this checkout (build it in Release first).
    private static string Executable
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Lagoon.slnx")))
            {
                folder = folder.Parent;
            }
            return Path.Combine(folder?.FullName ?? ".", "src", "Lagoon.Desktop", "bin", "Release", "net10.0", "Lagoon.dll");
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
