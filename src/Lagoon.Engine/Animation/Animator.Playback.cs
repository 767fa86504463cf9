using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Animation;

public sealed partial class Animator
{
    private const int MaxLoopsPerAdvance = 64;

    private AnimatorState? current;
    private float currentTime;
    private bool currentFresh;
    private AnimatorState? previous;
    private float previousTime;
    private float fadeElapsed;
    private float fadeDuration;
    private int playVersion;

    /// <summary>Name of the playing state, or null before anything played.</summary>
    public string? CurrentStateName => current?.Name;

    public AnimatorState? CurrentState => current;

    /// <summary>Seconds of one pass of the playing state (0 when none).</summary>
    public float CurrentLength => current?.Length ?? 0f;

    /// <summary>Time over length: a looping state's grows past 1 (its whole part counts passes); a one-shot stops at 1.</summary>
    public float NormalizedTime => current is null ? 0f : currentTime / current.SafeLength;

    /// <summary>Progress through the current pass, in [0, 1) while looping and [0, 1] for a one-shot.</summary>
    public float NormalizedTimeInLoop
    {
        get
        {
            var t = NormalizedTime;
            return current is { Loop: true } ? t - MathF.Floor(t) : Math.Clamp(t, 0f, 1f);
        }
    }

    /// <summary>Seconds left in the current pass.</summary>
    public float RemainingInLoop => CurrentLength * (1f - NormalizedTimeInLoop);

    /// <summary>True while a cross-fade blends the previous state out.</summary>
    public bool IsInTransition => previous is not null;

    /// <summary>Weight of the current state in a cross-fade, 1 outside one.</summary>
    public float TransitionWeight => previous is null || fadeDuration <= 0f ? 1f : Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);

    /// <summary>Is <paramref name="name"/> the playing state (the target, during a cross-fade)?</summary>
    public bool IsInState(string name) => current?.Name == name;

    /// <summary>Switches to a state at once, at a normalised time (0 = its start).</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        var target = Resolve(state);
        if (target is null)
        {
            return;
        }
        previous = null;
        fadeElapsed = fadeDuration = 0f;
        Start(target, normalizedTime);
    }

    /// <summary>
    /// Blends from the playing state into <paramref name="state"/> over <paramref name="duration"/>
    /// seconds; the target starts at <paramref name="normalizedTime"/> and is the current state at once.
    /// </summary>
    public void CrossFade(string state, float duration, float normalizedTime = 0f)
    {
        if (duration <= 0f || current is null)
        {
            Play(state, normalizedTime);
            return;
        }
        var target = Resolve(state);
        if (target is null)
        {
            return;
        }
        previous = current;
        previousTime = currentTime;
        fadeElapsed = 0f;
        fadeDuration = duration;
        Start(target, normalizedTime);
    }

    private void Start(AnimatorState target, float normalizedTime)
    {
        current = target;
        currentTime = ClampTime(target, normalizedTime * target.SafeLength);
        currentFresh = true;
        playVersion++;
    }

    private AnimatorState? Resolve(string name)
    {
        var state = Controller?.Find(name);
        if (state is null)
        {
            Context.Logger.Write(LogLevel.Warning, $"Animator on '{NodeOrNull?.Name}' has no state '{name}'.");
        }
        return state;
    }

    private static float ClampTime(AnimatorState state, float time) =>
        state.Loop ? MathF.Max(0f, time) : Math.Clamp(time, 0f, state.SafeLength);

    private float StateSpeed(AnimatorState state) =>
        Speed * state.Speed * (state.SpeedParameter is null ? 1f : GetFloat(state.SpeedParameter, 1f));

    /// <summary>Moves time on by <paramref name="deltaTime"/> seconds, fires passed events and writes the pose.</summary>
    internal void Advance(float deltaTime)
    {
        if (current is null)
        {
            return;
        }
        var fresh = currentFresh;
        currentFresh = false;
        var dt = fresh ? 0f : MathF.Max(0f, deltaTime);
        if (previous is not null)
        {
            previousTime = ClampTime(previous, previousTime + dt * StateSpeed(previous));
            fadeElapsed += dt * MathF.Max(0f, Speed);
        }
        var state = current;
        var from = currentTime;
        var to = ClampTime(state, from + dt * StateSpeed(state));
        currentTime = to;
        var version = playVersion;
        FireEvents(state, from, to, fresh, version);
        if (version == playVersion && previous is not null && fadeElapsed >= fadeDuration)
        {
            previous = null;
        }
        Sample();
    }

    /// <summary>Fires each event whose time in some pass lies in (from, to], or [from, to] on a state's first frame.</summary>
    private void FireEvents(AnimatorState state, float from, float to, bool includeFrom, int version)
    {
        var events = state.Events;
        if (events.Count == 0 || to < from)
        {
            return;
        }
        var length = state.SafeLength;
        var firstPass = state.Loop ? (int)MathF.Floor(from / length) : 0;
        var lastPass = state.Loop ? (int)MathF.Floor(to / length) : 0;
        lastPass = Math.Min(lastPass, firstPass + MaxLoopsPerAdvance);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = pass * length + e.SecondsIn(length);
                if ((at > from || (includeFrom && at == from)) && at <= to)
                {
                    RaiseEvent(e.Name);
                    if (version != playVersion || current is null)
                    {
                        // A handler switched state: the old state's later events no longer apply.
                        return;
                    }
                }
            }
        }
    }
}
