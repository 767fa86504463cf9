/*
 * Follows vehicles through a booted park from Send to their removal: driving in, stopping in a bay
 * or at a stop, letting visitors out, collecting them and leaving. ArrivalFixture holds the park's
 * own schedule back unless asked, so most tests launch vehicles themselves and then run frames
 * until a state is reached. CarManager is reached through a shared instance, and the tests look
 * there for leftover cars and pooled bodies.
 */
using System.Numerics;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class ArrivalTests
{
    [Fact]
    public void ACarBringsItsVisitorsWaitsForTheirVisitsAndTakesThemHomeItsBodyBackInThePool()
    {
        var f = new ArrivalFixture();
        // Passengers and body are kept in locals now, because they are checked after the car
        // itself has been destroyed.
        var a = f.Arrivals.Send(CarType.Car, 3)!;
        var visitors = a.passengers.ToArray();
        var body = a.car.model!;
        Assert.All(visitors, c => Assert.Same(a.car, c.car));
        Assert.All(visitors, c => Assert.False(c.Node.ActiveSelf));
        Assert.Equal(3, f.Arrivals.Coming);

        var sawParked = false;
        var sawVisiting = false;
        // The condition is evaluated as the frames run, so it also records states that are over by
        // the time the car has gone. Without the flags a car that left at once would pass.
        Assert.True(f.RunUntil(() =>
        {
            sawParked |= a.state == ParkArrivalState.Stopped && a.car.carTure.isArrive;
            sawVisiting |= visitors.Any(c => f.Visits.visitors.Contains(c));
            return !f.Arrivals.Vehicles.Contains(a);
        }), "the car leaves");
        f.Park.Host.Host.RunFrame();

        Assert.True(sawParked && sawVisiting);
        Assert.Equal((3, 3), (a.brought, a.back));
        Assert.All(visitors, c => Assert.True(c.IsDestroyed));
        Assert.True(a.car.IsDestroyed);
        Assert.DoesNotContain(a.car, CarManager.Instance.carsTotal);
        // The body outlives its car: it goes back, switched off, to the pool list kept under its
        // name.
        Assert.Contains(body, CarManager.Instance.ModelList[body.Name]);
        Assert.False(body.ActiveSelf);
        Assert.Equal(0, f.Arrivals.Coming);
        Assert.Empty(f.Arrivals.Held);
    }

    [Theory]
    [InlineData(1, CarType.Bus, 12, true)]
    [InlineData(1, CarType.Boat, 4, true)]
    [InlineData(2, CarType.Bus, 25, true)]
    [InlineData(2, CarType.Boat, 4, false)]
    public void BusesStopAtTheStopAndBoatsDockWhereTheWorldHasWater(int world, CarType kind, int seats, bool comes)
    {
        var f = new ArrivalFixture(world);
        // Send returns null where the vehicle can't come, as for a boat in world 2, and must not
        // leave a boat behind in the manager.
        var a = f.Arrivals.Send(kind, seats);
        if (!comes)
        {
            Assert.Null(a);
            Assert.Empty(CarManager.Instance.boats);
            return;
        }
        Assert.NotNull(a);
        Assert.Equal(seats, a.passengers.Count);
        if (kind == CarType.Bus)
        {
            // Integer division: 12 seats log "___1" and 25 log "___2".
            Assert.Contains(f.Park.Host.Logs.Lines, l => l.Message == "___" + seats / 10);
        }
        Assert.True(f.RunUntil(() => a.state == ParkArrivalState.Stopped, 3000));
        // The last point of the inbound route is the stopping place. Routes are flat, so their
        // second coordinate is compared with the node's Z.
        var stop = f.Park.Host.Context.FindObjectOfType<ParkWorld>()!.Layout.paths.Find(p => p.id == (kind == CarType.Bus ? ParkRoadRoutes.BusIn : ParkRoadRoutes.BoatIn))!.points[^1];
        Assert.InRange(Vector2.Distance(stop, new Vector2(a.car.Node.Position.X, a.car.Node.Position.Z)), 0f, 0.6f);
        Assert.True(f.RunUntilGone(a), "the vehicle leaves with everyone it brought");
        Assert.Equal(a.brought, a.back);
    }

    [Fact]
    public void WithEveryBayTakenTheNextCarWaitsInLineAndParksWhenOneFrees()
    {
        var f = new ArrivalFixture();
        var bays = f.Arrivals.Road!.bays.Length;
        var parked = new List<ParkArrival>();
        for (var i = 0; i < bays; i++)
        {
            // One car per bay uses them all up, so the next Send has to fall back on the line.
            parked.Add(f.Arrivals.Send(CarType.Car, 1)!);
        }
        Assert.Equal(0, f.Arrivals.FreeBays);

        var waiting = f.Arrivals.Send(CarType.Car, 2)!;

        Assert.Equal(ParkArrivalState.Queued, waiting.state);
        Assert.Equal(-1, waiting.bay);
        Assert.Same(waiting.car.Node, f.Arrivals.Queue!.GetFirstUser());
        Assert.NotNull(waiting.car.emoji);
        Assert.True(f.RunUntil(() => waiting.state == ParkArrivalState.Stopped), "the waiting car parks");
        // A bay may only come free through a car that is leaving or already gone, never by two
        // sharing it.
        Assert.Contains(parked, p => !f.Arrivals.Vehicles.Contains(p) || p.state == ParkArrivalState.Leaving);
        Assert.True(f.Arrivals.Queue.Null());
        Assert.Null(waiting.car.emoji);
        Assert.DoesNotContain(f.Arrivals.Vehicles, p => p != waiting && p.bay == waiting.bay && p.state == ParkArrivalState.Stopped);
    }

    [Fact]
    public void ACarRefusedForAFullCarParkAndLineIsAskedForEveryFrameAndMakesNoGarbage()
    {
        var f = new ArrivalFixture();
        var sent = 0;
        // Fills the bays and then the line. The loop ends on a refusal, so the refusing path has
        // run once before it is measured; the limit of 100 stops an endless loop.
        while (f.Arrivals.Send(CarType.Car, 1) is not null)
        {
            Assert.True(++sent < 100, "the car park and its line never filled");
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The result is stored and checked later, to keep the assertion's own allocations out of
        // the count.
        var refused = f.Arrivals.Send(CarType.Car, 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Null(refused);
        Assert.True(f.Arrivals.Queue!.Full());
    }

    [Fact]
    public void NothingComesBeforeARideIsBuiltAndMoreComeForMoreRides()
    {
        int Launched(int rides, float seconds)
        {
            var f = new ArrivalFixture(build: false, schedule: true);
            f.Park.SetMoney(new Lagoon.Game.Core.Currency("1000000000"));
            foreach (var ride in f.Park.Manager.attractions)
            {
                // Building stops at the wanted number of rides; the large balance keeps cost from
                // deciding it.
                if (f.Arrivals.BuiltRides() < rides)
                {
                    f.Park.Manager.TryLevelUp(ride);
                }
            }
            Assert.Equal(rides, f.Arrivals.BuiltRides());
            var seen = new HashSet<ParkArrival>();
            // Vehicles drop out of the list when they leave, so they are gathered in a set frame
            // by frame. Returning false makes the run last its full length, about 3000 frames for
            // 60 s.
            f.Park.Host.Host.RunUntil(() =>
            {
                seen.UnionWith(f.Arrivals.Vehicles);
                return false;
            }, (int)(seconds / 0.02f));
            return seen.Sum(a => a.brought);
        }

        Assert.Equal(0, Launched(0, 30f));
        var one = Launched(1, 60f);
        Assert.InRange(one, 1, 200);
        var three = Launched(3, 60f);
        Assert.True(three > one, $"{one} visitors brought for one ride, {three} for three");
    }

    [Fact]
    public void RemovingTheParkMidVisitReleasesWhatArrivalsHoldWithoutThrowing()
    {
        var f = new ArrivalFixture();
        var a = f.Arrivals.Send(CarType.Car, 4)!;
        // Two of the four visitors are out and two still to come, so the park is removed with the
        // unloading half done.
        Assert.True(f.RunUntil(() => a.toUnload == 2, 3000));
        var held = f.Arrivals.Held.ToArray();
        var park = f.Park.Host.Context.FindObjectOfType<ParkWorld>()!;

        f.Park.Host.Context.Destroy(park.Node);
        f.Park.Host.Host.RunFrames(200);

        // Assert.All passes on an empty list, so this makes sure that something was held.
        Assert.NotEmpty(held);
        Assert.All(held, c => Assert.True(c.IsDestroyed));
        Assert.True(a.car.IsDestroyed);
        Assert.DoesNotContain(a.car, CarManager.Instance.carsTotal);
    }
}
