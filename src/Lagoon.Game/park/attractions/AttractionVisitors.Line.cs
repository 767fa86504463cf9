using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class AttractionVisitors
{
    // Lines up for a service, is served at its door for the service time and pays, if it earns, as it ends.
    private IEnumerator Serve(VisitState v, ServiceKind kind)
    {
        if (Services?.Get(kind) is not { queue: { } queue } service)
        {
            if (kind == ServiceKind.Wardrobe)
            {
                v.character.ChangeClothing(v.character.beenProjectBuild.Count == 0);
            }
            yield break;
        }
        var c = v.character;
        yield return Line(v, queue, service, null);
        if (v.leaving)
        {
            yield break;
        }
        var slot = service.inside++;
        yield return Walk(c, service.Slot(slot % Math.Max(1, service.counters)), straight: true);
        ShowBubble(c, service.Bubble);
        var end = Context.Time.Time + service.data.serviceTime;
        while (Context.Time.Time < end)
        {
            yield return null;
        }
        service.inside--;
        c.HideEmoji();
        switch (kind)
        {
            case ServiceKind.TicketOffice:
                // A ticket is bought once a visit, whatever brings the visitor back past the office.
                if (c.CanBuyTicket)
                {
                    c.CanBuyTicket = false;
                    service.Pay(service.data.Price);
                }
                break;
            case ServiceKind.Wardrobe:
                c.ChangeClothing(c.beenProjectBuild.Count == 0 && !v.leaving);
                break;
            case ServiceKind.SnackShop:
                Services!.Refresh();
                service.Pay(Services.SnackPrice());
                break;
            default:
                service.Pay(service.data.Price);
                break;
        }
    }

    // Joins the line's back and waits to reach its front while the service or ride has room; a
    // visitor out of patience and angry steps out and gives up the visit.
    private IEnumerator Line(VisitState v, CQueue queue, ParkService? service, Attraction? ride)
    {
        var c = v.character;
        if (queue.GetLastPos() is { } back)
        {
            yield return Walk(c, back.Position);
        }
        var waited = 0f;
        ShowBubble(c, EmojiType.QueueUp);
        var queued = false;
        while (true)
        {
            queued = queued || queue.Enqueue(c.Node, v.moveInLine) is not null;
            if (queued && queue.GetFirstUser() == c.Node && queue.IsArrive() && (service?.HasCounter ?? ride!.HasSeat))
            {
                queue.Dequeue();
                c.HideEmoji();
                yield break;
            }
            waited += Context.Time.DeltaTime;
            if (c.characterAngry.angry && waited > Plan.patience)
            {
                if (queued)
                {
                    queue.Dequeue(c.Node);
                }
                GiveUp(v);
                yield break;
            }
            if (c.characterAngry.angry && c.emojiType != EmojiType.AngryNoSaet)
            {
                ShowBubble(c, EmojiType.AngryNoSaet);
            }
            yield return null;
        }
    }

    private void GiveUp(VisitState v)
    {
        v.leaving = true;
        leftAngry++;
        Unhold(v);
        ShowBubble(v.character, EmojiType.Angry);
    }

    private IEnumerator Walk(Character c, Vector3 to, bool straight = false)
    {
        var arrived = false;
        if (straight)
        {
            c.Clean();
            c.LineMove(to, () => arrived = true);
        }
        else
        {
            c.NavMove(to, () => arrived = true);
        }
        var end = Context.Time.Time + WalkTimeout;
        while (!arrived && Context.Time.Time < end)
        {
            yield return null;
        }
        if (!arrived)
        {
            c.Clean();
            c.Node.Position = to;
        }
    }

    private static void ShowBubble(Character c, EmojiType type)
    {
        c.HideEmoji();
        if (Emoji.instance.GetEmoji(c.Node.Position + c.emojiPosition, type) is { } bubble)
        {
            c.emoji = bubble;
            c.emojiType = type;
            c.emojiImage = Emoji.Picture(bubble);
        }
    }
}
