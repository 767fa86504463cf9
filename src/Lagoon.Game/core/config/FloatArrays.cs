/*
 * Moves fixed-length number arrays between JSON and spans for the vector converters. The caller's
 * span sets the length, so one loop serves both two and four floats.
 */
using System.Text.Json;

namespace Lagoon.Game.Core;

internal static class FloatArrays
{
    // Exactly as many numbers as the target has: a short or long array is an authoring slip.
    public static void Read(ref Utf8JsonReader reader, scoped Span<float> target)
    {
        // The reader must already stand on the opening bracket; on success it is left on the
        // closing one, where a JsonConverter has to finish.
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"expected an array of {target.Length} numbers");
        }
        var count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Testing the count before storing keeps the index inside the span: with a target of
            // two, a third number throws here.
            if (reader.TokenType != JsonTokenType.Number || count >= target.Length)
            {
                throw new JsonException($"expected an array of {target.Length} numbers");
            }
            target[count++] = reader.GetSingle();
        }
        // Only an array that is too short fails here: [1] read into two floats reports "found 1".
        if (count != target.Length)
        {
            throw new JsonException($"expected an array of {target.Length} numbers, found {count}");
        }
    }

    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<float> values)
    {
        writer.WriteStartArray();
        foreach (var v in values)
        {
            writer.WriteNumberValue(v);
        }
        writer.WriteEndArray();
    }
}
