/*
 * Drives a sequence's entries from one playhead, time. Apply turns a pass's local time into a
 * playhead target, first closing the pass being left when the loop number changes. MoveTo then
 * carries the playhead there, running callbacks and handing each child tween its own position
 * through Goto. Callbacks can kill the sequence midway, so the loops recheck killed.
 */
namespace Lagoon.Engine.Tweening;

public sealed partial class Sequence
{
    private protected override void Apply(double local, long loop)
    {
        // Linear time stays exact, so parts start and end on their own times.
        var target = ease == Ease.Linear && easeCurve is null ? local : EaseProgress(local) * (double)duration;
        if (loop != currentLoop)
        {
            if (currentLoop >= 0)
            {
                // Finish the pass being left, then turn (yoyo) or rewind (restart).
                var forward = loopType == LoopType.Restart || (currentLoop & 1) == 0;
                // A forward pass closes at its full duration, a backward yoyo pass at 0.
                MoveTo(forward ? duration : 0);
                if (killed)
                {
                    return;
                }
                if (loopType == LoopType.Restart)
                {
                    Rewind();
                }
            }
            currentLoop = loop;
        }
        MoveTo(target);
    }

    /// <summary>
    /// Children are marked directly because Kill ignores a tween with a parent; their onKill does
    /// not run.
    /// </summary>
    internal override void MarkKilled()
    {
        base.MarkKilled();
        foreach (var e in entries)
        {
            e.Tween?.MarkKilled();
        }
    }

    private void MoveTo(double target)
    {
        var from = time;
        if (target == from)
        {
            return;
        }
        time = target;
        if (target > from)
        {
            for (var i = 0; i < entries.Count && !killed; i++)
            {
                var e = entries[i];
                if (e.Callback is not null)
                {
                    // Open at the start and closed at the end, so a callback at 1 s runs on the
                    // move 0.9 to 1 and not again on 1 to 1.1.
                    if (from < e.At && e.At <= target)
                    {
                        e.Callback();
                    }
                }
                else if (target >= e.At || e.Tween!.started)
                {
                    // Goto clamps, so a child already passed settles on its end.
                    e.Tween!.Goto(target - e.At);
                }
            }
            return;
        }
        for (var i = entries.Count - 1; i >= 0 && !killed; i--)
        {
            var e = entries[i];
            if (e.Tween is { started: true })
            {
                e.Tween.Goto(target - e.At);
            }
        }
    }

    /// <summary>Puts every started tween back to its start, last first, so earlier ones win on a shared target.</summary>
    private void Rewind()
    {
        for (var i = entries.Count - 1; i >= 0 && !killed; i--)
        {
            var e = entries[i];
            if (e.Tween is { started: true })
            {
                e.Tween.Goto(0);
            }
        }
        // Below every entry time, so callbacks at 0 run again.
        time = -1;
    }
}
