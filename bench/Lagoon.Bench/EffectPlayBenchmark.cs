using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Bench;

/// <summary>
/// Ten plays of one shared effect (two emitters, 12 particles a play) at different places, then a
/// frame that simulates them: the cost of a reward burst, with nothing instantiated per play.
/// </summary>
[MemoryDiagnoser]
public class EffectPlayBenchmark
{
    private HeadlessHost host = null!;
    private Node effect = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { RethrowExceptions = false });
        var store = new Node(host.Context, "Templates");
        store.SetActive(false);
        effect = new Node(host.Context, "rewardBurst", store);
        foreach (var (name, burst) in new[] { ("Stars", 11), ("Glow", 1) })
        {
            var emitter = new Node(host.Context, name, effect).AddComponent<ParticleEmitter>();
            emitter.BurstCount = burst;
            emitter.Lifetime = 0.5f;
            emitter.Shape = ParticleShape.Sphere;
        }
        ParticleTemplate.Warm(effect);
        PlayTenAndStep();
    }

    [Benchmark]
    public void PlayTenAndStep()
    {
        for (var i = 0; i < 10; i++)
        {
            ParticleTemplate.Emit(effect, new Vector3(i, 0f, 0f));
        }
        host.RunFrame();
    }
}
