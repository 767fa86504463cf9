namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    /// <summary>|c1 - c2| as a new amount.</summary>
    public static Currency GetDistanceValue(Currency c1, Currency c2)
    {
        var cmp = Compare(c1, c2);
        if (cmp == 0)
        {
            return new Currency();
        }
        var (larger, smaller) = cmp > 0 ? (c1, c2) : (c2, c1);
        var distance = new Currency(larger);
        distance.Subtract(smaller is null ? [] : smaller.groups);
        return distance;
    }

    /// <summary>The distance between the two amounts as displayed (each rounded as its text shows it).</summary>
    public static string GetDistanceValueText(Currency c1, Currency c2)
    {
        var shown1 = new Currency(c1.GetValueText("@"), "@");
        var shown2 = new Currency(c2.GetValueText("@"), "@");
        return GetDistanceValue(shown1, shown2).GetValueText("");
    }

    /// <summary>c1 / c2 over the <paramref name="accuracy"/> groups from the higher amount's top group down.</summary>
    public static float GetRatio(Currency c1, Currency c2, int accuracy) => CurrencyRatio.Of(c1.groups, c2.groups, accuracy);
}
