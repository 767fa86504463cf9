using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lagoon.Game.Core;

/// <summary>
/// The unit-letter form of an amount, read from its top groups: a whole number, up to two cut
/// decimals and a unit name (12.34K; 5432, thousands below 10,000 in full; 0.5). Knowing its length
/// before writing lets the text be written straight into the string that holds it.
/// </summary>
internal readonly struct CurrencyLetters
{
    // Sixteen bytes, so the form travels in registers to the code that fills its string.
    private readonly int whole;
    private readonly short wholeLength;
    private readonly short hundredths;
    private readonly string? unit;

    private CurrencyLetters(int whole, int hundredths, string? unit)
    {
        this.whole = whole;
        wholeLength = (short)LengthOf(whole);
        this.hundredths = (short)hundredths;
        this.unit = unit;
    }

    /// <summary>The form of <paramref name="g"/>; with <paramref name="omit"/> amounts under 1000 lose their decimals.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static CurrencyLetters Of(scoped ReadOnlySpan<int> g, CurrencyUnits units, bool omit)
    {
        var ones = units.OnesIndex;
        ref var rg = ref MemoryMarshal.GetReference(g);
        var i = Math.Min(g.Length, units.Count) - 1;
        // The highest group above 0, or the units group, whichever comes first from the top.
        while (i > ones && i >= 1 && Unsafe.Add(ref rg, i) <= 0)
        {
            i--;
        }
        if (i < 1)
        {
            return new CurrencyLetters(0, 0, null);
        }
        if (i == ones)
        {
            return new CurrencyLetters(g[1], omit ? 0 : g[0] / 10, null);
        }
        var group = Unsafe.Add(ref rg, i);
        var below = Unsafe.Add(ref rg, i - 1);
        if (i == units.ThousandsIndex && group <= 9)
        {
            return new CurrencyLetters((group * 1000) + below, 0, null);
        }
        // The group below gives the two decimals, cut: 12,345 is 12.34K.
        return new CurrencyLetters(group, below / 10, units[i]);
    }

    /// <summary>How many characters <see cref="Write"/> writes with a split of <paramref name="splitLength"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Length(int splitLength)
    {
        int length = wholeLength;
        if (hundredths != 0)
        {
            length += hundredths % 10 == 0 ? 2 : 3;
        }
        return unit is null ? length : length + splitLength + unit.Length;
    }

    /// <summary>Writes the form into exactly <see cref="Length"/> characters.</summary>
    public void Write(Span<char> chars, scoped ReadOnlySpan<char> split)
    {
        int at = wholeLength;
        ref var c = ref MemoryMarshal.GetReference(chars);
        ref var digits = ref MemoryMarshal.GetReference(groupDigits.AsSpan());
        if (whole is >= 0 and < 1000)
        {
            // A group's digits come from the table: the last `at` of its three.
            ref var from = ref Unsafe.Add(ref digits, (3 * whole) + 3 - at);
            for (var i = 0; i < at; i++)
            {
                Unsafe.Add(ref c, i) = Unsafe.Add(ref from, i);
            }
        }
        else
        {
            var n = whole < 0 ? (uint)-(long)whole : (uint)whole;
            for (var i = at - 1; i >= 0; i--)
            {
                var q = n / 10;
                Unsafe.Add(ref c, i) = (char)('0' + (int)(n - (q * 10)));
                n = q;
            }
            if (whole < 0)
            {
                c = '-';
            }
        }
        if (hundredths != 0)
        {
            // Cut, never rounded: .05 for 57 thousandths, .5 for 500.
            ref var pair = ref Unsafe.Add(ref digits, (3 * hundredths) + 1);
            Unsafe.Add(ref c, at) = '.';
            Unsafe.Add(ref c, at + 1) = pair;
            at += 2;
            if (hundredths % 10 != 0)
            {
                Unsafe.Add(ref c, at++) = Unsafe.Add(ref pair, 1);
            }
        }
        if (unit is not null)
        {
            // Splits and unit names are a character or two: a loop beats a copy call.
            for (var i = 0; i < split.Length; i++)
            {
                Unsafe.Add(ref c, at++) = split[i];
            }
            for (var i = 0; i < unit.Length; i++)
            {
                Unsafe.Add(ref c, at++) = unit[i];
            }
        }
    }

    /// <summary>The form as a new string, its only allocation.</summary>
    public string ToText(string split) =>
        split.Length == 0
            ? string.Create(Length(0), this, static (chars, letters) => letters.Write(chars, default))
            : string.Create(Length(split.Length), (this, split), static (chars, state) => state.Item1.Write(chars, state.split));

    // "000001002...999": each group's three digits.
    private static readonly string groupDigits = string.Create(3000, 0, static (chars, _) =>
    {
        for (var v = 0; v < 1000; v++)
        {
            chars[3 * v] = (char)('0' + (v / 100));
            chars[(3 * v) + 1] = (char)('0' + (v / 10 % 10));
            chars[(3 * v) + 2] = (char)('0' + (v % 10));
        }
    });

    // Digits of the whole number, with the sign of a negative one (only a damaged amount has it).
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int LengthOf(int whole)
    {
        if (whole is >= 0 and < 1000)
        {
            return whole < 10 ? 1 : whole < 100 ? 2 : 3;
        }
        var n = whole < 0 ? (uint)-(long)whole : (uint)whole;
        var digits = 1;
        while (n >= 10)
        {
            n /= 10;
            digits++;
        }
        return whole < 0 ? digits + 1 : digits;
    }
}
