/*
 * Checks a particle emitter's bursts, steady emission, lifetimes, motion, capacity and drawing.
 * Make builds an emitter on its own node and applies a test's settings; Play or Emit then creates
 * particles, and running the host moves time forward. Many expected counts rely on the ten-second
 * lifetime that Make sets, which outlasts those runs, so no particle dies unless a test shortens
 * it.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Tests.World;

public class ParticleEmitterTests
{
    private static (WorldFixture F, ParticleEmitter Emitter) Make(Action<ParticleEmitter>? setup = null)
    {
        var f = new WorldFixture();
        var node = new Node(f.Context, "Splash") { Position = new Vector3(1f, -4f, 0f) };
        var emitter = node.AddComponent<ParticleEmitter>();
        // Set before the callback runs, so a test can replace it with a shorter lifetime or a
        // range.
        emitter.Lifetime = 10f;
        setup?.Invoke(emitter);
        return (f, emitter);
    }

    [Fact]
    public void ABurstLivesWithinItsLifetimeRangeThenTheEmitterIsDead()
    {
        var (f, emitter) = Make(e =>
        {
            e.BurstCount = 30;
            e.Lifetime = new FloatRange(0.5f, 1f);
            e.Duration = 0.2f;
        });

        emitter.Play();
        // The burst is created by Play itself, before any frame has run.
        Assert.Equal(30, emitter.ParticleCount);
        // 0.46 s is past the 0.2 s duration but short of the 0.5 s minimum lifetime, so emission
        // has ended while all 30 particles live on. IsPlaying and IsAlive must therefore differ
        // here.
        f.Host.RunFor(0.46f);
        Assert.Equal(30, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
        Assert.True(emitter.IsAlive);
        foreach (var p in emitter.Particles)
        {
            Assert.InRange(p.Lifetime, 0.5f, 1f);
        }

        // Brings the total to 1.06 s, just past the longest possible lifetime of 1 s.
        f.Host.RunFor(0.6f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void GravityBendsWorldSpaceParticlesThatStayWhenTheEmitterMoves()
    {
        var (f, emitter) = Make(e =>
        {
            e.StartSpeed = 3f;
            e.ConeAngle = 0f;
            e.Gravity = new Vector3(0f, -10f, 0f);
        });
        emitter.Node.Rotation = MathEx.Euler(0f, 0f, -90f); // the cone's up now points along +x

        emitter.Emit(1);
        // Moved after the emission: a particle tied to its emitter would end 50 units further
        // along x.
        emitter.Node.Position += new Vector3(50f, 0f, 0f);
        f.Host.RunFor(0.5f);
        var p = emitter.Particles[0];

        // Gravity adds -10 x 0.5 = -5 to y in half a second, while the starting speed of 3 along x
        // is unchanged and covers 1.5 units.
        CameraProjectionTests.AssertNear(new Vector3(3f, -5f, 0f), p.Velocity);
        Assert.Equal(1f + 1.5f, p.Position.X, 2);
        // The exact drop is 1.25; the range leaves room for the error of stepping frame by frame.
        Assert.InRange(p.Position.Y, -4f - 1.35f, -4f - 1.2f); // about g t² / 2 below the start
    }

    [Fact]
    public void DeadSlotsAreReusedAndTheCapacityIsNeverExceeded()
    {
        var (f, emitter) = Make(e =>
        {
            e.Capacity = 5;
            e.Lifetime = 0.1f;
        });

        // Only five slots exist, so three of the eight requested particles are dropped.
        emitter.Emit(8);
        Assert.Equal(5, emitter.ParticleCount);
        f.Host.RunFor(0.2f);
        Assert.Equal(0, emitter.ParticleCount);

        emitter.Emit(3);
        f.Host.RunFrame();
        // Three particles are still alive, so two slots are free and the second request is only
        // partly met. Reaching five again also shows that the slots of the dead particles were
        // reused.
        emitter.Emit(3);
        Assert.Equal(5, emitter.ParticleCount);
        Assert.Equal(5, emitter.Capacity);
    }

    [Theory]
    [InlineData(1f, 1f, 1.1f, 3)]
    [InlineData(2f, 1f, 1.1f, 5)]
    [InlineData(1f, 0.5f, 1.1f, 2)]
    [InlineData(1f, 0f, 1.1f, 1)]
    public void LoopingBurstsEachCycleInScaledSimulatedTime(float simulationSpeed, float timeScale, float seconds, int bursts)
    {
        var (f, emitter) = Make(e =>
        {
            e.BurstCount = 4;
            e.Duration = 0.5f;
            e.Looping = true;
            e.SimulationSpeed = simulationSpeed;
        });
        f.Context.Time.TimeScale = timeScale;

        // A burst comes at the start and after each 0.5 s of simulated time, which is seconds x
        // time scale x simulation speed. 1.1 s gives bursts at 0, 0.5 and 1, so 3; at double speed
        // 2.2 s gives 5; at half time scale 0.55 s gives 2. A time scale of 0 leaves just the
        // burst made by Play.
        emitter.Play();
        f.Host.RunFor(seconds);

        Assert.Equal(4 * bursts, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void StopEndsEmissionButNotLivesAndClearEndsBoth()
    {
        var (f, emitter) = Make(e =>
        {
            e.BurstCount = 2;
            e.RateOverTime = 10f;
            e.Looping = true;
        });

        emitter.Play();
        // The burst gives 2, and 0.51 s at 10 per second gives 5 more.
        f.Host.RunFor(0.51f);
        Assert.Equal(2 + 5, emitter.ParticleCount);

        emitter.Stop();
        f.Host.RunFor(1f);
        Assert.Equal(7, emitter.ParticleCount);
        Assert.True(emitter.IsAlive);

        // Emission has already stopped, so removing the particles leaves nothing to keep the
        // emitter alive.
        emitter.Clear();
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void ParticlesAreDrawnAsBillboardsFadingFromStartToEnd()
    {
        var (f, emitter) = Make(e =>
        {
            e.Lifetime = 1f;
            e.StartSpeed = 0f;
            e.StartSize = 1f;
            e.EndSize = 3f;
            e.StartColor = new Color(1f, 0f, 0f, 1f);
            e.EndColor = new Color(0f, 0f, 1f, 0f);
            e.SpriteName = "bubble";
        });
        var camera = f.ParkCamera();
        emitter.Emit(2);
        // Half of the 1 s lifetime, so each faded value is at its midpoint: size 2 between 1 and
        // 3, and alpha and blue 0.5 between 0 and 1.
        f.Host.RunFor(0.5f);

        var list = new WorldDrawList();
        list.Build(camera);

        Assert.Equal(2, list.Count);
        var item = list.Items[0];
        Assert.True(item.Billboard);
        Assert.Equal("bubble", item.SpriteName);
        Assert.Same(emitter, item.Source);
        Assert.Equal(2f * camera.PixelsPerUnit, item.TopRight.X - item.TopLeft.X, 1);
        Assert.Equal(0.5f, item.Color.A, 2);
        Assert.Equal(0.5f, item.Color.B, 2);
    }
}
