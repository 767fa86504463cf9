/*
 * Adds to and spends from an amount in place, working on base-1000 groups where group 0 holds
 * thousandths and group 1 whole units. Plain negative numbers are logged and refused, and the bool
 * results tell the caller whether the change was accepted. Spending a plain number first turns it
 * into a temporary set of groups, so every form of Use ends in Subtract. Accepted changes carry
 * each group but the last back into 0..999; the last stops at the int limits.
 */
namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    private const string NegativeAmount = "金额参数为负";

    public void Add(int amount)
    {
        if (amount < 0)
        {
            LogInfo(NegativeAmount);
            return;
        }
        CurrencyGroups.Adjust(groups, 1, amount);
    }

    public void Add(float amount)
    {
        // Group 0 cannot hold less than one thousandth, so such amounts are dropped before the
        // sign is checked: -0.0005 is ignored without a log line.
        if (amount == 0f || MathF.Abs(amount) < 0.001f)
        {
            return;
        }
        if (amount < 0f)
        {
            LogInfo(NegativeAmount);
            return;
        }
        CurrencyGroups.AddFloat(groups, amount);
    }

    public bool Add(int amount, string amountUnit)
    {
        if (amount == 0)
        {
            return true;
        }
        if (amount < 0)
        {
            LogInfo(NegativeAmount);
            return false;
        }
        var units = CurrencyUnits.Current;
        var index = units.IndexOf(amountUnit);
        if (index < 0)
        {
            LogInfo("单位错误 amountUnit=" + amountUnit);
            return false;
        }
        // Adjust ignores a delta whose index lies past the last group, so the array must reach the
        // unit's group first.
        EnsureLength(units.Count);
        CurrencyGroups.Adjust(groups, index, amount);
        return true;
    }

    public bool Add(float amount, string amountUnit)
    {
        if (amount < 0f)
        {
            LogInfo(NegativeAmount);
            return false;
        }
        var units = CurrencyUnits.Current;
        var index = units.IndexOf(amountUnit);
        if (index < 0)
        {
            LogInfo("单位错误");
            return false;
        }
        EnsureLength(units.Count);
        CurrencyGroups.Adjust(groups, index, CurrencyGroups.Int(amount));
        // The fraction goes down the lower groups three digits at a time.
        var r = amount % 1f;
        // 1.5 at index 2 puts 1 in group 2 and 500 in group 1, then stops because no fraction is
        // left.
        for (var i = index - 1; i >= 0 && r >= 0.001f; i--)
        {
            r *= 1000f;
            groups[i] += CurrencyGroups.Int(r);
            r %= 1f;
        }
        // The slices were added without carrying, so a lower group may exceed 999 until this runs.
        Adjust();
        return true;
    }

    public bool Add(Currency currency)
    {
        var other = currency is null ? [] : currency.groups;
        // This may replace the array, so groups is read into g only afterwards.
        EnsureLength(other.Length);
        var g = groups;
        var last = g.Length - 1;
        long carry = 0;
        for (var i = 0; i < last; i++)
        {
            long v = g[i] + carry;
            if (i < other.Length)
            {
                v += other[i];
            }
            g[i] = CurrencyGroups.Split(v, out carry);
        }
        long top = g[last] + carry;
        if (last < other.Length)
        {
            top += other[last];
        }
        g[last] = CurrencyGroups.Saturate(top);
        return true;
    }

    public bool Use(int amount)
    {
        if (amount < 0)
        {
            LogInfo(NegativeAmount);
            return false;
        }
        Span<int> cost = stackalloc int[groups.Length];
        // Carries 1500 into 500 and 1, because Compare goes group by group and needs a normalised
        // cost.
        CurrencyGroups.Adjust(cost, 1, amount);
        return Subtract(cost);
    }

    public bool Use(float amount)
    {
        if (amount < 0f)
        {
            LogInfo(NegativeAmount);
            return false;
        }
        Span<int> cost = stackalloc int[groups.Length];
        if (amount != 0f && MathF.Abs(amount) >= 0.001f)
        {
            CurrencyGroups.AddFloat(cost, amount);
        }
        return Subtract(cost);
    }

    public bool Use(Currency currency) => Subtract(currency is null ? [] : currency.groups);

    public bool Enough(Currency currency) => CurrencyGroups.Compare(groups, currency is null ? [] : currency.groups) >= 0;

    // Refuses, changing nothing, unless this is at least the cost; never leaves a balance below zero.
    private bool Subtract(ReadOnlySpan<int> cost)
    {
        if (CurrencyGroups.Compare(groups, cost) < 0)
        {
            return false;
        }
        EnsureLength(cost.Length);
        var g = groups;
        var last = g.Length - 1;
        long carry = 0;
        for (var i = 0; i < last; i++)
        {
            // A borrow travels as a carry of -1: for 1 minus 0.001, group 0 becomes -1, Split
            // turns that into 999, and group 1 drops to 0.
            long v = g[i] + carry;
            if (i < cost.Length)
            {
                v -= cost[i];
            }
            g[i] = CurrencyGroups.Split(v, out carry);
        }
        long top = g[last] + carry;
        if (last < cost.Length)
        {
            top -= cost[last];
        }
        g[last] = CurrencyGroups.Saturate(top);
        return true;
    }
}
