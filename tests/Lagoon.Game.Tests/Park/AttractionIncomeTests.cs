using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class AttractionIncomeTests
{
    [Fact]
    public void RidersWalkToABuiltRideRideItAndPayItsPriceOncePerRide()
    {
        var f = new AttractionFixture();
        var visitors = f.Manager.Node.GetComponent<AttractionVisitors>()!;
        f.Host.Host.RunFor(3f);
        Assert.Empty(visitors.visitors);

        var ride = f.Ride(1);
        f.Manager.TryLevelUp(ride);
        var sawRiding = false;
        Assert.True(f.Host.Host.RunUntil(() =>
        {
            sawRiding |= ride.riders.Count > 0;
            return visitors.ridesPaid >= 3;
        }, 5000), "three rides end within the run");
        f.Host.Host.RunFrame();

        Assert.True(sawRiding);
        Assert.Equal(ride.Current!.Price * visitors.ridesPaid, f.Money);
        Assert.InRange(ride.riders.Count, 0, ride.Current.capacity);
    }
}
