using System.Numerics;
using Lagoon.Engine.Navigation;

namespace Lagoon.Bench;

/// <summary>A park-sized walkable area: an 80 x 60 ground with an L-shaped extension and 16 buildings.</summary>
internal static class ParkAreaFixture
{
    public static WalkableArea Build()
    {
        var area = new WalkableArea(0f, 0.3f)
            .AddWalkableRect(new Vector2(0, 0), new Vector2(80, 60))
            .AddWalkableRect(new Vector2(60, 50), new Vector2(100, 70));
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var min = new Vector2(8 + col * 18, 6 + row * 13);
                area.AddObstacleRect(min, min + new Vector2(8 + row, 5 + col));
            }
        }
        return area;
    }

    /// <summary>Walkable start and end points far apart, with buildings between them.</summary>
    public static (Vector3 From, Vector3 To)[] Trips() =>
    [
        (new Vector3(2, 0, 2), new Vector3(95, 0, 65)),
        (new Vector3(2, 0, 58), new Vector3(78, 0, 2)),
        (new Vector3(40, 0, 2), new Vector3(40, 0, 58)),
        (new Vector3(2, 0, 30), new Vector3(78, 0, 30)),
    ];
}
