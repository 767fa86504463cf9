using System.Numerics;

namespace Lagoon.Game.Fishing;

// Steering the hook by dragging, in screen pixels.
public sealed partial class FishingGameManager
{
    public Vector2 mouseDownPos;
    public Vector2 mouseLastPos;
    public Vector2 mouseUpPos;

    private void ReadSteering()
    {
        var input = Context.Input;
        if (input.PointerPressed)
        {
            mouseDownPos = input.PointerPosition;
            mouseLastPos = input.PointerPosition;
        }
        else if (input.PointerHeld)
        {
            ControlMove(input.PointerPosition);
        }
        else if (input.PointerReleased)
        {
            ControlEnd(input.PointerPosition);
        }
    }

    /// <summary>Moves the hook sideways by the drag since the last position, within the screen edges; not during the final pull.</summary>
    public void ControlMove(Vector2 p)
    {
        if (gameState != GameState.MaxFishUp)
        {
            var x = hangerPos.X + leftRightSpeed * ((p.X - mouseLastPos.X) * widthRatio * widthHeightRatio * 0.01f);
            hangerPos.X = Math.Clamp(x, leftRightBorder.X, leftRightBorder.Y);
        }
        mouseLastPos = p;
    }

    /// <summary>The drag ended. The park camera's glide that follows it has nothing to move while the park is blanked.</summary>
    public void ControlEnd(Vector2 p) => mouseUpPos = p;
}
