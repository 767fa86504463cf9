using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>A lazy river: a channel along its points; <see cref="bridges"/> are segment indices walkers may cross.</summary>
public sealed class ParkRiverData
{
    public Vector2[] points = Array.Empty<Vector2>();
    public float width = 2.5f;
    public bool closed;
    public int[] bridges = Array.Empty<int>();
}
