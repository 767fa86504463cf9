using System.Globalization;
using System.Text;

namespace Lagoon.Game.Core;

/// <summary>
/// Text that came from outside the game (a host message, a save entry) made safe for one log line:
/// control and line-breaking characters and direction overrides are written as escapes, so the text
/// can neither forge a line of its own nor hide what follows, and a long text is cut short.
/// </summary>
public static class OutsideText
{
    public const int DefaultLength = 200;

    public static string ForLog(string? text, int maxLength = DefaultLength)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        var cut = text.Length > maxLength;
        var shown = cut ? text.AsSpan(0, maxLength) : text.AsSpan();
        if (!cut && !NeedsEscape(shown))
        {
            return text;
        }
        var b = new StringBuilder(shown.Length + 8);
        foreach (var c in shown)
        {
            if (IsUnsafe(c))
            {
                b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                b.Append(c);
            }
        }
        if (cut)
        {
            b.Append("… (").Append(text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        }
        return b.ToString();
    }

    private static bool NeedsEscape(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (IsUnsafe(c))
            {
                return true;
            }
        }
        return false;
    }

    // Controls, line and paragraph separators, and the bidirectional embeddings, overrides and isolates.
    private static bool IsUnsafe(char c) =>
        char.IsControl(c) || c is '\u2028' or '\u2029' || c is >= '\u202a' and <= '\u202e' || c is >= '\u2066' and <= '\u2069';
}
