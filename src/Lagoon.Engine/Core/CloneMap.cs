namespace Lagoon.Engine.Core;

/// <summary>Maps nodes and components of a copied subtree to their copies.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> when it lies in the copied subtree, else the original.</summary>
    public T Remap<T>(T original) where T : class =>
        map.TryGetValue(original, out var copy) ? (T)copy : original;

    public bool Contains(object original) => map.ContainsKey(original);
}
