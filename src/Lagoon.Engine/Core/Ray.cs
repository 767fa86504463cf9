using System.Numerics;

namespace Lagoon.Engine.Core;

/// <summary>A half-line in world space; the direction is kept at unit length.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane y = <paramref name="height"/>; false when parallel or behind.</summary>
    public bool IntersectHorizontalPlane(float height, out Vector3 point, out float distance)
    {
        point = default;
        distance = 0f;
        if (MathF.Abs(Direction.Y) < 1e-6f)
        {
            return false;
        }
        distance = (height - Origin.Y) / Direction.Y;
        if (distance < 0f)
        {
            return false;
        }
        point = GetPoint(distance);
        point.Y = height;
        return true;
    }

    public override string ToString() => $"Ray({Origin} -> {Direction})";
}
