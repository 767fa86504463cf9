namespace Lagoon.Game.Park;

/// <summary>Path ids of the road's routes, the same in every world (see content/Park/README.md).</summary>
public static class ParkRoadRoutes
{
    /// <summary>Inbound lane, from off the view to its far end; cars leave it for their bay.</summary>
    public const int CarIn = 21;

    /// <summary>Outbound lane, from its start to off the view.</summary>
    public const int CarOut = 22;

    /// <summary>From off the view to the bus stop; the last point is where the bus stands.</summary>
    public const int BusIn = 23;

    public const int BusOut = 24;

    /// <summary>From open water to the dock; the last point is where the boat is moored.</summary>
    public const int BoatIn = 25;

    public const int BoatOut = 26;

    /// <summary>Places of the line cars wait in while every bay is taken, front first.</summary>
    public const int CarQueue = 27;

    /// <summary>Foot route from the sidewalk to the gate; a car's visitors step onto the sidewalk first.</summary>
    public const int CarWalk = 28;

    /// <summary>Foot route from the bus door to the gate.</summary>
    public const int BusWalk = 29;

    /// <summary>Foot route from the jetty's tip to the gate.</summary>
    public const int BoatWalk = 30;
}
