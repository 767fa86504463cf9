using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Input;

namespace Lagoon.Game.App;

/// <summary>
/// Turns this frame's pointer into start, move, stationary and end calls in screen pixels. A press
/// that begins over the interface is ignored until it ends.
/// </summary>
public sealed class UserInput
{
    private readonly EngineContext context;

    /// <summary>The current press did not start over an interface element.</summary>
    public bool ignoreUI;

    /// <summary>A mouse drag is in progress.</summary>
    public bool moving;

    public Vector3 prevPos;

    /// <summary>Pointer movement below this (pixels) is stationary.</summary>
    public float threshold = 1f;

    public Action<Vector2>? controlStart;
    public Action<Vector2>? controlMove;
    public Action<Vector2>? controlStationary;
    public Action<Vector2>? controlEnd;

    public UserInput(EngineContext context, Action<Vector2>? start, Action<Vector2>? move, Action<Vector2>? stationary, Action<Vector2>? end)
    {
        this.context = context;
        controlStart = start;
        controlMove = move;
        controlStationary = stationary;
        controlEnd = end;
    }

    public void Update()
    {
        var input = context.Input;
        if (input.TouchCount == 0)
        {
            UpdateMouse(input);
        }
        else
        {
            UpdateTouch(input.GetTouch(0));
        }
    }

    private void UpdateMouse(InputState input)
    {
        var position = input.PointerPosition;
        var current = new Vector3(position, 0f);
        if (input.GetMouseButtonDown(0))
        {
            ignoreUI = !context.UI.IsPointerOverUI();
        }
        if (input.GetMouseButton(0) && ignoreUI)
        {
            if (!moving)
            {
                moving = true;
                controlStart?.Invoke(position);
            }
            if (Vector3.Distance(current, prevPos) < threshold)
            {
                controlStationary?.Invoke(position);
            }
            else
            {
                controlMove?.Invoke(position);
            }
        }
        if (input.GetMouseButtonUp(0) && ignoreUI)
        {
            moving = false;
            controlEnd?.Invoke(position);
        }
        prevPos = current;
    }

    private void UpdateTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // The first touch is the pointer, which the interface hit-tested at the start of the frame.
            ignoreUI = !context.UI.IsPointerOverUI();
        }
        prevPos = new Vector3(touch.Position, 0f);
        if (!ignoreUI)
        {
            return;
        }
        var callback = touch.Phase switch
        {
            TouchPhase.Began => controlStart,
            TouchPhase.Moved => controlMove,
            TouchPhase.Stationary => controlStationary,
            TouchPhase.Ended => controlEnd,
            _ => null,
        };
        callback?.Invoke(touch.Position);
    }
}
