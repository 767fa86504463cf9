/*
 * Checks how amounts are built, added to, spent, multiplied and converted, with exact decimals
 * written out as the expected values. An amount is an array of groups of three digits, lowest
 * first: thousandths, ones, K, M and so on up to DD. Theory rows carry delegates, so their amounts
 * are built inside the test, after the host field exists to collect the log. The expected side
 * comes from CurrencyOracle, which works in BigInteger and so shares none of the arithmetic under
 * test.
 */
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Logging;
using Lagoon.Game.Core;
using static Lagoon.Game.Tests.Core.CurrencyOracle;

namespace Lagoon.Game.Tests.Core;

/// <summary>
/// Refusals are checked in two ways, by the unchanged amount and by the log line, since some Add
/// overloads return nothing.
/// </summary>
public class CurrencyArithmeticTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the log starts empty and the checks for
    /// an empty log see only this case's messages.
    /// </summary>
    private readonly HeadlessHost host = new();

    [Fact]
    public void CarriesIntoTheNextGroup()
    {
        // The groups start as [0, 999, 0]. Adding 1 makes the ones 1000, which leaves 0 there and
        // carries 1 into K.
        var c = new Currency(999);
        c.Add(1);
        Assert.Equal(new[] { 0, 0, 1 }, c.value[..3]);
        Assert.Equal("1000", c.GetValueText(""));
    }

    public static TheoryData<string, Func<Currency>, string> Built => new()
    {
        { "float with thousandths", () => new Currency(7.5f), "7.5" },
        { "float below a thousandth", () => new Currency(0.0005f), "0" },
        { "float in K", () => new Currency(2.5f, "K"), "2500" },
        { "float in M", () => new Currency(1.25f, "M"), "1250000" },
        { "float fraction spread down to thousandths", () => new Currency(1.5f, "1"), "1.5" },
        { "int in B", () => new Currency(3, "B"), "3000000000" },
        { "five times one and a half", () => new Currency(5) * 1.5f, "7.5" },
        { "float times a thousandths amount", () => new Currency(2.5f) * 2f, "5" },
        { "configured line", () => new Currency(new ResData { value = 3, unit = "K" }), "3000" },
        { "no configured line", () => new Currency((ResData)null!), "0" },
        { "sum", () => new Currency(999.5f) + new Currency(0.5f), "1000" },
        // A float counts as the decimal it reads as, rounded to the nearest thousandth.
        { "2.3 stays 2.3", () => new Currency(2.3f), "2.3" },
        { "2.3 in K", () => new Currency(2.3f, "K"), "2300" },
        { "a float past 32 bits", () => new Currency(5e9f), "5000000000" },
        { "a float of many digits", () => new Currency(987654.3f), "987654.3" },
        { "half a thousandth rounds up", () => new Currency(1.0005f), "1.001" },
        { "a 1/10000 bonus in integers", () => { var c = new Currency(100); c.AddBonus(500); return c; }, "105" },
        { "times a float factor", () => new Currency(100) * (1f + (500 * 0.0001f)), "105" },
        { "times a tenth", () => new Currency(7) * 0.1f, "0.7" },
        { "times a large float", () => new Currency(3) * 2e12f, "6000000000000" },
        { "times zero", () => new Currency(3) * 0f, "0" },
        // A group is 32-bit: the sum and products below would wrap without a 64-bit carry.
        { "int added to a full group", () => { var c = new Currency(999); c.Add(int.MaxValue); return c; }, "2147484646" },
        { "int product past 32 bits", () => new Currency(999999) * 3_000_000, "2999997000000" },
        { "int product of the top group", () => new Currency(999, "BB") * 3_000_000, "2997000000000000000000000000" },
    };

    [Theory]
    [MemberData(nameof(Built))]
    public void BuildsTheExactAmount(string what, Func<Currency> build, string expected)
    {
        // Both sides are turned into BigInteger thousandths, so a mistake in the amount's own
        // equality cannot hide a wrong group.
        Assert.True(Thousandths(build()) == Thousandths(Amount(expected)), what);
        Assert.Empty(host.Logs.Lines);
    }

    [Fact]
    public void UseRefusesMoreThanTheBalanceAndEmptiesOnExactly()
    {
        var c = new Currency(5);
        // Each refused cost must leave the 5 whole, or the exact balances checked further down
        // would be off. The cost in K also shows that the unit counts: its number 1 is below 5,
        // but it stands for 1000.
        Assert.False(c.Use(6));
        Assert.False(c.Use(5.5f));
        Assert.False(c.Use(new Currency(1, "K")));
        Assert.Equal(Amount("5"), c);
        Assert.True(c.Use(2.5f));
        Assert.Equal(Amount("2.5"), c);
        Assert.True(c.Use(new Currency(2.5f)));
        Assert.Equal(Amount("0"), c);
        // A cost of zero is accepted even when the balance is empty.
        Assert.True(c.Use(0));
    }

    [Fact]
    public void HugeFloatProductSticksAtTheTopInsteadOfGoingNegative()
    {
        // DD is the last group and has nothing above it to carry into. The factor is about 3.4e38,
        // far past 32 bits, so the group must stop at int.MaxValue; a wrapped value could turn
        // negative and make the product compare as less than its start.
        var product = new Currency(1, "DD") * float.MaxValue;
        Assert.Equal(int.MaxValue, product.value[^1]);
        Assert.True(product > new Currency(1, "DD"));
    }

    [Fact]
    public void AShownBalanceIsOneEnoughAccepts()
    {
        var balance = new Currency(100);
        // The bonus is counted in 1/10000, so 500 is 5 percent and 100 becomes exactly 105. If the
        // sum were a thousandth short, the comparison with 105 below would fail.
        balance.AddBonus(500);
        Assert.Equal("105", balance.GetValueText(""));
        Assert.True(balance.Enough(new Currency(105)));
    }

    /// <summary>
    /// Each delegate returns whether the call was accepted or had an effect. The operator rows
    /// return p != c, so false there means the refused product equals the amount it came from.
    /// </summary>
    public static TheoryData<string, Func<Currency, bool>, string> RefusedFactors => new()
    {
        { "x NaN", c => c.Multiply(float.NaN), "金额参数无效 NaN" },
        { "x infinity", c => c.Multiply(float.PositiveInfinity), "金额参数无效 Infinity" },
        { "x -2", c => c.Multiply(-2f), "金额参数为负" },
        { "x -2 scaled", c => c.Multiply(-2, 0), "金额参数为负" },
        { "operator x -2", c => { var p = c * -2f; return p != c; }, "金额参数为负" },
        { "operator x int -2", c => { var p = c * -2; return p != c; }, "金额参数为负" },
        { "Add(NaN)", c => { c.Add(float.NaN); return false; }, "金额参数无效 NaN" },
        { "Add(infinity)", c => { c.Add(float.PositiveInfinity); return false; }, "金额参数无效 Infinity" },
        { "Use(infinity)", c => c.Use(float.PositiveInfinity), "金额参数无效 Infinity" },
        { "Add(infinity, K)", c => c.Add(float.PositiveInfinity, "K"), "金额参数无效 Infinity" },
    };

    [Theory]
    [MemberData(nameof(RefusedFactors))]
    public void BadFactorsAreLoggedAndChangeNothing(string what, Func<Currency, bool> act, string line)
    {
        // 1234.5 fills three groups, [500, 234, 1], so a refusal that came after part of the work
        // was done would show in one of them.
        var c = Amount("1234.5");
        Assert.False(act(c), what);
        Assert.Equal(Amount("1234.5"), c);
        Assert.True(host.Logs.Contains(LogLevel.Info, line), what + ": " + string.Join("\n", host.Logs.Lines));
    }

    /// <summary>
    /// Void overloads return false from the delegate itself, so for those rows the proof lies in
    /// the unchanged amount and the log line.
    /// </summary>
    public static TheoryData<string, Func<Currency, bool>, bool, string> Refused => new()
    {
        { "Add(-1)", c => { c.Add(-1); return false; }, false, "金额参数为负" },
        { "Add(-1.5f)", c => { c.Add(-1.5f); return false; }, false, "金额参数为负" },
        { "Add(-1, K)", c => c.Add(-1, "K"), false, "金额参数为负" },
        { "Add(-1.5f, K)", c => c.Add(-1.5f, "K"), false, "金额参数为负" },
        { "Add(1, X)", c => c.Add(1, "X"), false, "单位错误 amountUnit=X" },
        { "Add(1.5f, X)", c => c.Add(1.5f, "X"), false, "单位错误" },
        { "Use(-1)", c => c.Use(-1), false, "金额参数为负" },
        { "Use(-1f)", c => c.Use(-1f), false, "金额参数为负" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void RefusedInputsLogAndChangeNothing(string what, Func<Currency, bool> act, bool result, string line)
    {
        var c = new Currency(5);
        Assert.Equal(result, act(c));
        Assert.Equal(Amount("5"), c);
        // A refusal is logged as Info, whereas a failed conversion to int is logged as Error.
        Assert.True(host.Logs.Contains(LogLevel.Info, line), what);
    }

    [Fact]
    public void SilentNoOps()
    {
        var c = new Currency(5);
        // An input smaller than a thousandth counts as zero: 0.0005 adds nothing, although 1.0005
        // rounds up to 1.001, and -0.0005 is not refused as negative.
        c.Add(0.0005f);
        c.Add(-0.0005f);
        // Adding zero succeeds before the unit matters, so even an unknown unit gives true and no
        // log line.
        Assert.True(c.Add(0, "nope"));
        Assert.Equal(Amount("5"), c);
        Assert.Empty(host.Logs.Lines);
    }

    [Fact]
    public void IntAndFloatConversions()
    {
        // The fraction is cut, so 12.5 gives 12. Two billion still fits below int.MaxValue,
        // 2147483647.
        Assert.Equal(12, Amount("12.5").GetValueInt());
        Assert.Equal(2_000_000_000, Amount("2000000000").GetValueInt());
        Assert.Equal(1.5e15f, Amount("1500000000000000").GetValueFloat());
        // This has to come before the next conversion, which logs on purpose.
        Assert.Empty(host.Logs.Lines);

        // Three billion does not fit an int: the result is 0 with an Error line, not a wrapped
        // number or an exception.
        Assert.Equal(0, Amount("3000000000").GetValueInt());
        Assert.True(host.Logs.Contains(LogLevel.Error, "货币转化成int失败！ value:3000000000"));
    }

    /// <summary>
    /// The accuracy is the number of groups compared, from the highest down. 1500 is K 1 and ones
    /// 500, so one group gives 1/3, two give 1500/3000 = 0.5, and none gives 0. A zero divisor does
    /// not throw: 5 gives 0, while 5 DD gives float.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("1500", "3000", 1, 1f / 3f)]
    [InlineData("1500", "3000", 2, 0.5f)]
    [InlineData("1500", "3000", 0, 0f)]
    [InlineData("5", "0", 3, 0f)]
    [InlineData("5000000000000000000000000", "0", 1, float.MaxValue)]
    [InlineData("0", "0", 3, 0f)]
    public void Ratio(string c1, string c2, int accuracy, float expected) =>
        Assert.Equal(expected, Currency.GetRatio(Amount(c1), Amount(c2), accuracy));
}
