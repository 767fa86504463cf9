using Lagoon.Engine.Content;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;

namespace Lagoon.Engine.Core;

/// <summary>
/// Everything process-wide for one host: time, scenes, behaviours, coroutines, saves, content,
/// randomness and the wall clock. Two hosts share nothing; the game's static facades read
/// <see cref="Current"/>: the context entered last on this thread (<see cref="Enter"/>, or a host
/// made and not yet disposed). Making a context does not make it current. Engine systems add
/// themselves in partial files of this class.
/// </summary>
public sealed partial class EngineContext : IDisposable
{
    [ThreadStatic]
    private static EngineContext? current;

    // Indexed by each service type's slot: a lookup on every shown amount is one array read.
    private object?[] services = new object?[16];
    private readonly List<(SystemOrder Order, IFrameSystem System)>[] systems;
    private long nodeIds;

    public EngineContext(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        systems = new List<(SystemOrder, IFrameSystem)>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i] = new List<(SystemOrder, IFrameSystem)>();
        }
        Time = new GameTime();
        Logger = new Logger();
        Random = new RandomSource(options.Seed);
        WallClock = options.WallClock ?? new ManualWallClock(new DateTime(2026, 1, 1, 12, 0, 0));
        Preferences = options.Preferences ?? new MemoryPreferenceStore();
        TextAssets = options.TextAssets ?? new MemoryTextAssets();
        RethrowExceptions = options.RethrowExceptions;
        Behaviours = new BehaviourRegistry(this);
        Coroutines = new CoroutineScheduler(this);
        Scenes = new SceneList(this);
        Templates = new TemplateRegistry(this);
    }

    /// <summary>The context of the host running on this thread.</summary>
    public static EngineContext Current =>
        current ?? throw new InvalidOperationException(
            "No engine host is current on this thread: make a host (HeadlessHost) or enter a context (EngineContext.Enter) before making nodes or reaching the game's managers.");

    public static bool HasCurrent => current is not null;

    /// <summary>The current context, or null with none: one read where a caller needs both answers.</summary>
    public static EngineContext? CurrentOrNull => current;

    public GameTime Time { get; }

    public Logger Logger { get; }

    public RandomSource Random { get; }

    public IWallClock WallClock { get; set; }

    public IPreferenceStore Preferences { get; set; }

    public ITextAssetSource TextAssets { get; set; }

    public BehaviourRegistry Behaviours { get; }

    public CoroutineScheduler Coroutines { get; }

    public SceneList Scenes { get; }

    public TemplateRegistry Templates { get; }

    /// <summary>When true an exception in a callback propagates (tests); otherwise it is logged and the frame goes on.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>True between the start and the end of a frame.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Set by the game to ask the host to close the application.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised whenever nodes are added, moved, (de)activated or removed.</summary>
    public int HierarchyVersion { get; private set; }

    /// <summary>Makes this context the current one on this thread, with no way back (a host's own thread).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Makes this context current until the scope is disposed, which restores the one before.</summary>
    public ContextScope Enter()
    {
        var previous = current;
        current = this;
        return new ContextScope(this, previous);
    }

    /// <summary>Ends this context's time as current on this thread; entering it again is allowed.</summary>
    public void Dispose()
    {
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }

    internal static void Restore(EngineContext entered, EngineContext? previous)
    {
        // A scope left after its context was disposed (or another was made current) leaves that be.
        if (ReferenceEquals(current, entered))
        {
            current = previous;
        }
    }

    internal long NextNodeId() => ++nodeIds;

    internal void NotifyHierarchyChanged() => HierarchyVersion++;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Adds a system that is not the engine's own (a tool, a test step): it ticks after the engine's in its phase.</summary>
    public void AddSystem(FramePhase phase, IFrameSystem system) => AddSystem(phase, SystemOrder.Others, system);

    public void RemoveSystem(FramePhase phase, IFrameSystem system)
    {
        var list = systems[(int)phase];
        list.RemoveAll(entry => ReferenceEquals(entry.System, system));
    }

    /// <summary>Adds a system the loop ticks at <paramref name="phase"/> every frame, at its <paramref name="order"/>.</summary>
    public void AddSystem(FramePhase phase, SystemOrder order, IFrameSystem system)
    {
        var list = systems[(int)phase];
        var at = list.Count;
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i].System, system))
            {
                return;
            }
            if (at == list.Count && list[i].Order > order)
            {
                at = i;
            }
        }
        list.Insert(at, (order, system));
    }

    /// <summary>A per-host service created on first use (one instance per host and type).</summary>
    public T Service<T>(Func<EngineContext, T> create) where T : class
    {
        if (TryGetService<T>() is { } service)
        {
            return service;
        }
        service = create(this);
        SetService(service);
        return service;
    }

    public T? TryGetService<T>() where T : class
    {
        var slot = ServiceSlot<T>.Index;
        return slot < services.Length ? (T?)services[slot] : null;
    }

    public void SetService<T>(T service) where T : class
    {
        var slot = ServiceSlot<T>.Index;
        if (slot >= services.Length)
        {
            Array.Resize(ref services, Math.Max(slot + 1, services.Length * 2));
        }
        services[slot] = service;
    }

    // A fixed number for each service type, the same in every host (the types, not their instances, are shared).
    private static class ServiceSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref serviceTypes) - 1;
    }

    private static int serviceTypes;

    private void TickSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            // A system also runs game code (a button's click, a scene's build): its failure is the
            // game's, so it is logged like a behaviour's and the frame's saves are dropped.
            try
            {
                list[i].System.Tick(this, phase);
            }
            catch (Exception ex) when (!RethrowExceptions)
            {
                CallbackFailed($"{list[i].GetType().Name} at {phase} failed: {ex}");
            }
        }
    }
}
