using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>One authored route: its id and its way-points in walking order.</summary>
public sealed class ParkPathData
{
    public int id;
    public Vector2[] points = Array.Empty<Vector2>();

    /// <summary>Drawn as a paved walk; false for routes over ground already paved.</summary>
    public bool paved = true;
}
