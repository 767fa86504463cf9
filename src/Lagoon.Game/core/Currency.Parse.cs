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

    /// <summary>
    /// A number, or a number, <paramref name="split"/> and a unit name ("100/K"); the number is read
    /// exactly as written ("2.3/K" is 2,300), and one that does not read is 0.
    /// </summary>
    public Currency(string amountUnit, string split) : this()
    {
        if (string.IsNullOrEmpty(split) || amountUnit is null)
        {
            return;
        }
        var text = amountUnit.AsSpan();
        var unitName = "1";
        var at = text.IndexOf(split, StringComparison.Ordinal);
        if (at >= 0)
        {
            var rest = text[(at + split.Length)..];
            var next = rest.IndexOf(split, StringComparison.Ordinal);
            unitName = (next >= 0 ? rest[..next] : rest).ToString();
            text = text[..at];
        }
        if (!DecimalNumber.TryParse(text, out var number, out var negative))
        {
            number = default;
        }
        if (negative && number.Mantissa != 0)
        {
            LogInfo(NegativeAmount);
            return;
        }
        var units = CurrencyUnits.Current;
        var index = units.IndexOf(unitName);
        if (index < 0)
        {
            LogInfo("单位错误");
            return;
        }
        AddDecimal(number, index);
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
}
