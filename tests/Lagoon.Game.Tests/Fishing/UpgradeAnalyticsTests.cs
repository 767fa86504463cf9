/*
 * Checks the analytics sent by fishing upgrades and skill levels, reading them back from the log
 * attached to the booted game's context. Upgrades are expected both as "event" records and as
 * "design" records, while skill levels are checked as "event" records only.
 */
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Tests.Fishing;

public class UpgradeAnalyticsTests
{
    [Fact]
    public void EachTrackReportsItsWordAndNewLevel()
    {
        var (gh, fishing) = DataFixture.Booted();
        var log = AnalyticsLog.Of(gh.Context);
        // Taken before the upgrades so that Skip leaves only the design records they add.
        var before = log.OfKind("design").Count();

        foreach (var type in Enum.GetValues<FishingUpgradeType>())
        {
            fishing.ApplyUpgrade(type);
        }

        // The words follow the enumeration's order but not always its names: protectDepth is
        // reported as "protect".
        Assert.Equal(
            ["depth", "fishCount", "protect", "expBonus", "upSpeedSlow", "fishRareRatio"],
            log.OfKind("event").Where(r => r.Name == "fishing_game_upgrade").Select(r => (string)r["upgrade_type"]!));
        Assert.Contains(log.OfKind("design").Skip(before), r => r.Name.EndsWith("FishingGame:Upgrade:protect:2", StringComparison.Ordinal));
    }

    [Fact]
    public void TwoLevelsInOneGainSendTwoLevelEvents()
    {
        var (gh, fishing) = DataFixture.Booted();
        var rows = FishingGameManager.State.fishingData.skillLevelDatas;
        fishing.AddSkillLevelExp(rows[0].needSkillExp + rows[1].needSkillExp);

        // The body is empty because each call raises one level itself and returns false once the
        // experience falls short.
        while (fishing.IceFishSkillLevelUpgrade())
        {
        }

        Assert.Equal([2, 3], AnalyticsLog.Of(gh.Context).OfKind("event").Where(r => r.Name == "fishing_game_level").Select(r => Convert.ToInt32(r["level"])));
    }
}
