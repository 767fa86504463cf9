namespace Lagoon.Game.Park;

public enum ParkArrivalState
{
    /// <summary>On its way in.</summary>
    Driving,

    /// <summary>In the line for a bay.</summary>
    Queued,

    /// <summary>Standing at its bay, stop or dock while its visitors are out.</summary>
    Stopped,

    /// <summary>On its way out.</summary>
    Leaving,
}
