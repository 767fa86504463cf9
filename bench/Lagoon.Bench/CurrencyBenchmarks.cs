using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Bench;

/// <summary>
/// Each amount operation beside BigInteger (in thousandths) doing the same work, at three sizes of
/// balance. The game's own unit table holds the first two; 10^60 needs a longer table, which the
/// run sets up (names beyond the game's are made up, the arithmetic does not read them).
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
public class CurrencyBenchmarks
{
    private const int Ring = 256;

    // Compares are timed as a batch over varied pairs: one compare alone is under a nanosecond,
    // below what a single invocation can resolve, and one fixed pair is predicted perfectly.
    private const int Batch = 64;

    private HeadlessHost host = null!;
    private Currency balance = null!;
    private Currency hoard = null!;
    private Currency gain = null!;
    private Currency[] gains = null!;
    private Currency[] lefts = null!;
    private Currency[] tops = null!;
    private Currency[] nears = null!;
    private Currency scratch = null!;
    private BigInteger bigBalance;
    private BigInteger bigHoard;
    private BigInteger bigGain;
    private BigInteger[] bigGains = null!;
    private BigInteger[] bigLefts = null!;
    private BigInteger[] bigTops = null!;
    private BigInteger[] bigNears = null!;
    private BigInteger bigWhole;
    private int next;

    /// <summary>The balance is about 10^Magnitude (whole units).</summary>
    [Params(15, 30, 60)]
    public int Magnitude { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        if (Magnitude > 30)
        {
            var names = new List<string>(CurrencyUnits.Default.Names);
            for (var c = 'E'; names.Count < 24; c++)
            {
                names.Add(new string(c, 2));
            }
            Currency.unit = names;
        }
        var random = new Random(20270104);
        bigBalance = Digits(random, Magnitude + 3);
        // The hoard is large enough that spending never runs it dry.
        bigHoard = bigBalance * 1000;
        // Rewards a millionth of the balance: the carries run through most groups, and a run of
        // calls cannot push the balance past the top group.
        bigGain = Digits(random, Magnitude - 6);
        bigGains = new BigInteger[Ring];
        gains = new Currency[Ring];
        for (var i = 0; i < Ring; i++)
        {
            bigGains[i] = Digits(random, Magnitude - 6 - random.Next(0, 3));
            gains[i] = FromThousandths(bigGains[i]);
        }
        balance = FromThousandths(bigBalance);
        hoard = FromThousandths(bigHoard);
        gain = FromThousandths(bigGain);
        // Pairs of balances of this size that differ in their top group, or only in their lowest,
        // each side as often the larger.
        bigLefts = new BigInteger[Batch];
        bigTops = new BigInteger[Batch];
        bigNears = new BigInteger[Batch];
        lefts = new Currency[Batch];
        tops = new Currency[Batch];
        nears = new Currency[Batch];
        for (var i = 0; i < Batch; i++)
        {
            var sign = random.Next(2) == 0 ? -1 : 1;
            bigLefts[i] = Digits(random, Magnitude + 3);
            bigTops[i] = bigLefts[i] + (sign * random.Next(1, 9) * BigInteger.Pow(10, Magnitude + 1));
            bigNears[i] = bigLefts[i] + sign;
            lefts[i] = FromThousandths(bigLefts[i]);
            tops[i] = FromThousandths(bigTops[i]);
            nears[i] = FromThousandths(bigNears[i]);
        }
        scratch = new Currency(balance);
        bigWhole = bigBalance / 1000;
    }

    [Benchmark, BenchmarkCategory("Add")]
    public bool CurrencyAdd() => balance.Add(gain);

    [Benchmark(Baseline = true), BenchmarkCategory("Add")]
    public BigInteger BigIntegerAdd() => bigBalance += bigGain;

    // A different reward each call, so the carries follow no pattern.
    [Benchmark, BenchmarkCategory("AddVarying")]
    public bool CurrencyAddVarying() => balance.Add(gains[next++ & (Ring - 1)]);

