namespace Lagoon.Engine.UI;

/// <summary>Font metrics for laying out texts; the backend supplies real ones.</summary>
public interface ITextMeasurer
{
    /// <summary>Horizontal advance of one character at a font size, canvas units.</summary>
    float Advance(char c, string? font, float size);

    /// <summary>Distance between baselines at line spacing 1.</summary>
    float LineHeight(string? font, float size);
}
