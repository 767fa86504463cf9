using System.Globalization;
using System.Diagnostics;
using Lagoon.Desktop.Gallery;
using Lagoon.Desktop.Host;
using Lagoon.Desktop.Window;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Input;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Raylib.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using Lagoon.Storage.Sqlite;
using Lagoon.Game.I18n;

namespace Lagoon.Desktop;

/// <summary>The composition root: the machine's clock, saves and content wired into one engine context, then a mode.</summary>
internal static class DesktopApp
{
    /// <summary>
    /// Without --frames a headless run still has to end: 600 frames of 1/60 s are ten simulated
    /// seconds.
    /// </summary>
    public const int DefaultHeadlessFrames = 600;

    public static int Run(DesktopOptions options)
    {
        var content = MachinePaths.ContentFolder;
        var data = MachinePaths.DataFolder(options.DataDir);
        TryCreate(data);
        var clock = new SystemWallClock();
        // A run that only copies the save out or in keeps the start backups for real starts.
        var transfer = options.Export is not null || options.Import is not null;
        var assets = new FolderTextAssets(content);
        InputScript? script = null;
        if (options.Script is not null && ReadScript(options.Script, out script) is { } scriptProblem)
        {
            Console.Error.WriteLine(scriptProblem);
            return CommandLine.BadOptionsCode;
        }
        if (options.Gallery is null)
        {
            // Readers built on a worker now are ready when the boot first reads each record.
            _ = Task.Run(DataManager.PrepareReaders);
        }
        // The content check and the save's opening run beside the window's creation, which has to
        // stay on this thread: the window costs as long as both together.
        var opening = Task.Run(() => CheckAndOpenSave(options, assets, data, clock, transfer));
        var window = transfer || options.Headless ? null : WindowOptions(options, content);
        if (window is not null)
        {
            RaylibHost.OpenWindow(window);
        }
        var (problem, opened) = opening.GetAwaiter().GetResult();
        using var save = opened;
        var context = new EngineContext(new EngineOptions
        {
            Seed = Random.Shared.Next(),
            WallClock = clock,
            Preferences = save ?? (IPreferenceStore)new MemoryPreferenceStore(),
            TextAssets = assets,
        });
        context.MakeCurrent();
        ContentCheck.Remember(context, problem);
        if (transfer)
        {
            if (save is null)
            {
                Console.Error.WriteLine(problem!.Message);
                return 1;
            }
            return SaveTransferCommand.Run(context, save, options);
        }
        context.Logger.AddSink(new ConsoleLogSink());
        AnalyticsLog.Of(context).UseFolder(data);
        // The machine's UI language picks the first language; the player's choice in the settings wins later.
        DeviceLanguage.Of(context).CultureName = CultureInfo.CurrentUICulture.Name;
        Prepare.State.verbose = options.Verbose;
        DesktopHost.Install(context, options.Ads);
        return window is null ? RunHeadless(context, options, script) : RunWindow(context, options, script, window, data);
    }

    // Broken content stops the game before the save is even opened: nothing can touch it then.
    private static (ConfigurationException? Problem, SqlitePreferenceStore? Save) CheckAndOpenSave(DesktopOptions options, FolderTextAssets assets, string data, SystemWallClock clock, bool transfer)
    {
        var problem = options.Gallery is null ? ContentCheck.Run(assets) : null;
        var save = problem is null
            ? new SqlitePreferenceStore(new SqliteStoreOptions { Folder = data, Now = () => clock.Now, Backups = !transfer })
            : null;
        return (problem, save);
    }

    // The reason a --script file cannot be played, or null with the parsed script.
    private static string? ReadScript(string path, out InputScript? script)
    {
        script = null;
        try
        {
            script = InputScript.Parse(File.ReadAllText(path));
            return null;
        }
        catch (InputScriptException e)
        {
            return $"{path}: {e.Message}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--script cannot be read: {path} ({e.Message})";
        }
    }

    private static RaylibHostOptions WindowOptions(DesktopOptions options, string content)
    {
        var fonts = Path.Combine(content, "Fonts");
        return new RaylibHostOptions
        {
            Fonts =
            [
                (Path.Combine(fonts, "LagoonRound-Bold.ttf"), "sans:bold"),
                (Path.Combine(fonts, "LagoonSansSC-Bold.otf"), "sans:bold:lang=zh-cn"),
            ],
            Codepoints = TextCodepoints.Collect(content),
            Audio = options.Screenshot is null,
            TargetFps = options.Unthrottled ? -1 : 0,
        };
    }

