using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class AttractionVisitors
{
    /// <summary>Of a line's places, every this many shows the waiting bubble, starting at the front.</summary>
    public const int LineBubbleEvery = 3;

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
        if (v.leaving || v.passedBy)
        {
            yield break;
        }
        // The line lets a visitor through only while a counter is free.
        var counter = service.TakeCounter();
        yield return Walk(v, service.Slot(Math.Max(0, counter)), straight: true);
        // Counters stand closer than a bubble is wide: the first one speaks for the others.
        if (counter == 0)
        {
            ShowBubble(c, service.Bubble);
        }
        var end = Context.Time.Time + service.data.serviceTime;
        while (Context.Time.Time < end)
        {
            yield return null;
        }
        service.FreeCounter(counter);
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
                service.Pay(Services!.SellSnack());
                break;
            default:
                service.Pay(service.data.Price);
                break;
        }
    }

    // Joins the line's back and waits to reach its front while the service or ride has room; a
    // visitor out of patience and angry steps out and gives up the visit. While the line is full
    // the visitor waits on a spot of its own beside the back, never on the last place; with no
    // spot free in reach it passes the line by (v.passedBy).
    private IEnumerator Line(VisitState v, CQueue queue, ParkService? service, Attraction? ride)
    {
        var c = v.character;
        v.passedBy = false;
        var aside = queue.Full() ? Waiting.Take(v, queue) : null;
        if (aside is { } spot)
        {
            yield return Walk(v, spot);
        }
        else if (queue.GetLastPos() is { } back)
        {
            yield return Walk(v, back.Position);
        }
        var waited = 0f;
        var queued = false;
        while (true)
        {
            if (!queued && queue.Enqueue(c.Node, v.moveInLine) is not null)
            {
                queued = true;
                Waiting.Free(v);
            }
            if (!queued && aside is null)
            {
                // Filled up on the way here: step off the last place to a spot beside it.
                aside = Waiting.Take(v, queue);
                if (aside is null)
                {
                    v.passedBy = true;
                    c.HideEmoji();
                    yield break;
                }
                c.NavMove(aside.Value, v.onArrived);
            }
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
                Waiting.Free(v);
                GiveUp(v);
                yield break;
            }
            ShowLineBubble(c, queue);
            yield return null;
        }
    }

    /// <summary>
    /// The bubble of a visitor at <paramref name="place"/> of a line (0 the front, -1 not in it yet):
    /// one per visitor made a line a wall of bubbles, so only every few places, the front among
    /// them, says it waits; an angry visitor always shows it.
    /// </summary>
    public static EmojiType? LineBubble(int place, bool angry) =>
        angry ? EmojiType.AngryNoSaet : place >= 0 && place % LineBubbleEvery == 0 ? EmojiType.QueueUp : null;

    // Places move up as the front leaves, so the bubble follows the place every frame.
    private static void ShowLineBubble(Character c, CQueue queue)
    {
        var place = -1;
        for (var i = 0; i < queue.queueSeats.Count && place < 0; i++)
        {
            place = queue.queueSeats[i].user == c.Node ? i : -1;
        }
        var bubble = LineBubble(place, c.characterAngry.angry);
        if (bubble is null)
        {
            c.HideEmoji();
        }
        else if (!c.IsShowEmoji() || c.emojiType != bubble)
        {
            ShowBubble(c, bubble.Value);
        }
    }

    private void GiveUp(VisitState v)
    {
        v.leaving = true;
        leftAngry++;
        Unhold(v);
        ShowBubble(v.character, EmojiType.Angry);
    }

    private static IEnumerator Walk(VisitState v, Vector3 to, bool straight = false) => v.walk.To(to, straight);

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
