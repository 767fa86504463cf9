using System.Numerics;
using Lagoon.Engine.Physics;

namespace Lagoon.Engine.Navigation;

/// <summary>
/// Where walkers may go: walkable polygons on the horizontal plane y = <see cref="Height"/>, minus
/// obstacle polygons. Points are given as (x, z). The outline of the walkable polygons is walkable,
/// an obstacle's edge is not, so walls flush with the outline or with each other leave no gap;
/// <see cref="CornerClearance"/> keeps the corners of a path that far off the corners they turn
/// around. Shortest paths are searched over a visibility graph of those corners, built on the first
/// query after a change. Agents have no radius and do not avoid each other. The polygons, the corner
/// graph, the search and the boundary used for sampling are its parts.
/// </summary>
public sealed class WalkableArea
{
    private readonly WalkableRegion region = new();
    private readonly List<OffMeshLink> offMeshLinks = new();
    private readonly CornerGraph graph = new();
    private readonly CornerPathSearch search = new();
    private readonly WalkableBoundary boundary = new();
    private bool built;

    /// <summary>The least <see cref="CornerClearance"/>: a path needs some room to pass an obstacle's corner.</summary>
    public const float MinimumClearance = 1e-3f;

    public WalkableArea(float height = 0f, float cornerClearance = 0.05f)
    {
        Height = height;
        CornerClearance = Math.Max(MinimumClearance, cornerClearance);
    }

    public float Height { get; }

    /// <summary>How far path corners keep off the corners they turn around (at least <see cref="MinimumClearance"/>).</summary>
    public float CornerClearance { get; }

    /// <summary>Adds a walkable polygon; polygons may touch or overlap and are joined.</summary>
    public WalkableArea AddWalkable(params Vector2[] outline)
    {
        region.AddWalkable(Checked(outline));
        built = false;
        return this;
    }

    public WalkableArea AddWalkableRect(Vector2 min, Vector2 max) => AddWalkable(Rect(min, max));

    /// <summary>Adds an obstacle polygon cut out of the walkable polygons.</summary>
    public WalkableArea AddObstacle(params Vector2[] outline)
    {
        region.AddObstacle(Checked(outline));
        built = false;
        return this;
    }

    public WalkableArea AddObstacleRect(Vector2 min, Vector2 max) => AddObstacle(Rect(min, max));

    /// <summary>Cuts out the footprint of a box (a collider's <see cref="BoxCollider.WorldBox"/>, for one).</summary>
    public WalkableArea AddObstacle(UprightBox box)
    {
        var c = new Vector2(box.Center.X, box.Center.Z);
        var r = box.Right * box.HalfExtents.X;
        var f = box.Forward * box.HalfExtents.Z;
        return AddObstacle(c - r - f, c + r - f, c + r + f, c - r + f);
    }

    public IReadOnlyList<OffMeshLink> OffMeshLinks => offMeshLinks;

    /// <summary>Joins two walkable points the polygons do not connect; a link with an end off the area is never used.</summary>
    public WalkableArea AddOffMeshLink(Vector3 start, Vector3 end, bool bidirectional = true)
    {
        offMeshLinks.Add(new OffMeshLink(start, end, bidirectional));
        built = false;
        return this;
    }

    /// <summary>Corners a shortest path may turn at (for tests and debug drawing).</summary>
    internal IReadOnlyList<Vector2> GraphCorners
    {
        get
        {
            EnsureBuilt();
            return graph.Corners;
        }
    }

    /// <summary>True when the point, dropped onto the plane, is walkable. Needs only the polygons, so it never builds the corner graph.</summary>
    public bool Contains(Vector3 point) => region.Contains(Geometry2.Flat(point));

    /// <summary>
    /// The shortest path from <paramref name="from"/> to <paramref name="to"/> (both dropped onto the
    /// plane) into <paramref name="path"/>; true when complete. Both ends must be walkable: sample
    /// them first with <see cref="SamplePosition"/> when they may lie off the area.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        EnsureBuilt();
        path.Clear();
        var a = Geometry2.Flat(from);
        var b = Geometry2.Flat(to);
        if (!region.Contains(a) || !region.Contains(b))
        {
            return false;
        }
        if (!region.Visible(a, b) && !search.Search(region, graph, a, b, Height, path))
        {
            return false;
        }
        if (path.Corners.Count == 0)
        {
            path.Add(Lift(b));
        }
        path.Add(Lift(a));
        path.Reverse();
        path.Status = NavPathStatus.Complete;
        return true;
    }

    /// <summary>Length of the shortest path, or infinity when there is none.</summary>
    public float PathDistance(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return CalculatePath(from, to, path) ? path.Length : float.PositiveInfinity;
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="point"/> within <paramref name="maxDistance"/>
    /// (measured in 3-D, so height above the plane counts); false when there is none that close.
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        EnsureBuilt();
        hit = default;
        var best = Geometry2.Flat(point);
        var bestFlat2 = 0f;
        if (!region.Contains(best) && !boundary.Nearest(region, best, out best, out bestFlat2))
        {
            return false;
        }
        var dy = point.Y - Height;
        var distance = MathF.Sqrt(bestFlat2 + dy * dy);
        if (distance > maxDistance)
        {
            return false;
        }
        hit = new NavHit(Lift(best), distance);
        return true;
    }

    // The graph and the boundary are built on the first query after a change.
    private void EnsureBuilt()
    {
        if (built)
        {
            return;
        }
        built = true;
        graph.Build(region, CornerClearance, offMeshLinks);
        boundary.Build(region);
    }

    private static Outline Checked(Vector2[] outline)
    {
        if (outline.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(outline));
        }
        return new Outline((Vector2[])outline.Clone());
    }

    private static Vector2[] Rect(Vector2 min, Vector2 max)
    {
        var lo = Vector2.Min(min, max);
        var hi = Vector2.Max(min, max);
        return [lo, new Vector2(hi.X, lo.Y), hi, new Vector2(lo.X, hi.Y)];
    }

    private Vector3 Lift(Vector2 p) => new(p.X, Height, p.Y);
}
