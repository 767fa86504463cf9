namespace Lagoon.Engine.Core;

/// <summary>A named tree of root nodes that is loaded and unloaded as a whole.</summary>
public sealed class Scene
{
    internal Scene(EngineContext context, string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
        Root = new Node(context, this);
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The hidden, always-active node the scene's root nodes hang from.</summary>
    public Node Root { get; }

    public IReadOnlyList<Node> RootNodes => Root.Children;

    public override string ToString() => Name;
}
