using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>The ways a car takes between the lanes and a bay, and where its passengers walk from it to the gate.</summary>
public sealed class ParkBayPaths
{
    private readonly Vector3 inStart;
    private readonly Vector3 inAlong;
    private readonly Vector3 outStart;
    private readonly Vector3 outEnd;
    private readonly Vector3 outAlong;
    private readonly Vector3[] walkway;

    public ParkBayPaths(ParkArrivalRoutes routes)
    {
        inStart = routes.CarIn[0];
        inAlong = Vector3.Normalize(routes.CarIn[^1] - routes.CarIn[0]);
        outStart = routes.CarOut[0];
        outEnd = routes.CarOut[^1];
        outAlong = Vector3.Normalize(outEnd - outStart);
        walkway = routes.CarWalk;
    }

    /// <summary>Where the walk to the gate starts; cars park as near it as they can.</summary>
    public Vector3 Gate => walkway[0];

    // From the lane a little before the bay, swinging in nose first.
    public Vector3[] IntoBay(Vector3 bay)
    {
        var toward = Toward(bay);
        var lane = OnLine(inStart, inAlong, bay);
        return [lane - inAlong * 3.4f, lane - inAlong * 1f + toward * 1.3f, bay - toward * 1.1f, bay];
    }

    // Backing out across to the outbound lane, nose ending toward the way out.
    public Vector3[] OutOfBay(Vector3 bay)
    {
        var toward = Toward(bay);
        var lane = OnLine(inStart, inAlong, bay);
        var outLane = OnLine(outStart, outAlong, bay);
        return [bay - toward * 1.8f, lane + inAlong * 1.4f - toward * 0.4f, outLane + inAlong * 3f];
    }

    public Vector3[] AwayFromBay(Vector3 bay)
    {
        var outLane = OnLine(outStart, outAlong, bay);
        return [outLane + outAlong * 1.5f, outEnd];
    }

    // The driver's side of a parked car, then straight across to the sidewalk and along the walk to the gate.
    public (Vector3 Door, Vector3[] Walk) WalkToGate(Vector3 bay)
    {
        var toward = Toward(bay);
        var door = bay + inAlong * 1.05f + toward * 0.3f;
        var walkAlong = walkway.Length > 1 ? Vector3.Normalize(walkway[1] - walkway[0]) : toward;
        var sidewalk = door - walkAlong * Vector3.Dot(door - walkway[0], walkAlong);
        var walk = new Vector3[walkway.Length + 1];
        walk[0] = sidewalk;
        walkway.CopyTo(walk, 1);
        return (door, walk);
    }

    // Unit direction from the inbound lane toward the bay.
    private Vector3 Toward(Vector3 bay)
    {
        var toward = bay - OnLine(inStart, inAlong, bay);
        return toward.LengthSquared() > 1e-6f ? Vector3.Normalize(toward) : Vector3.UnitZ;
    }

    private static Vector3 OnLine(Vector3 start, Vector3 along, Vector3 point) => start + along * Vector3.Dot(point - start, along);
}
