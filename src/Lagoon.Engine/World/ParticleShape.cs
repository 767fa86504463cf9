namespace Lagoon.Engine.World;

/// <summary>Where an emitter's particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From the node's position, within <see cref="ParticleEmitter.ConeAngle"/> degrees of its up (+y) axis.</summary>
    Cone,

    /// <summary>From a ring of <see cref="ParticleEmitter.Radius"/> in the node's x-z plane, flying outward in that plane.</summary>
    Circle,

    /// <summary>From the node's position, in any direction.</summary>
    Sphere,
}
