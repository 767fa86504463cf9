using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

/// <summary>
/// A burst emitter of world-space particles: once emitted a particle keeps its own position, so
/// moving the emitter and playing again leaves earlier particles where they were. Particles live in
/// a preallocated array of <see cref="Capacity"/> slots (emits beyond it are dropped) and are
/// simulated after LateUpdate in scaled game time times <see cref="SimulationSpeed"/>, with the
/// host's random source. They are drawn as camera-facing quads (circles when no sprite is set),
/// tinted by <see cref="WorldRenderer.Color"/>.
/// </summary>
public sealed partial class ParticleEmitter : WorldRenderer
{
    private Particle[] particles = new Particle[100];
    private int count;

    /// <summary>Most particles alive at once.</summary>
    public int Capacity
    {
        get => particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size != particles.Length)
            {
                Array.Resize(ref particles, size);
                count = Math.Min(count, size);
            }
        }
    }

    /// <summary>Particles emitted at once when a cycle starts (by <see cref="Play"/> and each loop).</summary>
    public int BurstCount { get; set; } = 10;

    /// <summary>Particles per second while playing, on top of the bursts.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Start a new cycle (with its burst) when one ends, until <see cref="Stop"/>.</summary>
    public bool Looping { get; set; }

    /// <summary>Play when enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Multiplies the game time the particles and cycles advance by.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    public FloatRange Lifetime { get; set; } = 1f;

    /// <summary>World units per second at birth.</summary>
    public FloatRange StartSpeed { get; set; } = 2f;

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Ring radius of <see cref="ParticleShape.Circle"/>.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>Acceleration in world units per second squared (e.g. (0, -9.81, 0)).</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Width and height in world units at birth and at death.</summary>
    public float StartSize { get; set; } = 0.5f;

    public float EndSize { get; set; } = 0.5f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Angle at birth in degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;

    public string? SpriteName { get; set; }

    /// <summary>Live particles, oldest slots first; valid until the next emit or simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int ParticleCount => count;

    /// <summary>True while cycles run.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while playing or while any particle lives.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        particles = new Particle[particles.Length];
        count = 0;
        IsPlaying = false;
    }
}
