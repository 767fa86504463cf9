namespace Lagoon.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Stops it where it is until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (parent is null && IsActive && !paused)
        {
            paused = true;
            pausedAt = manager?.Now(unscaled) ?? 0;
        }
    }

    /// <summary>Resumes a paused tween from where it stopped.</summary>
    public void Play()
    {
        if (parent is null && paused)
        {
            paused = false;
            startTime += (manager?.Now(unscaled) ?? 0) - pausedAt;
        }
    }

    /// <summary>Jumps to the end (OnComplete runs), then kills it. An endless loop ends on the end value of a forward pass.</summary>
    public void Complete()
    {
        if (parent is not null || !IsActive)
        {
            return;
        }
        if (loops < 0)
        {
            ForceEnd();
        }
        else
        {
            Goto(FullDuration);
        }
        Kill();
    }

    /// <summary>Stops it for good; with <paramref name="complete"/> it first jumps to the end as <see cref="Complete"/> does.</summary>
    public void Kill(bool complete = false)
    {
        if (parent is not null || killed)
        {
            return;
        }
        if (complete && !this.complete)
        {
            Complete();
            return;
        }
        MarkKilled();
        onKill?.Invoke();
    }

    internal virtual void MarkKilled()
    {
        if (killed)
        {
            return;
        }
        killed = true;
        if (parent is null)
        {
            manager?.OnRemoved();
        }
    }

    /// <summary>Called by the manager each frame with its clock.</summary>
    internal void Update(double now)
    {
        if (!paused)
        {
            Goto(now - startTime);
        }
        if (complete && !killed)
        {
            MarkKilled();
            onKill?.Invoke();
        }
    }

    /// <summary>Shows the state at <paramref name="position"/> seconds from its start (delay included).</summary>
    internal void Goto(double position)
    {
        var full = FullDuration;
        position = Math.Clamp(position, 0, full);
        if (position == lastPosition || killed)
        {
            return;
        }
        lastPosition = position;
        if (position < delay && !started)
        {
            return;
        }
        if (!started)
        {
            started = true;
            OnFirstStart();
            onStart?.Invoke();
            if (killed)
            {
                return;
            }
        }
        var span = Math.Max(0, position - delay);
        long loop;
        double local;
        if (position >= full)
        {
            loop = loops - 1;
            local = duration;
        }
        else if (duration <= 0f)
        {
            loop = 0;
            local = 0;
        }
        else
        {
            loop = (long)Math.Floor(span / duration);
            local = span - loop * (double)duration;
        }
        if (loopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            local = duration - local;
        }
        complete = position >= full;
        Apply(local, loop);
        if (killed)
        {
            return;
        }
        onUpdate?.Invoke();
        if (complete && !killed)
        {
            onComplete?.Invoke();
        }
    }

    private void ForceEnd()
    {
        if (!started)
        {
            started = true;
            OnFirstStart();
            onStart?.Invoke();
        }
        complete = true;
        Apply(duration, 0);
        onUpdate?.Invoke();
        onComplete?.Invoke();
    }
}
