using System.Runtime.CompilerServices;

namespace Lagoon.Game.Core;

// Group arithmetic shared by the amount's operations; works on spans so temporaries live on the stack.
internal static class CurrencyGroups
{
    /// <summary>Splits <paramref name="v"/> into a group in 0..999 and a floor-division carry.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Split(long v, out long carry)
    {
        if ((ulong)v < 1000UL)
        {
            carry = 0;
            return (int)v;
        }
        var q = v / 1000;
        var r = v - q * 1000;
        if (r < 0)
        {
            r += 1000;
            q--;
        }
        carry = q;
        return (int)r;
    }

    // The last group is unbounded but still 32-bit: past that it sticks at the limit instead of wrapping.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Saturate(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    /// <summary>Single to 32-bit integer: truncates toward zero, saturates, NaN gives 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Int(float x)
    {
        if (x >= 2147483648f)
        {
            return int.MaxValue;
        }
        if (x <= -2147483648f)
        {
            return int.MinValue;
        }
        return float.IsNaN(x) ? 0 : (int)x;
    }

    /// <summary>Normalises every group but the last, adding <paramref name="delta"/> at <paramref name="index"/> first.</summary>
    public static void Adjust(Span<int> g, int index = 0, long delta = 0)
    {
        long carry = 0;
        var last = g.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var v = g[i] + carry;
            if (i == index)
            {
                v += delta;
            }
            g[i] = Split(v, out carry);
        }
        var top = g[last] + carry;
        if (index == last)
        {
            top += delta;
        }
        g[last] = Saturate(top);
    }

    /// <summary>Group-wise comparison from the highest group down; missing groups count as 0.</summary>
    public static int Compare(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        if (a.Length == b.Length)
        {
            for (var i = a.Length - 1; i >= 0; i--)
            {
                if (a[i] != b[i])
                {
                    return a[i] < b[i] ? -1 : 1;
                }
            }
            return 0;
        }
        for (var i = Math.Max(a.Length, b.Length) - 1; i >= 0; i--)
        {
            var x = i < a.Length ? a[i] : 0;
            var y = i < b.Length ? b[i] : 0;
            if (x != y)
            {
                return x < y ? -1 : 1;
            }
        }
        return 0;
    }

    /// <summary>The groups of the float amount as the float constructor builds them.</summary>
    public static void AddFloat(Span<int> g, float amount)
    {
        var fraction = (long)Int(amount % 1f * 1000f);
        g[0] = Saturate(g[0] + fraction);
        Adjust(g, 1, Int(amount));
    }
}
