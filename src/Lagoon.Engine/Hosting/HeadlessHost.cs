using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;

namespace Lagoon.Engine.Hosting;

/// <summary>
/// Runs a fresh engine context with no window: frames of a known length, a hand-set wall clock,
/// an in-memory store (unless given one) and a log capture. Tests and benchmarks drive the game here.
/// A new host is current on its thread until it is disposed, another host is made, or another
/// context is entered; running or searching it makes it current again.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public HeadlessHost(HeadlessHostOptions? options = null)
    {
        options ??= new HeadlessHostOptions();
        Clock = options.WallClock ?? new ManualWallClock(options.StartTime, options.TimeZone);
        Context = new EngineContext(new EngineOptions
        {
            Seed = options.Seed,
            WallClock = Clock,
            Preferences = options.Preferences ?? new MemoryPreferenceStore(),
            TextAssets = options.TextAssets ?? new MemoryTextAssets(),
            RethrowExceptions = options.RethrowExceptions,
        });
        Context.MakeCurrent();
        Logs = new LogCapture();
        Context.Logger.AddSink(Logs);
        FrameTime = options.FrameTime;
    }

    public EngineContext Context { get; }

    public IWallClock Clock { get; }

    /// <summary>The hand-set clock, when the host made its own.</summary>
    public ManualWallClock? ManualClock => Clock as ManualWallClock;

    public LogCapture Logs { get; }

    public IPreferenceStore Preferences => Context.Preferences;

    /// <summary>Real seconds of each frame unless a call says otherwise.</summary>
    public float FrameTime { get; set; }

    public int FramesRun { get; private set; }

    /// <summary>No longer current on this thread: a node made after this fails unless another host is current.</summary>
    public void Dispose() => Context.Dispose();

    public void RunFrame(float? seconds = null)
    {
        Context.MakeCurrent();
        Context.RunFrame(seconds ?? FrameTime);
        FramesRun++;
    }

    public void RunFrames(int count, float? seconds = null)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(seconds);
        }
    }

    /// <summary>Runs frames until <paramref name="realSeconds"/> have passed (at least one frame).</summary>
    public void RunFor(float realSeconds, float? frameSeconds = null)
    {
        var dt = frameSeconds ?? FrameTime;
        var frames = Math.Max(1, (int)Math.Ceiling(realSeconds / dt - 1e-6));
        RunFrames(frames, dt);
    }

    /// <summary>Runs frames until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            RunFrame();
        }
        return condition();
    }

    /// <summary>
    /// Runs frames until the condition holds; if it does not within <paramref name="maxFrames"/>, fails
    /// here, naming <paramref name="what"/> never happened, rather than at a later, unrelated check.
    /// </summary>
    public void RunUntilOrFail(Func<bool> condition, int maxFrames, string what)
    {
        if (!RunUntil(condition, maxFrames))
        {
            throw new TimeoutException($"Waited {maxFrames} frames for {what}; it never happened.");
        }
    }

    /// <summary>
    /// Finds a node by path from the root nodes of every loaded scene: the first segment names a
    /// root node ("UIRoot/MainPanel/Plane/GameStart").
    /// </summary>
    public Node? Find(string path)
    {
        Context.MakeCurrent();
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var scene in Context.Scenes.Loaded)
        {
            foreach (var root in scene.RootNodes)
            {
                if (root.IsDestroyed || root.Name != rootName)
                {
                    continue;
                }
                var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/> but fails with the path in the message.</summary>
    public Node Get(string path) => Find(path) ?? throw new InvalidOperationException($"No node at '{path}'.");
}
