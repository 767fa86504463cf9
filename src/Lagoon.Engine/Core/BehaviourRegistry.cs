using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Core;

/// <summary>
/// Every live behaviour of a host in creation order, with the lists the loop walks each phase.
/// Lists are walked by index over the count at the start of the phase, so behaviours created
/// during a phase join from the next frame, and removals are compacted after the frame.
/// </summary>
public sealed class BehaviourRegistry
{
    private readonly EngineContext context;
    private readonly List<Behaviour> all = new();
    private readonly List<Behaviour> fixedUpdates = new();
    private readonly List<Behaviour> updates = new();
    private readonly List<Behaviour> lateUpdates = new();
    private readonly List<Behaviour> pendingStart = new();
    private long creationCounter;
    private bool needsCompaction;

    internal BehaviourRegistry(EngineContext context) => this.context = context;

    /// <summary>Live behaviours, in creation order.</summary>
    public int Count => all.Count;

    internal void Register(Behaviour b)
    {
        b.creationOrder = creationCounter++;
        b.callbacks = BehaviourCallbackCache.For(b.GetType());
        b.registryIndex = all.Count;
        all.Add(b);
        if ((b.callbacks & BehaviourCallbacks.FixedUpdate) != 0)
        {
            fixedUpdates.Add(b);
        }
        if ((b.callbacks & BehaviourCallbacks.Update) != 0)
        {
            updates.Add(b);
        }
        if ((b.callbacks & BehaviourCallbacks.LateUpdate) != 0)
        {
            lateUpdates.Add(b);
        }
        OnActivationChanged(b);
    }

    internal void OnEnabledChanged(Behaviour b) => OnActivationChanged(b);

    /// <summary>Brings a behaviour's Awake/OnEnable/OnDisable in line with its node's activation and its flag.</summary>
    internal void OnActivationChanged(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }
        var nodeActive = b.NodeOrNull is { ActiveInHierarchy: true };
        if (nodeActive && !b.awoken)
        {
            b.awoken = true;
            Invoke(b, static x => x.Awake(), "Awake");
            if (b.IsDestroyed)
            {
                return;
            }
        }
        var shouldBeEnabled = nodeActive && b.Enabled;
        if (shouldBeEnabled && !b.enabledCalled)
        {
            b.enabledCalled = true;
            Invoke(b, static x => x.OnEnable(), "OnEnable");
            if (!b.started && !b.startQueued)
            {
                b.startQueued = true;
                pendingStart.Add(b);
            }
        }
        else if (!shouldBeEnabled && b.enabledCalled)
        {
            b.enabledCalled = false;
            context.Coroutines.StopAll(b);
            Invoke(b, static x => x.OnDisable(), "OnDisable");
        }
    }

    /// <summary>Calls Start on every behaviour waiting for its first frame, including ones those Starts create.</summary>
    internal void RunStarts()
    {
        var count = pendingStart.Count;
        if (count == 0)
        {
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var b = pendingStart[i];
            b.startQueued = false;
            if (!b.started && b.IsActiveAndEnabled)
            {
                b.started = true;
                Invoke(b, static x => x.Start(), "Start");
            }
        }
        // Ones disabled before their Start queue again when enabled; ones added during these Starts wait for the next frame.
        pendingStart.RemoveRange(0, count);
    }

    internal void RunFixedUpdate() => Run(fixedUpdates, static b => b.FixedUpdate(), "FixedUpdate");

    internal void RunUpdate() => Run(updates, static b => b.Update(), "Update");

    internal void RunLateUpdate() => Run(lateUpdates, static b => b.LateUpdate(), "LateUpdate");

    private void Run(List<Behaviour> list, Action<Behaviour> call, string phase)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.started && b.IsActiveAndEnabled)
            {
                Invoke(b, call, phase);
            }
        }
    }

    /// <summary>Tells every active and enabled behaviour about focus, pause or quit; inactive or disabled ones hear nothing.</summary>
    internal void Broadcast(Action<Behaviour> call, string name)
    {
        var count = all.Count;
        for (var i = 0; i < count; i++)
        {
            var b = all[i];
            if (!b.IsDestroyed && b.IsActiveAndEnabled)
            {
                Invoke(b, call, name);
            }
        }
    }

    internal void Destroy(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }
        if (b.enabledCalled)
        {
            b.enabledCalled = false;
            context.Coroutines.StopAll(b);
            Invoke(b, static x => x.OnDisable(), "OnDisable");
        }
        context.Coroutines.StopAll(b);
        if (b.awoken)
        {
            Invoke(b, static x => x.OnDestroy(), "OnDestroy");
        }
        b.IsDestroyed = true;
        needsCompaction = true;
    }

    internal void Compact()
    {
        if (!needsCompaction)
        {
            return;
        }
        needsCompaction = false;
        all.RemoveAll(static b => b.IsDestroyed);
        fixedUpdates.RemoveAll(static b => b.IsDestroyed);
        updates.RemoveAll(static b => b.IsDestroyed);
        lateUpdates.RemoveAll(static b => b.IsDestroyed);
        pendingStart.RemoveAll(static b => b.IsDestroyed);
        for (var i = 0; i < all.Count; i++)
        {
            all[i].registryIndex = i;
        }
    }

    /// <summary>Every live behaviour of type T, in creation order (inactive ones too when asked).</summary>
    public void FindAll<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var b in all)
        {
            if (b is T t && !b.IsDestroyed && (includeInactive || b.IsActiveAndEnabled))
            {
                results.Add(t);
            }
        }
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var b in all)
        {
            if (b is T t && !b.IsDestroyed && (includeInactive || b.IsActiveAndEnabled))
            {
                return t;
            }
        }
        return null;
    }

    private void Invoke(Behaviour b, Action<Behaviour> call, string phase)
    {
        try
        {
            call(b);
        }
        catch (Exception ex) when (!context.RethrowExceptions)
        {
            context.CallbackFailed($"{b.GetType().Name}.{phase} on '{b.NodeOrNull?.Name}' failed: {ex}");
        }
    }
}
