/*
 * Holds a box as two opposite corners and treats each axis on its own; the tests rely on Min not
 * exceeding Max, which the constructor does not enforce.
 */
using System.Numerics;

namespace Lagoon.Engine.World;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct WorldBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static WorldBounds FromCenter(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public WorldBounds Encapsulate(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>
    /// Touching counts as overlap: x ranges 0 to 1 and 1 to 2 intersect.
    /// </summary>
    public bool Intersects(WorldBounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;
}
