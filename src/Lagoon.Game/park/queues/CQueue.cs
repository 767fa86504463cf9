using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// A line of standing places (the node's children, front first). Assigns places, tells users where
/// to walk, closes gaps when someone leaves and swaps a far-off user with an arrived one behind it.
/// </summary>
public partial class CQueue : Behaviour
{
    public List<QueueSeat> queueSeats = new();
    public Dictionary<Node, QueueMove> cQueueMoves = new();
    public int maxCount;
    public float arraiveDistanceRange = 0.2f;
    public bool backToFront = true;
    public int fixedUpdateCount;

    public int MaxCount => maxCount;

    protected override void Awake()
    {
        queueSeats.Clear();
        foreach (var child in Node.Children)
        {
            queueSeats.Add(new QueueSeat(child));
        }
        maxCount = queueSeats.Count;
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        queueSeats = new();
        cQueueMoves = new();
    }

    // A queue without usable places has no front to hold anyone and counts as full.
    public bool Null() => queueSeats.Count == 0 || queueSeats[0].user is null;

    public bool Full() => maxCount <= 0 || maxCount > queueSeats.Count || queueSeats[maxCount - 1].user is not null;

    public bool IsArrive() =>
        queueSeats.Count > 0 && queueSeats[0].user is not null && queueSeats[0].ArriveDistance() <= arraiveDistanceRange;

    public Node? GetFirstUser() => queueSeats.Count == 0 ? null : queueSeats[0].user;

    public Node? GetFirstPos() => queueSeats.Count == 0 ? null : queueSeats[0].seat;

    public Node? GetLastPos() => maxCount <= 0 || maxCount > queueSeats.Count ? null : queueSeats[maxCount - 1].seat;

    public int GetSeatUseNumber()
    {
        var n = 0;
        foreach (var s in queueSeats)
        {
            n += s.seatState != SeatState.Idle ? 1 : 0;
        }
        return n;
    }

    public int GetSeeatSurplusCount()
    {
        var n = 0;
        for (var i = 0; i < maxCount && i < queueSeats.Count; i++)
        {
            n += queueSeats[i].seatState == SeatState.Idle ? 1 : 0;
        }
        return n;
    }

    public int GetQueuingCount()
    {
        var n = 0;
        foreach (var s in queueSeats)
        {
            n += s.seatState == SeatState.Using ? 1 : 0;
        }
        return n;
    }
}
