using System.Numerics;
using Lagoon.Engine.Physics;

namespace Lagoon.Engine.Navigation;

/// <summary>
/// Where walkers may go: walkable polygons on the horizontal plane y = <see cref="Height"/>, minus
/// obstacle polygons. Points are given as (x, z). The outline of the walkable polygons is walkable,
/// an obstacle's edge is not, so walls flush with the outline or with each other leave no gap;
/// <see cref="CornerClearance"/> keeps the corners of a path that far off the corners they turn
/// around. Shortest paths are searched over a visibility graph of those corners, built on the first
/// query after a change. Agents have no radius and do not avoid each other.
/// </summary>
public sealed partial class WalkableArea
{
    private readonly List<Outline> walkables = new();
    private readonly List<Outline> obstacles = new();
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
    public WalkableArea AddWalkable(params Vector2[] outline) => Add(walkables, outline);

    public WalkableArea AddWalkableRect(Vector2 min, Vector2 max) => AddWalkable(Rect(min, max));

    /// <summary>Adds an obstacle polygon cut out of the walkable polygons.</summary>
    public WalkableArea AddObstacle(params Vector2[] outline) => Add(obstacles, outline);

    public WalkableArea AddObstacleRect(Vector2 min, Vector2 max) => AddObstacle(Rect(min, max));

    /// <summary>Cuts out the footprint of a box (a collider's <see cref="BoxCollider.WorldBox"/>, for one).</summary>
    public WalkableArea AddObstacle(UprightBox box)
    {
        var c = new Vector2(box.Center.X, box.Center.Z);
        var r = box.Right * box.HalfExtents.X;
        var f = box.Forward * box.HalfExtents.Z;
        return AddObstacle(c - r - f, c + r - f, c + r + f, c - r + f);
    }

    /// <summary>True when the point, dropped onto the plane, is walkable.</summary>
    public bool Contains(Vector3 point)
    {
        EnsureBuilt();
        return InRegion(Geometry2.Flat(point));
    }

    private WalkableArea Add(List<Outline> list, Vector2[] outline)
    {
        if (outline.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(outline));
        }
        list.Add(new Outline((Vector2[])outline.Clone()));
        built = false;
        return this;
    }

    private static Vector2[] Rect(Vector2 min, Vector2 max)
    {
        var lo = Vector2.Min(min, max);
        var hi = Vector2.Max(min, max);
        return [lo, new Vector2(hi.X, lo.Y), hi, new Vector2(lo.X, hi.Y)];
    }

    private Vector3 Lift(Vector2 p) => new(p.X, Height, p.Y);
}
