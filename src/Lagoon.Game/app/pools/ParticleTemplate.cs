using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.App;

/// <summary>
/// The one shared copy of an effect: each play moves it and emits a burst from every emitter, and
/// because particles live in world space the earlier bursts stay where they were.
/// </summary>
public sealed partial class ParticleTemplate : Behaviour
{
    public const int MaxParticles = 1000;

    public List<ParticleEmitter> tempPars = new();
    public List<int> emitCount = new();
    private bool prepared;
    private Node? effect;

    /// <summary>Effect template → its shared copy, for the current host.</summary>
    public static IReadOnlyDictionary<Node, ParticleTemplate> PrefabToParticleTempDir => ParticleTemplateState.Current.copies;

    public static Node? ParticleTemplateRoot => ParticleTemplateState.Current.root;

    public static Node? moneyRoot => ParticleTemplateState.Current.moneyRoot;

    /// <summary>Collects the emitters and takes their emission over: from now on they emit only when played.</summary>
    public void Init()
    {
        tempPars.Clear();
        emitCount.Clear();
        Node.GetComponentsInChildren(true, tempPars);
        foreach (var emitter in tempPars)
        {
            emitter.Capacity = MaxParticles;
            emitCount.Add(emitter.BurstCount > 0 ? emitter.BurstCount : 1);
            // A copy that played on its own when made would leave a stray burst where it was made.
            emitter.Stop();
            emitter.Clear();
            emitter.PlayOnEnable = false;
            emitter.Looping = false;
            emitter.RateOverTime = 0f;
        }
        prepared = true;
    }

    /// <summary>Moves the copy there and emits every emitter's burst at once.</summary>
    public void Play(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (!prepared)
        {
            Init();
        }
        var node = Node;
        node.Position = position;
        node.Rotation = rotation;
        node.LocalScale = scale;
        for (var i = 0; i < tempPars.Count; i++)
        {
            if (!tempPars[i].IsDestroyed)
            {
                tempPars[i].Emit(emitCount[i]);
            }
        }
    }

    protected override void OnDestroy()
    {
        var copies = ParticleTemplateState.Current.copies;
        if (effect is not null && copies.TryGetValue(effect, out var mapped) && mapped == this)
        {
            copies.Remove(effect);
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        tempPars = new List<ParticleEmitter>();
        emitCount = new List<int>();
        prepared = false;
        effect = null;
    }
}
