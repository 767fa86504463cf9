using System.Collections;

namespace Lagoon.Game.Park;

/// <summary>
/// A visitor's wait in one line, run by the visit's routine: walk to the line's back (or to a spot
/// beside a full one), join it, and wait for the front while the service or ride has room; a
/// visitor out of patience and angry steps out and gives up the visit. While the line is full the
/// visitor waits on a spot of its own beside the back, never on the last place; with no spot free
/// in reach it passes the line by (<see cref="VisitState.passedBy"/>). One per visit, started again
/// for each line, as a visit stands in one line at a time.
/// </summary>
public sealed class LineRoutine : IEnumerator
{
    private enum Phase
    {
        Start,
        InLine,
        Done,
    }

    private readonly AttractionVisitors visits;
    private readonly VisitState visit;
    private CQueue? queue;
    private ParkService? service;
    private Attraction? ride;
    private System.Numerics.Vector3? aside;
    private float waited;
    private bool queued;
    private Phase phase = Phase.Done;

    public LineRoutine(AttractionVisitors visits, VisitState visit)
    {
        this.visits = visits;
        this.visit = visit;
    }

    public object? Current { get; private set; }

    /// <summary>This routine, set to wait in <paramref name="line"/> for <paramref name="atService"/> or else <paramref name="atRide"/>.</summary>
    public LineRoutine In(CQueue line, ParkService? atService, Attraction? atRide)
    {
        queue = line;
        service = atService;
        ride = atRide;
        phase = Phase.Start;
        Current = null;
        return this;
    }

    public bool MoveNext()
    {
        Current = null;
        if (phase == Phase.Start)
        {
            phase = Phase.InLine;
            visit.passedBy = false;
            waited = 0f;
            queued = false;
            aside = queue!.Full() ? visits.Waiting.Take(visit, queue) : null;
            if (aside is { } spot)
            {
                Current = visit.walk.To(spot, false);
                return true;
            }
            if (queue.GetLastPos() is { } back)
            {
                Current = visit.walk.To(back.Position, false);
                return true;
            }
        }
        if (phase != Phase.InLine)
        {
            return false;
        }
        if (Waits())
        {
            return true;
        }
        phase = Phase.Done;
        return false;
    }

    public void Reset() => phase = Phase.Start;

    // One frame of waiting in line; false once the visitor is through, gone or passing the line by.
    private bool Waits()
    {
        var c = visit.character;
        var line = queue!;
        if (!queued && line.Enqueue(c.Node, visit.moveInLine) is not null)
        {
            queued = true;
            visits.Waiting.Free(visit);
        }
        if (!queued && aside is null)
        {
            // Filled up on the way here: step off the last place to a spot beside it.
            aside = visits.Waiting.Take(visit, line);
            if (aside is null)
            {
                visit.passedBy = true;
                c.HideEmoji();
                return false;
            }
            c.NavMove(aside.Value, visit.onArrived);
        }
        if (queued && line.GetFirstUser() == c.Node && line.IsArrive() && (service?.HasCounter ?? ride!.HasSeat))
        {
            line.Dequeue();
            c.HideEmoji();
            return false;
        }
        waited += c.Context.Time.DeltaTime;
        if (c.characterAngry.angry && waited > visits.Patience)
        {
            if (queued)
            {
                line.Dequeue(c.Node);
            }
            visits.Waiting.Free(visit);
            visits.GiveUp(visit);
            return false;
        }
        AttractionVisitors.ShowLineBubble(c, line);
        return true;
    }
}
