using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>Scrolls a vertical list just far enough that one of its rows shows whole (keyboard focus, a row asked for by name).</summary>
public static class ScrollIntoView
{
    /// <summary>Moves the list around <paramref name="node"/>, if any, so the node lies inside its viewport.</summary>
    public static void Show(Node node)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
        {
            if (up.GetComponent<ScrollRect>() is { Content: { } content, Vertical: true } scroll && node.IsChildOf(content.Node))
            {
                Show(scroll, content, node.GetComponent<RectTransform>());
                return;
            }
        }
    }

    private static void Show(ScrollRect scroll, RectTransform content, RectTransform? target)
    {
        if (target is null)
        {
            return;
        }
        var view = scroll.Viewport.CanvasBounds;
        var box = target.CanvasBounds;
        var delta = 0f;
        if (box.Y + box.Height > view.Y + view.Height)
        {
            delta = box.Y + box.Height - (view.Y + view.Height);
        }
        else if (box.Y < view.Y)
        {
            delta = box.Y - view.Y;
        }
        if (delta == 0f)
        {
            return;
        }
        // Canvas units to the list's own (an interface scale sits between them).
        var scale = view.Height / Math.Max(1f, scroll.Viewport.Rect.Height);
        var range = Math.Max(0f, content.Rect.Height - scroll.Viewport.Rect.Height);
        var y = Math.Clamp(content.AnchoredPosition.Y - delta / scale, 0f, range);
        scroll.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
    }
}
