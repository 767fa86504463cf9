using System.Collections;

namespace Lagoon.Game.Park;

/// <summary>
/// A visitor's use of one service, run by the visit's routine: line up, be served at a free counter
/// for the service time, and pay, if the service earns, as it ends. One per visit, started again
/// for each service, as a visit uses one service at a time.
/// </summary>
public sealed class ServeRoutine : IEnumerator
{
    private enum Phase
    {
        Start,
        Lined,
        AtCounter,
        Served,
        Done,
    }

    private readonly AttractionVisitors visits;
    private readonly VisitState visit;
    private ServiceKind kind;
    private ParkService? service;
    private int counter;
    private double end;
    private Phase phase = Phase.Done;

    public ServeRoutine(AttractionVisitors visits, VisitState visit)
    {
        this.visits = visits;
        this.visit = visit;
    }

    public object? Current { get; private set; }

    /// <summary>This routine, set to use the park's service of <paramref name="serviceKind"/>.</summary>
    public ServeRoutine At(ServiceKind serviceKind)
    {
        kind = serviceKind;
        service = null;
        phase = Phase.Start;
        Current = null;
        return this;
    }

    public bool MoveNext()
    {
        Current = null;
        var c = visit.character;
        switch (phase)
        {
            case Phase.Start:
                if (visits.Services?.Get(kind) is not { queue: { } queue } found)
                {
                    if (kind == ServiceKind.Wardrobe)
                    {
                        c.ChangeClothing(c.beenProjectBuild.Count == 0);
                    }
                    phase = Phase.Done;
                    return false;
                }
                service = found;
                phase = Phase.Lined;
                Current = visit.line.In(queue, found, null);
                return true;
            case Phase.Lined:
                if (visit.leaving || visit.passedBy)
                {
                    phase = Phase.Done;
                    return false;
                }
                // The line lets a visitor through only while a counter is free.
                counter = service!.TakeCounter();
                phase = Phase.AtCounter;
                Current = visit.walk.To(service.Slot(Math.Max(0, counter)), true);
                return true;
            case Phase.AtCounter:
                // Counters stand closer than a bubble is wide: the first one speaks for the others.
                if (counter == 0)
                {
                    AttractionVisitors.ShowBubble(c, service!.Bubble);
                }
                end = c.Context.Time.Time + service!.data.serviceTime;
                phase = Phase.Served;
                return Serving();
            case Phase.Served:
                return Serving();
            default:
                return false;
        }
    }

    public void Reset() => phase = Phase.Start;

    // Waits out the service time, then frees the counter and pays.
    private bool Serving()
    {
        var c = visit.character;
        if (c.Context.Time.Time < end)
        {
            return true;
        }
        phase = Phase.Done;
        var s = service!;
        s.FreeCounter(counter);
        c.HideEmoji();
        switch (kind)
        {
            case ServiceKind.TicketOffice:
                // A ticket is bought once a visit, whatever brings the visitor back past the office.
                if (c.CanBuyTicket)
                {
                    c.CanBuyTicket = false;
                    s.Pay(s.data.Price);
                }
                break;
            case ServiceKind.Wardrobe:
                c.ChangeClothing(c.beenProjectBuild.Count == 0 && !visit.leaving);
                break;
            case ServiceKind.SnackShop:
                s.Pay(visits.Services!.SellSnack());
                break;
            default:
                s.Pay(s.data.Price);
                break;
        }
        return false;
    }
}
