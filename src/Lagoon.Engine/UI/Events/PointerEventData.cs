using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// The pointer as the interface sees it, passed to every handler. One instance per host is reused,
/// so copy what you need to keep. Positions are screen pixels (origin top-left, y down).
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The node whose graphic is under the pointer, if any.</summary>
    public Node? Hovered { get; internal set; }

    /// <summary>The node that took the press (its down or click handler).</summary>
    public Node? PointerPress { get; internal set; }

    /// <summary>The node that takes the drag (the nearest drag handler up from the press).</summary>
    public Node? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>False once a drag started elsewhere than the pressed node: no click on release.</summary>
    public bool EligibleForClick { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The canvas under the pointer's press, for converting to canvas units.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The pointer in canvas units of <see cref="Canvas"/> (or the screen when there is none).</summary>
    public Vector2 CanvasPosition => Canvas?.ScreenToCanvas(Position) ?? Position;

    /// <summary>The movement this frame in canvas units.</summary>
    public Vector2 CanvasDelta
    {
        get
        {
            var s = Canvas?.ScaleFactor ?? 1f;
            return new Vector2(Delta.X / s, -Delta.Y / s);
        }
    }
}
