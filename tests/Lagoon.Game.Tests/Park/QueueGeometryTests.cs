/*
 * Checks how a queue changes its number of places: SetMaxCount and Expansion add them, and
 * ReloadMaxSeat rebuilds the list to a given length. The number of places (queueSeats) and the
 * usable length (MaxCount) are separate values, and the tests compare both after each change.
 */
using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class QueueGeometryTests
{
    [Fact]
    public void ALongerUsableLengthThanThePlacesWarnsAndAddsPlacesCloseBehind()
    {
        var f = new QueueFixture(5);

        f.Queue.SetMaxCount(8);

        Assert.True(f.Host.Logs.Contains(LogLevel.Warning, "排队设置的长度大于队伍长度，需添加队伍长度。count 8  queueSeats 5 "));
        Assert.Equal((8, 8), (f.Queue.queueSeats.Count, f.Queue.MaxCount));
        for (var i = 5; i < 8; i++)
        {
            // The last original place is at z = -4 and each added one stands 0.05 further back:
            // place 5 at -4.05, place 7 at -4.15.
            Assert.Equal(-4f - 0.05f * (i - 4), f.Queue.queueSeats[i].seat!.Position.Z, 4);
            Assert.Equal(SeatState.Idle, f.Queue.queueSeats[i].seatState);
        }
        // Clones are named after the place count before each was added, less one.
        Assert.Equal(new[] { "4", "5", "6" }, f.Queue.queueSeats.Skip(5).Select(s => s.seat!.Name));
        Assert.False(f.Queue.Full());
    }

    [Fact]
    public void ExpansionLeavesOneMorePlaceThanAskedAndANewPlaceTakesNewcomers()
    {
        var f = new QueueFixture(2);
        f.Seat(0);
        f.Seat(1);

        // Two places asked to become three end up as four. With a spacing of 1 the last is at z =
        // -3, so SetMaxCount(4) has nothing left to add.
        f.Queue.Expansion(3, 1f);
        f.Queue.SetMaxCount(4);
        var user = f.NewUser("new");

        Assert.Equal(4, f.Queue.queueSeats.Count);
        Assert.Same(f.Queue.queueSeats[2].seat, f.Queue.Enqueue(user, f.Recorder(user)));
        Assert.Equal(new Vector3(0f, 0f, -3f), f.Queue.queueSeats[3].seat!.Position);
    }

    [Fact]
    public void ReloadKeepsTheUsersOfPlacesThatRemainAndLeavesTheUsableLength()
    {
        var f = new QueueFixture(5);
        f.Seat(0);
        f.Seat(1);
        f.Seat(3);

        // Places 2 to 4 go, and u3 goes with its place, while the usable length stays 5.
        f.Queue.ReloadMaxSeat(2);

        Assert.Equal(new[] { "u0", "u1" }, f.Users());
        Assert.Equal(5, f.Queue.MaxCount);
        // Shorter than the usable length: treated as full instead of reading past the end.
        Assert.True(f.Queue.Full());

        // Asking for nine brings back just the five places the queue began with; the restored ones
        // are empty, so u3 does not return.
        f.Queue.ReloadMaxSeat(9);
        Assert.Equal(new[] { "u0", "u1", null, null, null }, f.Users());
    }
}
