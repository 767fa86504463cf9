using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Core;

namespace Lagoon.Game.Tests.Fishing;

public class AdvisorTests
{
    private static readonly FishingUpgradeType[] mainTracks = [FishingUpgradeType.depth, FishingUpgradeType.fishCount, FishingUpgradeType.protectDepth];
    private static readonly FishingUpgradeType[] allTracks = Enum.GetValues<FishingUpgradeType>();

    // Three bands: the first worth 9.5 a fish (one rare fish of 50 in ten commons of 5), then 20 and 80; every track has three levels.
    private static FishingData Tuning(int depthCost = 10, int countCost = 10, int protectCost = 10, int bonusCost = 10, int slowCost = 10, int rareCost = 10, string protectGate = "", int depth2 = 390)
    {
        var data = new FishingData
        {
            fishDatas =
            [
                new FishData { id = 1, expValue = 5 },
                new FishData { id = 2, expValue = 20 },
                new FishData { id = 3, expValue = 80 },
                new FishData { id = 4, expValue = 50, isRare = 1 },
            ],
            fishingDepthData =
            [
                new FishingDepthData { id = 1, depthMin = 1, depthMax = 100, fishId = ["1,90", "4,10"] },
                new FishingDepthData { id = 2, depthMin = 101, depthMax = 200, fishId = ["2,1"] },
                new FishingDepthData { id = 3, depthMin = 201, depthMax = 400, fishId = ["3,1"] },
            ],
            depthUpgradeData = Rows(depthCost, 60, depth2, 400),
            fishCountUpgradeData = Rows(countCost, 3, 4, 5),
            protectDepthUpgradeData = Rows(protectCost, 10, 150, 300),
            expBonusUpgradeData = Rows(bonusCost, 0, 1000, 2000),
            upSpeedSlowUpgradeData = Rows(slowCost, 0, 5000, 6000),
            fishRareRatioUpgradeData = Rows(rareCost, 0, 10000, 20000),
        };
        if (protectGate != "")
        {
            data.protectDepthUpgradeData[0].limitType = protectGate;
            data.protectDepthUpgradeData[0].limitLevel = 2;
        }
        foreach (var type in allTracks)
        {
            foreach (var row in data.GetUpgradeDatas(type))
            {
                row.Init();
            }
        }
        return data;
    }

    private static FishingUpgradeData[] Rows(int cost, params int[] values) =>
        values.Select((v, i) => new FishingUpgradeData { level = i + 1, value = v, cost = cost * (i + 1) }).ToArray();

    public static TheoryData<string, FishingData, int[], (int Exp, int Fish)[], FishingUpgradeType[], FishingUpgradeType?, int> Picks => new()
    {
        // A fresh hook of 3 that fills: one more fish is +33 %; deeper water pays more but is dearer here.
        { "one more fish when the hook fills", Tuning(depthCost: 1000), [1, 1, 1, 1, 1, 1], [], mainTracks, FishingUpgradeType.fishCount, 33 },
        // 390 units deep with the shield at 10, the catch lies at 105, in the band worth 20 a fish: +111 %.
        { "deeper water that reaches a richer band", Tuning(), [1, 1, 1, 1, 1, 1], [], mainTracks, FishingUpgradeType.depth, 111 },
        // With the hook half empty lately, a bigger hook adds nothing and a rise at half speed fills it.
        { "a slower rise when the hook comes up half empty", Tuning(depthCost: 1000), [1, 1, 1, 1, 1, 1], [(30, 1), (45, 2)], allTracks, FishingUpgradeType.upSpeedSlow, 100 },
        // Half empty lately and no richer band in reach: 100 units of water under the shield instead of 50 bring 80 % more fish.
        { "more water when the hook comes up half empty", Tuning(depth2: 100), [1, 1, 1, 1, 1, 1], [(30, 1), (45, 2)], mainTracks, FishingUpgradeType.depth, 80 },
        // The shield waits for depth level 2; depth to 100 alone leaves the catch in the first band, with the shield to 100 it bites in the second.
        { "depth that unlocks the shield", Tuning(countCost: 100, protectGate: "depth", depth2: 100), [1, 1, 1, 1, 1, 1], [], mainTracks, FishingUpgradeType.depth, 111 },
        // Twice the rare weight: (90 x 5 + 20 x 50) / 110 against 9.5 a fish.
        { "rarer fish where the band has a rare one", Tuning(depthCost: 1000, countCost: 1000, protectCost: 1000, bonusCost: 1000), [1, 1, 1, 1, 1, 1], [], allTracks, FishingUpgradeType.fishRareRatio, 39 },
        { "the bonus when nothing else is on show", Tuning(), [1, 1, 1, 1, 1, 1], [], [FishingUpgradeType.expBonus], FishingUpgradeType.expBonus, 10 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void TheAdvisorPicksTheTrackThatGrowsTheCatchMostForItsPrice(string why, FishingData data, int[] levels, (int Exp, int Fish)[] recent, FishingUpgradeType[] shown, FishingUpgradeType? pick, int percent)
    {
        var protectGate = data.protectDepthUpgradeData[0].limitType;
        var state = new AdvisorState
        {
            Levels = levels,
            Shown = shown,
            Allowed = t => !(t == FishingUpgradeType.protectDepth && protectGate == "depth" && levels[0] < 2),
            Recent = RecentRounds.Of(recent),
        };

        var advice = UpgradeAdvisor.Advise(data, state);

        Assert.True(pick == advice.Best, $"{why}: picked {advice.Best} (+{advice.GainPercent}%)");
        Assert.Equal(percent, advice.GainPercent);
    }

    [Fact]
    public void NothingIsPickedWhenTheLimitsAllowNothing()
    {
        var state = new AdvisorState { Levels = [1, 1, 1, 1, 1, 1], Shown = mainTracks, Allowed = _ => false };

        Assert.Null(UpgradeAdvisor.Advise(Tuning(), state).Best);
    }

    [Theory]
    [InlineData(0, 3, 4)]
    [InlineData(10, 3, 0)]
    [InlineData(4, 7, 1)]
    [InlineData(0, 0, 1)]
    public void RoundsToAffordCountTheRecentAverageAgainstWhatIsMissing(double balance, int recentExp, int depthRounds)
    {
        // Depth costs 10; with no recent rounds the model's own catch (3 fish of 9.5) stands in.
        var state = new AdvisorState
        {
            Levels = [1, 1, 1, 1, 1, 1],
            Shown = mainTracks,
            Allowed = _ => true,
            Balance = balance,
            Recent = recentExp == 0 ? new RecentRounds() : RecentRounds.Of((recentExp, 3)),
        };

        var advice = UpgradeAdvisor.Advise(Tuning(), state);

        Assert.Equal(depthRounds, advice.RoundsToAfford[(int)FishingUpgradeType.depth]);
    }

    [Fact]
    public void RecentRoundsKeepTheLastFiveAcrossARestartAndSkipWhatDoesNotRead()
    {
        DataFixture.Host();
        var recent = new RecentRounds();
        for (var i = 1; i <= 7; i++)
        {
            recent.Add(10 * i, i);
        }
        recent.Save();
        Assert.Equal("30:3,40:4,50:5,60:6,70:7", Lagoon.Game.Core.PrefsDictionary.GetString(RecentRounds.Key, ""));

        Lagoon.Game.Core.PrefsDictionary.SetString(RecentRounds.Key, "30:3,junk,:4,50:x,70:7");
        var loaded = RecentRounds.Load();

        Assert.Equal((2, 50.0, 5.0), (loaded.Count, loaded.AverageExp, loaded.AverageFish));
    }
}
