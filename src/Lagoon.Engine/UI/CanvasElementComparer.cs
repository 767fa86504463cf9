namespace Lagoon.Engine.UI;

/// <summary>Layer order first, then the order the walk met the elements.</summary>
internal sealed class CanvasElementComparer : IComparer<CanvasElement>
{
    public static readonly CanvasElementComparer Instance = new();

    /// <summary>Cached so sorting does not wrap the comparer in a fresh delegate each frame.</summary>
    public static readonly Comparison<CanvasElement> Comparison = Instance.Compare;

    public int Compare(CanvasElement a, CanvasElement b)
    {
        var c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
