using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>One standing place of a queue and the walker assigned to it.</summary>
public class QueueSeat
{
    public const float ArriveRange = 0.2f;

    public SeatState seatState = SeatState.Idle;
    public Node? seat;
    public Node? user;

    public QueueSeat(Node? seat)
    {
        this.seat = seat;
    }

    public void AddUser(Node? user)
    {
        this.user = user;
        seatState = SeatState.Going;
    }

    public float ArriveDistance() => Vector3.Distance(user!.Position, seat!.Position);

    public bool IsArrvie() => user is not null && ArriveDistance() <= ArriveRange;

    /// <summary>Frees the place.</summary>
    internal void Clear()
    {
        user = null;
        seatState = SeatState.Idle;
    }
}
