/*
 * Adds to, spends from, tests and overwrites an amount in place, on the groups array shared by the
 * whole class. Whole numbers enter through CurrencyGroups.Adjust at a group index, floats as a
 * decimal mantissa and exponent through AddScaled, and other amounts group by group. The Use
 * overloads turn their argument into a cost for Subtract, which compares before it changes
 * anything. Arrays can differ in length after the unit table changes, so EnsureLength or a widened
 * copy comes before the group-by-group work.
 */
namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    private const string NegativeAmount = "金额参数为负";
    private const string InvalidAmount = "金额参数无效 ";

    /// <summary>
    /// Whole units go in at group 1, above the thousandths, and Adjust carries upward: 1500 on a
    /// zero amount leaves 500 in group 1 and 1 in group 2.
    /// </summary>
    public void Add(int amount)
    {
        if (amount < 0)
        {
            LogInfo(NegativeAmount);
            return;
        }
        CurrencyGroups.Adjust(groups, 1, amount);
    }

    /// <summary>Adds the float as the decimal it reads as (2.3 adds 2.3), rounded to the nearest thousandth.</summary>
    public void Add(float amount)
    {
        // Amounts under a thousandth, of either sign, are dropped here without a log line; NaN
        // fails both tests and goes on to Refused.
        if (amount == 0f || MathF.Abs(amount) < 0.001f)
        {
            return;
        }
        if (Refused(amount))
        {
            return;
        }
        AddDecimal(DecimalNumber.FromSingle(amount), 1);
    }

    public bool Add(int amount, string amountUnit)
    {
        // Zero succeeds before the unit is looked up, so an unknown unit goes unreported here; the
        // float overload looks it up first.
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
        // Adjust adds only at an index it reaches, so without this an older, shorter array would
        // silently lose an amount in a higher unit.
        EnsureLength(units.Count);
        CurrencyGroups.Adjust(groups, index, amount);
        return true;
    }

    /// <summary>Adds the float in the named unit: 2.3 in "K" is 2,300 exactly.</summary>
    public bool Add(float amount, string amountUnit)
    {
        if (float.IsNaN(amount) || amount < 0f)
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
        if (float.IsInfinity(amount))
        {
            LogInfo(InvalidAmount + "Infinity");
            return false;
        }
        EnsureLength(units.Count);
        if (amount != 0f)
        {
            AddDecimal(DecimalNumber.FromSingle(amount), index);
        }
        return true;
    }

    public bool Add(Currency currency)
    {
        if (currency is null)
        {
            return true;
        }
        var other = currency.groups;
        if (other.Length < groups.Length)
        {
            // An amount from a shorter table may hold more than 999 in its last group.
            Span<int> wide = stackalloc int[groups.Length];
            other.CopyTo(wide);
            CurrencyGroups.Adjust(wide);
            CurrencyGroups.AddInPlace(groups, wide);
            return true;
        }
        // AddInPlace stops at this amount's last group, so grow first or the other's higher groups
        // would be left out.
        EnsureLength(other.Length);
        CurrencyGroups.AddInPlace(groups, other);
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
        CurrencyGroups.Adjust(cost, 1, amount);
        return Subtract(cost);
    }

    public bool Use(float amount)
    {
        if (Refused(amount))
        {
            return false;
        }
        Span<int> cost = stackalloc int[groups.Length];
        if (amount != 0f && MathF.Abs(amount) >= 0.001f)
        {
            var number = DecimalNumber.FromSingle(amount);
            // The 3 turns whole units into thousandths: 2.3 as 23 x 10^-1 becomes 23 x 10^2, or
            // 2300 thousandths, giving groups 300 and 2.
            CurrencyGroups.AddScaled(cost, number.Mantissa, number.Exponent + 3);
        }
        return Subtract(cost);
    }

    /// <summary>
    /// A null price is an empty cost: it takes nothing and succeeds unless the balance is already
    /// negative.
    /// </summary>
    public bool Use(Currency currency) => Subtract(currency is null ? [] : currency.groups);

    public bool Enough(Currency currency) => CurrencyGroups.Compare(groups, currency is null ? [] : currency.groups) >= 0;

    /// <summary>Makes this amount the same as <paramref name="currency"/> without a new array.</summary>
    public void CopyFrom(Currency currency)
    {
        var source = currency?.groups ?? [];
        EnsureLength(source.Length);
        source.CopyTo(groups, 0);
        // Groups past the source's end would otherwise keep their old values; a null source is
        // empty, so this clears the whole amount.
        groups.AsSpan(source.Length).Clear();
    }

    // Number of thousandths in one of the unit at `index` is 10^(3 x index).
    private void AddDecimal(DecimalNumber number, int index) =>
        CurrencyGroups.AddScaled(groups, number.Mantissa, number.Exponent + (3 * index));

    // NaN, infinity and negatives are logged and leave the amount as it is.
    private static bool Refused(float amount)
    {
        if (float.IsNaN(amount) || float.IsInfinity(amount))
        {
            LogInfo(InvalidAmount + amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return true;
        }
        if (amount < 0f)
        {
            LogInfo(NegativeAmount);
            return true;
        }
        return false;
    }

    // Refuses, changing nothing, unless this is at least the cost; never leaves a balance below zero.
    private bool Subtract(ReadOnlySpan<int> cost)
    {
        if (CurrencyGroups.Compare(groups, cost) < 0)
        {
            return false;
        }
        // SubtractInPlace borrows at most one per group, so a shorter cost is widened and carried
        // first: 1500 in its last group becomes 500 and 1 above.
        if (cost.Length < groups.Length)
        {
            Span<int> wide = stackalloc int[groups.Length];
            cost.CopyTo(wide);
            CurrencyGroups.Adjust(wide);
            CurrencyGroups.SubtractInPlace(groups, wide);
            return true;
        }
        EnsureLength(cost.Length);
        CurrencyGroups.SubtractInPlace(groups, cost);
        return true;
    }
}
