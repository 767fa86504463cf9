using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

public sealed partial class Text
{
    // Room for the one line most texts have: a text first shown in play lays out without growing its list.
    private List<TextLine> lines = new(1);
    private List<TextLine> scratch = new();
    private string? laidText;
    private TextStyle laidStyle;
    private Vector2 laidBox = new(float.NaN);
    private ITextMeasurer? laidMeasurer;
    private int resolvedSize;

    internal void EnsureLayout()
    {
        var style = Style;
        var box = RectTransform.Rect.Size;
        var measurer = Context.UI.TextMeasurer;
        if (ReferenceEquals(laidText, Value) && laidStyle == style && laidBox == box && laidMeasurer == measurer)
        {
            return;
        }
        laidText = Value;
        laidStyle = style;
        laidBox = box;
        laidMeasurer = measurer;
        resolvedSize = style.BestFit ? FitSize(Value, box, style, measurer) : style.FontSize;
        TextLayout.Lay(Value, box, resolvedSize, style, measurer, lines);
    }

    // A copy came over sharing the original's line lists: one text's layout would show under the other's string.
    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        lines = new List<TextLine>(1);
        scratch = new List<TextLine>();
        laidText = null;
    }

    private int FitSize(string text, Vector2 box, in TextStyle style, ITextMeasurer measurer)
    {
        var min = Math.Max(1, style.MinSize);
        var max = Math.Max(min, style.MaxSize);
        // Fit is monotonic in the size, so halve the range.
        if (TextLayout.Fits(text, box, max, style, measurer, scratch))
        {
            return max;
        }
        // hi is known not to fit; lo is the answer so far, returned even if the minimum itself is
        // too big. From 10 to 13 with 11 the largest fit, 11 passes, 12 fails and 11 is returned.
        var lo = min;
        var hi = max;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (TextLayout.Fits(text, box, mid, style, measurer, scratch))
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        return lo;
    }
}
