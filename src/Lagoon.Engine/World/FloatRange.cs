using Lagoon.Engine.Time;

namespace Lagoon.Engine.World;

/// <summary>A value drawn between two bounds; equal bounds give a constant and draw nothing.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public float Sample(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);

    public static implicit operator FloatRange(float value) => new(value, value);
}
