/*
 * Builds amounts from text, either a long run of digits or a number with an optional unit name.
 * Digit strings go straight into the groups in chunks, which keeps them exact, while the unit form
 * passes through a float and Add. Both start from a zero amount, which is what null or empty text
 * leaves.
 */
using System.Globalization;

namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    /// <summary>A decimal integer string, read in 9-digit chunks from the right.</summary>
    public Currency(string intStr) : this()
    {
        if (string.IsNullOrEmpty(intStr))
        {
            return;
        }
        var units = CurrencyUnits.Current;
        if (intStr.Length > units.DigitCapacity)
        {
            // A chunk would need a group the table does not have.
            LogError("数字位数超出单位表范围 " + intStr);
            return;
        }
        var rest = intStr.AsSpan();
        // Whole units start at group 1, and nine digits fill three groups, hence the step of 3.
        // "1234567890" adds 234567890 at group 1 and then 1 at group 4.
        var g = 1;
        while (rest.Length > 9)
        {
            if (!int.TryParse(rest[^9..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var chunk))
            {
                LogError("存在非帧数字符 " + rest.ToString());
                return;
            }
            AddChunk(chunk, g);
            rest = rest[..^9];
            g += 3;
        }
        if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var head))
        {
            AddChunk(head, g);
        }
    }

    /// <summary>A number, or a number, <paramref name="split"/> and a unit name ("100/K").</summary>
    public Currency(string amountUnit, string split) : this()
    {
        if (string.IsNullOrEmpty(split) || amountUnit is null)
        {
            return;
        }
        float number;
        // Without a separator the number counts in the unit named "1".
        var unitName = "1";
        if (amountUnit.Contains(split, StringComparison.Ordinal))
        {
            var pieces = amountUnit.Split(split);
            number = ParseSingle(pieces[0]);
            unitName = pieces[1];
        }
        else
        {
            number = ParseSingle(amountUnit);
        }
        // Add refuses a negative number or an unknown unit, which leaves the amount at zero.
        Add(number, unitName);
    }

    private void AddChunk(int chunk, int group)
    {
        if (chunk < 0)
        {
            LogInfo(NegativeAmount);
        }
        else if (chunk > 0)
        {
            CurrencyGroups.Adjust(groups, group, chunk);
        }
    }

    /// <summary>
    /// Unreadable text counts as 0; "1,500" reads as 1500.
    /// </summary>
    private static float ParseSingle(string text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var n) ? n : 0f;
}
