/*
 * Validates the currency unit list and describes the first problem found as text, with null
 * meaning the list is usable. Check turns that text into a JsonException, which is how GameData
 * refuses an unusable table while it is being deserialised.
 */
using System.Text.Json;

namespace Lagoon.Game.Core;

/// <summary>The layout amounts rely on: entry 0 thousandths, entry 1 named "1", entry 2 named "K", names unique.</summary>
public static class CurrencyTableLayout
{
    public static string? Problem(IReadOnlyList<string>? units)
    {
        if (units is null || units.Count == 0)
        {
            return "the currency unit list is missing";
        }
        // The count is tested first so that indexes 1 and 2 exist when read: a two-entry list is
        // refused here without touching units[2].
        if (units.Count < 3 || units[1] != "1" || units[2] != "K")
        {
            return $"the currency unit list must start with the thousandths, \"1\" and \"K\" (found {string.Join(", ", units.Select(u => $"\"{u}\""))})";
        }
        // Comparison is ordinal, so "aa" and "AA" count as two different units.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var unit in units)
        {
            if (string.IsNullOrEmpty(unit))
            {
                return "the currency unit list has an empty name";
            }
            if (!seen.Add(unit))
            {
                return $"the currency unit list names \"{unit}\" twice";
            }
        }
        return null;
    }

    internal static void Check(IReadOnlyList<string>? units)
    {
        if (Problem(units) is { } problem)
        {
            throw new JsonException(problem);
        }
    }
}
