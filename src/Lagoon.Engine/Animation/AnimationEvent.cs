namespace Lagoon.Engine.Animation;

/// <summary>A named moment of a state: at <see cref="Time"/> seconds, or at that fraction of the length when normalised.</summary>
public readonly record struct AnimationEvent(string Name, float Time, bool Normalized = false)
{
    public static AnimationEvent AtSeconds(string name, float seconds) => new(name, seconds);

    public static AnimationEvent AtNormalized(string name, float normalizedTime) => new(name, normalizedTime, true);

    /// <summary>Seconds into a state of <paramref name="length"/>, kept within the state.</summary>
    public float SecondsIn(float length) => Math.Clamp(Normalized ? Time * length : Time, 0f, length);
}
