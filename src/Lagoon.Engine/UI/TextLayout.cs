/*
 * Turns a string into positioned lines. Lay cuts it with NextLine, stacks the lines downward from
 * zero and lets Align shift them inside the box; Fits runs the same layout untruncated and
 * compares its extent with the box. The caller owns the line list, which each run clears first.
 */
using System.Numerics;

namespace Lagoon.Engine.UI;

/// <summary>Breaks a text into lines and places them in a rectangle.</summary>
internal static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/>; returns the widest line and the block height.</summary>
    public static Vector2 Lay(string text, Vector2 box, float size, in TextStyle style, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        var maxWidth = style.Wrap == HorizontalWrapMode.Wrap ? box.X : float.PositiveInfinity;
        var lineHeight = measurer.LineHeight(style.Font, size);
        var step = lineHeight * style.LineSpacing;
        var widest = 0f;
        var i = 0;
        // The end index is allowed so that an empty string, or one ending in a newline, still gets
        // an empty last line; NextLine ends the loop by returning Length + 1.
        while (i <= text.Length)
        {
            var (length, width, next) = NextLine(text, i, maxWidth, size, style.Font, measurer);
            var y = lines.Count * step;
            // A line must fit whole: at height 10, step 15 and box height 30 the third line would
            // span 30 to 40 and is dropped.
            if (style.VerticalOverflow == VerticalWrapMode.Truncate && y + lineHeight > box.Y + 0.001f)
            {
                break;
            }
            lines.Add(new TextLine(i, length, width, new Vector2(0f, y)));
            widest = MathF.Max(widest, width);
            if (next > text.Length)
            {
                break;
            }
            i = next;
        }
        var height = lines.Count == 0 ? 0f : (lines.Count - 1) * step + lineHeight;
        Align(lines, box, height, style.Alignment);
        return new Vector2(widest, height);
    }

    /// <summary>Whether the text fits the box at this size without truncation or running wide.</summary>
    public static bool Fits(string text, Vector2 box, float size, in TextStyle style, ITextMeasurer measurer, List<TextLine> scratch)
    {
        var loose = style with { VerticalOverflow = VerticalWrapMode.Overflow };
        var extent = Lay(text, box, size, loose, measurer, scratch);
        // Width is checked even when wrapping, since a single character wider than the box still
        // gets a line.
        return extent.Y <= box.Y + 0.001f && extent.X <= box.X + 0.001f;
    }

    /// <summary>
    /// Length leaves out the newline or space the line was broken at, and Next is the index where
    /// the following line starts.
    /// </summary>
    private static (int Length, float Width, int Next) NextLine(string text, int start, float maxWidth, float size, string? font, ITextMeasurer m)
    {
        var width = 0f;
        var breakAt = -1;
        var widthAtBreak = 0f;
        for (var j = start; j < text.Length; j++)
        {
            var c = text[j];
            if (c == '\n')
            {
                return (j - start, width, j + 1);
            }
            var advance = m.Advance(c, font, size);
            // The j > start test puts at least one character on each line, so a very narrow box
            // cannot stall Lay.
            if (width + advance > maxWidth && j > start)
            {
                if (c == ' ')
                {
                    return (j - start, width, j + 1);
                }
                if (breakAt > start)
                {
                    var skip = text[breakAt - 1] == ' ' ? 1 : 0;
                    // With "ab cd", advances of 10 and a limit of 40, the d overflows: the line is
                    // "ab" with width 20, and the next starts at index 3, the c.
                    return (breakAt - start - skip, widthAtBreak, breakAt);
                }
                return (j - start, width, j);
            }
            width += advance;
            if (c == ' ' || DefaultTextMeasurer.IsWide(c))
            {
                // A break may follow a space or any CJK character.
                breakAt = j + 1;
                widthAtBreak = c == ' ' ? width - advance : width;
            }
        }
        return (text.Length - start, width, text.Length + 1);
    }

    private static void Align(List<TextLine> lines, Vector2 box, float height, TextAnchor anchor)
    {
        // Relies on the enum running left, centre, right within each row, top row first: value 5
        // gives column 2, row 1.
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var top = row switch
        {
            0 => 0f,
            1 => (box.Y - height) * 0.5f,
            _ => box.Y - height,
        };
        for (var k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            var x = column switch
            {
                0 => 0f,
                1 => (box.X - line.Width) * 0.5f,
                _ => box.X - line.Width,
            };
            // A line wider than the box gets a negative x when centred or right-aligned, so it
            // overhangs on the left.
            lines[k] = line with { Offset = new Vector2(x, top + line.Offset.Y) };
        }
    }
}
