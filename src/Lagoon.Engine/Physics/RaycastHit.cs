using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Physics;

/// <summary>Where a ray met a collider: the point, the face normal and the distance along the ray.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
