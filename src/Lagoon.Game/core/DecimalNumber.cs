using System.Runtime.CompilerServices;

namespace Lagoon.Game.Core;

/// <summary>
/// A non-negative number as the decimal it was written as: <see cref="Mantissa"/> x
/// 10^<see cref="Exponent"/>. Amounts take floats and configuration text through this, so 2.3 is
/// 23 x 10^-1 and never the nearest binary fraction below it.
/// </summary>
internal readonly struct DecimalNumber
{
    // A single carries a little over seven significant digits; what it was written as is those seven.
    private const ulong SevenDigits = 10_000_000;
    private const ulong EighteenDigits = 1_000_000_000_000_000_000;
    private const int PowerOffset = 64;

    private static readonly double[] powers = BuildPowers();

    public DecimalNumber(ulong mantissa, int exponent)
    {
        Mantissa = mantissa;
        Exponent = exponent;
    }

    public ulong Mantissa { get; }

    public int Exponent { get; }

    /// <summary>A finite positive single to seven significant digits, trailing zeros dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static DecimalNumber FromSingle(float value)
    {
        var number = FromSingleDigits(value);
        var m = number.Mantissa;
        var exponent = number.Exponent;
        while (m != 0 && m % 10 == 0)
        {
            m /= 10;
            exponent++;
        }
        return new DecimalNumber(m, exponent);
    }

    /// <summary>
    /// A finite positive single as a mantissa of exactly seven digits (1.05 is 1050000 x 10^-6):
    /// the same number, where dropping the trailing zeros would cost more than it saves.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static DecimalNumber FromSingleDigits(float value)
    {
        double x = value;
        // floor(log10(2) x binary exponent) picks the power of ten within one of the right one.
        var k = 6 - ((double.ILogB(x) * 78913) >> 18);
        var m = (ulong)Math.Round(x * powers[k + PowerOffset]);
        if (m >= SevenDigits)
        {
            k--;
            m = (ulong)Math.Round(x * powers[k + PowerOffset]);
        }
        else if (m < SevenDigits / 10)
        {
            k++;
            m = (ulong)Math.Round(x * powers[k + PowerOffset]);
        }
        return new DecimalNumber(m, -k);
    }

    /// <summary>
    /// Reads "12", "2.3", "1,250.5", "1e6" (invariant: point for decimals, comma between thousands),
    /// exactly to eighteen significant digits. False for anything else, including NaN and infinity.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out DecimalNumber number, out bool negative)
    {
        number = default;
        text = text.Trim();
        negative = false;
        var i = 0;
        if (i < text.Length && (text[i] == '-' || text[i] == '+'))
        {
            negative = text[i] == '-';
            i++;
        }
        ulong m = 0;
        var exponent = 0;
        var digits = 0;
        var seenPoint = false;
        for (; i < text.Length; i++)
        {
            var c = text[i];
            if (c is >= '0' and <= '9')
            {
                digits++;
                if (m < EighteenDigits)
                {
                    m = (m * 10) + (ulong)(c - '0');
                    exponent -= seenPoint ? 1 : 0;
                }
                else if (!seenPoint)
                {
                    exponent++;
                }
            }
            else if (c == '.' && !seenPoint)
            {
                seenPoint = true;
            }
            else if (c == ',' && !seenPoint && digits > 0)
            {
                continue;
            }
            else
            {
                break;
            }
        }
        if (digits == 0)
        {
            return false;
        }
        if (i < text.Length)
        {
            if ((text[i] != 'e' && text[i] != 'E') || !int.TryParse(text[(i + 1)..], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var power)
                || power is > 400 or < -400)
            {
                return false;
            }
            exponent += power;
        }
        number = new DecimalNumber(m, exponent);
        return true;
    }

    private static double[] BuildPowers()
    {
        var table = new double[2 * PowerOffset + 1];
        for (var k = -PowerOffset; k <= PowerOffset; k++)
        {
            table[k + PowerOffset] = double.Parse("1e" + k, System.Globalization.CultureInfo.InvariantCulture);
        }
        return table;
    }
}
