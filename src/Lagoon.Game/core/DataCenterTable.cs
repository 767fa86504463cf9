/*
 * Turns saved balance text back into an ordered map, all or nothing: Parse opens the JSON, Read
 * pairs keys with values by index, and ReadAmount converts one amount. A refusal gives null with a
 * fault text, which the caller logs when it sets the damaged text aside; on success the fault is
 * null. For example {"keys":["Star_1"],"values":[{"value":[0,5]}]} gives one entry, Star_1, with
 * groups 0 and 5.
 */
using System.Text.Json;

namespace Lagoon.Game.Core;

/// <summary>Reads the saved balance table back, refusing anything that is not exactly its shape.</summary>
internal static class DataCenterTable
{
    public static OrderedDictionary<string, Currency>? Parse(string text, out string? fault)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // Read copies keys and numbers out of the document, so the table stays valid after the
            // document is disposed.
            return Read(document.RootElement, out fault);
        }
        catch (JsonException e)
        {
            fault = "it is not valid JSON: " + e.Message;
            return null;
        }
    }

    private static OrderedDictionary<string, Currency>? Read(JsonElement root, out string? fault)
    {
        fault = null;
        // The object test comes first because TryGetProperty throws on any other kind of element.
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("keys", out var keys) || keys.ValueKind != JsonValueKind.Array
            || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Array)
        {
            fault = "it has no \"keys\" and \"values\" arrays";
            return null;
        }
        // Equal lengths keep keys[i++] below in range.
        if (keys.GetArrayLength() != values.GetArrayLength())
        {
            fault = $"{keys.GetArrayLength()} keys but {values.GetArrayLength()} values";
            return null;
        }
        var table = new OrderedDictionary<string, Currency>(StringComparer.Ordinal);
        var i = 0;
        foreach (var value in values.EnumerateArray())
        {
            var key = keys[i++];
            if (key.ValueKind != JsonValueKind.String)
            {
                fault = $"key {i - 1} is not a string";
                return null;
            }
            var amount = ReadAmount(value);
            if (amount is null)
            {
                fault = $"the amount of \"{key.GetString()}\" is not a list of whole numbers";
                return null;
            }
            // Key comparison is ordinal, and a repeat refuses the whole table instead of letting
            // one balance replace the other.
            if (!table.TryAdd(key.GetString()!, amount))
            {
                fault = $"\"{key.GetString()}\" appears twice";
                return null;
            }
        }
        return table;
    }

    private static Currency? ReadAmount(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        // A missing or null group list is an amount of zero, as a saved amount reads back.
        if (!element.TryGetProperty("value", out var list) || list.ValueKind == JsonValueKind.Null)
        {
            return new Currency();
        }
        if (list.ValueKind != JsonValueKind.Array)
        {
            return null;
        }
        var groups = new int[list.GetArrayLength()];
        var g = 0;
        foreach (var group in list.EnumerateArray())
        {
            // TryGetInt32 throws on a non-number, hence the kind test first; it returns false for
            // 1.5 or 3000000000, which refuses the whole table.
            if (group.ValueKind != JsonValueKind.Number || !group.TryGetInt32(out groups[g++]))
            {
                return null;
            }
        }
        // Widened to the unit table by the amount itself.
        return new Currency { value = groups };
    }
}
