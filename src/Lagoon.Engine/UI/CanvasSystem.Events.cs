/*
 * Turns each frame's pointer state into interface events. ProcessInput hit tests the pointer and
 * refreshes the shared pointer data, then runs hover, press, move, release and scroll in that
 * order, so a press and its release can fall in one frame. Press records the nodes that own the
 * press and the drag; Move and Release work from those, and Release clears them. Press, drag and
 * scroll handlers are found by climbing with FindHandler, while hover events go node by node
 * through SendToNode.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Input;

namespace Lagoon.Engine.UI;

public sealed partial class CanvasSystem
{
    private readonly PointerEventData pointer = new();
    private readonly List<Node> hoverChain = new();
    private readonly List<Node> newChain = new();

    /// <summary>Screen pixels the pointer must travel from the press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer as of the start of this frame.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>Hit tests this frame's pointer and sends enter, exit, down, up, click, drag and scroll events.</summary>
    internal void ProcessInput(InputState input)
    {
        var list = CollectElements();
        var position = input.PointerPosition;
        var hit = RaycastIn(list, position, out var canvas);
        // Must come before Position is overwritten, since the delta is measured from the previous
        // position: X 100 then 104 gives 4.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Hovered = hit?.Node;
        // During a press the canvas stays fixed, so a drag that crosses another canvas keeps
        // converting with the same scale.
        if (canvas is not null && !pointer.IsPressed)
        {
            pointer.Canvas = canvas;
        }
        UpdateHover(hit?.Node);
        if (input.PointerPressed)
        {
            Press(hit?.Node, canvas);
        }
        if (pointer.IsPressed && input.PointerHeld)
        {
            Move();
        }
        if (pointer.IsPressed && !input.PointerHeld)
        {
            Release(hit?.Node);
        }
        if (input.WheelDelta != 0f && hit is not null)
        {
            pointer.ScrollDelta = new Vector2(0f, input.WheelDelta);
            FindHandler<IScrollHandler>(hit.Node)?.OnScroll(pointer);
        }
        pointer.ScrollDelta = Vector2.Zero;
    }

    private void Press(Node? target, Canvas? canvas)
    {
        pointer.IsPressed = true;
        pointer.PressPosition = pointer.Position;
        pointer.Canvas = canvas ?? pointer.Canvas;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        var down = FindHandler<IPointerDownHandler>(target);
        // With no down handler, the press belongs to the nearest click handler's node, so a
        // click-only node can still match on release.
        var pressNode = (down as Component)?.Node ?? (FindHandler<IPointerClickHandler>(target) as Component)?.Node;
        pointer.PointerPress = pressNode;
        pointer.PointerDrag = (FindHandler<IDragHandler>(target) as Component)?.Node;
        down?.OnPointerDown(pointer);
    }

    private void Move()
    {
        var drag = pointer.PointerDrag;
        if (drag is null)
        {
            return;
        }
        if (!pointer.Dragging)
        {
            // At the default threshold, 9 pixels of travel is still a press and 10 starts the
            // drag.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }
            pointer.Dragging = true;
            if (pointer.PointerPress is not null && pointer.PointerPress != drag)
            {
                // The press turns into a drag of something else (a list under a button): no click.
                FindHandler<IPointerUpHandler>(pointer.PointerPress)?.OnPointerUp(pointer);
                pointer.EligibleForClick = false;
                pointer.PointerPress = null;
            }
            FindHandler<IBeginDragHandler>(drag)?.OnBeginDrag(pointer);
        }
        // The frame that begins a drag can also send its first OnDrag; a pointer at rest sends
        // none.
        if (pointer.Delta != Vector2.Zero)
        {
            FindHandler<IDragHandler>(drag)?.OnDrag(pointer);
        }
    }

    private void Release(Node? target)
    {
        var press = pointer.PointerPress;
        if (press is not null)
        {
            FindHandler<IPointerUpHandler>(press)?.OnPointerUp(pointer);
            var click = FindHandler<IPointerClickHandler>(target);
            // The release must resolve to a click handler on the pressed node itself; a drag owned
            // by that same node leaves the click eligible.
            if (pointer.EligibleForClick && click is Component c && c.Node == press)
            {
                click.OnPointerClick(pointer);
            }
        }
        if (pointer.Dragging && pointer.PointerDrag is not null)
        {
            FindHandler<IEndDragHandler>(pointer.PointerDrag)?.OnEndDrag(pointer);
        }
        // Reset only after the handlers have run, so they still see Dragging and the press and
        // drag nodes.
        pointer.IsPressed = false;
        pointer.Dragging = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
    }

    private void UpdateHover(Node? hovered)
    {
        newChain.Clear();
        for (var n = hovered; n is not null; n = n.Parent)
        {
            newChain.Add(n);
        }
        // Chains run from the hovered node up to the root, so exits go child first; an ancestor in
        // both chains gets neither event.
        for (var i = 0; i < hoverChain.Count; i++)
        {
            var old = hoverChain[i];
            if (!newChain.Contains(old) && !old.IsDestroyed)
            {
                SendToNode<IPointerExitHandler>(old)?.OnPointerExit(pointer);
            }
        }
        // Walks backwards so that parents are entered before their children.
        for (var i = newChain.Count - 1; i >= 0; i--)
        {
            if (!hoverChain.Contains(newChain[i]))
            {
                SendToNode<IPointerEnterHandler>(newChain[i])?.OnPointerEnter(pointer);
            }
        }
        hoverChain.Clear();
        hoverChain.AddRange(newChain);
    }

    /// <summary>
    /// Looks at this node alone: UpdateHover already visits the ancestors, and climbing here would
    /// repeat a parent's event.
    /// </summary>
    private static T? SendToNode<T>(Node node) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i] is not Behaviour { IsActiveAndEnabled: false })
            {
                return handler;
            }
        }
        return null;
    }
}
