using System.Text.Json;

namespace Lagoon.Game.Core;

/// <summary>
/// Reads the saved balance table back and checks every amount in it: groups above 999 are carried
/// into the next, zero groups past the unit table dropped; an amount that cannot be (a negative
/// group, more groups than the unit table names, anything but whole numbers) is refused and its
/// key left out. A text that is not the table's shape at all is refused whole.
/// </summary>
internal static class DataCenterTable
{
    public static OrderedDictionary<string, Currency>? Parse(string text, out string? fault) => Parse(text, out fault, out _);

    /// <param name="repairs">What had to be carried, trimmed or refused, one line per key; empty when the table was sound.</param>
    public static OrderedDictionary<string, Currency>? Parse(string text, out string? fault, out List<string> repairs)
    {
        repairs = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement, out fault, repairs);
        }
        catch (JsonException e)
        {
            fault = "it is not valid JSON: " + e.Message;
            return null;
        }
    }

    private static OrderedDictionary<string, Currency>? Read(JsonElement root, out string? fault, List<string> repairs)
    {
        fault = null;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("keys", out var keys) || keys.ValueKind != JsonValueKind.Array
            || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Array)
        {
            fault = "it has no \"keys\" and \"values\" arrays";
            return null;
        }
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
            var name = key.GetString()!;
            if (table.ContainsKey(name))
            {
                fault = $"\"{name}\" appears twice";
                return null;
            }
            var amount = ReadAmount(value, out var problem, out var repaired);
            if (amount is null)
            {
                repairs.Add($"\"{name}\" refused: {problem}");
                continue;
            }
            if (repaired is not null)
            {
                repairs.Add($"\"{name}\" {repaired}");
            }
            table.Add(name, amount);
        }
        return table;
    }

    private static Currency? ReadAmount(JsonElement element, out string? problem, out string? repaired)
    {
        problem = null;
        repaired = null;
        if (element.ValueKind != JsonValueKind.Object)
        {
            problem = "the amount is not an object";
            return null;
        }
        // A missing or null group list is an amount of zero, as a saved amount reads back.
        if (!element.TryGetProperty("value", out var list) || list.ValueKind == JsonValueKind.Null)
        {
            return new Currency();
        }
        if (list.ValueKind != JsonValueKind.Array)
        {
            problem = "the groups are not a list";
            return null;
        }
        var units = CurrencyUnits.Current.Count;
        var groups = new long[Math.Max(units, list.GetArrayLength())];
        var g = 0;
        foreach (var group in list.EnumerateArray())
        {
            if (group.ValueKind != JsonValueKind.Number || !group.TryGetInt32(out var n))
            {
                problem = $"group {g} is not a whole number";
                return null;
            }
            if (n < 0)
            {
                problem = $"group {g} is negative";
                return null;
            }
            groups[g++] = n;
        }
        for (var extra = units; extra < groups.Length; extra++)
        {
            if (groups[extra] != 0)
            {
                problem = $"it has {groups.Length} groups, more than the {units} units amounts have";
                return null;
            }
        }
        var carried = Carry(groups.AsSpan(0, units));
        if (carried || groups.Length > units)
        {
            repaired = carried ? "had groups above 999, carried into the next" : "had empty groups past the last unit, dropped";
        }
        var result = new int[units];
        for (var k = 0; k < units; k++)
        {
            result[k] = (int)groups[k];
        }
        return new Currency { value = result };
    }

    // The last group has no next one: it keeps what is carried into it, up to the largest it can hold.
    private static bool Carry(Span<long> groups)
    {
        var carried = false;
        var last = groups.Length - 1;
        for (var k = 0; k < last; k++)
        {
            if (groups[k] > 999)
            {
                carried = true;
                groups[k + 1] += groups[k] / 1000;
                groups[k] %= 1000;
            }
        }
        groups[last] = Math.Min(groups[last], int.MaxValue);
        return carried;
    }
}
