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
    public static float GetRatio(Currency c1, Currency c2, int accuracy)
    {
        var g1 = c1.groups;
        var g2 = c2.groups;
        var top = Math.Max(TopGroup(g1), TopGroup(g2));
        if (accuracy <= 0 || top < 0)
        {
            return 0f;
        }
        var s = 0f;
        var t = 0f;
        var bottom = Math.Max(top - accuracy + 1, 0);
        for (var i = top; i >= bottom; i--)
        {
            s = s * 1000f + (i < g1.Length ? g1[i] : 0);
            t = t * 1000f + (i < g2.Length ? g2[i] : 0);
        }
        if (s != 0f && t != 0f)
        {
            return s / t;
        }
        return t == 0f && s != 0f ? float.MaxValue : 0f;
    }

    // An amount with no group above 0 counts as topping out at its last group.
    private static int TopGroup(int[] g)
    {
        for (var i = g.Length - 1; i >= 0; i--)
        {
            if (g[i] > 0)
            {
                return i;
            }
        }
        return g.Length - 1;
    }
}
