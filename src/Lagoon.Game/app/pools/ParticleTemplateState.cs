using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>The shared effect copies of one host and the roots that hold them.</summary>
internal sealed class ParticleTemplateState
{
    public readonly Dictionary<Node, ParticleTemplate> copies = new();
    public Node? root;
    public Node? moneyRoot;

    public static ParticleTemplateState Current => EngineContext.Current.Service(static _ => new ParticleTemplateState());
}
