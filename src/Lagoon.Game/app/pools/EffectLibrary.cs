using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The game's particle effects of one host, read from "Effects/effects": each is a template and an
/// effect address (<see cref="PathUtil.GetEffectPath"/>) in the catalogue, labelled "Effects".
/// </summary>
public sealed class EffectLibrary
{
    public const string ResourcePath = "Effects/effects";
    public const string Label = "Effects";

    private readonly EngineContext context;
    private readonly Dictionary<string, EffectDefinition> definitions = new(StringComparer.Ordinal);

    private EffectLibrary(EngineContext context)
    {
        this.context = context;
        EffectSprites.AddMissing(context.Sprites);
        var file = DataManager.TryReadObject<EffectDefinitions>(context.TextAssets, ResourcePath);
        if (file is null)
        {
            context.Logger.Write(LogLevel.Warning, $"{ResourcePath} is missing: no particle effects.");
            return;
        }
        foreach (var effect in file.effects)
        {
            Register(effect);
        }
    }

    public static EffectLibrary Of(EngineContext context) => context.Service(static c => new EffectLibrary(c));

    public IEnumerable<string> Names => definitions.Keys;

    public bool Contains(string name) => definitions.ContainsKey(name);

    /// <summary>Adds (or replaces) an effect and its address.</summary>
    public void Register(EffectDefinition effect)
    {
        EffectBuilder.Check(effect);
        definitions[effect.name] = effect;
        var address = PathUtil.GetEffectPath(effect.name);
        context.Templates.Register(address, parent => EffectBuilder.Build(effect, parent));
        context.Assets.RegisterTemplate(address, address, Label);
    }

    /// <summary>A new template node of the effect under <paramref name="parent"/>, or null for an unknown name.</summary>
    public Node? BuildTemplate(string name, Node parent) =>
        definitions.ContainsKey(name) ? context.Templates.Instantiate(PathUtil.GetEffectPath(name), parent) : null;
}
