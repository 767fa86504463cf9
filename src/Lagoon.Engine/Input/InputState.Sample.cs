using System.Numerics;

namespace Lagoon.Engine.Input;

public sealed partial class InputState
{
    /// <summary>Reads the source and derives this frame's edges and touches.</summary>
    internal void Sample()
    {
        Source?.Sample(snapshot);
        Array.Copy(held, wasHeld, KeyCount);
        for (var i = 0; i < KeyCount; i++)
        {
            // A key pressed and released since the last frame is held for this one frame, so
            // both a press and a held check see it once; it reads as released in the next.
            var pressed = snapshot.WasPressed((Key)i);
            held[i] = snapshot.IsHeld((Key)i) || pressed;
            down[i] = held[i] && (!wasHeld[i] || pressed);
        }
        var position = snapshot.PointerPosition;
        PointerDelta = position - PointerPosition;
        PointerPosition = position;
        var pointerHeld = snapshot.PointerHeld && !snapshot.Canceled;
        PointerPressed = pointerHeld && !pointerWasHeld;
        PointerReleased = !pointerHeld && pointerWasHeld;
        PointerHeld = pointerHeld;
        WheelDelta = snapshot.WheelDelta;
        typed = snapshot.Typed.Length == 0 ? string.Empty : snapshot.Typed.ToString();

        TouchCount = 0;
        AddTouch(0, pointerWasHeld, pointerHeld, position, PointerDelta);
        var second = snapshot.SecondPointerPosition;
        var secondHeld = snapshot.SecondPointerHeld && !snapshot.Canceled;
        AddTouch(1, secondWasHeld, secondHeld, second, second - lastSecond);
        lastSecond = second;
        pointerWasHeld = pointerHeld;
        secondWasHeld = secondHeld;
        snapshot.ClearArrivals();
    }

    private void AddTouch(int finger, bool was, bool now, Vector2 position, Vector2 delta)
    {
        TouchPhase phase;
        if (was && snapshot.Canceled)
        {
            phase = TouchPhase.Canceled;
        }
        else if (now && !was)
        {
            phase = TouchPhase.Began;
        }
        else if (now)
        {
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        else if (was)
        {
            phase = TouchPhase.Ended;
        }
        else
        {
            return;
        }
        // A new touch reports zero delta, because the jump from the last known position is not a
        // drag.
        touches[TouchCount++] = new Touch(finger, position, phase == TouchPhase.Began ? Vector2.Zero : delta, phase);
    }
}
