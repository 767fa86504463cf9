using FsCheck;
using FsCheck.Fluent;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

/// <summary>Normalised amounts of the default table: any top group, edge digits often.</summary>
public static class CurrencyArbitraries
{
    public static Arbitrary<Currency> Amounts() => Groups(10).Select(g => new Currency { value = g }).ToArbitrary();

    /// <summary>Ten groups of 0..999 up to a random top group below <paramref name="topBelow"/>, zero above.</summary>
    public static Gen<int[]> Groups(int topBelow)
    {
        var digit = Gen.Frequency((3, Gen.Choose(0, 999)), (1, Gen.Elements(0, 1, 999)));
        return Gen.Choose(0, topBelow - 1).SelectMany(top =>
            digit.ArrayOf(top + 1).Select(low =>
            {
                var g = new int[10];
                low.CopyTo(g, 0);
                return g;
            }));
    }

    /// <summary>Any amount of the default table, the unbounded last group included, often near its 32-bit limit.</summary>
    public static Gen<Currency> Wide()
    {
        var last = Gen.Frequency(
            (2, Gen.Constant(0)),
            (2, Gen.Choose(0, 999)),
            (1, Gen.Choose(1000, int.MaxValue)),
            (1, Gen.Elements(999, 1000, int.MaxValue / 1000, int.MaxValue / 3, int.MaxValue)));
        return Groups(9).SelectMany(g => last.Select(top =>
        {
            g[^1] = top;
            return new Currency { value = g };
        }));
    }
}
