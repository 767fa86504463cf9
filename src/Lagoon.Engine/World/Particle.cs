using System.Numerics;

namespace Lagoon.Engine.World;

/// <summary>One live particle of an emitter, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    /// <summary>Screen-plane angle in degrees, counter-clockwise.</summary>
    public float Rotation;

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity;

    /// <summary>Age over lifetime, 0 at birth and 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
