/*
 * Collects characters in a buffer supplied by the caller and moves to a pooled array when that one
 * is full. Every append reserves room before writing. Pass it by ref, because a copy would track
 * its own length and rented array, and call Dispose when done to return the array.
 */
using System.Buffers;
using System.Globalization;

namespace Lagoon.Game.Core;

// Builds an amount's text in a stack buffer so that the finished string is the only allocation.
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

    public void Append(scoped ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(chars[Length..]);
        Length += text.Length;
    }

    public void Append(int n, string? format = null)
    {
        // The longest int, -2147483648, takes 11 characters, so TryFormat has room.
        Reserve(16);
        n.TryFormat(chars[Length..], out var written, format, CultureInfo.InvariantCulture);
        Length += written;
    }

    /// <summary>Appends <paramref name="x"/> as "0.##" and returns where it starts.</summary>
    public int AppendTwoDecimals(float x)
    {
        // The largest single has 39 whole digits; sign, point and two decimals still fit.
        Reserve(64);
        var start = Length;
        x.TryFormat(chars[Length..], out var written, "0.##", CultureInfo.InvariantCulture);
        Length += written;
        return start;
    }

    /// <summary>
    /// The view points into the current buffer, so use it before the next append, which may switch
    /// buffers.
    /// </summary>
    public readonly ReadOnlySpan<char> Slice(int start) => chars[start..Length];

    public void Truncate(int length) => Length = length;

    public void RemoveAt(int index)
    {
        chars[(index + 1)..Length].CopyTo(chars[index..]);
        Length--;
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
