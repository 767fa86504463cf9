using System.Numerics;
using System.Runtime.CompilerServices;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The player's interface scale, saved as "InterfaceScale" in percent (100, 125 or 150; default
/// 100). Each panel's root is scaled and its rectangle shrunk by the same factor, so edge-anchored
/// pieces stay at the canvas edges while cards and text grow. A panel whose pieces would then leave
/// the canvas gets the largest scale that still holds them. A fitted panel is fitted again when
/// what it shows changes (<see cref="PanelRefit"/>).
/// </summary>
public static class InterfaceScale
{
    public const string Key = "InterfaceScale";

    public const int Default = 100;

    public static readonly int[] Percents = [100, 125, 150];

    // The scale each scaled-back group had before it, to give back when the panel is fitted again.
    private static readonly ConditionalWeakTable<Node, GroupShape> groupShapes = new();

    // Halvings between 1 and the chosen factor when a panel does not hold at that factor.
    private const int FitSteps = 6;

    // Smaller than this, a shrunk text stops being readable.
    private const int MinFontSize = 14;

    public static int Percent
    {
        get
        {
            var saved = PrefsDictionary.GetInt(Key, Default);
            return Array.IndexOf(Percents, saved) >= 0 ? saved : Default;
        }
    }

    public static float Chosen => Percent / 100f;

    /// <summary>Scales the panel rooted at <paramref name="root"/> to the chosen factor, or as near as the canvas holds.</summary>
    public static float Fit(Node root)
    {
        var scale = FitScale(root);
        ShrinkOverflowing(root);
        root.GetOrAddComponent<PanelRefit>().Fitted();
        return scale;
    }

    // A text that runs out of its box shrinks to fit from then on, whatever it shows later.
    private static void ShrinkOverflowing(Node root)
    {
        foreach (var graphic in CanvasFit.Shown(root))
        {
            if (graphic is Text { BestFit: false } text && CanvasFit.Overflow(text) is not null)
            {
                text.MaxSize = text.FontSize;
                text.MinSize = Math.Min(text.FontSize, MinFontSize);
                text.BestFit = true;
            }
        }
    }

    private static float FitScale(Node root)
    {
        var chosen = Chosen;
        RestoreGroups(root);
        Apply(root, chosen);
        if (chosen <= 1f || CanvasFit.Holds(root) || FitGroups(root, chosen))
        {
            return chosen;
        }
        RestoreGroups(root);
        var low = 1f;
        var high = chosen;
        for (var i = 0; i < FitSteps; i++)
        {
            var mid = (low + high) / 2f;
            Apply(root, mid);
            if (CanvasFit.Holds(root))
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }
        Apply(root, low);
        return low;
    }

    /// <summary>
    /// A wide group, such as a full-width bar, may not hold at the panel's scale while the rest
    /// does: each such group alone is scaled back, as little as it needs and at most to its size
    /// at 100 %. False when a group does not hold even then.
    /// </summary>
    private static bool FitGroups(Node root, float chosen)
    {
        if (CanvasFit.CanvasOf(root) is not { } canvas)
        {
            return false;
        }
        foreach (var group in root.Children.Where(static c => c.ActiveSelf).ToList())
        {
            if (CanvasFit.Holds(group, canvas))
            {
                continue;
            }
            var original = new GroupShape(group);
            groupShapes.AddOrUpdate(group, original);
            var low = 1f / chosen;
            var high = 1f;
            original.ScaleBack(group, low);
            if (!CanvasFit.Holds(group, canvas))
            {
                return false;
            }
            for (var i = 0; i < FitSteps; i++)
            {
                var mid = (low + high) / 2f;
                original.ScaleBack(group, mid);
                if (CanvasFit.Holds(group, canvas))
                {
                    low = mid;
                }
                else
                {
                    high = mid;
                }
            }
            original.ScaleBack(group, low);
        }
        return true;
    }

    private static void RestoreGroups(Node root)
    {
        foreach (var group in root.Children)
        {
            if (groupShapes.TryGetValue(group, out var original))
            {
                original.Restore(group);
                groupShapes.Remove(group);
            }
        }
    }

    private static void Apply(Node root, float scale)
    {
        root.LocalScale = new Vector3(scale, scale, 1f);
        if (root.GetComponent<RectTransform>() is { } rt && rt.AnchorMin == Vector2.Zero && rt.AnchorMax == Vector2.One
            && root.Parent?.GetComponent<RectTransform>() is { } parent)
        {
            // A stretched root keeps covering its parent exactly: its own span is the parent's divided by the scale.
            var span = parent.Rect.Size;
            rt.SizeDelta = span / scale - span;
        }
    }
}
