using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Tweening;

/// <summary>
/// The tweens of one host, ticked after Update and coroutines, in creation order (so a newer tween
/// on the same value writes last and wins). Tweens whose target node or component was destroyed
/// are killed without completing. Steady frames allocate nothing.
/// </summary>
public sealed partial class TweenManager : IFrameSystem
{
    private readonly EngineContext context;
    private readonly List<Tween> tweens = new();
    private int activeCount;
    private bool needsCompaction;
    private bool ticking;

    internal TweenManager(EngineContext context)
    {
        this.context = context;
        context.AddSystem(FramePhase.AfterUpdate, SystemOrder.Tweens, this);
    }

    /// <summary>Ease of new value tweens that do not set one.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Top-level tweens and sequences still playing or paused (nested ones count with their sequence).</summary>
    public int ActiveCount => activeCount;

    public void Tick(EngineContext ctx, FramePhase phase)
    {
        Compact();
        var scaledNow = context.Time.Time;
        var unscaledNow = context.Time.UnscaledTime;
        var count = tweens.Count;
        ticking = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var t = tweens[i];
                if (t.killed || t.parent is not null)
                {
                    continue;
                }
                if (t.Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
                {
                    t.Kill();
                    continue;
                }
                UpdateOne(t, t.unscaled ? unscaledNow : scaledNow);
            }
        }
        finally
        {
            ticking = false;
        }
        Compact();
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each jumps to its end first. Returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (t.parent is null && !t.killed)
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    /// <summary>Kills the tweens made for <paramref name="target"/>. Returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (t.parent is null && !t.killed && ReferenceEquals(t.Target, target))
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    /// <summary>True while a tween made for <paramref name="target"/> is active.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
        {
            if (t.parent is null && t.IsActive && ReferenceEquals(t.Target, target))
            {
                return true;
            }
        }
        return false;
    }

    internal double Now(bool unscaled) => unscaled ? context.Time.UnscaledTime : context.Time.Time;

    internal void Register(Tween tween)
    {
        tween.manager = this;
        tween.startTime = Now(tween.unscaled);
        tweens.Add(tween);
        activeCount++;
    }

    /// <summary>A tween moved into a sequence.</summary>
    internal void Detach(Tween tween)
    {
        tween.manager = null;
        OnRemoved();
    }

    internal void OnRemoved()
    {
        activeCount--;
        needsCompaction = true;
    }

    private void UpdateOne(Tween t, double now)
    {
        try
        {
            t.Update(now);
        }
        catch (Exception ex) when (!context.RethrowExceptions)
        {
            context.CallbackFailed($"Tween on '{t.Target}' failed and was killed: {ex}");
            t.Kill();
        }
    }

    private void Compact()
    {
        if (!needsCompaction || ticking)
        {
            return;
        }
        needsCompaction = false;
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.killed && t.parent is null)
            {
                tweens[kept++] = t;
            }
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
