using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>
/// A jump or ladder between two points of a walkable area that its polygons do not join. A path
/// crossing it costs its length; a one-way link is only crossed from <see cref="Start"/> to <see cref="End"/>.
/// </summary>
public readonly record struct OffMeshLink(Vector3 Start, Vector3 End, bool Bidirectional = true)
{
    public float Length => Vector2.Distance(Geometry2.Flat(Start), Geometry2.Flat(End));
}
