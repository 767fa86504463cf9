using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// What a step's line asks the player to look at, as rectangles on the canvas: every piece a shown
/// node draws (an image, a text that says something), cut to the masks above it, so the guide may
/// stand over a list's empty room but never over what the list shows.
/// </summary>
public static class GuideLookAt
{
    private const float Invisible = 0.01f;

    /// <summary>
    /// The panel and node path an entry names: "Panel:path", or a path under the step's own panel.
    /// False when it names neither.
    /// </summary>
    public static bool Split(string entry, string stepPanel, out string panel, out string path)
    {
        var colon = entry.IndexOf(':', StringComparison.Ordinal);
        panel = colon >= 0 ? entry[..colon].Trim() : stepPanel;
        path = (colon >= 0 ? entry[(colon + 1)..] : entry).Trim();
        return panel.Length > 0 && path.Length > 0;
    }

    /// <summary>Adds the canvas rectangles of what <paramref name="step"/> asks to look at and is on the screen now.</summary>
    public static void Collect(GuidanceStep step, List<Rect> into, List<Graphic> scratch)
    {
        var nodes = step.LookAtNodes;
        for (var i = 0; i < nodes.Count; i++)
        {
            var (panel, path) = nodes[i];
            if (Shown(panel) is not { } root)
            {
                continue;
            }
            if ((root.Find(path) ?? root.FindDeep(path)) is { ActiveInHierarchy: true } node)
            {
                Drawn(node, root, into, scratch);
            }
        }
    }

    private static Node? Shown(string panel) =>
        UIManager.Instance.panelNameDict.TryGetValue(panel, out var p) && p is { Node.ActiveInHierarchy: true } ? p.Node : null;

    private static void Drawn(Node node, Node root, List<Rect> into, List<Graphic> scratch)
    {
        scratch.Clear();
        node.GetComponentsInChildren(false, scratch);
        foreach (var graphic in scratch)
        {
            if (!graphic.Enabled || graphic.Color.A < Invisible || graphic is Text { Value.Length: 0 })
            {
                continue;
            }
            var bounds = Clipped(graphic.RectTransform.CanvasBounds, graphic.Node, root);
            if (!bounds.IsEmpty)
            {
                into.Add(bounds);
            }
        }
    }

    private static Rect Clipped(Rect bounds, Node node, Node root)
    {
        for (var up = node.Parent; up is not null && up != root.Parent; up = up.Parent)
        {
            if (up.GetComponent<RectMask>() is { Enabled: true } && up.GetComponent<RectTransform>() is { } mask)
            {
                bounds = bounds.Intersect(mask.CanvasBounds);
            }
        }
        return bounds;
    }
}
