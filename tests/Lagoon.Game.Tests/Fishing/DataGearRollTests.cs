/*
 * Checks how gear drop points choose a bracket and how that bracket decides the payout, using the
 * fixture's brackets at 0, 10 and 30. Both tests read raw rows, so neither needs Init.
 */
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class DataGearRollTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(15, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(5000, 2)]
    public void DropPointsPickTheBracketBelowThem(int points, int bracket)
    {
        DataFixture.Host();
        var data = DataFixture.Table();
        Assert.Same(data.valueDrops[bracket], data.GetDropBracket(points));
    }

    [Theory]
    [InlineData(-5, new[] { 0 })] // bracket 0 never pays, although its range is 100
    [InlineData(15, new[] { 3, 4 })] // bracket 1's chance and its inclusive range
    [InlineData(30, new[] { 50 })]
    public void TheChosenBracketSuppliesBothChanceAndRange(int points, int[] seen)
    {
        var host = DataFixture.Host();
        var data = DataFixture.Table();
        // A fixed seed makes the 200 rolls repeatable, and that many leave room for both 3 and 4
        // to turn up. A payout outside the range, or a 0 from a failed chance, would show in the
        // distinct list.
        host.Context.Random.Reseed(7);

        var results = Enumerable.Range(0, 200).Select(_ => data.GetDropValueValue(points)).Distinct().Order();

        Assert.Equal(seen, results);
    }
}
