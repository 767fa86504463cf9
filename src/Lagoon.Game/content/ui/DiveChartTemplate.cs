/*
 * Creates the pieces of the dive chart once, at build time, and hands them to the DiveChart
 * component, which holds them for later placing and showing. Build fills fixed pools of line
 * segments and catch icons, hidden at first, then adds the deepest point and, through Mark, two
 * hidden badges. Creation runs from back to front: band, line, icons, dot, text and badges.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

/// <summary>The result's dive chart: a dark water box, the shaded protected stretch, line segments, catch icons, the deepest point and the two "new best" marks.</summary>
public static class DiveChartTemplate
{
    public const string Name = FishingPanelPaths.DiveChartName;
    public const string BestDepthKey = "Text_Fishing_NewBestDepth";
    public const string BestCatchKey = "Text_Fishing_NewBestCatch";
    /// <summary>
    /// Number of line pieces built below; joined end to end, 48 pieces connect 49 points.
    /// </summary>
    public const int Segments = 48;
    public const int CatchIcons = 12;

    public static readonly string[] AllKeys = [BestDepthKey, BestCatchKey];

    private static readonly Color water = Color.FromHex("#0B3A66").WithAlpha(0.85f);
    private static readonly Color shield = Color.FromHex("#7FD3FF").WithAlpha(0.35f);
    private static readonly Color line = Color.FromHex("#FFE14D");

    public static DiveChart Build(Node parent, float x, float y, float w, float h)
    {
        var frame = Img(parent, Name, "white", x, y, w, h);
        frame.Color = water;
        var node = frame.Node;
        var chart = node.AddComponent<DiveChart>();
        chart.area = frame.RectTransform;
        // Starts at the top edge, h / 2 above the centre, with zero height, so no protected
        // stretch shows until it is resized.
        chart.protectBand = Img(node, "Protect", "white", 0f, h * 0.5f, w, 0f);
        chart.protectBand.Color = shield;
        for (var i = 0; i < Segments; i++)
        {
            // Made 1 wide and at the centre, so a segment needs its real place and length before
            // it is shown.
            var segment = Img(node, "Line" + i, "white", 0f, 0f, 1f, DiveChart.LineWidth);
            segment.Color = line;
            segment.Node.SetActive(false);
            chart.segments.Add(segment);
        }
        for (var i = 0; i < CatchIcons; i++)
        {
            var icon = Img(node, "Catch" + i, "white", 0f, 0f, 46f, 32f);
            icon.PreserveAspect = true;
            icon.Node.SetActive(false);
            chart.catchIcons.Add(icon);
        }
        chart.deepestDot = Img(node, "Deepest", FishingPanelArt.ChartDot, 0f, 0f, 18f, 18f);
        var label = Label(node, "DeepestText", 0f, 0f, 130f, 34f, 24);
        label.Alignment = TextAnchor.MiddleCenter;
        chart.deepestLabel = label;
        // Badges are 190 by 40, so centres 104 in from the side and 26 up from the bottom leave
        // margins of 9 and 6. The two overlap if w is below 398.
        chart.bestDepthMark = Mark(node, "BestDepth", BestDepthKey, w * 0.5f - 104f, -h * 0.5f + 26f);
        chart.bestCatchMark = Mark(node, "BestCatch", BestCatchKey, -w * 0.5f + 104f, -h * 0.5f + 26f);
        return chart;
    }

    private static Node Mark(Node parent, string name, string key, float x, float y)
    {
        var badge = Img(parent, name, FishingPanelArt.NewBadge, x, y, 190f, 40f).Node;
        var text = Caption(Label(badge, "Text", 0f, 1f, 180f, 34f, 22), key);
        text.BestFit = true;
        text.MaxSize = 22;
        text.MinSize = 14;
        badge.SetActive(false);
        return badge;
    }
}
