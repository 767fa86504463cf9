/*
 * Runs the amount's arithmetic on random values and compares it with BigInteger results from the
 * oracle. Add and Use change the left amount in place, so each property works out its expected
 * number before calling them. After most operations AssertNormalised also checks the groups, since
 * a missed carry can still give the right total. Float multiplication is the exception to the
 * BigInteger rule: it is compared with a slice-by-slice float calculation, rounding included.
 */
using System.Numerics;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;
using static Lagoon.Game.Tests.Core.CurrencyOracle;

namespace Lagoon.Game.Tests.Core;

/// <summary>Add, Use, comparisons and integer multiplication agree with BigInteger over random amounts.</summary>
[Properties(Arbitrary = [typeof(CurrencyArbitraries)], MaxTest = 300)]
public class CurrencyPropertyTests
{
    public CurrencyPropertyTests()
    {
        // A fresh host so no other test's unit table is current on this thread.
        _ = new HeadlessHost();
    }

    [Property]
    public void AddMatchesBigInteger(Currency a, Currency b)
    {
        var expected = Thousandths(a) + Thousandths(b);
        // The sum is taken before Add changes a; if the operator altered a, the Add result below
        // would be off.
        var sum = a + b;
        Assert.True(a.Add(b));
        Assert.Equal(expected, Thousandths(a));
        Assert.Equal(expected, Thousandths(sum));
        AssertNormalised(a);
    }

    [Property]
    public void AddIntMatchesBigInteger(Currency a, NonNegativeInt n)
    {
        // The int counts whole units, so it is scaled by 1000 to match the oracle's thousandths.
        var expected = Thousandths(a) + new BigInteger(n.Get) * 1000;
        a.Add(n.Get);
        Assert.Equal(expected, Thousandths(a));
        AssertNormalised(a);
    }

    [Property]
    public void UseSubtractsOnlyWhenEnough(Currency a, Currency b)
    {
        var before = Thousandths(a);
        var cost = Thousandths(b);
        // Enough is asked first, because a successful Use lowers a and could change the answer.
        Assert.Equal(before >= cost, a.Enough(b));
        Assert.Equal(before >= cost, a.Use(b));
        // A refused Use must leave the amount exactly as it was, not partly spent.
        Assert.Equal(before >= cost ? before - cost : before, Thousandths(a));
        AssertNormalised(a);
    }

    [Property]
    public void UseIntSubtractsOnlyWhenEnough(Currency a, NonNegativeInt n)
    {
        var before = Thousandths(a);
        var cost = new BigInteger(n.Get) * 1000;
        Assert.Equal(before >= cost, a.Use(n.Get));
        Assert.Equal(before >= cost ? before - cost : before, Thousandths(a));
    }

    [Property]
    public void ComparisonsMatchBigInteger(Currency a, Currency b)
    {
        var expected = BigInteger.Compare(Thousandths(a), Thousandths(b));
        // CompareTo has to return exactly -1, 0 or 1, as it is compared with a sign and not just
        // tested for being positive or negative.
        Assert.Equal(Math.Sign(expected), a.CompareTo(b));
        Assert.Equal(expected > 0, a > b);
        Assert.Equal(expected < 0, a < b);
        Assert.Equal(expected >= 0, a >= b);
        Assert.Equal(expected <= 0, a <= b);
        Assert.Equal(expected == 0, a == b);
        Assert.Equal(expected != 0, a != b);
        // The copies are separate objects, so equality has to come from the groups and not from
        // the reference.
        Assert.Equal(expected == 0, a.Equals(new Currency(b)));
        Assert.Equal(0, a.CompareTo(new Currency(a)));
    }

    [Property]
    public void DistanceIsTheAbsoluteDifference(Currency a, Currency b) =>
        Assert.Equal(BigInteger.Abs(Thousandths(a) - Thousandths(b)), Thousandths(Currency.GetDistanceValue(a, b)));

    // Amounts up to the AA group times any int stay within the top group's 32 bits.
    [Property]
    public Property MultiplyByIntMatchesBigInteger() =>
        Prop.ForAll(
            CurrencyArbitraries.Groups(7).Select(g => new Currency { value = g }).ToArbitrary(),
            Gen.Choose(0, int.MaxValue).ToArbitrary(),
            (a, n) =>
            {
                var product = a * n;
                Assert.Equal(Thousandths(a) * n, Thousandths(product));
                AssertNormalised(product);
            });

    // The slice algorithm as written, without the shortcut that stops once the slices run out.
    [Property]
    public Property MultiplyByFloatTakesEverySlice() =>
        Prop.ForAll(
            CurrencyArbitraries.Amounts(),
            Gen.Choose(0, 1_000_000).Select(n => n / 1000f).ToArbitrary(),
            (a, f) =>
            {
                // Several groups add into the same slot, so a slot can pass 999; the sums are long
                // and carries are settled only when expected is built.
                var sums = new long[a.value.Length];
                for (var i = a.value.Length - 1; i >= 0; i--)
                {
                    if (a.value[i] == 0)
                    {
                        continue;
                    }
                    var b = a.value[i] * f;
                    sums[i] += (int)b;
                    for (var j = i - 1; j >= 0; j--)
                    {
                        // Moves the next three decimal digits in front of the point and drops the
                        // part already counted. For 3K times 1.5, b is 4.5: 4 goes to K, then 4500
                        // % 1000 gives 500 for the ones, then 0 for the thousandths. The float
                        // steps must keep this order, as another order may round differently.
                        b = b * 1000f % 1000f;
                        sums[j] += (int)b;
                    }
                }
                BigInteger expected = 0;
                for (var i = sums.Length - 1; i >= 0; i--)
                {
                    expected = expected * 1000 + sums[i];
                }
                Assert.Equal(expected, Thousandths(a * f));
            });

    [Property]
    public void DigitStringsRoundTrip(Currency a)
    {
        var digits = (Thousandths(a) / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var parsed = new Currency(digits);
        Assert.Equal(digits, parsed.GetValueIntNumber());
        // A digit string has no fraction, so the integer division by 1000 and the multiplication
        // back clear a's thousandths before comparing.
        Assert.Equal(Thousandths(a) / 1000 * 1000, Thousandths(parsed));
    }

    /// <summary>
    /// Groups below the top must lie in 0 to 999. The top group is left out because it has nowhere
    /// to carry to and may grow larger.
    /// </summary>
    private static void AssertNormalised(Currency c)
    {
        for (var i = 0; i < c.value.Length - 1; i++)
        {
            Assert.InRange(c.value[i], 0, 999);
        }
    }
}
