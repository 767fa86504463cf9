using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

public sealed partial class CanvasSystem
{
    /// <summary>
    /// The topmost graphic that takes a hit at a screen point: a raycast target, in draw order,
    /// inside its masks, not under a fade group that lets hits through, on an enabled layer that
    /// receives input. Transparent graphics still take hits. Null over nothing.
    /// </summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var list = CollectElements();
        return RaycastIn(list, screenPoint, out _);
    }

    /// <summary>True when the pointer was over an interface element at the start of this frame.</summary>
    public bool IsPointerOverUI() => pointer.Hovered is not null;

    /// <summary>True when an interface element takes hits at this screen point now.</summary>
    public bool IsOverUI(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>The first canvas (lowest sort order) that scripts and tests address points in.</summary>
    public Canvas? PrimaryCanvas
    {
        get
        {
            SortCanvases();
            return canvases.Count > 0 ? canvases[0] : null;
        }
    }

    /// <summary>A point of the primary canvas in screen pixels (reference scaling when there is no canvas).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var canvas = PrimaryCanvas;
        if (canvas is not null)
        {
            return canvas.CanvasToScreen(canvasPoint);
        }
        var screen = context.Screen;
        var s = Canvas.ComputeScale(new Vector2(screen.Width, screen.Height), Canvas.ReferenceSize, 0f);
        return new Vector2(canvasPoint.X * s, screen.Height - canvasPoint.Y * s);
    }

    /// <summary>Whether the fade groups above a node leave it interactable.</summary>
    public static bool GroupsAllowInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var group = n.GetComponent<FadeGroup>();
            if (group is null)
            {
                continue;
            }
            if (!group.Interactable)
            {
                return false;
            }
            if (group.IgnoreParentGroups)
            {
                return true;
            }
        }
        return true;
    }

    /// <summary>The nearest component of that kind from the node up to its canvas, active and enabled.</summary>
    public static T? FindHandler<T>(Node? from) where T : class
    {
        for (var n = from; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i] is not Behaviour { IsActiveAndEnabled: false })
                {
                    return handler;
                }
            }
            if (n.GetComponent<Canvas>() is not null)
            {
                return null;
            }
        }
        return null;
    }

    private static Graphic? RaycastIn(List<CanvasElement> list, Vector2 screenPoint, out Canvas? canvas)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var e = list[i];
            var g = e.Graphic;
            if (!g.RaycastTarget || !e.BlocksRaycasts || !e.ReceivesInput)
            {
                continue;
            }
            if (e.HasClip && !e.Clip.Contains(screenPoint))
            {
                continue;
            }
            if (g.HitArea(e.Canvas.ScreenToCanvas(screenPoint)))
            {
                canvas = e.Canvas;
                return g;
            }
        }
        canvas = null;
        return null;
    }
}
