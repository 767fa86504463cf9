/*
 * Times six amount operations, each as a pair in its own category, with the BigInteger version as
 * the baseline its Currency partner is compared to. Setup gives both sides matching amounts, and
 * the BigInteger fields count thousandths. The Add and Use methods write their result back, so
 * those amounts drift from one call to the next, while the other benchmarks leave their inputs
 * alone.
 */
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Bench;

/// <summary>Each amount operation beside BigInteger (in thousandths) doing the same work.</summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class CurrencyBenchmarks
{
    private const string Digits = "123456789012345678901234";

    private HeadlessHost host = null!;
    private Currency balance = null!;
    private Currency hoard = null!;
    private Currency gain = null!;
    private Currency near = null!;
    private BigInteger bigBalance;
    private BigInteger bigHoard;
    private BigInteger bigGain;
    private BigInteger bigNear;
    private BigInteger bigFactor;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        // A balance in the trillions gaining and spending rewards in the hundred thousands; the
        // hoard is large enough that spending never runs it dry.
        balance = new Currency("12345678901234");
        hoard = new Currency("500000000000000000000000000");
        gain = new Currency(987654.321f);
        // Differs from the balance only in its lowest group: comparison has to read every group.
        near = new Currency(balance);
        near.Add(0.5f);
        // Thousandths put three more digits on the whole amount: 12345678901234 becomes
        // 12345678901234000.
        bigBalance = BigInteger.Parse("12345678901234000", CultureInfo.InvariantCulture);
        bigHoard = BigInteger.Parse("500000000000000000000000000000", CultureInfo.InvariantCulture);
        bigGain = 987654321;
        // Half a unit is 500 thousandths, matching the 0.5 added to near.
        bigNear = bigBalance + 500;
        // The factor is in thousandths too, so 1500 stands for 1.5.
        bigFactor = 1500;
    }

    [Benchmark, BenchmarkCategory("Add")]
    public bool CurrencyAdd() => balance.Add(gain);

    [Benchmark(Baseline = true), BenchmarkCategory("Add")]
    public BigInteger BigIntegerAdd() => bigBalance += bigGain;

    [Benchmark, BenchmarkCategory("Use")]
    public bool CurrencyUse() => hoard.Use(gain);

    [Benchmark(Baseline = true), BenchmarkCategory("Use")]
    public bool BigIntegerUse()
    {
        // The amount is checked before subtracting, so bigHoard never goes below zero and a
        // refused spend leaves it unchanged.
        if (bigHoard < bigGain)
        {
            return false;
        }
        bigHoard -= bigGain;
        return true;
    }

    [Benchmark, BenchmarkCategory("Compare")]
    public int CurrencyCompare() => balance.CompareTo(near);

    [Benchmark(Baseline = true), BenchmarkCategory("Compare")]
    public int BigIntegerCompare() => bigBalance.CompareTo(bigNear);

    [Benchmark, BenchmarkCategory("MultiplyFloat")]
    public Currency CurrencyMultiplyFloat() => balance * 1.5f;

    /// <summary>
    /// Multiplying two values in thousandths gives millionths, so dividing by 1000 restores the
    /// scale: 12345678901234000 * 1500 / 1000 = 18518518351851000.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("MultiplyFloat")]
    public BigInteger BigIntegerMultiplyFloat() => bigBalance * bigFactor / 1000;

    [Benchmark, BenchmarkCategory("Text")]
    public string CurrencyGetValueText() => balance.GetValueText("");

    /// <summary>
    /// Dividing by 1000 drops the fraction, so only whole units are printed.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("Text")]
    public string BigIntegerToString() => (bigBalance / 1000).ToString(CultureInfo.InvariantCulture);

    [Benchmark, BenchmarkCategory("Parse")]
    public Currency CurrencyParse() => new(Digits);

    [Benchmark(Baseline = true), BenchmarkCategory("Parse")]
    public BigInteger BigIntegerParse() => BigInteger.Parse(Digits, CultureInfo.InvariantCulture);
}
