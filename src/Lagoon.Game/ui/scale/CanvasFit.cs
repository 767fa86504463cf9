using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// Whether a panel's visible pieces lie on the canvas and its texts inside their boxes. A piece
/// that covers the whole canvas is a backdrop and may overhang it; pieces under a mask are clipped
/// by it, so only the mask's own rectangle counts.
/// </summary>
public static class CanvasFit
{
    private const float Slack = 0.5f;

    public static bool Holds(Node root) => Problems(root, texts: false).Count == 0;

    /// <summary>Whether the pieces under <paramref name="node"/> lie inside <paramref name="canvas"/>.</summary>
    public static bool Holds(Node node, Rect canvas) => Problems(node, canvas, texts: false).Count == 0;

    /// <summary>The canvas a panel rooted at <paramref name="root"/> draws on: its layer's rectangle.</summary>
    public static Rect? CanvasOf(Node root) => root.Parent?.GetComponent<RectTransform>()?.CanvasBounds;

    /// <summary>One line per piece off the canvas and, with <paramref name="texts"/>, per text running out of its box.</summary>
    public static List<string> Problems(Node root, bool texts = true) =>
        CanvasOf(root) is { } canvas ? Problems(root, canvas, texts) : [];

    /// <summary>As <see cref="Problems(Node, bool)"/>, against <paramref name="canvas"/>, e.g. the middle column of a wide window.</summary>
    public static List<string> Problems(Node root, Rect canvas, bool texts)
    {
        var problems = new List<string>();
        foreach (var graphic in Shown(root))
        {
            if (Clipped(graphic.Node, root))
            {
                continue;
            }
            var bounds = graphic.RectTransform.CanvasBounds;
            var backdrop = bounds.XMin <= canvas.XMin + Slack && bounds.YMin <= canvas.YMin + Slack
                && bounds.XMax >= canvas.XMax - Slack && bounds.YMax >= canvas.YMax - Slack;
            if (!backdrop && (bounds.XMin < canvas.XMin - Slack || bounds.YMin < canvas.YMin - Slack
                || bounds.XMax > canvas.XMax + Slack || bounds.YMax > canvas.YMax + Slack))
            {
                problems.Add($"{graphic.Node.GetPath()} off the canvas: {bounds}");
            }
            if (texts && graphic is Text text && Overflow(text) is { } why)
            {
                problems.Add($"{text.Node.GetPath()} \"{text.Value}\" {why}");
            }
        }
        return problems;
    }

    /// <summary>Why the text does not fit its box as laid out, or null when it does.</summary>
    public static string? Overflow(Text text)
    {
        if (string.IsNullOrWhiteSpace(text.Value))
        {
            return null;
        }
        var box = text.RectTransform.Rect.Size;
        var lines = text.Lines;
        if (lines.Count == 0)
        {
            return "shows no line";
        }
        var last = lines[^1];
        if (text.Value.AsSpan(Math.Min(text.Value.Length, last.Start + last.Length)).Trim().Length > 0)
        {
            return "is cut short";
        }
        var widest = lines.Max(static l => l.Width);
        if (widest > box.X + Slack)
        {
            return $"runs {widest - box.X:0} wide";
        }
        var height = (lines.Count - 1) * text.LineHeight * text.LineSpacing + text.LineHeight;
        return height > box.Y + Slack ? $"runs {height - box.Y:0} tall" : null;
    }

    /// <summary>
    /// The graphics that show once the root does: a panel is fitted while it fills itself in, just
    /// before its window turns it on.
    /// </summary>
    public static IEnumerable<Graphic> Shown(Node root) =>
        root.GetComponentsInChildren<Graphic>(includeInactive: true).Where(g => g.Enabled && On(g.Node, root));

    private static bool On(Node node, Node root)
    {
        for (var up = node; up is not null && up != root; up = up.Parent)
        {
            if (!up.ActiveSelf)
            {
                return false;
            }
        }
        return true;
    }

    private static bool Clipped(Node node, Node root)
    {
        for (var up = node.Parent; up is not null && up != root.Parent; up = up.Parent)
        {
            if (up.GetComponent<RectMask>() is { Enabled: true })
            {
                return true;
            }
        }
        return false;
    }
}
