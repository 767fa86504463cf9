using System.Diagnostics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Raylib.Audio;
using Lagoon.Engine.Raylib.Input;
using Lagoon.Engine.Raylib.Rendering;
using Lagoon.Engine.Raylib.Text;
using Raylib_cs;

namespace Lagoon.Engine.Raylib.Hosting;

/// <summary>
/// The native window around one engine context: feeds real frame times and window input to the
/// engine, reports focus and quit, and draws the world and the canvases every frame.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly EngineContext context;
    private readonly RaylibHostOptions options;
    private SpriteTextures? textures;
    private FontSet? fonts;
    private RaylibAudioOutput? audio;
    private WorldDrawer? world;
    private CanvasRenderer? canvas;
    private bool focused = true;
    private bool open;

    public RaylibHost(EngineContext context, RaylibHostOptions options)
    {
        this.context = context;
        this.options = options;
    }

    public EngineContext Context => context;

    /// <summary>Seconds the last frame spent updating and submitting its drawing (no waiting, no present).</summary>
    public double LastWorkSeconds { get; private set; }

    public FontSet Fonts => fonts ?? throw new InvalidOperationException("The window is not open.");

    /// <summary>
    /// Creates the native window on this thread, before any engine context exists, so that a start
    /// can do other work meanwhile; <see cref="Open"/> then takes this window instead of making one.
    /// </summary>
    public static void OpenWindow(RaylibHostOptions options)
    {
        if (Raylib_cs.Raylib.IsWindowReady())
        {
            return;
        }
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib_cs.Raylib.InitWindow(options.Width, options.Height, options.Title);
        // Escape is the game's back key, never "close the window".
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
    }

    public void Open()
    {
        OpenWindow(options);
        var fps = options.TargetFps == 0 ? context.Time.TargetFrameRate : options.TargetFps;
        Raylib_cs.Raylib.SetTargetFPS(Math.Max(0, fps));
        open = true;

        fonts = FontLoader.Open(context.Logger, options.Fonts.ToArray());
        fonts.Prepare(Enumerable.Range(0x20, 0x5F).Concat(options.Codepoints));
        // Sprites bake on a worker from their definition on, behind the splash and loading screens.
        context.Sprites.BakeInBackground();
        textures = new SpriteTextures(context.Sprites, context.Logger);
        world = new WorldDrawer(textures, fonts);
        canvas = new CanvasRenderer(textures, fonts);
        context.UI.TextMeasurer = fonts;
        context.UI.SpriteSizes = textures;
        context.Input.Source = new RaylibInputSource();
        if (options.Audio)
        {
            audio = RaylibAudioOutput.TryOpen(context.Logger);
            if (audio is not null)
            {
                context.Audio = audio;
            }
        }
        UpdateScreen();
    }

    /// <summary>True once the player closed the window or the game asked to quit.</summary>
    public bool ShouldClose => !open || Raylib_cs.Raylib.WindowShouldClose() || context.QuitRequested;

    /// <summary>Runs one frame of the engine on the real frame time, then draws it.</summary>
    public void Frame(Action? beforePresent = null)
    {
        UpdateScreen();
        var hasFocus = Raylib_cs.Raylib.IsWindowFocused();
        if (hasFocus != focused)
        {
            focused = hasFocus;
            context.NotifyFocus(hasFocus);
        }
        var start = Stopwatch.GetTimestamp();
        context.RunFrame(Raylib_cs.Raylib.GetFrameTime());
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(28, 127, 196, 255));
        Rlgl.DisableBackfaceCulling();
        world!.Draw(context, context.Screen.Width, context.Screen.Height);
        canvas!.Draw(context.UI.BuildDrawList());
        Rlgl.DrawRenderBatchActive();
        LastWorkSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        beforePresent?.Invoke();
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>
    /// Runs frames until the window closes, the game quits or <paramref name="frames"/> have run;
    /// with <paramref name="screenshot"/> the last frame is saved there as PNG; <paramref name="until"/>
    /// ends the run after the first frame it answers true for; the statistics leave out the frames of
    /// the first <paramref name="warmUpSeconds"/> of play (unless given, the first 30 frames, at most
    /// half of a short run) and, with
    /// <paramref name="counts"/>, every frame after which it answers false.
    /// </summary>
    public FrameStats Run(int? frames = null, string? screenshot = null, Func<bool>? until = null, double? warmUpSeconds = null, Func<bool>? counts = null)
    {
        var warmUp = frames is { } n ? Math.Min(n / 2, 30) : 30;
        var stats = new FrameStats(frames is { } count ? Math.Max(1, count) : 36_000);
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!ShouldClose && (frames is null || stats.Frames < frames))
        {
            var isLast = frames is { } total && stats.Frames == total - 1;
            var allocBefore = GC.GetAllocatedBytesForCurrentThread();
            // A picture shows every sprite, however late its bake.
            textures!.WaitForBakes = isLast && screenshot is not null;
            Frame(isLast && screenshot is not null ? () => SaveScreenshot(screenshot) : null);
            var end = clock.Elapsed.TotalSeconds;
            var allocAfter = GC.GetAllocatedBytesForCurrentThread();
            stats.Frames++;
            var warm = warmUpSeconds is { } seconds ? context.Time.UnscaledTime >= seconds : stats.Frames > warmUp;
            if (warm && !isLast && (counts is null || counts()))
            {
                stats.Intervals.Add(end - last, 0);
                stats.Work.Add(LastWorkSeconds, allocAfter - allocBefore);
            }
            last = end;
            if (until is not null && until())
            {
                break;
            }
        }
        return stats;
    }

    private void UpdateScreen()
    {
        var w = Raylib_cs.Raylib.GetScreenWidth();
        var h = Raylib_cs.Raylib.GetScreenHeight();
        if (w > 0 && h > 0)
        {
            context.Screen.SetSize(w, h);
        }
    }

    private void SaveScreenshot(string path)
    {
        // Read the back buffer before it is presented; raylib's own screenshot writes relative to the working folder.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!Raylib_cs.Raylib.ExportImage(image, full))
        {
            context.Logger.Write(LogLevel.Error, $"Could not write the screenshot {full}.");
        }
        Raylib_cs.Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        context.NotifyQuit();
        audio?.Dispose();
        textures?.Dispose();
        fonts?.Dispose();
        Raylib_cs.Raylib.CloseWindow();
        open = false;
    }
}
