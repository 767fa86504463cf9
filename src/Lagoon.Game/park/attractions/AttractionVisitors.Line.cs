using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class AttractionVisitors
{
    /// <summary>Of a line's places, every this many shows the waiting bubble, starting at the front.</summary>
    public const int LineBubbleEvery = 3;

    private static IEnumerator Serve(VisitState v, ServiceKind kind) => v.serve.At(kind);

    private static IEnumerator Line(VisitState v, CQueue queue, ParkService? service, Attraction? ride) => v.line.In(queue, service, ride);

    /// <summary>
    /// The bubble of a visitor at <paramref name="place"/> of a line (0 the front, -1 not in it yet):
    /// one per visitor made a line a wall of bubbles, so only every few places, the front among
    /// them, says it waits; an angry visitor always shows it.
    /// </summary>
    public static EmojiType? LineBubble(int place, bool angry) =>
        angry ? EmojiType.AngryNoSaet : place >= 0 && place % LineBubbleEvery == 0 ? EmojiType.QueueUp : null;

    // Places move up as the front leaves, so the bubble follows the place every frame.
    internal static void ShowLineBubble(Character c, CQueue queue)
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

    internal void GiveUp(VisitState v)
    {
        v.leaving = true;
        leftAngry++;
        Unhold(v);
        ShowBubble(v.character, EmojiType.Angry);
    }

    private static IEnumerator Walk(VisitState v, Vector3 to, bool straight = false) => v.walk.To(to, straight);

    internal static void ShowBubble(Character c, EmojiType type)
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
