/*
 * Keeps place states in step with where users really stand. FixedUpdate runs UpdateQueue at
 * intervals, which turns arrived users to Using and hands a distant user's place to an arrived one
 * behind it through TransferSeat. SendTo then tells both where to walk.
 */
using System.Numerics;

namespace Lagoon.Game.Park;

public partial class CQueue
{
    private const float SwapDistance = 2f;

    // Arrivals are checked on every 10th fixed step only.
    protected override void FixedUpdate()
    {
        fixedUpdateCount++;
        if (fixedUpdateCount > 9)
        {
            fixedUpdateCount = 0;
            UpdateQueue();
        }
    }

    /// <summary>Marks arrived users as standing; a user still far from its place swaps with an arrived one behind it.</summary>
    public virtual void UpdateQueue()
    {
        for (var i = 0; i < queueSeats.Count; i++)
        {
            var place = queueSeats[i];
            if (place.IsArrvie())
            {
                place.seatState = SeatState.Using;
                if (i > 0 && !backToFront)
                {
                    Face(place.user!, queueSeats[i - 1].seat!.Position - place.user!.Position);
                }
            }
            if (i == 0)
            {
                continue;
            }
            var ahead = queueSeats[i - 1];
            // Runs front to back, so a distant user can drop several places in one pass: 5 m from
            // place 1 with arrived users on 2 and 3, it swaps to 2, is Going there, and swaps
            // again to 3 if still over 2 m away.
            if (place.seatState == SeatState.Using && ahead.seatState == SeatState.Going
                && ahead.user is not null && ahead.seat is not null && ahead.ArriveDistance() > SwapDistance)
            {
                TransferSeat(ahead, place);
            }
        }
    }

    public void TransferSeat(QueueSeat a, QueueSeat b)
    {
        (a.user, b.user) = (b.user, a.user);
        // Both users now have a new place to reach, so neither counts as standing until a later
        // arrival check.
        a.seatState = SeatState.Going;
        b.seatState = SeatState.Going;
        SendTo(a);
        SendTo(b);
    }

    private void SendTo(QueueSeat place)
    {
        var user = place.user;
        if (user is null)
        {
            return;
        }
        Vector3[] path = [place.seat!.Position];
        var visitor = user.GetComponent<Character>();
        // A Character is moved directly and its stored callback is not called; other users depend
        // on their cQueueMoves entry.
        if (visitor is not null)
        {
            visitor.LineMoveCQueue(path);
        }
        else if (cQueueMoves.TryGetValue(user, out var move))
        {
            move.MoveToSeat(path);
        }
    }
}
