using Lagoon.Engine.Coroutines;

namespace Lagoon.Engine.Tweening;

/// <summary>
/// Something that plays over time: a value tween (<see cref="Tweener{T}"/>) or a <see cref="Sequence"/>.
/// Its state is a pure function of the time since it was created, so any split of frames gives the
/// same values, and a frame that passes the end lands exactly on the end. A finished or killed
/// tween is dropped by its manager; yield it from a coroutine to wait until then.
/// </summary>
public abstract partial class Tween : ICompletable
{
    internal TweenManager? manager;
    internal Sequence? parent;
    internal double startTime;
    internal double pausedAt;
    internal double lastPosition = -1;
    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal AnimationCurve? easeCurve;
    internal bool unscaled;
    internal bool started;
    internal bool complete;
    internal bool killed;
    internal bool paused;
    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onComplete;
    internal Action? onKill;
    private Func<bool>? isDoneFunc;

    private protected Tween(float duration) => this.duration = MathF.Max(0f, duration);

    /// <summary>Object this tween animates, for <see cref="TweenManager.Kill(object, bool)"/>.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one pass, without delay or loops.</summary>
    public float Duration => duration;

    public float Delay => delay;

    /// <summary>Passes to play; -1 plays forever.</summary>
    public int Loops => loops;

    public LoopType LoopType => loopType;

    public Ease Ease => ease;

    /// <summary>True when it runs on unscaled time (ignores the time scale).</summary>
    public bool IsUnscaled => unscaled;

    /// <summary>Delay plus every pass; infinite for endless loops.</summary>
    public double FullDuration => loops < 0 ? double.PositiveInfinity : delay + (double)duration * loops;

    /// <summary>Seconds played so far, delay included, as of its last update.</summary>
    public float Elapsed => lastPosition < 0 ? 0f : (float)lastPosition;

    /// <summary>Not yet finished, killed or paused.</summary>
    public bool IsPlaying => !killed && !complete && !paused && (parent is null || parent.IsPlaying);

    /// <summary>Reached its end (by time or by <see cref="Complete"/>).</summary>
    public bool IsComplete => complete;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !killed && !complete;

    public bool IsKilled => killed;

    /// <summary>Played past its delay at least once.</summary>
    public bool HasStarted => started;

    /// <summary>Inside a sequence, which drives it; its own controls do nothing then.</summary>
    public bool IsNested => parent is not null;

    bool ICompletable.IsComplete => complete || killed;

    /// <summary>Waiting ends when the tween completes or is killed.</summary>
    Func<bool> ICompletable.IsCompleteFunc => isDoneFunc ??= () => complete || killed;

    /// <summary>Yield this from a coroutine to wait until the tween completes or is killed.</summary>
    public ICompletable WaitForCompletion() => this;

    /// <summary>Sets the state <paramref name="local"/> seconds into pass <paramref name="loop"/> (already mirrored for a backward pass).</summary>
    private protected abstract void Apply(double local, long loop);

    /// <summary>Called once, when the tween first passes its delay (value tweens read their start here).</summary>
    private protected virtual void OnFirstStart()
    {
    }

    /// <summary>Eased progress 0..1 of a pass; a zero-length pass is always at its end.</summary>
    private protected float EaseProgress(double local)
    {
        var progress = duration > 0f ? (float)(local / duration) : 1f;
        return easeCurve is null ? EaseFunctions.Evaluate(ease, progress) : EvaluateCurve(easeCurve, progress);
    }

    private static float EvaluateCurve(AnimationCurve curve, float progress)
    {
        if (curve.Length == 0)
        {
            return progress;
        }
        var first = curve[0].Time;
        var last = curve[curve.Length - 1].Time;
        return curve.Evaluate(first + (last - first) * progress);
    }
}
