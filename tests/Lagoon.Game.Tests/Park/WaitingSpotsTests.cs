/*
 * Checks where visitors wait when a line's own places are not enough. WaitingSpots is given the
 * paving and the queues, Take hands a holder a spot near the back of its line, and Free gives that
 * spot up for the next one who asks.
 */
using System.Numerics;
using Lagoon.Engine.Navigation;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class WaitingSpotsTests
{
    [Fact]
    public void EachWaiterHoldsItsOwnPavedSpotClearOfTheLineUntilItLetsGo()
    {
        // A 3-wide walk along the five places of the line (z = 0 down to -4), running on to z = -8.
        var f = new QueueFixture(5);
        var paving = new WalkableArea().AddWalkableRect(new Vector2(-1.5f, -8f), new Vector2(1.5f, 0.5f));
        var spots = new WaitingSpots(paving, [f.Queue]);
        // Any object can hold a spot; the spot is kept for that instance.
        var waiters = Enumerable.Range(0, 8).Select(_ => new object()).ToList();

        var taken = waiters.Select(w => spots.Take(w, f.Queue)!.Value).ToList();

        // Where the line would carry on first.
        Assert.Equal(-4f - LinePlaces.Spacing, taken[0].Z, 3);
        Assert.Equal(0f, taken[0].X, 3);
        for (var a = 0; a < taken.Count; a++)
        {
            Assert.True(paving.Contains(taken[a]), $"spot {a} at {taken[a]} is off the paving");
            // The factor 0.98 allows for small rounding in spots laid exactly one spacing apart.
            Assert.All(f.Queue.queueSeats, s => Assert.True(Vector3.Distance(s.seat!.Position, taken[a]) >= LinePlaces.Spacing * 0.98f));
            for (var b = a + 1; b < taken.Count; b++)
            {
                Assert.True(Vector3.Distance(taken[a], taken[b]) >= LinePlaces.Spacing * 0.98f, $"spots {a} and {b} crowd each other");
            }
        }
        // Asking again while holding a spot returns the same one instead of a second.
        Assert.Equal(taken[3], spots.Take(waiters[3], f.Queue));
        spots.Free(waiters[0]);
        Assert.Equal(taken[0], spots.Take(new object(), f.Queue));
        // Eight took a spot, one let go and one newcomer came in, which makes eight again.
        Assert.Equal(8, spots.Count);
    }

    [Fact]
    public void ALineWithNoPavingFreeBesideItsBackHasNoSpot()
    {
        var f = new QueueFixture(5);
        // The strip is 0.4 wide and ends 0.2 beyond the last place at z = -4, so it has room for
        // the line but none for a waiter.
        var justTheLine = new WalkableArea().AddWalkableRect(new Vector2(-0.2f, -4.2f), new Vector2(0.2f, 0.2f));

        Assert.Null(new WaitingSpots(justTheLine, [f.Queue]).Take(new object(), f.Queue));
    }
}
