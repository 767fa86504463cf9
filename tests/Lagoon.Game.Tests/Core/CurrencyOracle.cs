/*
 * Converts between an amount's groups and one BigInteger counting thousandths, so that tests can
 * work out expected results without the amount's own arithmetic. Amount reads test literals and
 * hands them to FromThousandths, while Thousandths goes the other way. New arrays take their
 * length from the unit table current at the time of the call.
 */
using System.Globalization;
using System.Numerics;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

/// <summary>Amounts as BigInteger thousandths, the oracle the amount's arithmetic is checked against.</summary>
public static class CurrencyOracle
{
    private static readonly BigInteger Thousand = 1000;

    public static BigInteger Thousandths(Currency c)
    {
        BigInteger total = 0;
        for (var i = c.value.Length - 1; i >= 0; i--)
        {
            // Works from the top group down: ones 12 and thousandths 500 give 12 * 1000 + 500 =
            // 12500.
            total = total * Thousand + c.value[i];
        }
        return total;
    }

    public static Currency FromThousandths(BigInteger thousandths)
    {
        var groups = new int[Currency.unit.Count];
        for (var i = 0; i < groups.Length - 1; i++)
        {
            groups[i] = (int)(thousandths % Thousand);
            thousandths /= Thousand;
        }
        // The last group takes all that is left, and the cast throws if that passes 32 bits.
        groups[^1] = (int)thousandths;
        return new Currency { value = groups };
    }

    /// <summary>The groups of <paramref name="thousandths"/>, the last stuck at its 32-bit limit as an amount keeps it.</summary>
    public static int[] SaturatedGroups(BigInteger thousandths)
    {
        var groups = new int[Currency.unit.Count];
        for (var i = 0; i < groups.Length - 1; i++)
        {
            groups[i] = (int)(thousandths % Thousand);
            thousandths /= Thousand;
        }
        groups[^1] = (int)BigInteger.Min(thousandths, int.MaxValue);
        return groups;
    }

    /// <summary>"12345.5" as an amount.</summary>
    public static Currency Amount(string text)
    {
        var parts = text.Split('.');
        var whole = BigInteger.Parse(parts[0], CultureInfo.InvariantCulture);
        // Padding on the right gives the digits their place: "5" becomes 500 and "05" becomes 50.
        // Texts need at most three decimals.
        var fraction = parts.Length > 1 ? int.Parse(parts[1].PadRight(3, '0'), CultureInfo.InvariantCulture) : 0;
        return FromThousandths(whole * Thousand + fraction);
    }
}
