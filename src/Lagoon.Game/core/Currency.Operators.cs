namespace Lagoon.Game.Core;

public sealed partial class Currency : IComparable<Currency>, IEquatable<Currency>
{
    public static bool operator >(Currency c1, Currency c2) => Compare(c1, c2) > 0;

    public static bool operator <(Currency c1, Currency c2) => Compare(c1, c2) < 0;

    public static bool operator >=(Currency c1, Currency c2) => Compare(c1, c2) >= 0;

    public static bool operator <=(Currency c1, Currency c2) => Compare(c1, c2) <= 0;

    public static bool operator ==(Currency? c1, Currency? c2) =>
        c1 is null ? c2 is null : c2 is not null && CurrencyGroups.Compare(c1.groups, c2.groups) == 0;

    public static bool operator !=(Currency? c1, Currency? c2) => !(c1 == c2);

    public static Currency operator +(Currency c1, Currency c2)
    {
        var sum = new Currency(c1);
        sum.Add(c2);
        return sum;
    }

    /// <summary>Every group times <paramref name="n"/>, carried through 64 bits so no group wraps.</summary>
    public static Currency operator *(Currency c1, int n)
    {
        var source = c1.groups;
        var result = new int[source.Length];
        var last = source.Length - 1;
        long carry = 0;
        for (var i = 0; i < last; i++)
        {
            result[i] = CurrencyGroups.Split((long)source[i] * n + carry, out carry);
        }
        result[last] = CurrencyGroups.Saturate((long)source[last] * n + carry);
        return new Currency(result);
    }

    /// <summary>
    /// Each group's product keeps its integer part in its own group and hands successive
    /// three-digit slices of its fraction to the lower groups (single precision throughout).
    /// </summary>
    public static Currency operator *(Currency c1, float f)
    {
        var source = c1.groups;
        Span<long> sums = stackalloc long[source.Length];
        sums.Clear();
        for (var i = source.Length - 1; i >= 0; i--)
        {
            if (source[i] == 0)
            {
                continue;
            }
            var b = source[i] * f;
            sums[i] += CurrencyGroups.Int(b);
            for (var j = i - 1; j >= 0; j--)
            {
                b = b * 1000f % 1000f;
                sums[j] += CurrencyGroups.Int(b);
                // A whole slice below 1000 scales exactly, so every further slice would be 0.
                if (b == MathF.Floor(b) || float.IsNaN(b))
                {
                    break;
                }
            }
        }
        var result = new int[source.Length];
        var last = source.Length - 1;
        long carry = 0;
        for (var i = 0; i < last; i++)
        {
            result[i] = CurrencyGroups.Split(sums[i] + carry, out carry);
        }
        result[last] = CurrencyGroups.Saturate(sums[last] + carry);
        return new Currency(result);
    }

    public int CompareTo(Currency? currency2) => currency2 is null ? 1 : CurrencyGroups.Compare(groups, currency2.groups);

    public bool Equals(Currency? other) => other is not null && CurrencyGroups.Compare(groups, other.groups) == 0;

    public override bool Equals(object? obj) => obj is Currency other && Equals(other);

    // Amounts change in place: do not key a dictionary by one that will change.
    public override int GetHashCode()
    {
        var hash = new HashCode();
        var top = groups.Length - 1;
        while (top > 0 && groups[top] == 0)
        {
            top--;
        }
        for (var i = 0; i <= top; i++)
        {
            hash.Add(groups[i]);
        }
        return hash.ToHashCode();
    }

    // An absent amount sorts below every amount.
    private static int Compare(Currency? c1, Currency? c2)
    {
        if (c1 is null || c2 is null)
        {
            return c1 is null ? (c2 is null ? 0 : -1) : 1;
        }
        return CurrencyGroups.Compare(c1.groups, c2.groups);
    }
}
