using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>The road and water routes outside the gate that vehicles drive and visitors walk, read once from the world's paths.</summary>
public sealed class ParkArrivalRoutes
{
    private ParkArrivalRoutes(PathManager paths)
    {
        var ids = paths.GetPathId();
        Vector3[]? Route(int id) => ids.Contains(id) ? paths.GetPath(id) : null;
        CarIn = Route(ParkRoadRoutes.CarIn)!;
        CarOut = Route(ParkRoadRoutes.CarOut)!;
        BusIn = Route(ParkRoadRoutes.BusIn)!;
        BusOut = Route(ParkRoadRoutes.BusOut)!;
        CarWalk = Route(ParkRoadRoutes.CarWalk)!;
        BusWalk = Route(ParkRoadRoutes.BusWalk)!;
        BoatIn = Route(ParkRoadRoutes.BoatIn);
        BoatOut = Route(ParkRoadRoutes.BoatOut);
        BoatWalk = Route(ParkRoadRoutes.BoatWalk);
    }

    public Vector3[] CarIn { get; }

    public Vector3[] CarOut { get; }

    public Vector3[] BusIn { get; }

    public Vector3[] BusOut { get; }

    public Vector3[] CarWalk { get; }

    public Vector3[] BusWalk { get; }

    public Vector3[]? BoatIn { get; }

    public Vector3[]? BoatOut { get; }

    public Vector3[]? BoatWalk { get; }

    /// <summary>True when the paths hold the jetty's way in, way out and walk.</summary>
    public bool HasWater => BoatIn is not null && BoatOut is not null && BoatWalk is not null;

    /// <summary>
    /// The routes of <paramref name="paths"/>; null when any road route is missing, since a layout
    /// without them gets no arrivals rather than vehicles stuck half way.
    /// </summary>
    public static ParkArrivalRoutes? Read(PathManager paths)
    {
        var ids = paths.GetPathId();
        int[] road = [ParkRoadRoutes.CarIn, ParkRoadRoutes.CarOut, ParkRoadRoutes.BusIn, ParkRoadRoutes.BusOut, ParkRoadRoutes.CarWalk, ParkRoadRoutes.BusWalk];
        foreach (var id in road)
        {
            if (!ids.Contains(id))
            {
                return null;
            }
        }
        return new ParkArrivalRoutes(paths);
    }

    /// <summary>A fresh copy from <paramref name="from"/> on, so a mover never shares a route's own points.</summary>
    public static Vector3[] Copy(Vector3[] points, int from = 0) => points.AsSpan(from).ToArray();

    public static Vector3[] Reversed(Vector3[] points)
    {
        var copy = Copy(points);
        Array.Reverse(copy);
        return copy;
    }
}
