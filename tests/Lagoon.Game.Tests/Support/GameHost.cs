using Lagoon.Game.Ui;
using System.Numerics;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Haptics;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.Support;

/// <summary>
/// The real game on a headless host: the shipped content, an in-memory store (unless given one), a
/// hand-set wall clock, counted haptics and a silent audio output that keeps what it played.
/// Frames are 0.02 s, one fixed step each, unless the options say otherwise.
/// </summary>
internal sealed class GameHost : IDisposable
{
    public const float DefaultFrameTime = 0.02f;

    /// <param name="guidanceFinished">
    /// True (the default) saves the beginner guidance as finished in every world, so the park boots
    /// plain; false leaves a fresh save to the guidance.
    /// </param>
    /// <param name="zone">The wall clock's time zone (UTC unless given), for daylight-saving and time-zone cases.</param>
    /// <param name="textAssets">The content to play with; the shipped content folder unless given.</param>
    public GameHost(IPreferenceStore? store = null, DateTime? startTime = null, float frameTime = DefaultFrameTime, bool guidanceFinished = true, TimeZoneInfo? zone = null,
        ITextAssetSource? textAssets = null)
    {
        Store = store ?? new MemoryPreferenceStore();
        if (guidanceFinished)
        {
            FinishGuidance(Store);
        }
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = textAssets ?? new FolderTextAssets(ContentFolder),
            Preferences = Store,
            StartTime = startTime ?? new DateTime(2026, 3, 2, 10, 0, 0),
            TimeZone = zone,
            FrameTime = frameTime,
        });
        Haptics = new CountingHaptics();
        Context.Haptics = Haptics;
        Scenes = SceneRegistry.Of(Context);
        GameStartup.Register(Scenes);
    }

    /// <summary>Saves the beginner guidance of worlds 1 to 3 as finished.</summary>
    public static void FinishGuidance(IPreferenceStore store)
    {
        for (var world = 1; world <= 3; world++)
        {
            store.SetInt(Lagoon.Game.Ui.NoviceGuidance.FinishKey + world, 1);
        }
    }

    /// <summary>The host stops being current: a later node or manager read fails instead of reaching this game.</summary>
    public void Dispose() => Host.Dispose();

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public IPreferenceStore Store { get; }

    public ManualWallClock Clock => Host.ManualClock!;

    public LogCapture Logs => Host.Logs;

    public CountingHaptics Haptics { get; }

    public SceneRegistry Scenes { get; }

    /// <summary>The park's manager, or null when no park is loaded (never creates one).</summary>
    public GameManager? Game => Context.FindObjectOfType<GameManager>();

    /// <summary>The effect player's history: clip names in the order they started.</summary>
    public IEnumerable<string> EffectsPlayed => ((HeadlessAudioOutput)Context.Audio).HeadlessPlayers[1].History.Select(s => s.Clip);

    /// <summary>Forgets the effects played so far (the boot's own interface sounds), so a test hears only what it causes.</summary>
    public void ForgetEffectsPlayed() => ((HeadlessAudioOutput)Context.Audio).HeadlessPlayers[1].ClearHistory();

    /// <summary>
    /// Starts the game as the desktop does: the start-up scene, its loading screen, the park of the
    /// saved world and its boot, until the loading screen has gone.
    /// </summary>
    public GameManager StartGame()
    {
        // The start-up scene would switch logging off for release play; tests read the log.
        Prepare.State.verbose = true;
        GameStartup.Start(Context);
        if (!Host.RunUntil(() => Game is { InitStep: 3 } && LoadingManager.State.isLoadingFinish, 2000))
        {
            throw new InvalidOperationException("The game did not reach a booted park.");
        }
        return Game!;
    }

    /// <summary>
    /// Loads "Scene_" + world straight away (no start-up scene) and runs frames until it is active;
    /// the manager has woken and started, nothing more. An audio manager is made first when the run
    /// has none, so the hub's sounds play.
    /// </summary>
    public GameManager LoadPark(int world = 1)
    {
        Context.MakeCurrent();
        if (AudioManager.instance is null)
        {
            new Node("AudioManager").AddComponent<AudioManager>();
        }
        var load = Scenes.LoadSceneAsync("Scene_" + world);
        if (!Host.RunUntil(() => load.IsDone, 100) || Game is null)
        {
            throw new InvalidOperationException($"Scene_{world} did not load.");
        }
        return Game;
    }

    /// <summary>
    /// Loads the park and runs its boot to the end (the loading screen has been told it may finish).
    /// The boot enters the fishing minigame, as a player sees it; unless asked to stay there, the
    /// fixture closes the fishing panel again so the test starts on the park's main screen.
    /// </summary>
    public GameManager BootPark(int world = 1, bool stayInFishing = false)
    {
        var game = LoadPark(world);
        if (!Host.RunUntil(() => game.InitStep == 3, 100))
        {
            throw new InvalidOperationException($"Scene_{world} did not finish booting.");
        }
        if (!stayInFishing)
        {
            LeaveFishing();
        }
        return game;
    }

    /// <summary>Closes the fishing panel the boot opened, if it did, and waits out the window hand-over.</summary>
    public void LeaveFishing()
    {
        if (!Host.RunUntil(() => UIManager.Instance.IsShowPanel(UIName.FishingPanel), 30))
        {
            return;
        }
        UIManager.Instance.HideUI(UIName.FishingPanel);
        Host.RunFor(0.5f);
    }

    /// <summary>Holds the pointer at a screen point (pixels, origin top-left) for one frame.</summary>
    public void PointerDown(Vector2 screen)
    {
        var snapshot = Context.Input.Snapshot;
        snapshot.PointerPosition = screen;
        snapshot.PointerHeld = true;
        Host.RunFrame();
    }

    public void PointerMove(Vector2 screen)
    {
        Context.Input.Snapshot.PointerPosition = screen;
        Host.RunFrame();
    }

    public void PointerUp(Vector2 screen)
    {
        var snapshot = Context.Input.Snapshot;
        snapshot.PointerPosition = screen;
        snapshot.PointerHeld = false;
        Host.RunFrame();
    }

    /// <summary>Press, move in one step, release there.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        PointerMove(to);
        PointerUp(to);
    }
}
