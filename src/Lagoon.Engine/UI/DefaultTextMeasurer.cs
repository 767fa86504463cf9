namespace Lagoon.Engine.UI;

/// <summary>Headless metrics: 0.55 of the size per Latin character, a full size per CJK one.</summary>
public sealed class DefaultTextMeasurer : ITextMeasurer
{
    public static readonly DefaultTextMeasurer Instance = new();

    public float Advance(char c, string? font, float size) => IsWide(c) ? size : 0.55f * size;

    public float LineHeight(string? font, float size) => 1.2f * size;

    /// <summary>CJK ideographs, kana, hangul, their punctuation and full-width forms.</summary>
    public static bool IsWide(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
