/*
 * Exercises the periodic update of CQueue: noticing arrivals, swapping a user with a distant one
 * ahead, and turning those who wait. Most tests use QueueFixture, which seats plain nodes directly
 * in state Going and records the paths they are sent. Only the first test lets frames trigger the
 * update; the others call UpdateQueue themselves to skip the wait. The last one uses real
 * visitors, to check the paths they hold and where they end up.
 */
using System.Numerics;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class QueueUpdateTests
{
    [Fact]
    public void ArrivalsAreSeenOnEveryTenthFixedStepOnly()
    {
        var f = new QueueFixture(3);
        f.Seat(0);
        var second = f.Seat(1);
        // An offset of 0.19 still counts as arrived, while the 0.5 of the third user does not.
        second.Position += new Vector3(0.19f, 0f, 0f);
        f.Seat(2).Position += new Vector3(0.5f, 0f, 0f);

        f.Host.RunFrames(9);
        Assert.Equal(0, f.Queue.GetQueuingCount());

        f.Host.RunFrames(1);
        Assert.Equal(new[] { SeatState.Using, SeatState.Using, SeatState.Going }, f.Queue.queueSeats.Select(s => s.seatState));
        // True although the third user is still on the way, so it does not mean that the whole
        // line has arrived.
        Assert.True(f.Queue.IsArrive());
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(1.5f, false)]
    public void AnArrivedUserSwapsWithTheOneAheadOnlyWhenThatOneIsMoreThanTwoUnitsAway(float farAhead, bool swapped)
    {
        var f = new QueueFixture(3);
        var ahead = f.Seat(0);
        // Both distances leave the first user short of its place; only the larger one costs it
        // that place.
        ahead.Position = QueueFixture.Place(0) + new Vector3(farAhead, 0f, 0f);
        var behind = f.Seat(1);

        f.Queue.UpdateQueue();

        if (swapped)
        {
            Assert.Equal(new[] { "u1", "u0", null }, f.Users());
            Assert.Equal(new[] { "u1:0", "u0:1" }, f.Moves);
            // Both have a new place to walk to, so neither may still count as arrived.
            Assert.All(f.Queue.queueSeats.Take(2), s => Assert.Equal(SeatState.Going, s.seatState));
        }
        else
        {
            Assert.Equal(new[] { "u0", "u1", null }, f.Users());
            Assert.Empty(f.Moves);
            Assert.Same(behind, f.Queue.queueSeats[1].user);
        }
    }

    [Fact]
    public void ArrivedUsersFaceThePlaceAheadOnlyWhenNotWalkingInFromTheBack()
    {
        foreach (var backToFront in new[] { true, false })
        {
            var f = new QueueFixture(3, backToFront);
            f.Seat(0);
            var user = f.Seat(1);
            user.Rotation = Lagoon.Engine.Core.MathEx.LookRotation(Vector3.UnitX);

            f.Queue.UpdateQueue();

            // The user starts out facing +x. An X of 1 means it was left alone; 0 means it turned
            // along z towards place 0.
            Assert.Equal(backToFront ? 1f : 0f, user.Forward.X, 3);
        }
    }

    [Fact]
    public void SwappedVisitorsDropTheirPendingLastWayPointAndWalkToTheirNewPlace()
    {
        var v = new VisitorFixture();
        var node = new Lagoon.Engine.Core.Node(v.Context, "Queue");
        for (var i = 0; i < 3; i++)
        {
            _ = new Lagoon.Engine.Core.Node(v.Context, i.ToString(System.Globalization.CultureInfo.InvariantCulture), node) { Position = new Vector3(0f, 0f, -2f * i) };
        }
        var queue = node.AddComponent<CQueue>();
        queue.backToFront = false;
        // About 14 units from place 0, well beyond the distance that allows a swap.
        var far = v.Spawn(new Vector3(10f, 0f, 10f));
        var near = v.Spawn(new Vector3(0f, 0f, -2f));
        queue.Enqueue(far.Node, far.LineMove);
        queue.Enqueue(near.Node, near.LineMove);
        // This visitor already stands on place 1. Dropping its path leaves no way point pending,
        // so the one found after the update must come from the swap.
        near.CleanPath();

        queue.UpdateQueue();

        Assert.Same(near.Node, queue.queueSeats[0].user);
        Assert.Same(far.Node, queue.queueSeats[1].user);
        // The far visitor's old target (place 0) was dropped for place 1.
        Assert.Equal(new[] { new Vector3(0f, 0f, -2f) }, far.actor!.pathNode);
        Assert.Equal(new[] { Vector3.Zero }, near.actor!.pathNode);
        v.Game.Host.RunUntilOrFail(() => near.actor.isArrive && far.actor.isArrive, 1000, "both visitors to reach their places");
        Assert.Equal(Vector3.Zero, near.Node.Position);
        Assert.Equal(new Vector3(0f, 0f, -2f), far.Node.Position);
    }
}
