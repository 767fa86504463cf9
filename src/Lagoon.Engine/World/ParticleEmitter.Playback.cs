/*
 * Creates, moves and retires particles in a fixed-capacity array whose live entries fill slots 0
 * to count - 1, in no lasting order. Play resets the cycle and fires the first burst; Simulate
 * then advances the live particles each step and, while playing, lets AdvanceCycle add rate
 * emission and the bursts of later cycles. All emission passes through Emit, which asks SpawnPoint
 * for a node-local start.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

public sealed partial class ParticleEmitter
{
    private float cycleTime;
    /// <summary>
    /// Fraction of a particle still owed. At 10 per second and steps of 0.016 it grows by 0.16; the
    /// seventh step reaches 1.12, emits one and keeps 0.12.
    /// </summary>
    private float rateCarry;

    /// <summary>Starts a cycle from time 0 with its burst; already playing, it does nothing.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }
        IsPlaying = true;
        cycleTime = 0f;
        rateCarry = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles run out their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="amount"/> particles now at the node's current placement, playing or not.</summary>
    public void Emit(int amount)
    {
        if (amount <= 0 || NodeOrNull is null)
        {
            return;
        }
        var origin = Node.Position;
        var rotation = Node.Rotation;
        var random = Context.Random;
        // A full array ends the loop, and the particles that did not fit are dropped, not queued.
        for (var i = 0; i < amount && count < particles.Length; i++)
        {
            var (offset, direction) = SpawnPoint(random);
            particles[count++] = new Particle
            {
                Position = origin + Vector3.Transform(offset, rotation),
                Velocity = Vector3.Transform(direction, rotation) * StartSpeed.Sample(random),
                Lifetime = Lifetime.Sample(random),
                Rotation = StartRotation.Sample(random),
                AngularVelocity = AngularVelocity.Sample(random),
            };
        }
    }

    private (Vector3 Offset, Vector3 Direction) SpawnPoint(Time.RandomSource random)
    {
        switch (Shape)
        {
            case ParticleShape.Circle:
            {
                var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
                var dir = new Vector3(cos, 0f, sin);
                // Starts on the rim in the node's x-z plane, heading outwards.
                return (dir * Radius, dir);
            }
            case ParticleShape.Sphere:
            {
                // Uniform height gives uniform directions over a sphere; uniform pitch would crowd
                // the poles.
                var y = random.Range(-1f, 1f);
                var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
                var r = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
                return (Vector3.Zero, new Vector3(r * cos, y, r * sin));
            }
            default:
            {
                // Uniform over the cap of the cone around +y.
                var cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * MathEx.Deg2Rad);
                // A 60 degree cone draws y from 0.5 to 1; 0 degrees always gives straight +y.
                var y = MathEx.LerpUnclamped(1f, cosMax, random.Value);
                var r = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
                var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
                return (Vector3.Zero, new Vector3(r * cos, y, r * sin));
            }
        }
    }

    /// <summary>Ages, moves and retires particles, then emits what the running cycle owes.</summary>
    internal void Simulate(float deltaTime)
    {
        var dt = deltaTime * Math.Max(0f, SimulationSpeed);
        if (dt <= 0f)
        {
            return;
        }
        var gravity = Gravity;
        // Runs backwards so that the particle swapped into a freed slot has already been advanced
        // this step.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle into the freed slot.
                particles[i] = particles[--count];
                continue;
            }
            // Velocity changes first, so the move below uses the new speed.
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
        }
        if (IsPlaying)
        {
            AdvanceCycle(dt);
        }
    }

    private void AdvanceCycle(float dt)
    {
        if (RateOverTime > 0f)
        {
            rateCarry += RateOverTime * dt;
            var due = (int)rateCarry;
            rateCarry -= due;
            Emit(due);
        }
        cycleTime += dt;
        // The floor keeps the loop below finite when Duration is zero or negative.
        var duration = Math.Max(1e-3f, Duration);
        // One long step can finish several cycles: 2.5 seconds at a duration of 1 fires two bursts
        // and leaves 0.5.
        while (cycleTime >= duration)
        {
            if (!Looping)
            {
                IsPlaying = false;
                return;
            }
            cycleTime -= duration;
            Emit(BurstCount);
        }
    }
}