    // A folder that cannot be made is the save's trouble to report (it then plays from memory), not a crash.
    private static void TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>What the options put on screen: the game (or a gallery) and, under --dev, the developer console.</summary>
    internal static void BuildScene(EngineContext context, DesktopOptions options)
    {
        if (options.Gallery is null)
        {
            GameStartup.Start(context);
        }
        else if (options.Gallery == "stress")
        {
            StressScene.Build(context);
        }
        else
        {
            GalleryScreen.Build(context);
        }
        if (options.Dev)
        {
            DevConsole.Create(context);
        }
        if (ContentCheck.Problem(context) is { } problem)
        {
            Console.Error.WriteLine(problem.Message);
        }
    }

    /// <summary>The exit code of a run: broken content is a failure even when the window showed it.</summary>
    private static int ExitCode(EngineContext context) => ContentCheck.Problem(context) is null ? 0 : 1;

    private static int RunWindow(EngineContext context, DesktopOptions options, InputScript? script, RaylibHostOptions window, string data)
    {
        using var host = new RaylibHost(context, window);
        host.Open();
        // A screenshot run keeps the default window, so its pictures do not depend on the last play.
        var keeper = WindowKeeper.Create(context, options.Screenshot is null ? data : null);
        BuildScene(context, options);
        context.Sounds.RenderAll();
        if (script is not null)
        {
            context.Input.Source = new ScriptInputSource(script, context);
        }
        var stats = host.Run(options.Frames, options.Screenshot, options.UntilReady ? () => ParkTakesTaps(context) : null, options.WarmUpSeconds,
            options.CountRound ? () => RoundUnderway(context) : null);
        keeper.Save();
        if (options.UntilReady)
        {
            PrintReady(stats.Frames);
        }
        if (options.Frames is not null)
        {
            Console.WriteLine(stats.ToString());
        }
        if (options.Screenshot is not null && !File.Exists(Path.GetFullPath(options.Screenshot)))
        {
            Console.Error.WriteLine($"No screenshot was written to {options.Screenshot}.");
            return 1;
        }
        return ExitCode(context);
    }

    private static void PrintReady(int frames)
    {
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(FormattableString.Invariant($"park takes taps {since.TotalSeconds:0.000} s after the process started, frame {frames}"));
    }

    // The loading screens are gone and the park's boot has run its last step.
    internal static bool ParkTakesTaps(EngineContext context) =>
        LoadingManager.State.isLoadingFinish && LoadingManager.State.isLoadSceneFinish && context.FindObjectOfType<GameManager>() is not null;

    private static bool RoundUnderway(EngineContext context) =>
        context.FindObjectOfType<FishingGameManager>()?.Round.gameState is GameState.ProtectQuick or GameState.ProtectSlow or GameState.Down or GameState.Up or GameState.MaxFishUp;

    private static int RunHeadless(EngineContext context, DesktopOptions options, InputScript? script)
    {
        context.Screen.SetSize(540, 960);
        BuildScene(context, options);
        if (ContentCheck.Problem(context) is not null)
        {
            return ExitCode(context);
        }
        if (script is not null)
        {
            context.Input.Source = new ScriptInputSource(script, context);
        }
        var frames = options.Frames ?? DefaultHeadlessFrames;
        const float frameTime = 1f / 60f;
        var samples = new FrameSamples(frames);
        var run = 0;
        for (; run < frames && !context.QuitRequested; run++)
        {
            var allocBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            context.RunFrame(frameTime);
            // Headless frames draw nothing, but the canvas still builds its list as a window would.
            context.UI.BuildDrawList();
            if (context.Time.UnscaledTime >= (options.WarmUpSeconds ?? 0) && (!options.CountRound || RoundUnderway(context)))
            {
                samples.Add(Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocBefore);
            }
            if (options.UntilReady && ParkTakesTaps(context))
            {
                run++;
                break;
            }
        }
        context.NotifyQuit();
        if (options.UntilReady)
        {
            PrintReady(run);
        }
        Console.WriteLine($"frames {run}, frame {samples.Describe()}; {samples.DescribeAllocations()}");
        return 0;
    }
}
