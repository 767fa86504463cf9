using System.Numerics;

namespace Lagoon.Engine.World;

/// <summary>
/// What one camera sees this frame, ready to draw: <see cref="Build"/> walks the enabled
/// renderables whose node layer is in the camera's culling mask, projects them to screen quads,
/// drops those off screen or outside the near and far planes, and sorts them into draw order:
/// sorting layer, then sorting order, then far before near. Buffers are kept and reused, so a
/// steady scene builds without allocating. Keep one list per camera, or rebuild one per camera.
/// </summary>
public sealed partial class WorldDrawList
{
    private WorldDrawItem[] built = new WorldDrawItem[64];
    private WorldDrawItem[] items = new WorldDrawItem[64];
    private SortKey[] keys = new SortKey[64];
    private Vector2[] points = new Vector2[64];
    private int count;
    private int pointCount;

    /// <summary>The camera of the last build.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The camera's placement and projection used by the last build.</summary>
    public CameraView View { get; private set; }

    /// <summary>Items in draw order (first drawn first).</summary>
    public ReadOnlySpan<WorldDrawItem> Items => items.AsSpan(0, count);

    /// <summary>Screen points of lines and polygons; an item's are at [PointStart, PointStart + PointCount).</summary>
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, pointCount);

    public int Count => count;

    /// <summary>Rebuilds the list for <paramref name="camera"/>.</summary>
    public void Build(Camera camera)
    {
        Camera = camera;
        View = camera.GetView();
        count = 0;
        pointCount = 0;
        var renderers = camera.Context.World.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (camera.SeesLayer(r.Node.Layer))
            {
                r.AddTo(this);
            }
        }
        Sort();
    }

    private void Sort()
    {
        if (keys.Length < count)
        {
            Array.Resize(ref keys, built.Length);
        }
        if (items.Length < count)
        {
            Array.Resize(ref items, built.Length);
        }
        for (var i = 0; i < count; i++)
        {
            ref readonly var item = ref built[i];
            keys[i] = new SortKey(item.SortingLayer, item.SortingOrder, item.Depth, item.sequence, i);
        }
        keys.AsSpan(0, count).Sort();
        for (var i = 0; i < count; i++)
        {
            items[i] = built[keys[i].Index];
        }
    }

    /// <summary>Draw order of one item; comparable by itself so sorting needs no comparer delegate (no allocation).</summary>
    private readonly record struct SortKey(int Layer, int Order, float Depth, int Sequence, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other)
        {
            if (Layer != other.Layer)
            {
                return Layer < other.Layer ? -1 : 1;
            }
            if (Order != other.Order)
            {
                return Order < other.Order ? -1 : 1;
            }
            if (Depth != other.Depth)
            {
                // Far first: the painter's order.
                return Depth > other.Depth ? -1 : 1;
            }
            return Sequence.CompareTo(other.Sequence);
        }
    }
}
