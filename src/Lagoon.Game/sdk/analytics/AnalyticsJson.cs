/*
 * Turns an AnalyticsRecord into the text that AnalyticsLog appends to its file. Line writes the
 * fixed head of the record and then passes each field to WriteValue, which picks the JSON form
 * from the value's runtime type and calls itself for the items of a sequence. The writer does not
 * indent and escapes line breaks inside strings, so a record stays on one line.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lagoon.Game.Sdk;

/// <summary>One record as one JSON line: {"time":…,"kind":…,"name":…,"fields":{…}}.</summary>
internal static class AnalyticsJson
{
    // The log is read by people, not by a browser: keep Chinese texts readable.
    private static readonly JsonWriterOptions jsonOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Line(AnalyticsRecord record)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it; reading the buffer before that
        // could miss the end of the record.
        using (var w = new Utf8JsonWriter(buffer, jsonOptions))
        {
            w.WriteStartObject();
            w.WriteString("time", record.Time.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture));
            w.WriteString("kind", record.Kind);
            w.WriteString("name", record.Name);
            w.WriteStartObject("fields");
            foreach (var (key, value) in record.Fields)
            {
                w.WritePropertyName(key);
                WriteValue(w, value);
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        // GetBuffer returns the whole backing array, so the length must limit the decoding to the
        // bytes written.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null:
                w.WriteNullValue();
                break;
            // Must stay ahead of the IEnumerable case: a string is a sequence of char, and "ab"
            // would come out as ["a","b"].
            case string s:
                w.WriteStringValue(s);
                break;
            case bool b:
                w.WriteBooleanValue(b);
                break;
            case int i:
                w.WriteNumberValue(i);
                break;
            case long l:
                w.WriteNumberValue(l);
                break;
            // JSON has no NaN or infinity and the writer throws on them, so the guard lets them
            // fall to the default case, where NaN becomes the string "NaN".
            case float f when float.IsFinite(f):
                w.WriteNumberValue(f);
                break;
            case double d when double.IsFinite(d):
                w.WriteNumberValue(d);
                break;
            case IEnumerable items:
                w.WriteStartArray();
                foreach (var item in items)
                {
                    WriteValue(w, item);
                }
                w.WriteEndArray();
                break;
            default:
                w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
