using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>
/// A park world as authored in content/Park/park_world_N.json: ground, walkable outlines and the
/// holes cut into them, routes, water, lawns, buildings, decoration and the plots attractions are
/// built on, and the road outside the gate. Points are (x, z) on the ground, centred on the origin.
/// </summary>
public sealed class ParkWorldLayout
{
    public string theme = "tropic";
    public Vector2 groundSize = new(60f, 40f);
    public List<Vector2[]> walkable = new();
    public List<Vector2[]> holes = new();
    public List<ParkPathData> paths = new();
    public float pathWidth = 2.2f;
    public List<ParkShapeData> pools = new();
    public List<ParkRiverData> rivers = new();
    public List<ParkShapeData> lawns = new();
    public List<ParkShapeData> buildings = new();
    public List<ParkPieceData> pieces = new();
    public List<Vector2[]> fences = new();
    public List<ParkPlotData> plots = new();

    /// <summary>The road, car park, bus stop and dock outside the gate; null for a park without.</summary>
    public ParkRoadData? road;

    public ParkArrivalData arrivals = new();
}
