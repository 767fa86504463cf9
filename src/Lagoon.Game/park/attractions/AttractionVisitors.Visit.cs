using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

public sealed partial class AttractionVisitors
{
    private const float MoneyHeight = 2.5f;

    private IEnumerator Visit(Character c, Attraction ride, Action<Character>? onDone)
    {
        c.ChangeClothing(true);
        yield return Walk(c, ride.Door);
        while (!ride.HasSeat)
        {
            yield return null;
        }
        yield return Ride(c, ride);
        ride.expected--;
        yield return Walk(c, Gate);
        visitors.Remove(c);
        if (onDone is null)
        {
            Release(c);
        }
        else
        {
            onDone(c);
        }
    }

    private IEnumerator Ride(Character c, Attraction ride)
    {
        var level = ride.Current!;
        ride.riders.Add(c);
        c.Clean();
        c.Node.Position = ride.SeatPosition(ride.riders.Count - 1, level.capacity);
        ShowBubble(c, (EmojiType)(int)ride.data.Kind);
        var end = Context.Time.Time + level.rideTime;
        while (Context.Time.Time < end)
        {
            yield return null;
        }
        ride.riders.Remove(c);
        c.HideEmoji();
        c.Node.Position = ride.Door;
        // The price of the level it rode at, paid once as the ride ends.
        ridesPaid++;
        GameManager.Instance.BuildAddMoney(new Currency(level.Price), ride.Node.Position + new Vector3(0f, MoneyHeight, 0f), ResourcesChannel.TipIncome);
    }

    private IEnumerator Walk(Character c, Vector3 to)
    {
        var arrived = false;
        c.NavMove(to, () => arrived = true);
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
