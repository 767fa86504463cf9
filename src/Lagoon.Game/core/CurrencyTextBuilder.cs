using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lagoon.Game.Core;

// Builds an amount's text in a stack buffer so that the finished string is the only allocation.
// Digits are written by hand: no number formatting runs on the way.
internal ref struct CurrencyTextBuilder
{
    private Span<char> chars;
    private char[]? rented;

    public CurrencyTextBuilder(Span<char> initial)
    {
        chars = initial;
        rented = null;
        Length = 0;
    }

    public int Length { get; private set; }

    public readonly ReadOnlySpan<char> Written => chars[..Length];

    public void Append(scoped ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(chars[Length..]);
        Length += text.Length;
    }

    public void Append(char c)
    {
        Reserve(1);
        chars[Length++] = c;
    }

    /// <summary>The next <paramref name="length"/> characters, counted as written: the caller fills them.</summary>
    public Span<char> AppendSpan(int length)
    {
        Reserve(length);
        var span = chars.Slice(Length, length);
        Length += length;
        return span;
    }

    /// <summary>A non-negative whole number in plain digits (a negative one with its sign).</summary>
    public void Append(long n)
    {
        Reserve(20);
        if (n < 0)
        {
            chars[Length++] = '-';
            n = -n;
        }
        var digits = CountDigits((ulong)n);
        var end = Length + digits;
        for (var i = end - 1; i >= Length; i--)
        {
            chars[i] = (char)('0' + (int)(n % 10));
            n /= 10;
        }
        Length = end;
    }

    /// <summary>A group in 0..999 as three digits (7 gives 007).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AppendGroup(int group)
    {
        Reserve(3);
        chars[Length] = (char)('0' + (group / 100));
        chars[Length + 1] = (char)('0' + (group / 10 % 10));
        chars[Length + 2] = (char)('0' + (group % 10));
        Length += 3;
    }

    /// <summary>
    /// The first two decimals of <paramref name="thousandths"/> (0..999), cut rather than rounded so
    /// a shown amount is never more than the amount: ".05" for 57, ".5" for 500, nothing for 0..9.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AppendDecimals(int thousandths)
    {
        var hundredths = thousandths / 10;
        if (hundredths == 0)
        {
            return;
        }
        Reserve(3);
        chars[Length++] = '.';
        chars[Length++] = (char)('0' + (hundredths / 10));
        if (hundredths % 10 != 0)
        {
            chars[Length++] = (char)('0' + (hundredths % 10));
        }
    }

    public override readonly string ToString() => new(chars[..Length]);

    public void Dispose()
    {
        if (rented is not null)
        {
            ArrayPool<char>.Shared.Return(rented);
            rented = null;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CountDigits(ulong n)
    {
        var digits = 1;
        while (n >= 10)
        {
            n /= 10;
            digits++;
        }
        return digits;
    }

    private void Reserve(int more)
    {
        if (Length + more <= chars.Length)
        {
            return;
        }
        var bigger = ArrayPool<char>.Shared.Rent(Math.Max(chars.Length * 2, Length + more));
        // The text must be copied out before the old array goes back to the pool.
        chars[..Length].CopyTo(bigger);
        if (rented is not null)
        {
            ArrayPool<char>.Shared.Return(rented);
        }
        rented = bigger;
        chars = bigger;
    }
}
