namespace Lagoon.Engine.Core;

/// <summary>
/// A named object of the scene graph: ordered children, activation, a 3-D transform, tag, layer and
/// components. A node made without a parent goes under the root of the context's active scene.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private Node? parent;
    private bool activeSelf = true;
    private bool activeInHierarchy;

    public Node(string name, Node? parent = null)
        : this(EngineContext.Current, name, parent)
    {
    }

    public Node(EngineContext context, string name, Node? parent = null)
    {
        Context = context;
        Name = name;
        Id = context.NextNodeId();
        var target = parent ?? context.Scenes.ActiveScene.Root;
        target.AttachChild(this, -1);
        activeInHierarchy = target.activeInHierarchy;
    }

    /// <summary>The invisible root of a scene; always active.</summary>
    internal Node(EngineContext context, Scene scene)
    {
        Context = context;
        Name = scene.Name;
        Id = context.NextNodeId();
        OwnScene = scene;
        activeInHierarchy = true;
    }

    public EngineContext Context { get; }

    /// <summary>Unique within the host, in creation order.</summary>
    public long Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer index 0..31, tested against camera culling masks and ray-cast masks.</summary>
    public int Layer { get; set; }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyQueued { get; set; }

    internal Scene? OwnScene { get; }

    /// <summary>The scene this node lives in (the scene of its root).</summary>
    public Scene? Scene
    {
        get
        {
            var n = this;
            while (n.parent is not null)
            {
                n = n.parent;
            }
            return n.OwnScene;
        }
    }

    /// <summary>True for the hidden root node of a scene.</summary>
    public bool IsSceneRoot => OwnScene is not null;

    public Node? Parent => parent is { IsSceneRoot: true } ? null : parent;

    /// <summary>The parent including a scene root.</summary>
    internal Node? RawParent => parent;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public override string ToString() => Name;

    /// <summary>True when the reference is null or the node was destroyed.</summary>
    public static bool IsNullOrDestroyed(Node? node) => node is null || node.IsDestroyed;

    internal void MarkDestroyed() => IsDestroyed = true;
}
