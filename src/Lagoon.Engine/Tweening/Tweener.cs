namespace Lagoon.Engine.Tweening;

/// <summary>
/// Tweens one value through a getter and a setter. The start value is read when the tween first
/// passes its delay (so a tween queued behind another starts from wherever that one left it).
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly TweenMath<T> math;
    private T start = default!;
    private T end;
    private bool relative;
    private bool hasFrom;

    /// <summary>Works the end out from the start value when the tween starts (shortest-way angles).</summary>
    internal Func<T, T>? endFromStart;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math)
        : base(duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.end = end;
        this.math = math;
    }

    /// <summary>The value at progress 0 (known once the tween has started or From was called).</summary>
    public T StartValue => start;

    /// <summary>The value at progress 1 (the absolute end once a relative tween has started).</summary>
    public T EndValue => end;

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public Tweener<T> SetRelative(bool isRelative = true)
    {
        if (!started && !hasFrom)
        {
            relative = isRelative;
        }
        return this;
    }

    /// <summary>Plays from <paramref name="from"/> to the current value instead; the value jumps to <paramref name="from"/> at once.</summary>
    public Tweener<T> From(T from)
    {
        if (started)
        {
            return this;
        }
        end = getter();
        start = relative ? math.Add(end, from) : from;
        hasFrom = true;
        setter(start);
        return this;
    }

    /// <summary>Plays from the given end value back to the current value.</summary>
    public Tweener<T> From() => From(end);

    private protected override void OnFirstStart()
    {
        if (hasFrom)
        {
            return;
        }
        start = getter();
        if (endFromStart is not null)
        {
            end = endFromStart(start);
        }
        else if (relative)
        {
            end = math.Add(start, end);
        }
    }

    private protected override void Apply(double local, long loop)
    {
        var eased = EaseProgress(local);
        // Exact ends: a lerp at 1 can miss the end value by a rounding step.
        setter(eased == 1f ? end : eased == 0f ? start : math.Lerp(start, end, eased));
    }
}
