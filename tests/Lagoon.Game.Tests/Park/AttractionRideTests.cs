/*
 * Watches one ride from boarding to the end of its run, with visitors admitted through
 * VisitFixture. Both tests replace the ride's first level before admitting anyone, so that the
 * number of seats and the ride time are known.
 */
using System.Text.Json;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class AttractionRideTests
{
    [Fact]
    public void WhenTheSeatsAreFullTheNextWaitsInLineWhileTheBarFillsOverTheRideThenBoards()
    {
        var f = new VisitFixture(1);
        f.Plan.waitingFactor = 3f;
        var ride = f.Park.Ride(1);
        // System.Text.Json skips public fields unless IncludeFields is set. One seat is enough to
        // leave the second visitor in line.
        ride.data.levels[0] = JsonSerializer.Deserialize<AttractionLevelData>("""{"capacity":1,"rideTime":6,"price":"5","cost":"0"}""", new JsonSerializerOptions { IncludeFields = true })!;
        var admitted = new[] { f.Admit(), f.Admit() };
        var host = f.Park.Host.Host;
        // Bring both to the ride: one seated, the other standing at the front of the line (either may get there first).
        Assert.True(host.RunUntil(() => ride.running && ride.queue!.IsArrive(), 20000));
        var first = Assert.Single(ride.riders);
        var second = admitted.Single(c => c != first);
        Assert.Equal(second.Node, ride.queue!.GetFirstUser());

        var values = new List<float>();
        // Samples the bar before each frame, so the last value is from just before the run ended
        // and may fall short of 1.
        while (ride.running)
        {
            values.Add(ride.bar!.Value);
            Assert.True(ride.bar.Node.ActiveSelf);
            Assert.DoesNotContain(second, ride.riders);
            host.RunFrame();
        }

        // A list equal to its own sorted copy never went down.
        Assert.Equal(values.Order(), values);
        Assert.InRange(values[^1], 0.9f, 1f);
        Assert.Equal(1, ride.ridesPaid);
        Assert.True(host.RunUntil(() => ride.riders.Contains(second), 200));
        Assert.Contains(1, first.beenProjectBuild);
    }

    [Fact]
    public void OnlyTheFirstRiderAboardShowsTheRidesBubble()
    {
        var f = new VisitFixture(1);
        f.Plan.waitingFactor = 3f;
        var ride = f.Park.Ride(1);
        ride.data.levels[0] = JsonSerializer.Deserialize<AttractionLevelData>("""{"capacity":3,"rideTime":8,"price":"5","cost":"0"}""", new JsonSerializerOptions { IncludeFields = true })!;
        // A long boarding time, so that the run starts because the third seat is taken and not
        // because waiting ran out.
        ride.boardingSeconds = 30f;
        var riders = new[] { f.Admit(), f.Admit(), f.Admit() };

        Assert.True(f.Park.Host.Host.RunUntil(() => ride.running, 20000), "the run starts once its three seats are taken");

        // The ride's kind and its bubble share the same number, which allows the cast.
        var ridesBubble = (EmojiType)(int)ride.data.Kind;
        var first = ride.riders[0];
        Assert.True(first.IsShowEmoji() && first.emojiType == ridesBubble);
        Assert.All(ride.riders.Skip(1), c => Assert.False(c.IsShowEmoji()));
        Assert.Equal(riders.Length, ride.riders.Count);
    }
}
