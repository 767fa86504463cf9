using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lagoon.Game.Core;

// Group arithmetic shared by the amount's operations; works on spans so temporaries live on the stack.
// Every group but the last is kept in 0..999, so sums and differences of two amounts carry at most
// one per group, and the carry is taken from a comparison rather than a branch: balances change
// with every reward, and a mispredicted carry costs more than the arithmetic.
internal static class CurrencyGroups
{
    /// <summary>Splits <paramref name="v"/> into a group in 0..999 and a floor-division carry.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Split(long v, out long carry)
    {
        var q = Math.DivRem(v, 1000, out var r);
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

    /// <summary>g += other, both normalised; <paramref name="other"/> may be shorter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void AddInPlace(Span<int> g, ReadOnlySpan<int> other)
    {
        var last = g.Length - 1;
        var n = Math.Min(last, other.Length);
        ref var rg = ref MemoryMarshal.GetReference(g);
        ref var ro = ref MemoryMarshal.GetReference(other);
        var carry = 0;
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + Vector256<int>.Count <= n; i += Vector256<int>.Count)
            {
                carry = AddEight(ref Unsafe.Add(ref rg, i), ref Unsafe.Add(ref ro, i), carry);
            }
        }
        for (; i < n; i++)
        {
            var v = Unsafe.Add(ref rg, i) + Unsafe.Add(ref ro, i) + carry;
            // 1 when v reached 1000, else 0: v is at most 1999.
            carry = (999 - v) >>> 31;
            Unsafe.Add(ref rg, i) = v - (carry * 1000);
        }
        for (; i < last && carry != 0; i++)
        {
            var v = Unsafe.Add(ref rg, i) + 1;
            carry = (999 - v) >>> 31;
            Unsafe.Add(ref rg, i) = v - (carry * 1000);
        }
        long topValue = (long)Unsafe.Add(ref rg, last) + carry;
        if (last < other.Length)
        {
            topValue += Unsafe.Add(ref ro, last);
        }
        Unsafe.Add(ref rg, last) = Saturate(topValue);
    }

    // Eight groups at once. A lane carries out when its sum reaches 1000 and passes a carry on when
    // it is exactly 999; as bit masks, adding the shifted carries to the passing lanes ripples them
    // through every run of 999s the way a carry chain would, in one integer addition.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int AddEight(ref int a, ref int b, int carryIn)
    {
        var sum = Vector256.LoadUnsafe(ref a) + Vector256.LoadUnsafe(ref b);
        var makes = (int)Vector256.GreaterThan(sum, Vector256.Create(999)).ExtractMostSignificantBits();
        var passes = (int)Vector256.Equals(sum, Vector256.Create(999)).ExtractMostSignificantBits();
        var carries = (((makes << 1) | carryIn) + passes) ^ passes;
        var lanes = Vector256.Equals(Vector256.Create(carries) & LaneBits, LaneBits);
        sum -= lanes;
        sum -= Vector256.GreaterThan(sum, Vector256.Create(999)) & Vector256.Create(1000);
        sum.StoreUnsafe(ref a);
        return (carries >> 8) & 1;
    }

    // Lane i holds 1 << i.
    private static Vector256<int> LaneBits => Vector256.Create(1, 2, 4, 8, 16, 32, 64, 128);

    /// <summary>g -= other, both normalised, g at least other (the caller checks).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void SubtractInPlace(Span<int> g, ReadOnlySpan<int> other)
    {
        var last = g.Length - 1;
        var n = Math.Min(last, other.Length);
        ref var rg = ref MemoryMarshal.GetReference(g);
        ref var ro = ref MemoryMarshal.GetReference(other);
        var borrow = 0;
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + Vector256<int>.Count <= n; i += Vector256<int>.Count)
            {
                borrow = SubtractEight(ref Unsafe.Add(ref rg, i), ref Unsafe.Add(ref ro, i), borrow);
            }
        }
        for (; i < n; i++)
        {
            var v = Unsafe.Add(ref rg, i) - Unsafe.Add(ref ro, i) - borrow;
            // 1 when v went below 0, else 0: v is at least -1000.
            borrow = v >>> 31;
            Unsafe.Add(ref rg, i) = v + (borrow * 1000);
        }
        for (; i < last && borrow != 0; i++)
        {
            var v = Unsafe.Add(ref rg, i) - 1;
            borrow = v >>> 31;
            Unsafe.Add(ref rg, i) = v + (borrow * 1000);
        }
        long topValue = (long)Unsafe.Add(ref rg, last) - borrow;
        if (last < other.Length)
        {
            topValue -= Unsafe.Add(ref ro, last);
        }
        Unsafe.Add(ref rg, last) = Saturate(topValue);
    }

    // As AddEight: a lane borrows when its difference is below 0 and passes a borrow on when it is 0.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int SubtractEight(ref int a, ref int b, int borrowIn)
    {
        var diff = Vector256.LoadUnsafe(ref a) - Vector256.LoadUnsafe(ref b);
        var makes = (int)Vector256.LessThan(diff, Vector256<int>.Zero).ExtractMostSignificantBits();
        var passes = (int)Vector256.Equals(diff, Vector256<int>.Zero).ExtractMostSignificantBits();
        var borrows = (((makes << 1) | borrowIn) + passes) ^ passes;
        var lanes = Vector256.Equals(Vector256.Create(borrows) & LaneBits, LaneBits);
        diff += lanes;
        diff += Vector256.LessThan(diff, Vector256<int>.Zero) & Vector256.Create(1000);
        diff.StoreUnsafe(ref a);
        return (borrows >> 8) & 1;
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
    // whichever holds the higher bit holds the highest differing group; the first window that
    // differs decides, so amounts apart in their top groups are answered by one window.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CompareWide(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        ref var ra = ref MemoryMarshal.GetReference(a);
        ref var rb = ref MemoryMarshal.GetReference(b);
        var start = a.Length - Vector256<int>.Count;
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

    /// <summary>
    /// Adds <paramref name="mantissa"/> x 10^<paramref name="exponent"/> thousandths, rounded half up
    /// to a whole thousandth; what lies past the last group sticks the last group at its limit.
    /// </summary>
    public static void AddScaled(Span<int> g, ulong mantissa, int exponent)
    {
        if (mantissa == 0)
        {
            return;
        }
        if (exponent < 0)
        {
            if (exponent < -19)
            {
                return;
            }
            var divisor = Pow10[-exponent];
            var q = mantissa / divisor;
            if ((mantissa - (q * divisor)) * 2 >= divisor)
            {
                q++;
            }
            mantissa = q;
            exponent = 0;
        }
        // The mantissa times 10^(exponent mod 3) as base-1000 groups, placed from group exponent / 3 up.
        var shift = exponent / 3;
        var scaled = (UInt128)mantissa * (ulong)Pow10[exponent % 3];
        Span<int> add = stackalloc int[8];
        var count = 0;
        while (scaled != 0)
        {
            add[count++] = (int)(ulong)(scaled % 1000);
            scaled /= 1000;
        }
        var last = g.Length - 1;
        long carry = 0;
        for (var k = 0; shift + k < last && (k < count || carry != 0); k++)
        {
            var i = shift + k;
            var v = g[i] + carry + (k < count ? add[k] : 0);
            g[i] = Split(v, out carry);
        }
        // The rest folds into the last group, which is unbounded up to its 32 bits.
        var topValue = g[last] + carry;
        for (var k = Math.Max(0, last - shift); k < count; k++)
        {
            var weight = k - (last - shift);
            if (weight > 3 || topValue > int.MaxValue)
            {
                topValue = long.MaxValue;
                break;
            }
            topValue += add[k] * (long)Pow10[weight * 3];
        }
        g[last] = Saturate(topValue);
    }

    /// <summary>
    /// g x <paramref name="factor"/> / 10^<paramref name="decimals"/>, rounded half up to a whole
    /// thousandth, in integers in one pass over the groups; a negative count of decimals multiplies
    /// by that power of ten. <paramref name="factor"/> is below 2^31 x 100. What reaches past the
    /// last group sticks it at its limit. A negative amount (only a damaged save holds one) is left as it is.
    /// </summary>
    public static void MultiplyScaled(Span<int> g, ulong factor, int decimals)
    {
        var last = g.Length - 1;
        if (g[last] < 0)
        {
            return;
        }
        if (decimals < 0)
        {
            // A whole power of ten: the mantissa with what is left over below a group, then whole groups up.
            var power = decimals == int.MinValue ? int.MaxValue : -decimals;
            Scale(g, factor * Pow10[power % 3], 0);
            ShiftUp(g, power / 3);
            return;
        }
        // The product of the largest amount and factor is below 1000^(last + 8): this many decimals
        // leave less than half a thousandth of it.
        if (decimals > 3 * (last + 9))
        {
            g.Clear();
            return;
        }
        // Over 10^decimals is over 1000^shift once times the 10^(3 x shift - decimals) left over,
        // and dividing by 1000^shift is dropping whole groups.
        var shift = (decimals + 2) / 3;
        Scale(g, factor * Pow10[(3 * shift) - decimals], shift);
    }

    // g x factor / 1000^shift, rounded half up. The last group is unbounded; above 999 it is split
    // into groups of its own first, so every group the pass reads is in 0..999.
    private static void Scale(Span<int> g, ulong factor, int shift)
    {
        var last = g.Length - 1;
        if (g[last] < 1000)
        {
            ScaleGroups(g, g, factor, shift);
            return;
        }
        Span<int> wide = stackalloc int[g.Length + 3];
        g.CopyTo(wide);
        var top = (uint)g[last];
        for (var i = last; i < wide.Length; i++)
        {
            wide[i] = (int)(top % 1000);
            top /= 1000;
        }
        ScaleGroups(wide, g, factor, shift);
    }

    // Writes x x factor / 1000^shift, rounded half up, into g. x holds groups in 0..999 and may be
    // g itself: a group is written only at or below one already read. The carry stays below the
    // factor, so a pair of groups times the factor plus the carry stays below 2^58.
    private static void ScaleGroups(ReadOnlySpan<int> x, Span<int> g, ulong factor, int shift)
    {
        var last = g.Length - 1;
        var top = x.Length - 1;
        ref var rx = ref MemoryMarshal.GetReference(x);
        ref var rg = ref MemoryMarshal.GetReference(g);
        while (top >= 0 && Unsafe.Add(ref rx, top) == 0)
        {
            top--;
        }
        ulong carry = 0;
        var k = 0;
        // Groups below the kept thousandths count only for their carry; half a thousandth added at
        // the highest of them rounds the result.
        for (; k < shift; k++)
        {
            var p = (k <= top ? (uint)Unsafe.Add(ref rx, k) * factor : 0) + carry + (k == shift - 1 ? 500UL : 0);
            carry = p / 1000;
        }
        // Two groups a step halve the chain of carries, which sets the pace.
        var pairsEnd = Math.Min(top, last + shift - 1);
        for (; k < pairsEnd; k += 2)
        {
            var pair = (uint)Unsafe.Add(ref rx, k) + (1000UL * (uint)Unsafe.Add(ref rx, k + 1));
            var p = (pair * factor) + carry;
            carry = p / 1_000_000;
            var low = p - (carry * 1_000_000);
            var high = low / 1000;
            Unsafe.Add(ref rg, k - shift) = (int)(low - (high * 1000));
            Unsafe.Add(ref rg, k + 1 - shift) = (int)high;
        }
        for (; k - shift < last && (carry != 0 || k <= top); k++)
        {
            var p = (k <= top ? (uint)Unsafe.Add(ref rx, k) * factor : 0) + carry;
            carry = p / 1000;
            Unsafe.Add(ref rg, k - shift) = (int)(p - (carry * 1000));
        }
        for (var j = k - shift; j < last; j++)
        {
            Unsafe.Add(ref rg, j) = 0;
        }
        // What is left of the product from here up is the last group.
        ulong rest = 0;
        for (var j = top; j >= k && rest <= int.MaxValue; j--)
        {
            rest = (rest * 1000) + ((uint)Unsafe.Add(ref rx, j) * factor);
        }
        rest += carry;
        Unsafe.Add(ref rg, last) = rest > int.MaxValue ? int.MaxValue : (int)rest;
    }

    // g x 1000^count: the groups move up, and those reaching the last group join it up to its limit.
    private static void ShiftUp(Span<int> g, int count)
    {
        if (count == 0)
        {
            return;
        }
        var last = g.Length - 1;
        long top = 0;
        var from = Math.Max(0, last - count);
        for (var j = last; j >= from && top <= int.MaxValue; j--)
        {
            top = (top * 1000) + g[j];
        }
        for (var extra = count - last; extra > 0 && top != 0 && top <= int.MaxValue; extra--)
        {
            top *= 1000;
        }
        if (count < last)
        {
            g[..(last - count)].CopyTo(g[count..last]);
        }
        g[..Math.Min(count, last)].Clear();
        g[last] = Saturate(top);
    }

    /// <summary>Powers of ten up to 10^19.</summary>
    public static ReadOnlySpan<ulong> Pow10 =>
    [
        1UL, 10UL, 100UL, 1_000UL, 10_000UL, 100_000UL, 1_000_000UL, 10_000_000UL, 100_000_000UL,
        1_000_000_000UL, 10_000_000_000UL, 100_000_000_000UL, 1_000_000_000_000UL, 10_000_000_000_000UL,
        100_000_000_000_000UL, 1_000_000_000_000_000UL, 10_000_000_000_000_000UL,
        100_000_000_000_000_000UL, 1_000_000_000_000_000_000UL, 10_000_000_000_000_000_000UL,
    ];
}
