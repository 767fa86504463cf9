/*
 * Tests ParkArrivalSchedule on its own, without a booted park: Choose picks a vehicle kind and its
 * load, while Gap, Launched and Due decide when the next one comes. The settings come from a
 * ParkArrivalData filled in by each test.
 */
using Lagoon.Engine.Time;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class ArrivalScheduleTests
{
    // Chances of 0 or 1 take the roll out of the choice, so each row shows one rule.
    public static TheoryData<string, bool, float, float, int, int, int, CarType> Choices => new()
    {
        { "a boat where there is water", true, 1f, 0f, 1, 10, 0, CarType.Boat },
        { "no boat without a dock", false, 1f, 0f, 1, 10, 0, CarType.Car },
        { "no second boat at the jetty", true, 1f, 0f, 1, 10, 1, CarType.Car },
        { "a bus once enough rides are built", false, 0f, 1f, 2, 10, 0, CarType.Bus },
        { "no bus for the first ride", false, 0f, 1f, 1, 10, 0, CarType.Car },
        { "no bus for less room than its smallest load", false, 0f, 1f, 2, 7, 0, CarType.Car },
        { "no second bus at the stop", false, 0f, 1f, 2, 10, 1, CarType.Car },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void TheNextVehicleIsABoatOrABusOnlyWhereAndWhenOneCanStand(string why, bool dock, float boatChance, float busChance, int rides, int room, int alreadyHere, CarType expected)
    {
        // The smallest bus load is 8, so room for 7 rules a bus out. One alreadyHere count is
        // passed twice, serving the boat rows and the bus rows alike.
        var data = new ParkArrivalData { boatChance = boatChance, busChance = busChance, busSeats = [8, 16] };
        var (kind, seats) = new ParkArrivalSchedule(data).Choose(new RandomSource(7), rides, room, dock, alreadyHere, alreadyHere);

        Assert.True(expected == kind, why);
        Assert.InRange(seats, 1, room);
    }

    [Fact]
    public void TheGapShrinksWithRidesToItsFloorAndNothingIsOwedWhileNoRideIsBuilt()
    {
        var data = new ParkArrivalData { secondsBetween = 6f, fasterPerRide = 0.5f, shortestGap = 2f };
        var schedule = new ParkArrivalSchedule(data);

        // The values fit 6 / (1 + 0.5 × (rides - 1)): two rides give 4, and six would give 1.7 but
        // stop at the floor of 2.
        Assert.Equal([6f, 4f, 3f, 2f, 2f], new[] { 1, 2, 3, 6, 50 }.Select(schedule.Gap));

        schedule.Launched(1);
        Assert.False(schedule.Due(1, 5f));
        Assert.False(schedule.Due(0, 5f));
        // Only 5.01 s have passed with a ride built, less than the 6 s gap, so the call with no
        // rides must also have used up the wait.
        Assert.True(schedule.Due(1, 0.01f), "with the first ride built again the next vehicle comes at once");
    }
}
