namespace Lagoon.Game.App;

/// <summary>A named particle effect: a root node with one child node per emitter.</summary>
public sealed class EffectDefinition
{
    public string name = "";
    public List<EmitterDefinition> emitters = new();
}
