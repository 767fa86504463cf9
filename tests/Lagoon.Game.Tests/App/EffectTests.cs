/*
 * Checks the shared particle copy that ParticleTemplate keeps for each effect node, and the
 * EffectManager's named effects, smoke, build money and pooled footprints. Warm returns the copy
 * registered in PrefabToParticleTempDir or makes one, so the tests call it after a play to reach
 * the copy that emitted. Each test starts with an EffectFixture, which creates the pool and
 * resource managers the effects lean on, and runs host frames before it counts particles.
 */
using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class EffectTests
{
    /// <summary>
    /// Passing true takes in inactive emitters too. The first test reads the result by index and
    /// relies on Burst coming before Trail, the order in which the fixture adds them.
    /// </summary>
    private static ParticleEmitter[] Emitters(ParticleTemplate copy) => copy.Node.GetComponentsInChildren<ParticleEmitter>(true).ToArray();

    [Fact]
    public void OneSharedCopyPerEffectEmitsItsBurstAtEachPlayAndKeepsEarlierParticles()
    {
        var f = new EffectFixture();
        ParticleTemplate.Emit(f.Effect, new Vector3(1f, 0f, 0f));
        ParticleTemplate.Emit(f.Effect, new Vector3(9f, 0f, 0f));
        var copy = ParticleTemplate.Warm(f.Effect);
        Assert.Same(copy, ParticleTemplate.PrefabToParticleTempDir[f.Effect]);
        Assert.Same(ParticleTemplate.ParticleTemplateRoot, copy.Node.Parent);

        // Emission is the template's now: no burst of its own, no rate, room for 1000.
        Assert.Equal(new[] { 5, 1 }, copy.emitCount);
        // Two plays give 2 × 5 burst particles and 2 × 1 trail ones, as Trail's burst of 0 is
        // counted as 1. The fixture's lifetime of 5 seconds and start speed of 0 keep them alive
        // and where they were emitted.
        f.Host.RunFrames(3);
        var (burst, trail) = (Emitters(copy)[0], Emitters(copy)[1]);
        Assert.Equal(ParticleTemplate.MaxParticles, burst.Capacity);
        Assert.False(burst.IsPlaying);
        Assert.Equal(10, burst.ParticleCount);
        Assert.Equal(2, trail.ParticleCount);
        // Five near x = 1 and five near x = 9: the second play moved the shared copy without
        // dragging the first play's particles along.
        Assert.Equal(5, burst.Particles.ToArray().Count(p => p.Position.X < 2f));
        Assert.Equal(5, burst.Particles.ToArray().Count(p => p.Position.X > 8f));
        // The source effect emits nothing itself; only its copy does.
        Assert.Equal(0, f.Burst.ParticleCount);
    }

    [Fact]
    public void WarmWithADestroyedCopyReportsItAndMakesAnother()
    {
        var f = new EffectFixture();
        // A copy that never woke (its template is inactive) cannot unregister itself when destroyed.
        f.Effect.SetActive(false);
        var first = ParticleTemplate.Warm(f.Effect);
        f.Host.Context.Destroy(first.Node);
        f.Host.RunFrame();

        // The dead copy is still registered under the effect, so Warm has to notice that, log the
        // error and replace the entry.
        var second = ParticleTemplate.Warm(f.Effect);
        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "null particle template."));
        Assert.NotSame(first, second);
        Assert.False(second.Node.IsDestroyed);

        // An awake copy forgets itself when destroyed: no report the next time.
        f.Effect.SetActive(true);
        // A second node gets an entry of its own, so the key check below is not mixed up with the
        // first effect's copy.
        var other = new Lagoon.Engine.Core.Node("Other", f.Store);
        var awake = ParticleTemplate.Warm(other);
        f.Host.Context.Destroy(awake.Node);
        f.Host.RunFrame();
        Assert.False(ParticleTemplate.PrefabToParticleTempDir.ContainsKey(other));
        ParticleTemplate.Warm(other);
        // Still one report, the one from the first half: the awake copy had removed its entry, so
        // Warm found nothing stale.
        Assert.Equal(1, f.Host.Logs.Count("null particle template."));
    }

    [Fact]
    public void TheEffectManagerPlaysNamedEffectsWhereAsked()
    {
        var f = new EffectFixture();
        var effects = EffectManager.Create();
        effects.Play("splash", new Vector3(3f, 0f, -2f));
        f.Host.RunFrame();

        // Template gives the source node for a name, and Warm turns that into the shared copy Play
        // used.
        var copy = ParticleTemplate.Warm(effects.Template("splash")!);
        var drops = Emitters(copy).First(e => e.Name == "Drops");
        Assert.Equal(16, drops.ParticleCount);
        // The drops may spread around the point asked for, but by no more than one unit.
        Assert.All(drops.Particles.ToArray(), p => Assert.InRange(Vector3.Distance(p.Position, new Vector3(3f, 0f, -2f)), 0f, 1f));
        Assert.Null(effects.Template("nothing"));
    }

    [Fact]
    public void SmokeAndBuildMoneyPlayAtTheirScales()
    {
        var f = new EffectFixture();
        var effects = EffectManager.Create();
        // A zero scale counts as no scale given and leaves the copy at 1; the call with 2 below
        // then rescales that effect's copy.
        effects.GetSmoke(Vector3.Zero, Vector3.Zero);
        Assert.Equal(Vector3.One, ParticleTemplate.Warm(effects.smoke!).Node.LocalScale);
        effects.GetSmoke(Vector3.Zero, new Vector3(2f));
        Assert.Equal(new Vector3(2f), ParticleTemplate.Warm(effects.smoke!).Node.LocalScale);

        effects.GetBuildMoneyExp(new Vector3(0f, 1f, 0f));
        var money = ParticleTemplate.Warm(effects.buildMoney!);
        Assert.Equal(new Vector3(5f), money.Node.LocalScale);
        // Build money hangs under its own root, unlike the copy in the first test, which sits
        // under ParticleTemplateRoot.
        Assert.Same(ParticleTemplate.moneyRoot, money.Node.Parent);
    }

    [Fact]
    public void FootprintsComeFromTheirPoolAndGoBackAfterThreeSeconds()
    {
        var f = new EffectFixture();
        var effects = EffectManager.Create();
        f.Host.RunFrame();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var print = effects.GetFootprintLeft(new Vector3(2f, 0.02f, 1f), turn)!;
        Assert.Same(effects.Node, print.Parent);
        Assert.Equal(new Vector3(2f, 0.02f, 1f), print.Position);
        f.Host.RunFrame();
        Assert.Equal(1, print.GetComponentInChildren<ParticleEmitter>()!.ParticleCount);

        // Just past the three seconds, the print must be switched off and back in the pool, not
        // destroyed.
        f.Host.RunFor(3.1f);
        Assert.False(print.ActiveSelf);
        Assert.Equal(new[] { print }, effects.footprintLeftPool!.deathPool);
        // The pool holds just this print, so the next request must hand out the same node again.
        Assert.Same(print, effects.GetFootprintLeft(Vector3.Zero, Quaternion.Identity));
    }
}
