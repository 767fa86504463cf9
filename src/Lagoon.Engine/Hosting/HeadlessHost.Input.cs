using System.Numerics;
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>Presses the pointer at a point of the primary canvas (canvas units, origin bottom-left, y up) and runs a frame.</summary>
    public void PointerDown(Vector2 canvasPoint)
    {
        var snapshot = Context.Input.Snapshot;
        snapshot.PointerPosition = Context.UI.CanvasToScreen(canvasPoint);
        snapshot.PointerHeld = true;
        RunFrame();
    }

    /// <summary>Moves the pointer (held or not) and runs a frame.</summary>
    public void PointerMove(Vector2 canvasPoint)
    {
        Context.Input.Snapshot.PointerPosition = Context.UI.CanvasToScreen(canvasPoint);
        RunFrame();
    }

    /// <summary>Releases the pointer where it is, or at a point, and runs a frame.</summary>
    public void PointerUp(Vector2? canvasPoint = null)
    {
        var snapshot = Context.Input.Snapshot;
        if (canvasPoint is { } p)
        {
            snapshot.PointerPosition = Context.UI.CanvasToScreen(p);
        }
        snapshot.PointerHeld = false;
        RunFrame();
    }

    /// <summary>Press and release on the next frame at one point.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        PointerDown(canvasPoint);
        PointerUp(canvasPoint);
    }

    /// <summary>Press at <paramref name="from"/>, move over <paramref name="frames"/> frames to <paramref name="to"/>, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= Math.Max(1, frames); i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)Math.Max(1, frames)));
        }
        PointerUp(to);
    }

    /// <summary>Holds a key for one frame, then releases it for the next.</summary>
    public void PressKey(Key key)
    {
        var snapshot = Context.Input.Snapshot;
        snapshot.SetKey(key, true);
        RunFrame();
        snapshot.SetKey(key, false);
        RunFrame();
    }

    /// <summary>Types characters in one frame (to the focused input field).</summary>
    public void TypeText(string text)
    {
        Context.Input.Snapshot.Typed.Append(text);
        RunFrame();
    }

    /// <summary>Turns the wheel over a canvas point and runs a frame.</summary>
    public void Scroll(Vector2 canvasPoint, float notches)
    {
        var snapshot = Context.Input.Snapshot;
        snapshot.PointerPosition = Context.UI.CanvasToScreen(canvasPoint);
        snapshot.WheelDelta += notches;
        RunFrame();
    }

    /// <summary>
    /// Taps the centre of the button at <paramref name="path"/> through real hit testing. Fails
    /// with the reason when the node is missing or inactive, something else is on top, or the
    /// button is not interactable.
    /// </summary>
    public void Click(string path)
    {
        var node = Find(path) ?? throw new InvalidOperationException($"Cannot click '{path}': no node at that path.");
        if (!node.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"Cannot click '{path}': it is not active.");
        }
        var rt = node.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"Cannot click '{path}': it has no rect.");
        var canvas = rt.Canvas ?? throw new InvalidOperationException($"Cannot click '{path}': it is not under a canvas.");
        var center = rt.CanvasCenter;
        var screenPoint = canvas.CanvasToScreen(center);
        var hit = Context.UI.Raycast(screenPoint);
        var handler = CanvasSystem.FindHandler<IPointerClickHandler>(hit?.Node) as Core.Component;
        if (handler?.Node != node)
        {
            var what = hit is null ? "nothing takes the hit there" : $"'{hit.Node.GetPath()}' is on top";
            throw new InvalidOperationException($"Cannot click '{path}' at canvas ({center.X:0.#}, {center.Y:0.#}): {what}.");
        }
        if (handler is Selectable selectable && !selectable.IsInteractable())
        {
            var why = selectable.Interactable ? "a fade group above it is not interactable" : "it is not interactable";
            throw new InvalidOperationException($"Cannot click '{path}': {why}.");
        }
        var snapshot = Context.Input.Snapshot;
        snapshot.PointerPosition = screenPoint;
        snapshot.PointerHeld = true;
        RunFrame();
        snapshot.PointerHeld = false;
        RunFrame();
    }
}
