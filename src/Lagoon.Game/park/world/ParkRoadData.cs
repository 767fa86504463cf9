using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>
/// The land outside the gate: a road along x with an inbound lane on the park's side, parking bays
/// between road and park (noses toward the park), a bus stop and, where there is open water, a dock.
/// Vehicle and foot routes are ordinary paths under the ids of <see cref="ParkRoadRoutes"/>.
/// </summary>
public sealed class ParkRoadData
{
    /// <summary>Outline of the land south of the island that the road, bays and sidewalk lie on.</summary>
    public Vector2[] apron = Array.Empty<Vector2>();

    /// <summary>Centre line of the road; the inbound lane runs on its park side.</summary>
    public Vector2[] road = Array.Empty<Vector2>();

    public float roadWidth = 4.4f;

    public Vector2[] sidewalk = Array.Empty<Vector2>();

    public float sidewalkWidth = 1.2f;

    /// <summary>Centres of the zebra crossings over the road.</summary>
    public Vector2[] crossings = Array.Empty<Vector2>();

    /// <summary>Centres of the parking bays.</summary>
    public Vector2[] bays = Array.Empty<Vector2>();

    public Vector2 baySize = new(2.5f, 3.6f);

    /// <summary>Where the bus-stop sign stands.</summary>
    public Vector2 busStop;

    /// <summary>The jetty from the shore out to its tip; empty where the world has no dock.</summary>
    public Vector2[] dock = Array.Empty<Vector2>();

    public float dockWidth = 1.6f;

    public bool HasDock => dock.Length >= 2;
}
