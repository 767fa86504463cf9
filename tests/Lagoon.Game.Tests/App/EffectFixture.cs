using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

/// <summary>A host reading the shipped content, and a small hand-made effect of two emitters.</summary>
internal sealed class EffectFixture
{
    public EffectFixture()
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
        });
        // The park's managers that effects lean on: pools for the pooled ones, the catalogue for sprites.
        PoolManager.Create();
        ResourceMgr.Create();
        Store = new Node("Templates");
        Store.SetActive(false);
        Effect = new Node("Sparkle", Store);
        Burst = Emitter("Burst", 5);
        Trail = Emitter("Trail", 0);
    }

    public HeadlessHost Host { get; }

    public Node Store { get; }

    public Node Effect { get; }

    public ParticleEmitter Burst { get; }

    public ParticleEmitter Trail { get; }

    private ParticleEmitter Emitter(string name, int burst)
    {
        var emitter = new Node(name, Effect).AddComponent<ParticleEmitter>();
        emitter.BurstCount = burst;
        // Particles live 5 s and do not move, so a test can count them and tell by position which
        // play made them. The rate and play-on-enable are there for the particle template to
        // override.
        emitter.Lifetime = 5f;
        emitter.StartSpeed = 0f;
        emitter.PlayOnEnable = true;
        emitter.RateOverTime = 10f;
        return emitter;
    }
}
