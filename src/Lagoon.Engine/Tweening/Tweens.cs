/*
 * Gives static access to the tween manager of the current engine context. Calls forward their
 * arguments unchanged, so the tweens made here are registered, ticked and killed by that manager
 * together with those made on it directly.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Tweening;

/// <summary>Shortcuts to the current host's <see cref="TweenManager"/>.</summary>
public static class Tweens
{
    /// <summary>
    /// Looked up on each call and not cached, so a call reaches whichever context is current at
    /// that moment.
    /// </summary>
    private static TweenManager Manager => EngineContext.Current.Tweens;

    /// <summary>
    /// The getter is not read here but when the tween passes its delay, or in From.
    /// </summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Tweener<double> To(Func<double> getter, Action<double> setter, double end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Manager.To(getter, setter, end, duration);

    public static Sequence Sequence() => Manager.Sequence();

    /// <summary>
    /// Built as a sequence of an interval and then the callback, so killing the returned sequence
    /// early cancels the call.
    /// </summary>
    public static Sequence DelayedCall(float seconds, Action callback) => Manager.DelayedCall(seconds, callback);

    /// <inheritdoc cref="TweenManager.KillAll"/>
    public static int KillAll(bool complete = false) => Manager.KillAll(complete);

    /// <inheritdoc cref="TweenManager.Kill"/>
    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    /// <summary>
    /// Compares by reference and counts paused tweens, but not those nested in a sequence.
    /// </summary>
    public static bool IsTweening(object target) => Manager.IsTweening(target);
}
