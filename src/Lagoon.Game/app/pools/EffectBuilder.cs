/*
 * Checks effect definitions and builds them into nodes. EffectLibrary.Register calls Check before
 * it stores a definition, and the template factory it registers calls Build later. Both go through
 * the same Shape, Range and Vector helpers, so a wrong array length or an unknown shape throws at
 * registration and not when the effect is first built.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>Turns an effect definition into a node tree of configured emitters.</summary>
internal static class EffectBuilder
{
    /// <summary>Throws <see cref="ConfigurationException"/> for a definition that cannot be built.</summary>
    public static void Check(EffectDefinition effect)
    {
        if (string.IsNullOrEmpty(effect.name))
        {
            throw new ConfigurationException(EffectLibrary.ResourcePath, "an effect has no name.");
        }
        // An effect without emitters passes and builds as a bare root node.
        foreach (var e in effect.emitters)
        {
            // The converted values are dropped here; the calls matter for the exceptions they
            // throw.
            Range(e.lifetime, "lifetime");
            Range(e.speed, "speed");
            Range(e.rotation, "rotation");
            Range(e.spin, "spin");
            Vector(e.gravity, "gravity");
            Vector(e.offset, "offset");
            Shape(effect, e);
        }
    }

    public static Node Build(EffectDefinition effect, Node parent)
    {
        var root = new Node(parent.Context, effect.name, parent);
        foreach (var e in effect.emitters)
        {
            // The offset is local to the root, so placing the root moves its emitters together.
            var node = new Node(parent.Context, e.name, root) { LocalPosition = Vector(e.offset, "offset") };
            var emitter = node.AddComponent<ParticleEmitter>();
            emitter.Capacity = e.capacity;
            emitter.BurstCount = e.burst;
            emitter.RateOverTime = e.rate;
            emitter.Duration = e.duration;
            emitter.Looping = e.looping;
            emitter.PlayOnEnable = e.playOnEnable;
            emitter.Lifetime = Range(e.lifetime, "lifetime");
            emitter.StartSpeed = Range(e.speed, "speed");
            emitter.Shape = Shape(effect, e);
            emitter.ConeAngle = e.coneAngle;
            emitter.Radius = e.radius;
            emitter.Gravity = Vector(e.gravity, "gravity");
            emitter.StartSize = e.startSize;
            emitter.EndSize = e.endSize;
            emitter.StartColor = e.startColor;
            emitter.EndColor = e.endColor;
            emitter.StartRotation = Range(e.rotation, "rotation");
            emitter.AngularVelocity = Range(e.spin, "spin");
            emitter.SpriteName = string.IsNullOrEmpty(e.sprite) ? null : e.sprite;
        }
        return root;
    }

    /// <summary>
    /// TryParse also accepts numeric text, so "99" could parse to a value the enum does not have;
    /// IsDefined turns that away. Names are matched with case: "Cone" and "cone" are not the same.
    /// </summary>
    private static ParticleShape Shape(EffectDefinition effect, EmitterDefinition e) =>
        Enum.TryParse<ParticleShape>(e.shape, out var shape) && Enum.IsDefined(shape)
            ? shape
            : throw new ConfigurationException(EffectLibrary.ResourcePath, $"effect '{effect.name}': unknown shape '{e.shape}'.");

    /// <summary>
    /// [0.6] becomes a constant through the conversion from float to FloatRange, and [1, 2] a range
    /// from 1 to 2. An empty array throws like one with three numbers.
    /// </summary>
    private static FloatRange Range(float[] values, string field) => values.Length switch
    {
        1 => values[0],
        2 => new FloatRange(values[0], values[1]),
        _ => throw new ConfigurationException(EffectLibrary.ResourcePath, $"'{field}' needs one or two numbers."),
    };

    /// <summary>
    /// There is no shorthand here: gravity and offset must list x, y and z even when they are
    /// equal.
    /// </summary>
    private static Vector3 Vector(float[] values, string field) => values.Length == 3
        ? new Vector3(values[0], values[1], values[2])
        : throw new ConfigurationException(EffectLibrary.ResourcePath, $"'{field}' needs three numbers.");
}
