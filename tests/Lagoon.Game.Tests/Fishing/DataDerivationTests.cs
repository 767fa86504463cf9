/*
 * Checks what FishingData derives from its raw rows: one-based lookups, currency amounts, running
 * catch weights and the price of a refill. Each case takes a new host and a new copy of
 * DataFixture's small table, so changing a row cannot affect another test. Init must run before
 * amounts or weights are read, and UpdateWeight is applied on top of it.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class DataDerivationTests
{
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(1000, 2)]
    public void LookupsAreOneBasedAndClampPastTheTable(int n, int row)
    {
        DataFixture.Host();
        var data = DataFixture.Table();
        data.Init();

        Assert.Same(data.fishDatas[row], data.GetFishData(n));
        Assert.Same(data.depthUpgradeData[row], data.GetDepthValue(n));
        Assert.Same(data.fishRareRatioUpgradeData[row], data.GetFishRareRatioValue(n));
        // The skill table has only two rows, so the expected row is capped at 1: level 3 or 1000
        // still gives the second row's amount.
        Assert.Same(data.skillLevelDatas[Math.Min(row, 1)].needSkillExpCur, data.GetSkillLevelExp(n));
    }

    [Fact]
    public void InitBuildsAmountsInTheirUnitsAndPlainRunningWeights()
    {
        DataFixture.Host();
        var data = DataFixture.Table();
        // Changed before Init, which combines cost and unit into costCur: 7 with "K" becomes 7000.
        data.depthUpgradeData[1].cost = 7;
        data.depthUpgradeData[1].costUnit = "K";
        data.Init();

        Assert.Equal(new Currency(7000), data.GetDepthValue(2).costCur);
        Assert.Equal(new Currency(10), data.GetDepthValue(1).costCur);
        Assert.Equal(new Currency(3000), data.GetAdExp(1));
        Assert.Equal(new Currency(20), data.GetSkillLevelExp(2));
        // The entries weigh 50, 30 and 20, stored as running totals: 50, 50 + 30 = 80, 80 + 20 =
        // 100.
        Assert.Equal([50, 80, 100], data.fishingDepthData[0].fishWeight);
    }

    /// <summary>
    /// The ratio is in ten-thousandths and applies to the rare third entry, weight 20. A ratio of
    /// 5000 adds 10, so the total is 80 + 30 = 110; -6000 takes off 12, leaving 80 + 8 = 88.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 50, 80, 100 })]
    [InlineData(5000f, new[] { 50, 80, 110 })]
    [InlineData(2499f, new[] { 50, 80, 104 })] // 4.998 truncates to 4
    [InlineData(-6000f, new[] { 50, 80, 88 })] // a negative bonus truncates toward zero too
    public void RareBonusRaisesOnlyRareWeightsInTheRunningTotals(float ratio, int[] expected)
    {
        DataFixture.Host();
        var data = DataFixture.Table();
        data.Init();

        data.UpdateWeight(ratio);

        Assert.Equal(expected, data.fishingDepthData[0].fishWeight);
    }

    /// <summary>
    /// The index counts from zero into the prices 10, 20 and 40; -1 falls back to the first and 3
    /// to the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, 10)]
    [InlineData(2, 40)]
    [InlineData(3, 40)]
    public void DiamondRefillPriceClampsToTheList(int index, int price)
    {
        DataFixture.Host();
        Assert.Equal(price, DataFixture.Table().GetDiamondRewardFishingValue(index));
    }
}
