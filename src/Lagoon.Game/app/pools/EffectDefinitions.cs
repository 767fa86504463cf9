namespace Lagoon.Game.App;

/// <summary>The shape of "Effects/effects".</summary>
public sealed class EffectDefinitions
{
    public List<EffectDefinition> effects = new();
}
