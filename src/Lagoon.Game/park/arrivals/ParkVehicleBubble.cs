using System.Numerics;

namespace Lagoon.Game.Park;

/// <summary>The bubble over a vehicle that tells the player it waits in line or has found a bay.</summary>
public static class ParkVehicleBubble
{
    private static readonly Vector3 rise = new(0f, 3f, 0f);

    public static void Show(Car car, EmojiType type)
    {
        Hide(car);
        car.emoji = Emoji.instance.GetEmoji(car.Node.Position + rise, type);
    }

    public static void Hide(Car car)
    {
        if (car.emoji is { } bubble)
        {
            car.emoji = null;
            if (!bubble.IsDestroyed)
            {
                Emoji.instance.HideEmoji(bubble);
            }
        }
    }
}
