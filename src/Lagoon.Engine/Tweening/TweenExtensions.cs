namespace Lagoon.Engine.Tweening;

/// <summary>Fluent settings for any tween; set them in the frame the tween is made.</summary>
public static class TweenExtensions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        tween.easeCurve = null;
        return tween;
    }

    /// <summary>Eases by a curve read across its keyed span (keys from 0 to 1 give value at progress).</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.easeCurve = curve ?? throw new ArgumentNullException(nameof(curve));
        return tween;
    }

    /// <summary>Waits this many seconds before starting (and before reading its start value).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = MathF.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> passes (-1 forever); the delay comes once, before the first.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween ignores the time scale (keeps playing while the game is paused).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        if (tween.unscaled != unscaled && tween.manager is { } m)
        {
            // Keep the time already played when switching clocks.
            var shift = m.Now(unscaled) - m.Now(tween.unscaled);
            tween.startTime += shift;
            tween.pausedAt += shift;
        }
        tween.unscaled = unscaled;
        return tween;
    }

    /// <summary>Names the object this tween animates, for kill-by-target.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs once, when the tween passes its delay.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.onStart = callback;
        return tween;
    }

    /// <summary>Runs after every update of the value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end (not when killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>Runs when the tween is removed: after completing or when killed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }
}
