using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lagoon.Game.Core;

/// <summary>
/// Writes the balance table text straight into a reused character buffer: every balance change
/// rewrites the whole table, so this runs many times a frame when rewards pour in.
/// </summary>
internal sealed class DataCenterTableWriter
{
    private char[] buffer = new char[4096];
    private int length;

    /// <summary>{"keys":[...],"values":[{"value":[groups]},...]}, in the map's order, without spaces.</summary>
    public string Write(OrderedDictionary<string, Currency> items)
    {
        length = 0;
        Append("{\"keys\":[");
        var first = true;
        foreach (var (key, _) in items)
        {
            if (!first)
            {
                Append(',');
            }
            first = false;
            AppendString(key);
        }
        Append("],\"values\":[");
        first = true;
        foreach (var (_, amount) in items)
        {
            Append(first ? "{\"value\":[" : ",{\"value\":[");
            first = false;
            var groups = amount.value;
            for (var i = 0; i < groups.Length; i++)
            {
                if (i > 0)
                {
                    Append(',');
                }
                AppendInt(groups[i]);
            }
            Append("]}");
        }
        Append("]}");
        return new string(buffer, 0, length);
    }

    private void AppendString(string text)
    {
        Append('"');
        Append(IsPlain(text) ? text : JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value);
        Append('"');
    }

    // Printable ASCII other than quote and backslash goes into JSON as it is.
    private static bool IsPlain(string text)
    {
        foreach (var c in text)
        {
            if (c < ' ' || c > '~' || c == '"' || c == '\\')
            {
                return false;
            }
        }
        return true;
    }

    private void AppendInt(int value)
    {
        Reserve(11);
        value.TryFormat(buffer.AsSpan(length), out var written, default, CultureInfo.InvariantCulture);
        length += written;
    }

    private void Append(char c)
    {
        Reserve(1);
        buffer[length++] = c;
    }

    private void Append(string text)
    {
        Reserve(text.Length);
        text.CopyTo(buffer.AsSpan(length));
        length += text.Length;
    }

    private void Reserve(int count)
    {
        if (length + count > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + count));
        }
    }
}
