/*
 * Orders, equates and hashes amounts, and adds two into a new one. The relational operators go
 * through the private Compare, which gives null its place; equality and CompareTo handle null
 * themselves. Both routes end in CurrencyGroups.Compare, which reads missing groups as 0, so array
 * length alone never separates two amounts.
 */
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
        // Add works in place, so it runs on a copy and c1 stays unchanged; a null operand on
        // either side counts as zero.
        var sum = new Currency(c1);
        sum.Add(c2);
        return sum;
    }

    public int CompareTo(Currency? currency2) => currency2 is null ? 1 : CurrencyGroups.Compare(groups, currency2.groups);

    public bool Equals(Currency? other) => other is not null && CurrencyGroups.Compare(groups, other.groups) == 0;

    public override bool Equals(object? obj) => obj is Currency other && Equals(other);

    // Amounts change in place: do not key a dictionary by one that will change.
    public override int GetHashCode()
    {
        var hash = new HashCode();
        var top = groups.Length - 1;
        // Equal amounts must hash alike whatever their array lengths, so zero groups at the top
        // are skipped: 0, 5 and 0, 5, 0 both hash as 0, 5.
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
