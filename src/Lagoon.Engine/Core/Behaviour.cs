using System.Collections;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Engine.Core;

/// <summary>
/// A component with a lifecycle. Order for one behaviour: <c>Awake</c> when it is first attached to
/// (or its node first becomes) active in the hierarchy, then <c>OnEnable</c>; <c>Start</c> once, at the
/// start of the next frame it takes part in (a behaviour created during frame N starts in frame N+1),
/// before its first <c>FixedUpdate</c> and <c>Update</c>. Within a frame: fixed steps (each calls every
/// <c>FixedUpdate</c>), then every <c>Update</c>, then coroutines and tweens, then every
/// <c>LateUpdate</c>, then deferred destruction. Within a phase behaviours run in creation order.
/// Disabling or deactivating stops the behaviour's coroutines and calls <c>OnDisable</c>;
/// destruction calls <c>OnDestroy</c> at the end of the frame. Focus, pause and quit reach only
/// behaviours that are active and enabled at that moment.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal bool startQueued;
    internal int registryIndex = -1;
    internal long creationOrder;
    internal BehaviourCallbacks callbacks;

    internal void ResetLifecycleForClone()
    {
        awoken = false;
        started = false;
        enabledCalled = false;
        startQueued = false;
        registryIndex = -1;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            Context.Behaviours.OnEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && NodeOrNull is { ActiveInHierarchy: true };

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs the routine up to its first yield now, then once per frame as its waits allow.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Context.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            Context.Coroutines.Stop(coroutine);
        }
    }

    public void StopAllCoroutines() => Context.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (or real time).</summary>
    public Coroutine Delay(float seconds, Action action, bool realtime = false) =>
        StartCoroutine(DelayRoutine(seconds, action, realtime));

    private static IEnumerator DelayRoutine(float seconds, Action action, bool realtime)
    {
        yield return realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
        action();
    }
}
