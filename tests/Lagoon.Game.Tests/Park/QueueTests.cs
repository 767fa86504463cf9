/*
 * Checks joining, leaving, repacking, teleporting and cutting in on a CQueue. The queue keeps two
 * records that must agree: queueSeats holds the user and state of each place, and cQueueMoves
 * holds each user's move callback. Seat fills both directly without sending a path, so Moves lists
 * just what the operation under test sent. Index 0 is the front of the line.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class QueueTests
{
    /// <summary>
    /// Places 0 and 1 are taken, so the newcomer gets place 2. Walking in from the back, its path
    /// starts at the last place, 4, and passes 3; otherwise it is sent straight to 2.
    /// </summary>
    [Theory]
    [InlineData(true, "new:4,3,2")]
    [InlineData(false, "new:2")]
    public void ANewcomerTakesThePlaceBehindTheLastUserAndWalksInFromTheBackOnlyWhenAsked(bool backToFront, string move)
    {
        var f = new QueueFixture(5, backToFront);
        f.Seat(0);
        f.Seat(1);
        var newcomer = f.NewUser("new");

        var place = f.Queue.Enqueue(newcomer, f.Recorder(newcomer));

        Assert.Same(f.Queue.queueSeats[2].seat, place);
        Assert.Equal(SeatState.Going, f.Queue.queueSeats[2].seatState);
        Assert.Equal(move, Assert.Single(f.Moves));
        Assert.True(f.Queue.cQueueMoves.ContainsKey(newcomer));
    }

    [Fact]
    public void UsableLengthBoundsFullAndFreeCountsButNotTheUseNumber()
    {
        var f = new QueueFixture(5);
        // Usable places are 0 to 2, with 0 and 1 taken, so one is free. The user on place 4 lies
        // beyond that length but still counts in the use number, which gives 3.
        f.Queue.maxCount = 3;
        f.Seat(0);
        f.Seat(1);
        f.Seat(4);

        Assert.False(f.Queue.Full());
        Assert.Equal(1, f.Queue.GetSeeatSurplusCount());
        Assert.Equal(3, f.Queue.GetSeatUseNumber());
        Assert.Same(f.Queue.queueSeats[2].seat, f.Queue.GetLastPos());

        // This fills the usable length although place 3 is empty, so a newcomer must get null and
        // no path.
        f.Seat(2);
        Assert.True(f.Queue.Full());
        var late = f.NewUser("late");
        Assert.Null(f.Queue.Enqueue(late, f.Recorder(late)));
        Assert.Empty(f.Moves);
        Assert.Equal(0, f.Queue.GetSeeatSurplusCount());
        Assert.Equal(4, f.Queue.GetSeatUseNumber());
    }

    public static TheoryData<int[], bool, int, string[]> Repacks => new()
    {
        // occupied places, walk along the line, usable length, expected moves as "user:places"
        { new[] { 0, 2, 3 }, false, 5, new[] { "u2:1", "u3:2" } },
        { new[] { 0, 3 }, false, 5, new[] { "u3:1" } },
        { new[] { 0, 3 }, true, 5, new[] { "u3:2,1" } },
        { new[] { 1, 4 }, true, 5, new[] { "u1:0", "u4:3,2,1" } },
        // A full line longer than its usable length: nobody is pushed onto an occupied place.
        { new[] { 0, 1, 2, 3, 4 }, false, 3, System.Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Repacks))]
    public void RepackingClosesEachGapKeepingTheOrder(int[] occupied, bool alongLine, int maxCount, string[] moves)
    {
        var f = new QueueFixture(5);
        f.Queue.maxCount = maxCount;
        foreach (var i in occupied)
        {
            f.Seat(i);
        }

        if (alongLine)
        {
            // This variant sends a user through every place on its way, the other one straight to
            // its target: from place 3 to 1 the paths are "2,1" and "1".
            f.Queue.ArrangeQueueMaxChange();
        }
        else
        {
            f.Queue.ArrangeQueue();
        }

        Assert.Equal(moves, f.Moves);
        // The occupied places are listed in ascending order, so the same names must fill the line
        // from the front in that order.
        var names = occupied.Select(i => "u" + i).ToArray();
        Assert.Equal(names, f.Users().Take(names.Length));
        // A moved user must not remain on its old place, so everything behind the packed users is
        // empty and Idle.
        Assert.All(f.Queue.queueSeats.Skip(names.Length), s => Assert.Equal((null, SeatState.Idle), (s.user, s.seatState)));
    }

    [Fact]
    public void DequeueHandsOverTheFrontUserAndTheRestCloseUp()
    {
        var f = new QueueFixture(5);
        var front = f.Seat(0);
        f.Seat(1);
        f.Seat(2);

        // The front user's callback is removed too, so it gets no path when the others close up.
        Assert.Same(front, f.Queue.Dequeue());

        Assert.Equal(new[] { "u1", "u2", null, null, null }, f.Users());
        Assert.False(f.Queue.cQueueMoves.ContainsKey(front));
        Assert.Equal(new[] { "u1:0", "u2:1" }, f.Moves);
    }

    [Fact]
    public void DequeueFromAnEmptyFrontReturnsNoneAndLeavesTheLineAsItIs()
    {
        var f = new QueueFixture(5);
        f.Seat(1);
        f.Seat(2);

        // Place 0 is empty, and in that case the queue does not repack: u1 and u2 stay on places 1
        // and 2.
        Assert.Null(f.Queue.Dequeue());

        Assert.Equal(new[] { null, "u1", "u2", null, null }, f.Users());
        Assert.Empty(f.Moves);
    }

    [Fact]
    public void LeavingFreesTheUsersPlaceAndLeavingAQueueOneIsNotInIsLogged()
    {
        var f = new QueueFixture(5);
        f.Seat(0);
        var middle = f.Seat(1);
        f.Seat(2);

        f.Queue.Dequeue(middle);
        // The second call no longer finds the user, so it logs and moves nobody. A log count of 1
        // also shows that the first call was silent.
        f.Queue.Dequeue(middle);

        Assert.Equal(new[] { "u0", "u2", null, null, null }, f.Users());
        Assert.Equal("u2:1", Assert.Single(f.Moves));
        Assert.Equal(1, f.Host.Logs.Count("u1 不在排队队伍中！无法退出队列"));
    }

    [Theory]
    [InlineData(3, 0, 0f, 1f)]
    [InlineData(3, 2, 0f, 1f)]
    [InlineData(1, 0, -1f, 0f)] // no place ahead or behind: the user keeps its heading
    public void ATeleportedUserStandsOnTheFirstFreePlaceFacingTheLineAhead(int places, int free, float dx, float dz)
    {
        var f = new QueueFixture(places);
        for (var i = 0; i < free; i++)
        {
            f.Seat(i);
        }
        var user = f.NewUser("flash");
        // Facing -x differs from the line's +z and from the places' own -z, so the result shows
        // whether the user was turned along the line, given a place's rotation or left alone.
        user.Rotation = Lagoon.Engine.Core.MathEx.LookRotation(-System.Numerics.Vector3.UnitX);

        var place = f.Queue.EnqueueFlash(user, f.Recorder(user));

        Assert.Same(f.Queue.queueSeats[free].seat, place);
        Assert.Equal(QueueFixture.Place(free), user.Position);
        Assert.Equal(dx, user.Forward.X, 3);
        Assert.Equal(dz, user.Forward.Z, 3);
        Assert.Equal(SeatState.Going, f.Queue.queueSeats[free].seatState);
        // A teleport sets the position directly, so no path is sent, yet the place starts as Going
        // like that of a walking newcomer.
        Assert.Empty(f.Moves);
    }

    [Fact]
    public void ATeleportIntoAFullQueueIsLoggedWithTheRideName()
    {
        var f = new QueueFixture(2);
        f.Seat(0);
        f.Seat(1);

        Assert.Null(f.Queue.EnqueueFlash(f.NewUser("x"), null));
        // The message ends with the name of the queue's parent node, "Ride".
        Assert.True(f.Host.Logs.Contains("队伍 位置不够Ride"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ACutInStartsAtItsPlaceAndWalksToTheBackOnlyWithoutBackToFront(bool backToFront, bool registered)
    {
        var f = new QueueFixture(5, backToFront);
        f.Seat(0);
        var user = f.NewUser("cut");

        // Index 3 asks for a place with a gap ahead, since just place 0 is taken. Without
        // backToFront the user is put on place 3, registered, then repacked to place 1; the
        // returned node is still place 3. With backToFront there is neither a callback nor a path.
        var place = f.Queue.EnqueueFlash(user, f.Recorder(user), 3);

        Assert.Same(f.Queue.queueSeats[3].seat, place);
        Assert.Equal(registered, f.Queue.cQueueMoves.ContainsKey(user));
        if (registered)
        {
            Assert.Equal(QueueFixture.Place(3), user.Position);
            Assert.Equal("cut:1", Assert.Single(f.Moves));
            Assert.Same(user, f.Queue.queueSeats[1].user);
        }
        else
        {
            Assert.Empty(f.Moves);
        }
    }

    [Fact]
    public void ACutInOntoAnOccupiedPlaceIsRefusedWithAnError()
    {
        var f = new QueueFixture(5);
        f.Seat(0);
        f.Seat(1);

        // A refused cut-in returns null and must leave the present user, u1, on its place.
        Assert.Null(f.Queue.EnqueueFlash(f.NewUser("cut"), null, 1));
        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "排队插队的位置有使用者"));
        Assert.Equal("u1", f.Users()[1]);
    }
}
