namespace Lagoon.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks. Tweens added here leave their manager and are driven by the
/// sequence only; build the whole timeline before it starts playing. Callbacks run when the
/// timeline passes their time going forwards (again on every restarted pass).
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<Entry> entries = new();
    private double lastAppendAt;
    private double time = -1;
    private long currentLoop = -1;

    internal Sequence()
        : base(0f)
    {
        ease = Ease.Linear;
    }

    /// <summary>Adds the tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        var at = duration;
        Insert(at, tween);
        lastAppendAt = at;
        return this;
    }

    /// <summary>Adds the tween alongside the last appended one (same start time).</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendAt, tween);

    /// <summary>Adds the tween at <paramref name="atTime"/> seconds into the sequence.</summary>
    public Sequence Insert(float atTime, Tween tween) => Insert((double)atTime, tween);

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Pushes everything added so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureEditable();
        seconds = MathF.Max(0f, seconds);
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i] = entries[i] with { At = entries[i].At + seconds };
        }
        lastAppendAt += seconds;
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        atTime = MathF.Max(0f, atTime);
        entries.Add(new Entry(atTime, null, callback));
        duration = MathF.Max(duration, atTime);
        return this;
    }

    private Sequence Insert(double at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        if (tween == this || tween is Sequence s && s.Contains(this))
        {
            throw new InvalidOperationException("A sequence cannot contain itself.");
        }
        if (tween.parent is not null || tween.started || tween.killed)
        {
            throw new InvalidOperationException("Only a fresh tween can join a sequence (not started, killed or in another sequence).");
        }
        if (tween.loops < 0)
        {
            throw new InvalidOperationException("A tween that loops forever cannot be part of a sequence.");
        }
        at = Math.Max(0, at);
        tween.manager?.Detach(tween);
        tween.parent = this;
        entries.Add(new Entry(at, tween, null));
        duration = (float)Math.Max(duration, at + tween.FullDuration);
        return this;
    }

    private bool Contains(Tween tween)
    {
        foreach (var e in entries)
        {
            if (e.Tween == tween || e.Tween is Sequence s && s.Contains(tween))
            {
                return true;
            }
        }
        return false;
    }

    private void EnsureEditable()
    {
        if (started || killed)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started or been killed.");
        }
    }

    private readonly record struct Entry(double At, Tween? Tween, Action? Callback);
}
