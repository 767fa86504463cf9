namespace Lagoon.Game.Park;

/// <summary>How a world's visitors come: the schedule's pace, the seats of each kind of vehicle and how long one waits.</summary>
public sealed class ParkArrivalData
{
    /// <summary>Seconds between two vehicles with one ride built.</summary>
    public float secondsBetween = 6f;

    /// <summary>Each further built ride shortens the gap by this share of the first gap's pace.</summary>
    public float fasterPerRide = 0.4f;

    /// <summary>The gap never shrinks below this.</summary>
    public float shortestGap = 1.5f;

    public int[] carSeats = [1, 4];

    public int[] busSeats = [8, 16];

    public int[] boatSeats = [3, 6];

    /// <summary>Buses come once this many rides are built and the park wants at least the smallest busload.</summary>
    public int busFromRides = 2;

    public float busChance = 0.3f;

    public float boatChance = 0.3f;

    /// <summary>Vehicles on the road and water at most at once.</summary>
    public int maxVehicles = 24;

    /// <summary>Buses coming to or standing at the stop at once: they share its one bay.</summary>
    public int busesAtOnce = 1;

    /// <summary>Boats coming to or moored at the jetty at once.</summary>
    public int boatsAtOnce = 1;

    /// <summary>Seconds a parked vehicle waits for its visitors before it leaves without those still in the park.</summary>
    public float waitSeconds = 360f;

    public float carSpeed = 6f;

    public float busSpeed = 5f;

    public float boatSpeed = 4f;
}
