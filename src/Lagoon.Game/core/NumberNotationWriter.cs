namespace Lagoon.Game.Core;

// Writes the shown short form of an amount in each notation straight into a text builder. All of
// them cut (never round up) so a shown balance is never more than the balance; below 1,000 they
// all read as the letters do.
internal static class NumberNotationWriter
{
    // 10^4, 10^8, ... 10^44; beyond the last an amount reads in scientific notation.
    private const string MyriadUnits = "万亿兆京垓秭穰沟涧正载";

    public static void Write(scoped ReadOnlySpan<int> g, CurrencyUnits units, NumberNotation notation, bool omit, ref CurrencyTextBuilder b)
    {
        if (notation == NumberNotation.Letters || !TryLead(g, out var lead, out var exponent))
        {
            WriteLetters(g, units, "", omit, ref b);
            return;
        }
        switch (notation)
        {
            case NumberNotation.Scientific:
                WritePower(lead, exponent, exponent, ref b);
                break;
            case NumberNotation.Engineering:
                WritePower(lead, exponent, exponent - (exponent % 3), ref b);
                break;
            default:
                WriteMyriad(g, units, lead, exponent, omit, ref b);
                break;
        }
    }

    /// <summary>The unit-letter form: 12.34K, 5432 (thousands below 10,000 in full), 0.5.</summary>
    public static void WriteLetters(scoped ReadOnlySpan<int> g, CurrencyUnits units, scoped ReadOnlySpan<char> split, bool omit, ref CurrencyTextBuilder b)
    {
        var letters = CurrencyLetters.Of(g, units, omit);
        letters.Write(b.AppendSpan(letters.Length(split.Length)), split);
    }

    // The first three significant digits (100..999) of an amount of 1,000 or more, and the power
    // of ten of its leading digit.
    private static bool TryLead(scoped ReadOnlySpan<int> g, out int lead, out int exponent)
    {
        lead = 0;
        exponent = 0;
        var top = g.Length - 1;
        while (top > 0 && g[top] == 0)
        {
            top--;
        }
        if (top < 2)
        {
            return false;
        }
        // The top group and the two below it, as one number counted in units of 1000^(top - 2)
        // thousandths; the top group may hold more than three digits.
        var head = ((long)g[top] * 1_000_000) + (g[top - 1] * 1000L) + g[top - 2];
        var digits = 1;
        var scale = 1L;
        while (head / scale >= 10)
        {
            scale *= 10;
            digits++;
        }
        lead = (int)(head / (scale / 100));
        exponent = digits - 1 + (3 * (top - 3));
        return true;
    }

    // d.dd e E: the digits before the point are those of the lead above the shown power.
    private static void WritePower(int lead, int exponent, int power, ref CurrencyTextBuilder b)
    {
        var whole = exponent - power + 1;
        WriteDigits(lead, whole, ref b);
        b.Append('e');
        b.Append(power);
    }

    private static void WriteMyriad(scoped ReadOnlySpan<int> g, CurrencyUnits units, int lead, int exponent, bool omit, ref CurrencyTextBuilder b)
    {
        var k = exponent / 4;
        if (k == 0)
        {
            // Below 10,000: in full, as the letters write it.
            WriteLetters(g, units, "", omit, ref b);
            return;
        }
        if (k > MyriadUnits.Length)
        {
            WritePower(lead, exponent, exponent, ref b);
            return;
        }
        // Up to four digits before the point and two after: read them from the groups again,
        // as the lead keeps only three.
        var whole = exponent - (4 * k) + 1;
        var wanted = whole + 2;
        var top = g.Length - 1;
        while (g[top] == 0)
        {
            top--;
        }
        long value = 0;
        var have = 0;
        for (var i = top; i >= 0 && have < wanted; i--)
        {
            value = (value * 1000) + g[i];
            have = CountDigits(value);
        }
        var cut = have - wanted;
        var digits = value / (long)CurrencyGroups.Pow10[cut];
        b.Append(digits / 100);
        var hundredths = (int)(digits % 100);
        b.AppendDecimals(hundredths * 10);
        b.Append(MyriadUnits[k - 1]);
    }

    // Three digits with a point after the first `whole` of them, trailing zeros dropped.
    private static void WriteDigits(int lead, int whole, ref CurrencyTextBuilder b)
    {
        var divisor = whole == 1 ? 100 : whole == 2 ? 10 : 1;
        b.Append(lead / divisor);
        var rest = lead % divisor;
        if (whole == 1)
        {
            // Two decimals: as thousandths they cut the same way the letters do.
            b.AppendDecimals(rest * 10);
        }
        else if (whole == 2 && rest != 0)
        {
            b.Append('.');
            b.Append((char)('0' + rest));
        }
    }

    private static int CountDigits(long n)
    {
        var digits = 1;
        while (n >= 10)
        {
            n /= 10;
            digits++;
        }
        return digits;
    }
}
