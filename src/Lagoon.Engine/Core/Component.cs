namespace Lagoon.Engine.Core;

/// <summary>
/// Data or behaviour attached to a <see cref="Node"/>. Plain components carry data (sprites, texts,
/// colliders); <see cref="Behaviour"/> adds the lifecycle callbacks.
/// </summary>
public abstract class Component
{
    private Node? node;

    /// <summary>The node this component is attached to.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The node, or null before attachment and after destruction.</summary>
    public Node? NodeOrNull => node;

    public bool IsDestroyed { get; internal set; }

    public EngineContext Context => Node.Context;

    public string Name => Node.Name;

    internal void Attach(Node owner) => node = owner;

    internal void Detach() => node = null;

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>
    /// Called on the copy after <see cref="EngineContext.Instantiate(Node, Node)"/> copied this component field by field and
    /// remapped references into the copied subtree. Override to deep-copy mutable collections.
    /// </summary>
    protected internal virtual void OnCloned(CloneMap map)
    {
    }

    /// <summary>True when the reference is null or the component was destroyed.</summary>
    public static bool IsNullOrDestroyed(Component? component) => component is null || component.IsDestroyed;
}