    [Benchmark(Baseline = true), BenchmarkCategory("AddVarying")]
    public BigInteger BigIntegerAddVarying() => bigBalance += bigGains[next++ & (Ring - 1)];

    [Benchmark, BenchmarkCategory("Use")]
    public bool CurrencyUse() => hoard.Use(gain);

    [Benchmark(Baseline = true), BenchmarkCategory("Use")]
    public bool BigIntegerUse() => Use(ref bigHoard, bigGain);

    [Benchmark, BenchmarkCategory("UseVarying")]
    public bool CurrencyUseVarying() => hoard.Use(gains[next++ & (Ring - 1)]);

    [Benchmark(Baseline = true), BenchmarkCategory("UseVarying")]
    public bool BigIntegerUseVarying() => Use(ref bigHoard, bigGains[next++ & (Ring - 1)]);

    [Benchmark(OperationsPerInvoke = Batch), BenchmarkCategory("CompareTop")]
    public int CurrencyCompareTop()
    {
        var sum = 0;
        for (var i = 0; i < Batch; i++)
        {
            sum += lefts[i].CompareTo(tops[i]);
        }
        return sum;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Batch), BenchmarkCategory("CompareTop")]
    public int BigIntegerCompareTop()
    {
        var sum = 0;
        for (var i = 0; i < Batch; i++)
        {
            sum += bigLefts[i].CompareTo(bigTops[i]);
        }
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Batch), BenchmarkCategory("CompareBottom")]
    public int CurrencyCompareBottom()
    {
        var sum = 0;
        for (var i = 0; i < Batch; i++)
        {
            sum += lefts[i].CompareTo(nears[i]);
        }
        return sum;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Batch), BenchmarkCategory("CompareBottom")]
    public int BigIntegerCompareBottom()
    {
        var sum = 0;
        for (var i = 0; i < Batch; i++)
        {
            sum += bigLefts[i].CompareTo(bigNears[i]);
        }
        return sum;
    }

    // In place on a copy of the balance, so the amount does not run away from its size.
    [Benchmark, BenchmarkCategory("MultiplyFloat")]
    public Currency CurrencyMultiplyFloat()
    {
        scratch.CopyFrom(balance);
        scratch.Multiply(1.05f);
        return scratch;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("MultiplyFloat")]
    public BigInteger BigIntegerMultiplyFloat() => bigBalance * 105 / 100;

    // A 1/10000 bonus: times 10500, over 10000.
    [Benchmark, BenchmarkCategory("MultiplyScaled")]
    public Currency CurrencyMultiplyScaled()
    {
        scratch.CopyFrom(balance);
        scratch.Multiply(10500, 4);
        return scratch;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("MultiplyScaled")]
    public BigInteger BigIntegerMultiplyScaled() => bigBalance * 10500 / 10000;

    [Benchmark, BenchmarkCategory("Text")]
    public string CurrencyGetValueText() => balance.GetValueText("");

    [Benchmark(Baseline = true), BenchmarkCategory("Text")]
    public string BigIntegerToString() => bigWhole.ToString(CultureInfo.InvariantCulture);

    private static bool Use(ref BigInteger hoard, BigInteger cost)
    {
        if (hoard < cost)
        {
            return false;
        }
        hoard -= cost;
        return true;
    }

    private static BigInteger Digits(Random random, int count)
    {
        var digits = new char[count];
        digits[0] = (char)('1' + random.Next(9));
        for (var i = 1; i < count; i++)
        {
            digits[i] = (char)('0' + random.Next(10));
        }
        return BigInteger.Parse(digits, CultureInfo.InvariantCulture);
    }

    private static Currency FromThousandths(BigInteger thousandths)
    {
        var groups = new int[Currency.unit.Count];
        for (var i = 0; i < groups.Length - 1; i++)
        {
            groups[i] = (int)(thousandths % 1000);
            thousandths /= 1000;
        }
        groups[^1] = (int)thousandths;
        return new Currency { value = groups };
    }
}
