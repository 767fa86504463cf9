/*
 * Runs the park in simulated time and checks when attraction visitors appear and what their rides
 * pay. With no ride built the visitor list must stay empty; after the level-up, frames run until
 * three rides are paid. The analytics records written from then on are compared with the ride's
 * price and with the money held.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Park;

public class AttractionIncomeTests
{
    [Fact]
    public void VisitorsComeOnlyForABuiltRideAndItsRidesPayItsPriceOncePerRiderBesideTheServices()
    {
        var f = new AttractionFixture();
        var visitors = f.Manager.Node.GetComponent<AttractionVisitors>()!;
        f.Host.Host.RunFor(3f);
        Assert.Empty(visitors.visitors);

        var ride = f.Ride(1);
        f.Manager.TryLevelUp(ride);
        // Taken after the level-up, so records written while building stay out of the sums.
        var from = AnalyticsLog.Of(f.Host.Context).Records.Count;
        var sawRiding = false;
        var sawBar = false;
        Assert.True(f.Host.Host.RunUntil(() =>
        {
            sawRiding |= ride.riders.Count > 0;
            sawBar |= ride.running && ride.bar!.Node.ActiveSelf && ride.bar.Value > 0.3f;
            Assert.InRange(ride.riders.Count, 0, ride.Current!.capacity);
            return visitors.ridesPaid >= 3;
        }, 8000), "three riders are paid for within the run");
        f.Host.Host.RunFrame();

        Assert.True(sawRiding && sawBar);
        var credits = AnalyticsLog.Of(f.Host.Context).Records.Skip(from).Where(r => r.Kind == "resource" && (string?)r["flow"] == "Source").ToList();
        var tips = credits.Where(r => (string?)r["itemId"] == ResourcesChannel.TipIncome).Sum(r => Convert.ToSingle(r["amount"]));
        Assert.Equal(ride.Current!.Price.GetValueFloat() * visitors.ridesPaid, tips);
        // Holds only if the wallet is empty when counting starts, since earlier credits are
        // skipped.
        Assert.Equal(credits.Sum(r => Convert.ToSingle(r["amount"])), f.Money.GetValueFloat());
    }
}
