/*
 * Compares the amount's operations with the same sums done in BigInteger, over random amounts
 * drawn from CurrencyArbitraries. Each property works out its expected value before it calls Add,
 * Use or Multiply, because those change the amount in place. Results are turned back into
 * thousandths or compared group by group, and several properties also check that groups below the
 * last stay within 0 to 999. The multiplication properties choose their own generators, since
 * their ranges decide whether the last group can overflow.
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
        // The operator has to run before Add, which changes a; the sum is a separate amount and is
        // checked on its own.
        var sum = a + b;
        Assert.True(a.Add(b));
        Assert.Equal(expected, Thousandths(a));
        Assert.Equal(expected, Thousandths(sum));
        AssertNormalised(a);
    }

    [Property]
    public void AddIntMatchesBigInteger(Currency a, NonNegativeInt n)
    {
        // The int counts whole ones, so it is worth 1000 thousandths each.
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
        // Enough is asked first, while a still holds its old balance, and must give the same
        // answer as Use.
        Assert.Equal(before >= cost, a.Enough(b));
        Assert.Equal(before >= cost, a.Use(b));
        // A refused cost leaves the balance exactly as it was, with no partial subtraction.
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
        // BigInteger.Compare promises only a sign, so it is reduced to -1, 0 or 1, the exact
        // values expected of CompareTo.
        Assert.Equal(Math.Sign(expected), a.CompareTo(b));
        Assert.Equal(expected > 0, a > b);
        Assert.Equal(expected < 0, a < b);
        Assert.Equal(expected >= 0, a >= b);
        Assert.Equal(expected <= 0, a <= b);
        Assert.Equal(expected == 0, a == b);
        Assert.Equal(expected != 0, a != b);
        Assert.Equal(expected == 0, a.Equals(new Currency(b)));
        // Two random amounts are seldom equal, so a copy makes sure the equal case is met in each
        // run.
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
                // Seven groups stay below 10^21 thousandths. Times int.MaxValue that is about 2.1
                // * 10^30, and DD counts 10^27 each, so the last group reaches 2147 at most and no
                // saturation is needed here.
                var product = a * n;
                Assert.Equal(Thousandths(a) * n, Thousandths(product));
                AssertNormalised(product);
            });

    // A float factor counts as the decimal it reads as (what decimal makes of it, seven digits),
    // and the product is rounded half up to a thousandth; what passes the last group sticks there.
    [Property]
    public Property MultiplyByFloatIsExactOnTheDecimalItReadsAs() =>
        Prop.ForAll(
            CurrencyArbitraries.Wide().ToArbitrary(),
            Gen.Frequency(
                (3, Gen.Choose(0, 1_000_000).Select(n => n / 1000f)),
                (1, Gen.Choose(1, 99_999).Select(n => n * 0.0001f)),
                (2, Gen.Choose(1, 9_999_999).SelectMany(m => Gen.Choose(-21, 20).Select(e => m * MathF.Pow(10f, e)))),
                (1, Gen.Elements(1.05f, 2.3f, 0.1f, 1e6f, 3.5e-5f, 9_999_999f, 1e7f, 2e12f, 1e-20f))).ToArbitrary(),
            (a, f) =>
            {
                // GetBits gives a 96-bit integer in three words, lowest first, and keeps the power
                // of ten in bits 16 to 23 of the fourth. 2.3 comes out as 23 with scale 1. The
                // uint casts keep a word with its top bit set from turning negative.
                var bits = decimal.GetBits((decimal)f);
                var mantissa = new BigInteger((uint)bits[0]) | (new BigInteger((uint)bits[1]) << 32) | (new BigInteger((uint)bits[2]) << 64);
                var scale = BigInteger.Pow(10, (bits[3] >> 16) & 0xFF);
                var expected = SaturatedGroups(RoundedQuotient(Thousandths(a) * mantissa, scale));
                Assert.True(a.Multiply(f));
                // Groups are compared directly, which checks normalising and saturation along with
                // the value.
                Assert.Equal(expected, a.value);
            });

    // Decimals past the table's reach too, and amounts whose product passes the last group.
    [Property]
    public Property MultiplyScaledMatchesBigInteger() =>
        Prop.ForAll(
            CurrencyArbitraries.Wide().ToArbitrary(),
            Gen.Frequency((3, Gen.Choose(0, int.MaxValue)), (1, Gen.Elements(0, 1, 999, 1000, 10500, int.MaxValue))).ToArbitrary(),
            Gen.Frequency((3, Gen.Choose(0, 12)), (1, Gen.Choose(13, 60))).ToArbitrary(),
            (a, factor, decimals) =>
            {
                // The factor stands for factor / 10^decimals, so 10500 with 4 decimals is 1.05.
                // With 60 decimals the expected product is zero, as the largest numerator is only
                // about 4.6 * 10^45.
                var expected = SaturatedGroups(RoundedQuotient(Thousandths(a) * factor, BigInteger.Pow(10, decimals)));
                Assert.True(a.Multiply(factor, decimals));
                Assert.Equal(expected, a.value);
            });

    // Whatever an amount shows, Enough accepts: the text is never more than the amount.
    [Property]
    public void AShownAmountIsNeverMoreThanTheAmount(Currency a)
    {
        var shown = new Currency(a.GetValueText("@"), "@");
        Assert.True(a.Enough(shown), a.GetValueText("@"));
        // The number form has no unit and no "@", so the same constructor reads it as plain ones.
        Assert.True(a.Enough(new Currency(a.GetValueNumber(), "@")), a.GetValueNumber());
    }

    [Property]
    public void DigitStringsRoundTrip(Currency a)
    {
        var digits = (Thousandths(a) / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var parsed = new Currency(digits);
        Assert.Equal(digits, parsed.GetValueIntNumber());
        // A digit string has no fraction, so the thousandths are cut off before comparing: 12500
        // becomes 12000.
        Assert.Equal(Thousandths(a) / 1000 * 1000, Thousandths(parsed));
    }

    /// <summary>
    /// Rounds half up in whole numbers: 25 / 10 gives 60 / 20 = 3, and 24 / 10 gives 58 / 20 = 2.
    /// This needs n at or above zero and d above zero, because BigInteger division cuts towards
    /// zero.
    /// </summary>
    private static BigInteger RoundedQuotient(BigInteger n, BigInteger d) => (2 * n + d) / (2 * d);

    private static void AssertNormalised(Currency c)
    {
        // The last group is left out because it has no upper neighbour to carry into and may pass
        // 999.
        for (var i = 0; i < c.value.Length - 1; i++)
        {
            Assert.InRange(c.value[i], 0, 999);
        }
    }
}
