using System.Collections;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class AttractionVisitors
{
    private IEnumerator Visit(VisitState v)
    {
        var c = v.character;
        yield return Serve(v, ServiceKind.TicketOffice);
        if (!v.leaving)
        {
            yield return Serve(v, ServiceKind.Wardrobe);
        }
        if (!v.leaving && Context.Random.Value < Plan.showerChance)
        {
            yield return Serve(v, ServiceKind.Shower);
        }
        for (var taken = 0; !v.leaving && taken < Plan.ridesPerVisit; taken++)
        {
            var ride = v.heldRide ?? Hold(v);
            if (ride is null)
            {
                break;
            }
            yield return RideIt(v, ride);
        }
        if (!v.leaving && Context.Random.Value < Plan.toiletChance)
        {
            yield return Serve(v, ServiceKind.Toilet);
        }
        if (!v.leaving && Context.Random.Value < Plan.snackChance)
        {
            yield return Serve(v, ServiceKind.SnackShop);
        }
        if (!v.leaving)
        {
            yield return Serve(v, ServiceKind.Wardrobe);
        }
        Unhold(v);
        yield return Walk(v, Gate);
        c.HideEmoji();
        visitors.Remove(c);
        if (v.onDone is null)
        {
            Release(c);
        }
        else
        {
            v.onDone(c);
        }
    }

    // Lines up for the ride, sits down when a seat is free at the front, and gets off as the run ends.
    private IEnumerator RideIt(VisitState v, Attraction ride)
    {
        var c = v.character;
        yield return Line(v, ride.queue!, null, ride);
        if (v.passedBy)
        {
            Unhold(v);
        }
        if (v.leaving || v.passedBy)
        {
            yield break;
        }
        ride.Board(c);
        // Riders sit closer than a bubble is wide: the first one aboard speaks for the run.
        if (ride.riders.Count == 1)
        {
            ShowBubble(c, (EmojiType)(int)ride.data.Kind);
        }
        else
        {
            c.HideEmoji();
        }
        while (ride.riders.Contains(c))
        {
            yield return null;
        }
        c.beenProjectBuild.Add(ride.data.id);
        Unhold(v);
        ShowBubble(c, EmojiType.PlayFinish);
    }

    // Holds the next built ride the visitor has not ridden, if one has room.
    private Attraction? Hold(VisitState v)
    {
        var ride = PickRide(v.character);
        if (ride is not null)
        {
            ride.expected++;
            v.heldRide = ride;
        }
        return ride;
    }

    private static void Unhold(VisitState v)
    {
        if (v.heldRide is { } ride)
        {
            ride.expected--;
            v.heldRide = null;
        }
    }
}
