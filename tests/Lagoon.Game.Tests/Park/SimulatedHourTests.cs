/*
 * Runs the park for sixty simulated minutes with a buyer component attached, and holds its
 * earnings to the ranges expected of the plans' tuning.
 */
using Lagoon.Game.Debug;
using Xunit.Abstractions;

namespace Lagoon.Game.Tests.Park;

public class SimulatedHourTests(ITestOutputHelper output)
{
    [Fact]
    public void AnHourOfCheapestStepsEarnsWhatTheTuningNoteSays()
    {
        var f = new AttractionFixture(frameTime: 0.1f);
        var buyer = f.Manager.Node.AddComponent(new CheapestStepBuyer { manager = f.Manager });
        var earned = new float[7];
        // Entry k holds the total after 10 * k minutes; entry 0 is unused.
        var secondRideMinute = -1;
        for (var minute = 0; minute < 60; minute++)
        {
            f.Host.Host.RunFor(60f);
            if (secondRideMinute < 0 && f.Ride(2).IsBuilt)
            {
                // Stays at -1 if the ride is not built within the hour, which then fails the range
                // check.
                secondRideMinute = minute + 1;
            }
            if ((minute + 1) % 10 == 0)
            {
                // Adds back what the buyer spent, since money on hand alone would drop with each
                // purchase.
                earned[(minute + 1) / 10] = (f.Money + buyer.spent).GetValueFloat();
            }
        }
        var firstRate = earned[1] / 600f;
        var lastRate = (earned[6] - earned[5]) / 600f;
        output.WriteLine($"second ride at {secondRideMinute} min; first ten minutes {firstRate:F2}/s, last ten {lastRate:F1}/s; earned {earned[6]:F0}; levels {string.Join(",", f.Manager.attractions.Select(a => a.level))}");

        // The figures of the plans' note, with room for changes in how visitors walk.
        Assert.InRange(secondRideMinute, 10, 20);
        Assert.InRange(firstRate, 0.8f, 1.6f);
        Assert.InRange(lastRate, 60f, 110f);
        Assert.InRange(earned[6], 75_000f, 125_000f);
    }
}
