namespace Lagoon.Engine.UI;

/// <summary>Layer order first, then the order the walk met the elements.</summary>
internal sealed class CanvasElementComparer : IComparer<CanvasElement>
{
    public static readonly CanvasElementComparer Instance = new();

    public int Compare(CanvasElement a, CanvasElement b)
    {
        var c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
