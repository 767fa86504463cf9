using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>Steering the hook sideways by dragging, in screen pixels scaled to the window's shape, or with the steering keys.</summary>
public sealed class HookSteering
{
    private readonly Behaviour host;
    private readonly FishingRound round;
    private readonly FishingRig rig;
    private readonly FishField field;

    /// <summary>Steering gain.</summary>
    public float leftRightSpeed = 2f;

    public Vector2 mouseDownPos;
    public Vector2 mouseLastPos;
    public Vector2 mouseUpPos;

    /// <summary>Screen width over height, and 750 over the screen width; refitted when the window's shape changes.</summary>
    public float widthHeightRatio;
    public float widthRatio = 1f;

    internal HookSteering(Behaviour host, FishingRound round, FishingRig rig, FishField field)
    {
        this.host = host;
        this.round = round;
        this.rig = rig;
        this.field = field;
    }

    internal void ReadInput()
    {
        var input = host.Context.Input;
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
        var step = SteeringKeys.Step(input, host.Context.Time.DeltaTime);
        if (step != 0f)
        {
            SteerBy(step);
        }
    }

    /// <summary>Moves the hook sideways by the drag since the last position, within the screen edges; not during the final pull.</summary>
    public void ControlMove(Vector2 p)
    {
        SteerBy(leftRightSpeed * ((p.X - mouseLastPos.X) * widthRatio * widthHeightRatio * 0.01f));
        mouseLastPos = p;
    }

    /// <summary>Moves the hook sideways by <paramref name="dx"/> units within the screen edges; not during the final pull.</summary>
    public void SteerBy(float dx)
    {
        if (round.gameState != GameState.MaxFishUp)
        {
            var border = field.leftRightBorder;
            round.hangerPos.X = Math.Clamp(round.hangerPos.X + dx, border.X, border.Y);
        }
    }

    /// <summary>The drag ended. The park camera's glide that follows it has nothing to move while the park is blanked.</summary>
    public void ControlEnd(Vector2 p) => mouseUpPos = p;

    /// <summary>Re-fits the edge frame to the view when the window's shape changes; the field's edges follow its markers.</summary>
    internal void AdaptScreen()
    {
        var world = host.Context.World;
        var width = (float)world.ScreenWidth;
        var height = (float)world.ScreenHeight;
        if (height <= 0f || width <= 0f || MathF.Abs(widthHeightRatio - width / height) <= 0.001f || rig.fishingCamera is not { } camera || rig.heightCube is not { } frame)
        {
            return;
        }
        var size = camera.OrthographicSize;
        frame.LocalScale = new Vector3(2f * size * width / height, 2f * size, 1f);
        var left = frame.Find(FishingRoundNames.Left);
        var right = frame.Find(FishingRoundNames.Right);
        if (left is not null && right is not null)
        {
            field.leftRightBorder = new Vector2(left.Position.X, right.Position.X);
        }
        widthHeightRatio = width / height;
        widthRatio = 750f / width;
    }
}
