/*
 * Puts users into the line and takes them out. Taking a place records the user on a QueueSeat and
 * its callback in cQueueMoves, and the two must stay in step because leaving, closing gaps and
 * swapping rely on both. Enqueue sends the user walking to its place, while EnqueueFlash sets its
 * position directly. Both Dequeue forms free the place before ArrangeQueue moves the others up.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Park;

public partial class CQueue
{
    private const string NoRoom = "队伍 位置不够";
    private const string CutInTaken = "排队插队的位置有使用者";
    private const string NotQueued = " 不在排队队伍中！无法退出队列";

    public Node? Enqueue(Node tf, Action<Vector3[]>? move, bool backToFront)
    {
        // The setting outlasts this call: later Enqueue calls and the turning in UpdateQueue read
        // it too.
        this.backToFront = backToFront;
        return Enqueue(tf, move);
    }

    /// <summary>Assigns the free place right behind the last occupied one; none when full.</summary>
    public Node? Enqueue(Node tf, Action<Vector3[]>? move)
    {
        if (Full())
        {
            return null;
        }
        var last = queueSeats.Count - 1;
        var target = last;
        // Scanning from the back ignores gaps in the middle: with five places and users on 0 and
        // 2, target stops at 3, not 1.
        while (target > 0 && queueSeats[target - 1].user is null)
        {
            target--;
        }
        Vector3[] path;
        if (backToFront)
        {
            path = new Vector3[last - target + 1];
            for (var i = last; i >= target; i--)
            {
                path[last - i] = queueSeats[i].seat!.Position;
            }
        }
        else
        {
            path = [queueSeats[target].seat!.Position];
        }
        // Both records are written before the callback runs, so a callback that reads the queue
        // finds the place taken.
        cQueueMoves[tf] = new QueueMove(move);
        queueSeats[target].AddUser(tf);
        move?.Invoke(path);
        return queueSeats[target].seat;
    }

    /// <summary>Puts <paramref name="tf"/> straight onto the first free place, facing the place ahead.</summary>
    public Node? EnqueueFlash(Node tf, Action<Vector3[]>? move)
    {
        var i = queueSeats.FindIndex(s => s.user is null);
        if (i < 0)
        {
            Log.Info(NoRoom + (Node.Parent?.Name ?? ""));
            return null;
        }
        var place = queueSeats[i];
        place.AddUser(tf);
        tf.GetComponent<Character>()?.CleanPath();
        // The callback is only stored here, for later moves up the line.
        cQueueMoves[tf] = new QueueMove(move);
        tf.Position = place.seat!.Position;
        // A one-place queue has no neighbour to face.
        if (queueSeats.Count > 1)
        {
            // The front place has nobody ahead, so the direction from place 1 to place 0 is used,
            // which extends the line forward.
            var ahead = i > 0
                ? queueSeats[i - 1].seat!.Position - place.seat.Position
                : queueSeats[0].seat!.Position - queueSeats[1].seat!.Position;
            Face(tf, ahead);
        }
        return place.seat;
    }

    /// <summary>Cuts in at place <paramref name="index"/>: the user starts there and walks to the back of the line.</summary>
    public Node? EnqueueFlash(Node tf, Action<Vector3[]>? move, int index)
    {
        var place = queueSeats[index];
        if (place.user is not null)
        {
            Log.Error(CutInTaken);
            return null;
        }
        if (!backToFront)
        {
            tf.Position = place.seat!.Position;
            Enqueue(tf, move);
        }
        return place.seat;
    }

    public Node? Dequeue()
    {
        if (Null())
        {
            return null;
        }
        var user = queueSeats[0].user!;
        // ArrangeQueue moves users only into a gap, so the front must be empty before it runs.
        queueSeats[0].Clear();
        ArrangeQueue();
        cQueueMoves.Remove(user);
        return user;
    }

    public void Dequeue(Node tf)
    {
        // The move record doubles as the membership test; a node without one leaves the line
        // untouched.
        if (!cQueueMoves.Remove(tf))
        {
            Log.Info(tf.Name + NotQueued);
            return;
        }
        foreach (var s in queueSeats)
        {
            if (s.user == tf)
            {
                s.Clear();
            }
        }
        ArrangeQueue();
    }

    public Node? Arrive() => Dequeue();

    private static void Face(Node tf, Vector3 direction)
    {
        // A direction of almost zero length gives no usable heading, so the old rotation stays.
        if (direction.LengthSquared() > 1e-10f)
        {
            tf.Rotation = MathEx.LookRotation(direction);
        }
    }
}
