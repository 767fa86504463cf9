namespace Lagoon.Game.Core;

/// <summary>The ratio of two amounts read from their top groups, as bars and progress need it.</summary>
internal static class CurrencyRatio
{
    /// <summary>a / b over the <paramref name="accuracy"/> groups from the higher amount's top group down.</summary>
    public static float Of(ReadOnlySpan<int> a, ReadOnlySpan<int> b, int accuracy)
    {
        var top = Math.Max(TopGroup(a), TopGroup(b));
        if (accuracy <= 0 || top < 0)
        {
            return 0f;
        }
        var s = 0f;
        var t = 0f;
        var bottom = Math.Max(top - accuracy + 1, 0);
        for (var i = top; i >= bottom; i--)
        {
            s = s * 1000f + (i < a.Length ? a[i] : 0);
            t = t * 1000f + (i < b.Length ? b[i] : 0);
        }
        if (s != 0f && t != 0f)
        {
            return s / t;
        }
        return t == 0f && s != 0f ? float.MaxValue : 0f;
    }

    // An amount with no group above 0 counts as topping out at its last group.
    private static int TopGroup(ReadOnlySpan<int> g)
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
