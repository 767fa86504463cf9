using Lagoon.Engine.Content;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Engine.Time;

namespace Lagoon.Engine.Core;

/// <summary>
/// Everything process-wide for one host: time, scenes, behaviours, coroutines, saves, content,
/// randomness and the wall clock. Two hosts share nothing; the game's static facades read
/// <see cref="Current"/>, which a host sets while it runs. Engine systems add themselves in
/// partial files of this class.
/// </summary>
public sealed partial class EngineContext
{
    [ThreadStatic]
    private static EngineContext? current;

    private readonly Dictionary<Type, object> services = new();
    private readonly List<IFrameSystem>[] systems;
    private long nodeIds;

    public EngineContext(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        systems = new List<IFrameSystem>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i] = new List<IFrameSystem>();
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
        current ??= this;
    }

    /// <summary>The context of the host running on this thread.</summary>
    public static EngineContext Current =>
        current ?? throw new InvalidOperationException("No engine context is current: create a host (or an EngineContext) first.");

    public static bool HasCurrent => current is not null;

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

    /// <summary>Makes this context the current one on this thread.</summary>
    public void MakeCurrent() => current = this;

    internal long NextNodeId() => ++nodeIds;

    internal void NotifyHierarchyChanged() => HierarchyVersion++;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Adds a system the loop ticks at <paramref name="phase"/> every frame, in the order added.</summary>
    public void AddSystem(FramePhase phase, IFrameSystem system)
    {
        var list = systems[(int)phase];
        if (!list.Contains(system))
        {
            list.Add(system);
        }
    }

    public void RemoveSystem(FramePhase phase, IFrameSystem system) => systems[(int)phase].Remove(system);

    /// <summary>A per-host service created on first use (one instance per host and type).</summary>
    public T Service<T>(Func<EngineContext, T> create) where T : class
    {
        if (!services.TryGetValue(typeof(T), out var service))
        {
            service = create(this);
            services[typeof(T)] = service;
        }
        return (T)service;
    }

    public T? TryGetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    private void TickSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Tick(this, phase);
        }
    }
}
