using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Physics;

/// <summary>
/// A box that may be turned about the vertical axis only: a centre, half extents along its own
/// right, up and forward axes, and its right axis on the x-z plane.
/// </summary>
public readonly struct UprightBox
{
    public UprightBox(Vector3 center, Vector3 halfExtents, Vector2 right)
    {
        Center = center;
        HalfExtents = halfExtents;
        Right = right;
    }

    /// <summary>An unturned box.</summary>
    public UprightBox(Vector3 center, Vector3 halfExtents)
        : this(center, halfExtents, Vector2.UnitX)
    {
    }

    public Vector3 Center { get; }

    public Vector3 HalfExtents { get; }

    /// <summary>The box's right axis as (x, z), unit length.</summary>
    public Vector2 Right { get; }

    /// <summary>The box's forward axis as (x, z).</summary>
    public Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>Half the width and depth of the axis-aligned box around this one.</summary>
    public Vector2 FlatReach => new(
        MathF.Abs(Right.X) * HalfExtents.X + MathF.Abs(Right.Y) * HalfExtents.Z,
        MathF.Abs(Right.Y) * HalfExtents.X + MathF.Abs(Right.X) * HalfExtents.Z);

    /// <summary>A world point in the box's own axes, relative to its centre.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(d.X * Right.X + d.Z * Right.Y, d.Y, d.X * -Right.Y + d.Z * Right.X);
    }

    public Vector3 DirectionToLocal(Vector3 dir) =>
        new(dir.X * Right.X + dir.Z * Right.Y, dir.Y, dir.X * -Right.Y + dir.Z * Right.X);

    public Vector3 DirectionToWorld(Vector3 local) =>
        new(local.X * Right.X - local.Z * Right.Y, local.Y, local.X * Right.Y + local.Z * Right.X);

    public Vector3 ToWorld(Vector3 local) => Center + DirectionToWorld(local);

    /// <summary>True when the point lies inside or on the box.</summary>
    public bool Contains(Vector3 point)
    {
        var l = Vector3.Abs(ToLocal(point));
        return l.X <= HalfExtents.X && l.Y <= HalfExtents.Y && l.Z <= HalfExtents.Z;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var l = ToLocal(point);
        return ToWorld(Vector3.Clamp(l, -HalfExtents, HalfExtents));
    }

    /// <summary>True when the boxes share volume; boxes that only touch do not overlap.</summary>
    public bool Overlaps(in UprightBox other)
    {
        if (MathF.Abs(other.Center.Y - Center.Y) >= HalfExtents.Y + other.HalfExtents.Y)
        {
            return false;
        }
        var d = new Vector2(other.Center.X - Center.X, other.Center.Z - Center.Z);
        return !Separates(Right, d, other) && !Separates(Forward, d, other)
            && !Separates(other.Right, d, other) && !Separates(other.Forward, d, other);
    }

    private bool Separates(Vector2 axis, Vector2 d, in UprightBox other)
    {
        var reach = Reach(axis) + other.Reach(axis);
        return MathF.Abs(Vector2.Dot(d, axis)) >= reach - 1e-6f;
    }

    private float Reach(Vector2 axis) =>
        HalfExtents.X * MathF.Abs(Vector2.Dot(Right, axis)) + HalfExtents.Z * MathF.Abs(Vector2.Dot(Forward, axis));

    /// <summary>
    /// Where the ray enters the box within <paramref name="maxDistance"/>. A ray that starts inside
    /// the box does not hit it, so a walker's own box never blocks its own rays.
    /// </summary>
    public bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = ToLocal(ray.Origin);
        var dir = DirectionToLocal(ray.Direction);
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        var axis = -1;
        for (var i = 0; i < 3; i++)
        {
            var oi = Component(o, i);
            var di = Component(dir, i);
            var h = Component(HalfExtents, i);
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -h || oi > h)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-h - oi) / di;
            var t2 = (h - oi) / di;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            if (t1 > tMin)
            {
                tMin = t1;
                axis = i;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }
        if (axis < 0 || tMin < 0f || tMin > maxDistance)
        {
            return false;
        }
        distance = tMin;
        var sign = Component(dir, axis) > 0f ? -1f : 1f;
        var localNormal = axis switch
        {
            0 => new Vector3(sign, 0f, 0f),
            1 => new Vector3(0f, sign, 0f),
            _ => new Vector3(0f, 0f, sign),
        };
        normal = DirectionToWorld(localNormal);
        return true;
    }

    private static float Component(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
