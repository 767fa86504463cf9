/*
 * Supplies the arithmetic that lets one generic tweener animate many value types. The tween
 * manager hands a shared instance to each tweener it makes. The tweener calls Lerp for eased
 * values other than exactly 0 or 1, and Add to turn a relative offset into an absolute value. The
 * instances hold no state, so any number of tweens can share one.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Tweening;

/// <summary>Interpolation and offset of one value type, shared by every tween of that type.</summary>
internal abstract class TweenMath<T>
{
    /// <summary>Unclamped: back and elastic eases pass t outside 0..1.</summary>
    public abstract T Lerp(T a, T b, float t);

    /// <summary>Applies an offset (a relative end value) to a start value.</summary>
    public abstract T Add(T value, T offset);
}

internal sealed class FloatMath : TweenMath<float>
{
    public static readonly FloatMath Instance = new();

    public override float Lerp(float a, float b, float t) => a + (b - a) * t;

    public override float Add(float value, float offset) => value + offset;
}

internal sealed class DoubleMath : TweenMath<double>
{
    public static readonly DoubleMath Instance = new();

    public override double Lerp(double a, double b, float t) => a + (b - a) * t;

    public override double Add(double value, double offset) => value + offset;
}

internal sealed class IntMath : TweenMath<int>
{
    public static readonly IntMath Instance = new();

    /// <summary>
    /// The difference is taken in double, so far-apart ints do not overflow. Math.Round sends ties
    /// to the even number: 0 to 5 at 0.5 gives 2.5, which becomes 2.
    /// </summary>
    public override int Lerp(int a, int b, float t) => (int)Math.Round(a + ((double)b - a) * t);

    public override int Add(int value, int offset) => value + offset;
}

internal sealed class Vector2Math : TweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public override Vector2 Add(Vector2 value, Vector2 offset) => value + offset;
}

internal sealed class Vector3Math : TweenMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public override Vector3 Add(Vector3 value, Vector3 offset) => value + offset;
}

internal sealed class QuaternionMath : TweenMath<Quaternion>
{
    public static readonly QuaternionMath Instance = new();

    /// <summary>
    /// Slerp negates one input when the dot product is negative, which keeps the turn on the
    /// shorter arc.
    /// </summary>
    public override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    /// <summary>The offset turns after the start rotation.</summary>
    public override Quaternion Add(Quaternion value, Quaternion offset) => Quaternion.Normalize(Quaternion.Concatenate(value, offset));
}

internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);

    /// <summary>
    /// Alpha is added like the other channels, so an offset must carry alpha 0 to leave the start
    /// alpha unchanged.
    /// </summary>
    public override Color Add(Color value, Color offset) =>
        new(value.R + offset.R, value.G + offset.G, value.B + offset.B, value.A + offset.A);
}
