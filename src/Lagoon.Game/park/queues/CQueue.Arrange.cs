using System.Numerics;

namespace Lagoon.Game.Park;

public partial class CQueue
{
    /// <summary>Closes every gap: each user moves up by the free places ahead of it, straight to its new place.</summary>
    public void ArrangeQueue() => Arrange(false);

    /// <summary>As <see cref="ArrangeQueue"/>, but users walk along the line through the places they pass.</summary>
    public void ArrangeQueueMaxChange() => Arrange(true);

    private void Arrange(bool alongLine)
    {
        // Until a gap is found nobody moves: a full line never has a user pushed onto an occupied place.
        var g = maxCount;
        var gapFound = false;
        for (var i = 0; i < queueSeats.Count; i++)
        {
            var place = queueSeats[i];
            if (!gapFound && (place.seatState == SeatState.Idle || place.user is null))
            {
                g = i;
                gapFound = true;
            }
            if (place.user is null)
            {
                place.seatState = SeatState.Idle;
            }
            else if (gapFound && i > g)
            {
                var user = place.user;
                var to = queueSeats[g];
                to.AddUser(user);
                place.Clear();
                if (cQueueMoves.TryGetValue(user, out var move))
                {
                    move.MoveToSeat(alongLine ? LinePath(g, i) : [to.seat!.Position]);
                }
                g++;
            }
        }
    }

    // Places i-1 down to g, the way a user standing on place i walks up the line.
    private Vector3[] LinePath(int g, int i)
    {
        var path = new Vector3[i - g];
        for (var k = i - 1; k >= g; k--)
        {
            path[i - 1 - k] = queueSeats[k].seat!.Position;
        }
        return path;
    }
}
