using Lagoon.Engine.Time;

namespace Lagoon.Game.Park;

/// <summary>When the next vehicle comes and what it is: the gap shrinks with every built ride, and a bus or boat comes now and then among the cars.</summary>
public sealed class ParkArrivalSchedule
{
    private readonly ParkArrivalData data;
    private float untilNext;

    public ParkArrivalSchedule(ParkArrivalData data) => this.data = data;

    /// <summary>Seconds between vehicles with <paramref name="rides"/> rides built.</summary>
    public float Gap(int rides) =>
        MathF.Max(data.shortestGap, data.secondsBetween / (1f + data.fasterPerRide * Math.Max(0, rides - 1)));

    /// <summary>Counts <paramref name="dt"/> off the gap; true once it has run out. With no ride built nothing is owed, so the first ride brings a vehicle at once.</summary>
    public bool Due(int rides, float dt)
    {
        if (rides == 0)
        {
            untilNext = 0f;
            return false;
        }
        untilNext -= dt;
        return untilNext <= 0f;
    }

    public void Launched(int rides) => untilNext = Gap(rides);

    /// <summary>
    /// The kind and seats of the next vehicle for <paramref name="rides"/> rides built and room for
    /// <paramref name="room"/> visitors, with <paramref name="boatsHere"/> and <paramref name="busesHere"/> coming or standing.
    /// </summary>
    public (CarType Kind, int Seats) Choose(RandomSource random, int rides, int room, bool hasDock, int boatsHere, int busesHere)
    {
        var roll = random.Value;
        if (hasDock && roll < data.boatChance && boatsHere < data.boatsAtOnce)
        {
            return (CarType.Boat, Seats(random, data.boatSeats, room));
        }
        if (rides >= data.busFromRides && room >= data.busSeats[0] && roll < data.boatChance + data.busChance && busesHere < data.busesAtOnce)
        {
            return (CarType.Bus, Seats(random, data.busSeats, room));
        }
        return (CarType.Car, Seats(random, data.carSeats, room));
    }

    private static int Seats(RandomSource random, int[] range, int room) => Math.Max(1, Math.Min(room, random.Range(range[0], range[^1] + 1)));
}
