using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Tweening;

public sealed partial class TweenManager
{
    /// <summary>Tweens a value from what <paramref name="getter"/> reads when it starts to <paramref name="end"/>.</summary>
    public Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(getter, setter, end, duration, FloatMath.Instance);

    public Tweener<double> To(Func<double> getter, Action<double> setter, double end, float duration) =>
        Add(getter, setter, end, duration, DoubleMath.Instance);

    /// <summary>Integer tween; values are rounded to the nearest whole number.</summary>
    public Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Add(getter, setter, end, duration, IntMath.Instance);

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(getter, setter, end, duration, Vector2Math.Instance);

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(getter, setter, end, duration, Vector3Math.Instance);

    /// <summary>Rotation tween along the shortest arc.</summary>
    public Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Add(getter, setter, end, duration, QuaternionMath.Instance);

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(getter, setter, end, duration, ColorMath.Instance);

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of game time, as a killable tween.</summary>
    public Sequence DelayedCall(float seconds, Action callback) => Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>A new, empty sequence that starts playing this frame.</summary>
    public Sequence Sequence()
    {
        var s = new Sequence();
        Register(s);
        return s;
    }

    private Tweener<T> Add<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math)
    {
        var t = new Tweener<T>(getter, setter, end, duration, math) { ease = DefaultEase };
        Register(t);
        return t;
    }
}
