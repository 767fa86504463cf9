using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Hosting;

public sealed partial class HeadlessHost
{
    public void SetScreenSize(int width, int height) => Context.Screen.SetSize(width, height);

    /// <summary>Strings of the texts drawn now (visible and not clipped away), back to front.</summary>
    public List<string> VisibleTexts()
    {
        var list = Context.UI.BuildDrawList();
        var texts = new List<string>();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind == DrawItemKind.Text && OnScreen(item))
            {
                texts.Add(item.Text!);
            }
        }
        return texts;
    }

    /// <summary>True when the node, or something drawn below it, shows on screen now: active, alpha above 0, not clipped away.</summary>
    public bool IsVisible(string path)
    {
        var node = Find(path);
        if (node is null || !node.ActiveInHierarchy)
        {
            return false;
        }
        var list = Context.UI.BuildDrawList();
        foreach (ref readonly var item in list.Items)
        {
            if ((item.Node == node || item.Node.IsChildOf(node)) && OnScreen(item))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The node whose graphic takes a hit at a point of the primary canvas, or null.</summary>
    public Node? TopmostAt(Vector2 canvasPoint) => Context.UI.Raycast(Context.UI.CanvasToScreen(canvasPoint))?.Node;

    private bool OnScreen(in DrawItem item)
    {
        var bounds = Rect.Bounds(item.TopLeft, item.TopRight, item.BottomRight, item.BottomLeft);
        var screen = new Rect(0f, 0f, Context.Screen.Width, Context.Screen.Height);
        var shown = bounds.Intersect(screen);
        if (item.HasClip)
        {
            shown = shown.Intersect(item.Clip);
        }
        return !shown.IsEmpty || (bounds.IsEmpty && screen.Contains(bounds.Min));
    }
}
