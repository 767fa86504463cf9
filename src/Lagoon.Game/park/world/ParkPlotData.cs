using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>A place marked for an attraction, with the point in front where walkers stop.</summary>
public sealed class ParkPlotData
{
    public int id;
    public Vector2 center;
    public Vector2 size = new(6f, 6f);
    public Vector2 door;
}
