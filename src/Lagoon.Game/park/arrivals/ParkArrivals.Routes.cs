using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class ParkArrivals
{
    public const string QueueName = "CarQueue";

    private Vector3[]? carIn;
    private Vector3[]? carOut;
    private Vector3[]? busIn;
    private Vector3[]? busOut;
    private Vector3[]? boatIn;
    private Vector3[]? boatOut;
    private Vector3[]? carWalk;
    private Vector3[]? busWalk;
    private Vector3[]? boatWalk;
    private bool[] bayTaken = Array.Empty<bool>();

    /// <summary>The line cars wait in while every bay is taken.</summary>
    public CQueue? Queue { get; private set; }

    /// <summary>True when the world's layout has a dock and its water routes.</summary>
    public bool HasDock => road is { HasDock: true } && boatIn is not null && boatOut is not null && boatWalk is not null;

    public int FreeBays
    {
        get
        {
            var free = 0;
            foreach (var taken in bayTaken)
            {
                free += taken ? 0 : 1;
            }
            return free;
        }
    }

    private void ReadRoutes()
    {
        if (road is null || park?.Node.Find(ParkWorld.PathsName)?.GetComponent<PathManager>() is not { } paths)
        {
            road = null;
            return;
        }
        var ids = paths.GetPathId();
        Vector3[]? Route(int id) => ids.Contains(id) ? paths.GetPath(id) : null;
        carIn = Route(ParkRoadRoutes.CarIn);
        carOut = Route(ParkRoadRoutes.CarOut);
        busIn = Route(ParkRoadRoutes.BusIn);
        busOut = Route(ParkRoadRoutes.BusOut);
        boatIn = Route(ParkRoadRoutes.BoatIn);
        boatOut = Route(ParkRoadRoutes.BoatOut);
        carWalk = Route(ParkRoadRoutes.CarWalk);
        busWalk = Route(ParkRoadRoutes.BusWalk);
        boatWalk = Route(ParkRoadRoutes.BoatWalk);
        if (carIn is null || carOut is null || busIn is null || busOut is null || carWalk is null || busWalk is null)
        {
            // A layout without its road routes gets no arrivals rather than vehicles stuck half way.
            carIn = null;
        }
        bayTaken = new bool[road.bays.Length];
    }

    // The places are the queue route's points, front first, each facing the one ahead.
    private void BuildQueue()
    {
        var places = park?.Node.Find(ParkWorld.PathsName)?.GetComponent<PathManager>() is { } paths && paths.GetPathId().Contains(ParkRoadRoutes.CarQueue)
            ? paths.GetPath(ParkRoadRoutes.CarQueue)
            : null;
        if (places is null || places.Length == 0)
        {
            return;
        }
        var node = new Node(QueueName, vehicles);
        for (var i = 0; i < places.Length; i++)
        {
            var ahead = i > 0 ? places[i - 1] - places[i] : places.Length > 1 ? places[0] - places[1] : Vector3.UnitZ;
            _ = new Node(i.ToString(CultureInfo.InvariantCulture), node)
            {
                Position = places[i],
                Rotation = MathEx.LookRotation(ahead),
            };
        }
        Queue = node.AddComponent<CQueue>();
        Queue.backToFront = true;
    }

    // The free bay nearest the walk to the gate; -1 when every bay is taken.
    private int TakeBay()
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        var gate = carWalk![0];
        for (var i = 0; i < bayTaken.Length; i++)
        {
            var d = Vector3.DistanceSquared(Bay(i), gate);
            if (!bayTaken[i] && d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        if (best >= 0)
        {
            bayTaken[best] = true;
        }
        return best;
    }

    private Vector3 Bay(int index) => new(road!.bays[index].X, 0f, road.bays[index].Y);

    /// <summary>Unit direction of the inbound lane and the unit direction from it toward the bays.</summary>
    private (Vector3 Along, Vector3 Toward) LaneAxes(Vector3 bay)
    {
        var along = Vector3.Normalize(carIn![^1] - carIn[0]);
        var onLane = OnLine(carIn[0], along, bay);
        var toward = bay - onLane;
        return (along, toward.LengthSquared() > 1e-6f ? Vector3.Normalize(toward) : Vector3.UnitZ);
    }

    private static Vector3 OnLine(Vector3 start, Vector3 along, Vector3 point) => start + along * Vector3.Dot(point - start, along);

    // From the lane a little before the bay, swinging in nose first.
    private Vector3[] IntoBay(int index)
    {
        var bay = Bay(index);
        var (along, toward) = LaneAxes(bay);
        var lane = OnLine(carIn![0], along, bay);
        return [lane - along * 3.4f, lane - along * 1f + toward * 1.3f, bay - toward * 1.1f, bay];
    }

    // Backing out across to the outbound lane, nose ending toward the way out.
    private Vector3[] OutOfBay(int index)
    {
        var bay = Bay(index);
        var (along, toward) = LaneAxes(bay);
        var lane = OnLine(carIn![0], along, bay);
        var outLane = OnLine(carOut![0], Vector3.Normalize(carOut[^1] - carOut[0]), bay);
        return [bay - toward * 1.8f, lane + along * 1.4f - toward * 0.4f, outLane + along * 3f];
    }

    private Vector3[] AwayFromBay(int index)
    {
        var bay = Bay(index);
        var outAlong = Vector3.Normalize(carOut![^1] - carOut[0]);
        var outLane = OnLine(carOut[0], outAlong, bay);
        return [outLane + outAlong * 1.5f, carOut[^1]];
    }

    // The driver's side of a parked car, then straight across to the sidewalk and along the walk to the gate.
    private void CarWalk(ParkArrival a)
    {
        var bay = Bay(a.bay);
        var (along, toward) = LaneAxes(bay);
        a.door = bay + along * 1.05f + toward * 0.3f;
        var walkway = carWalk!;
        var walkAlong = walkway.Length > 1 ? Vector3.Normalize(walkway[1] - walkway[0]) : toward;
        var sidewalk = a.door - walkAlong * Vector3.Dot(a.door - walkway[0], walkAlong);
        var walk = new Vector3[walkway.Length + 1];
        walk[0] = sidewalk;
        walkway.CopyTo(walk, 1);
        SetWalk(a, walk);
    }

    private static void SetWalk(ParkArrival a, Vector3[] walk)
    {
        a.walk = walk;
        a.walkBack = new Vector3[walk.Length + 1];
        for (var i = 0; i < walk.Length; i++)
        {
            a.walkBack[i] = walk[walk.Length - 1 - i];
        }
        a.walkBack[^1] = a.door;
    }

    private static Vector3[] Copy(Vector3[] points, int from = 0) => points.AsSpan(from).ToArray();
}
