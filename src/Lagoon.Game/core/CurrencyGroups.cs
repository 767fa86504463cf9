using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
        // One carry or borrow is the common case after adding or subtracting normalised groups.
        if ((ulong)(v + 1000) < 3000UL)
        {
            carry = v < 0 ? -1 : 1;
            return (int)(v - carry * 1000);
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
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Compare(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        if (Vector256.IsHardwareAccelerated && a.Length == b.Length && a.Length >= Vector256<int>.Count)
        {
            return CompareWide(a, b);
        }
        return CompareNarrow(a, b);
    }

    private static int CompareNarrow(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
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

    // Eight groups at a time from the top. Lane masks of "greater" and "less" are disjoint, so
    // whichever holds the higher bit holds the highest differing group.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CompareWide(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        ref var ra = ref MemoryMarshal.GetReference(a);
        ref var rb = ref MemoryMarshal.GetReference(b);
        var start = a.Length - Vector256<int>.Count;
        if (start <= Vector256<int>.Count)
        {
            // Two windows cover the amount; as masks over group indices they merge without a branch.
            var va = Vector256.LoadUnsafe(ref ra, (nuint)start);
            var vb = Vector256.LoadUnsafe(ref rb, (nuint)start);
            var wa = Vector256.LoadUnsafe(ref ra);
            var wb = Vector256.LoadUnsafe(ref rb);
            var greater = ((ulong)Vector256.GreaterThan(va, vb).ExtractMostSignificantBits() << start)
                | Vector256.GreaterThan(wa, wb).ExtractMostSignificantBits();
            var less = ((ulong)Vector256.LessThan(va, vb).ExtractMostSignificantBits() << start)
                | Vector256.LessThan(wa, wb).ExtractMostSignificantBits();
            return greater.CompareTo(less);
        }
        while (true)
        {
            var va = Vector256.LoadUnsafe(ref ra, (nuint)start);
            var vb = Vector256.LoadUnsafe(ref rb, (nuint)start);
            var greater = Vector256.GreaterThan(va, vb).ExtractMostSignificantBits();
            var less = Vector256.LessThan(va, vb).ExtractMostSignificantBits();
            if ((greater | less) != 0)
            {
                return greater > less ? 1 : -1;
            }
            if (start == 0)
            {
                return 0;
            }
            // The next window may overlap groups already found equal; that is harmless.
            start = Math.Max(0, start - Vector256<int>.Count);
        }
    }

    /// <summary>The groups of the float amount as the float constructor builds them.</summary>
    public static void AddFloat(Span<int> g, float amount)
    {
        var fraction = (long)Int(amount % 1f * 1000f);
        g[0] = Saturate(g[0] + fraction);
        Adjust(g, 1, Int(amount));
    }
}
