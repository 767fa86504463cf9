using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The result's chart of the dive: the protected stretch shaded, the hook's depth over time as a
/// line, each catch's species icon where it bit, the deepest point labelled, and the "new best"
/// marks. Laid out once when the result opens; it has nothing to do per frame.
/// </summary>
public sealed class DiveChart : Behaviour
{
    public const float LineWidth = 5f;

    // The template hands these over.
    public RectTransform? area;
    public Image? protectBand;
    public readonly List<Image> segments = [];
    public readonly List<Image> catchIcons = [];
    public Image? deepestDot;
    public Text? deepestLabel;
    public Node? bestDepthMark;
    public Node? bestCatchMark;

    /// <summary>Where the last layout put each catch's icon, in catch order (canvas units from the chart's centre).</summary>
    public readonly List<Vector2> catchPoints = [];

    /// <summary>Where the last layout put the deepest point.</summary>
    public Vector2 deepestPoint;

    /// <summary>Draws <paramref name="record"/>; <paramref name="sprite"/> names a species' image, <paramref name="meter"/> is the unit word.</summary>
    public void Show(DiveRecord record, bool bestDepth, bool bestCatch, Func<int, string?> sprite, string meter)
    {
        if (area is null)
        {
            return;
        }
        var layout = new DiveChartLayout(area.SizeDelta, record.Length, record.MaxDepth);
        if (protectBand is not null)
        {
            var (centre, size) = layout.Band(record.ProtectDepth);
            Place(protectBand.RectTransform, centre, size, 0f);
            protectBand.Node.SetActive(size.Y > 0.5f);
        }
        DrawLine(record, layout);
        DrawCatches(record, layout, sprite);
        deepestPoint = layout.At(record.DeepestTime, record.DeepestDepth);
        if (deepestDot is not null)
        {
            Place(deepestDot.RectTransform, deepestPoint, deepestDot.RectTransform.SizeDelta, 0f);
        }
        if (deepestLabel is not null)
        {
            deepestLabel.Value = ((int)record.DeepestDepth).ToString(CultureInfo.InvariantCulture) + meter;
            deepestLabel.RectTransform.AnchoredPosition = LabelPoint(deepestPoint, deepestLabel.RectTransform.SizeDelta);
        }
        bestDepthMark?.SetActive(bestDepth);
        bestCatchMark?.SetActive(bestCatch);
    }

    private void DrawLine(DiveRecord record, DiveChartLayout layout)
    {
        var stride = DiveChartLayout.Stride(record.SampleCount, segments.Count);
        var used = 0;
        var from = layout.At(record.SampleTime(0), record.SampleDepth(0));
        for (var i = stride; used < segments.Count && record.SampleCount > 1; i += stride)
        {
            var last = Math.Min(i, record.SampleCount - 1);
            var to = layout.At(record.SampleTime(last), record.SampleDepth(last));
            var d = to - from;
            var segment = segments[used++];
            Place(segment.RectTransform, (from + to) * 0.5f, new Vector2(d.Length() + LineWidth * 0.5f, LineWidth), MathF.Atan2(d.Y, d.X) * MathEx.Rad2Deg);
            segment.Node.SetActive(true);
            from = to;
            if (last == record.SampleCount - 1)
            {
                break;
            }
        }
        for (var i = used; i < segments.Count; i++)
        {
            segments[i].Node.SetActive(false);
        }
    }

    private void DrawCatches(DiveRecord record, DiveChartLayout layout, Func<int, string?> sprite)
    {
        catchPoints.Clear();
        while (catchIcons.Count < record.CatchCount && catchIcons.Count > 0)
        {
            var copy = Context.Instantiate(catchIcons[0].Node, catchIcons[0].Node.Parent);
            catchIcons.Add(copy.GetComponent<Image>()!);
        }
        for (var i = 0; i < catchIcons.Count; i++)
        {
            var icon = catchIcons[i];
            var shown = i < record.CatchCount;
            icon.Node.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            var at = layout.At(record.CatchTime(i), record.CatchDepth(i));
            catchPoints.Add(at);
            icon.Sprite = sprite(record.CatchSpecies(i)) ?? icon.Sprite;
            icon.RectTransform.AnchoredPosition = at;
            // The last one bitten sits on top.
            icon.Node.SetAsLastSibling();
        }
    }

    // Beside the point, kept inside the chart: to its right unless that runs out of the box.
    private Vector2 LabelPoint(Vector2 point, Vector2 labelSize)
    {
        var half = area!.SizeDelta * 0.5f;
        var x = point.X + labelSize.X * 0.5f + 10f;
        if (x + labelSize.X * 0.5f > half.X)
        {
            x = point.X - labelSize.X * 0.5f - 10f;
        }
        var y = Math.Clamp(point.Y - labelSize.Y * 0.5f, -half.Y + labelSize.Y * 0.5f, half.Y - labelSize.Y * 0.5f);
        return new Vector2(x, y);
    }

    private static void Place(RectTransform rt, Vector2 centre, Vector2 size, float degrees)
    {
        rt.AnchoredPosition = centre;
        rt.SizeDelta = size;
        rt.Node.LocalRotation = MathEx.Euler(0f, 0f, degrees);
    }
}
