namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    /// <summary>Copies a node with its subtree and components' state under <paramref name="parent"/>, keeping local placement.</summary>
    public Node Instantiate(Node original, Node? parent = null) => NodeCloner.Clone(original, parent);

    /// <summary>First live behaviour of that type in any loaded scene (inactive ones when asked).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Behaviours.FindFirst<T>(includeInactive);
}
