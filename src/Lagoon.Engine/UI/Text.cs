using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// A string drawn in its rectangle: font by name, size, alignment, wrapping and overflow, line
/// spacing, best fit between a minimum and maximum size, and optional outline and shadow colours.
/// Lines are laid out here with the host's <see cref="ITextMeasurer"/>, so wrapping is the same
/// headless and on screen.
/// </summary>
public sealed partial class Text : Graphic
{
    public Text()
    {
        Color = new Color(0.196f, 0.196f, 0.196f);
    }

    /// <summary>The string shown (the name the ported code uses is "text").</summary>
    public string Value { get; set; } = string.Empty;

    public string? Font { get; set; }

    public int FontSize { get; set; } = 14;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Shrinks (or grows) the font between <see cref="MinSize"/> and <see cref="MaxSize"/> to fit the rectangle.</summary>
    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    /// <summary>Outline drawn around the glyphs, or none.</summary>
    public Color? OutlineColor { get; set; }

    public Vector2 OutlineDistance { get; set; } = new(1f, -1f);

    /// <summary>Drop shadow under the glyphs, or none.</summary>
    public Color? ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(1f, -1f);

    /// <summary>The size used after best fit.</summary>
    public int ResolvedFontSize
    {
        get
        {
            EnsureLayout();
            return resolvedSize;
        }
    }

    /// <summary>Lines as laid out in the current rectangle.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout();
            return lines;
        }
    }

    /// <summary>Width of the widest line and height of the lines without wrapping or truncation limits.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var style = Style with { Wrap = HorizontalWrapMode.Overflow, VerticalOverflow = VerticalWrapMode.Overflow };
            return TextLayout.Lay(Value, Vector2.Zero, FontSize, style, Context.UI.TextMeasurer, scratch);
        }
    }

    public float PreferredWidth => PreferredSize.X;

    public float PreferredHeight => PreferredSize.Y;

    /// <summary>Line height at the resolved size (line spacing excluded).</summary>
    public float LineHeight => Context.UI.TextMeasurer.LineHeight(Font, ResolvedFontSize);

    internal TextStyle Style => new(Font, FontSize, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, BestFit, MinSize, MaxSize);
}
