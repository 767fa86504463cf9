/*
 * Checks the shipped fishing numbers for a new player by arithmetic rather than by playing dives.
 * It works out an average catch from the first depth band, then books that catch round after round
 * until some upgrade can be bought. The upgrade must come after one or two rounds, and even the
 * poorest common catch must pay for it within three.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>A new player's first rounds, played with the shipped numbers.</summary>
public class DataFirstRoundsTests
{
    [Fact]
    public void TheFirstRoundsCatchAFewCommonSurfaceFishAndBuyAnUpgradeAfterOneOrTwo()
    {
        var (_, fishing) = DataFixture.Booted();
        var data = FishingGameManager.State.fishingData;

        // Everything the first hook can reach lies in the surface band, mostly common fish.
        var band = data.fishingDepthData[0];
        Assert.True(fishing.Tracks.maxDepth < band.depthMax);
        Assert.InRange(fishing.Tracks.maxFishCount, 2, 5);
        var entries = band.fishId.Select(e => (Fish: data.GetFishData(FishingDepthData.EntrySpecies(e)), Weight: FishingDepthData.EntryWeight(e))).ToArray();
        var total = (float)entries.Sum(e => e.Weight);
        // Weights are relative, so the rare share is the rares' sum over the whole: 5 of 100 would
        // pass, 10 of 100 would not.
        Assert.True(entries.Where(e => e.Fish.isRare == 1).Sum(e => e.Weight) / total < 0.1f);
        var commons = entries.Where(e => e.Fish.isRare == 0).ToArray();
        // Weighted mean of the common fish: 10 exp at weight 60 and 20 at weight 40 would give
        // 1400 / 100 = 14.
        var average = (int)MathF.Round(commons.Sum(e => e.Fish.expValue * e.Weight) / (float)commons.Sum(e => e.Weight));
        var catchExp = fishing.Tracks.maxFishCount * average;
        var catchSkill = fishing.Tracks.maxFishCount * commons.Min(e => e.Fish.skillValue);

        var rounds = 0;
        while (!Enum.GetValues<FishingUpgradeType>().Any(t => fishing.CanUpgradeFromLimit(t) && fishing.CanUpgradeFromExp(t)))
        {
            Assert.True(fishing.Allowance.iceFishingCount > 0, "the day's rounds ran out first");
            fishing.UseFishCount();
            GameManager.Instance.AddResource(ResourcesType.FishingExp, new Currency(catchExp), ResourcesChannel.FishingGameEnd);
            fishing.AddSkillLevelExp(catchSkill);
            // The call is repeated until it returns false, so one catch can bring more than one
            // level.
            while (fishing.IceFishSkillLevelUpgrade())
            {
            }
            rounds++;
        }

        Assert.InRange(rounds, 1, 2);
        var bought = Enum.GetValues<FishingUpgradeType>().First(t => fishing.CanUpgradeFromLimit(t) && fishing.CanUpgradeFromExp(t));
        Assert.True(fishing.UpgradeCost(bought));
        // Even the cheapest catch buys it within three rounds.
        var cheapest = fishing.Tracks.maxFishCount * commons.Min(e => e.Fish.expValue);
        Assert.True(3 * cheapest >= data.GetUpgradeDatas(bought)[0].costCur.GetValueInt());
    }
}
