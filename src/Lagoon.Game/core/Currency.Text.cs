/*
 * Turns an amount into text, as plain digits or as a short form with a unit name. Each formatter
 * writes into a CurrencyTextBuilder over a stack buffer and disposes it in a finally block, since
 * it may have rented a larger array. Decimals are rounded by the number formatter, so the code
 * inspects the written text to see whether a fraction became a whole. If so, it adds 1 to a copy
 * of the groups and writes again, leaving the amount itself unchanged.
 */
using System.Globalization;
using System.Text;

namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    public override string ToString() => GetValueNumber();

    /// <summary>The whole part as plain digits (1,234,005 gives 1234005).</summary>
    public string GetValueIntNumber()
    {
        var b = new CurrencyTextBuilder(stackalloc char[128]);
        try
        {
            WriteIntNumber(groups, ref b);
            return b.Length == 0 ? "0" : b.ToString();
        }
        finally
        {
            b.Dispose();
        }
    }

    /// <summary>The whole part and up to two decimals (12.5).</summary>
    public string GetValueNumber()
    {
        var b = new CurrencyTextBuilder(stackalloc char[128]);
        try
        {
            WriteIntNumber(groups, ref b);
            if (groups[0] > 0)
            {
                var hasWhole = b.Length > 0;
                var start = b.AppendTwoDecimals(groups[0] * 0.001f);
                // With no whole part written, a fraction that rounds to "1" is already the right
                // text.
                if (hasWhole && RoundsToWhole(b.Slice(start)))
                {
                    // 12.995 reads 13, not 12.
                    b.Truncate(0);
                    Span<int> carried = stackalloc int[groups.Length];
                    groups.CopyTo(carried);
                    // The thousandths are now counted in the added 1, which Adjust carries upward:
                    // 999.999 becomes 1000.
                    carried[0] = 0;
                    CurrencyGroups.Adjust(carried, 1, 1);
                    WriteIntNumber(carried, ref b);
                }
                else if (hasWhole)
                {
                    // Drops the leading 0 of the fraction, so "12" and "0.5" join as "12.5". A
                    // fraction that rounds to a bare "0" vanishes altogether.
                    b.RemoveAt(start);
                }
            }
            return b.Length == 0 ? "0" : b.ToString();
        }
        finally
        {
            b.Dispose();
        }
    }

    /// <summary>The short display form with a unit name after <paramref name="split"/> (12.35K).</summary>
    public string GetValueText(string split) => ShortText(split, omitThousandths: false);

    /// <summary>Like <see cref="GetValueText"/> with no split, and amounts under 1000 without decimals.</summary>
    public string GetValueOmit() => ShortText("", omitThousandths: true);

    public string DebugValue()
    {
        var units = CurrencyUnits.Current;
        var text = new StringBuilder();
        for (var i = 0; i < groups.Length; i++)
        {
            // Groups beyond the unit table have no name and show their index instead.
            var name = i < units.Count ? units[i] : i.ToString(CultureInfo.InvariantCulture);
            text.Append(CultureInfo.InvariantCulture, $"[{name} : {groups[i]}]");
        }
        return text.ToString();
    }

    private string ShortText(string? split, bool omitThousandths)
    {
        var b = new CurrencyTextBuilder(stackalloc char[128]);
        try
        {
            WriteShort(groups, CurrencyUnits.Current, split, omitThousandths, ref b);
            return b.ToString();
        }
        finally
        {
            b.Dispose();
        }
    }

    /// <summary>
    /// Writes nothing when all whole groups are 0, leaving callers to supply "0". Groups after the
    /// first written one are padded to three digits, so 1 and 5 give "1005".
    /// </summary>
    private static void WriteIntNumber(scoped ReadOnlySpan<int> g, ref CurrencyTextBuilder b)
    {
        var written = false;
        for (var i = g.Length - 1; i >= 1; i--)
        {
            if (!written && g[i] == 0)
            {
                continue;
            }
            b.Append(g[i], written ? "D3" : null);
            written = true;
        }
    }

    /// <summary>
    /// Finds the highest group above 0 and writes it with up to two decimals taken from the group
    /// below. Reaching the unit named "1" ends the search, so amounts under 1000 get no unit name.
    /// </summary>
    private static void WriteShort(scoped ReadOnlySpan<int> g, CurrencyUnits units, scoped ReadOnlySpan<char> split, bool omit, ref CurrencyTextBuilder b)
    {
        // The amount and the unit table may differ in length, and only groups present in both can
        // be named.
        for (var i = Math.Min(g.Length, units.Count) - 1; i >= 1; i--)
        {
            var name = units[i];
            if (name == "1")
            {
                if (omit || g[0] <= 0)
                {
                    b.Append(g[1]);
                }
                else
                {
                    b.AppendTwoDecimals(g[0] * 0.001f + g[1]);
                }
                return;
            }
            if (g[i] <= 0)
            {
                continue;
            }
            if (name == "K" && g[i] <= 9)
            {
                // Thousands below 10,000 are written in full.
                b.Append(g[i] * 1000 + g[i - 1]);
                return;
            }
            var lower = g[i - 1];
            var mark = b.Length;
            b.Append(g[i]);
            // Below 10 the lower group is under a hundredth of this unit and is left out: 12,009
            // reads 12K, while 12,010 reads 12.01K.
            if (lower >= 10)
            {
                var start = b.AppendTwoDecimals(lower * 0.001f);
                if (RoundsToWhole(b.Slice(start)))
                {
                    // 12,995 reads 13K (and 999,995 reads 1M), not 12K.
                    b.Truncate(mark);
                    Span<int> carried = stackalloc int[g.Length];
                    g.CopyTo(carried);
                    // Clearing the lower groups leaves the second pass no fraction to round up
                    // again.
                    carried[..i].Clear();
                    CurrencyGroups.Adjust(carried, i, 1);
                    WriteShort(carried, units, split, omit, ref b);
                    return;
                }
                b.RemoveAt(start);
            }
            b.Append(split);
            b.Append(name);
            return;
        }
        b.Append("0");
    }

    /// <summary>
    /// The "0.##" format writes a point only when decimals remain, so text without one is either
    /// "0" or a fraction rounded up to "1".
    /// </summary>
    private static bool RoundsToWhole(ReadOnlySpan<char> fraction) => fraction.IndexOf('.') < 0 && !fraction.SequenceEqual("0");
}
