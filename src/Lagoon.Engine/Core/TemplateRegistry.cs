namespace Lagoon.Engine.Core;

/// <summary>
/// Named templates ("MainPanel", "fish_07"): a builder that makes a fresh node tree under a parent.
/// Panels, scene pieces and pooled objects are created from here; the asset catalogue addresses them.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly EngineContext context;
    private readonly Dictionary<string, Func<Node, Node>> builders = new(StringComparer.Ordinal);

    internal TemplateRegistry(EngineContext context) => this.context = context;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Registers a builder that creates the template's tree under the given parent and returns its root.</summary>
    public void Register(string name, Func<Node, Node> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Builds a new instance under <paramref name="parent"/> (null: the active scene), or null when unknown.</summary>
    public Node? Instantiate(string name, Node? parent = null)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            return null;
        }
        var target = parent ?? context.Scenes.ActiveScene.Root;
        var node = build(target);
        if (node.RawParent != target)
        {
            node.SetParent(parent, false);
        }
        return node;
    }
}
