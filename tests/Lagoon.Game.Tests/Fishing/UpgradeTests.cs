/*
 * Covers the state of the upgrade tracks rather than their purchase: the values of a fresh player,
 * what is restored from a save, and the limits that stop an upgrade. Levels count from 1 and rows
 * from 0, so level n reads row n - 1 throughout. The limit tests write levels and row limits
 * straight into the booted game's data, then ask CanUpgradeFromLimit, which must hold for a track
 * to be open.
 */
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class UpgradeTests
{
    [Fact]
    public void AFreshPlayerStartsAtLevelOneWithTheDailyRounds()
    {
        var (gh, fishing) = DataFixture.Booted();
        var data = FishingGameManager.State.fishingData;

        Assert.Equal([1, 1, 1, 1, 1, 1], Enum.GetValues<FishingUpgradeType>().Select(fishing.GetUpgradeLevel));
        Assert.Equal((1, 0), (fishing.Skill.iceFishLevel, fishing.Skill.iceFishingExp));
        Assert.Equal(data.fishingBase.dailyFishingCount, fishing.Allowance.iceFishingCount);
        Assert.Equal((data.depthUpgradeData[0].value, data.fishCountUpgradeData[0].value, data.protectDepthUpgradeData[0].value),
            ((int)fishing.Tracks.maxDepth, fishing.Tracks.maxFishCount, (int)fishing.Tracks.protectDepth));
        Assert.Equal(((float)data.fishingBase.gameDownSpeed, (float)data.fishingBase.gameUpSpeed), (fishing.Round.downSpeed, fishing.Round.upSpeed));
        // The last three tracks have no effect at level 1, although their level is already 1.
        Assert.Equal((0f, 0f, 0f), (fishing.Tracks.expBonus, fishing.Tracks.upSpeedSlow, fishing.Tracks.fishRareRatio));
        Assert.DoesNotContain(gh.Logs.Lines, l => l.Level == Lagoon.Engine.Logging.LogLevel.Error);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void SavedLevelsComeBackAndOnlyVariantBRestoresTheLastThreeTracks(bool variantB, float restored)
    {
        // The save is filled and the variant chosen before booting, because the levels and their
        // effects are restored during the boot.
        var store = new Lagoon.Engine.Storage.MemoryPreferenceStore();
        foreach (var key in new[] { "FishGame_depthLevel", "FishGame_fishCountLevel", "FishGame_protectLevel", "FishGame_expBonusLevel", "FishGame_upSpeedSlowLevel", "FishGame_fishRareRatioLevel" })
        {
            store.SetInt(key, 5);
        }
        store.SetInt("FishGame_iceFishLevel", 4);
        store.SetInt("IceFishing_Count", 9);
        var gh = new Support.GameHost(store);
        FishingGameManager.State.isBTest = variantB;
        gh.BootPark();
        gh.Host.RunFrame();
        var fishing = FishingGameManager.Instance;
        var data = FishingGameManager.State.fishingData;

        Assert.Equal((4, 9), (fishing.Skill.iceFishLevel, fishing.Allowance.iceFishingCount));
        // A saved level of 5 reads row index 4.
        Assert.Equal(data.depthUpgradeData[4].value, (int)fishing.Tracks.maxDepth);
        Assert.Equal(data.fishCountUpgradeData[4].value, fishing.Tracks.maxFishCount);
        // Variant B protects the whole depth, so the saved protect level does not decide the value
        // there.
        Assert.Equal(variantB ? fishing.Tracks.maxDepth : data.protectDepthUpgradeData[4].value, fishing.Tracks.protectDepth);
        // The factor is 0 in the normal variant, so these three effects must stay at 0 even though
        // level 5 is saved for each track.
        Assert.Equal(restored * data.expBonusUpgradeData[4].value, fishing.Tracks.expBonus);
        Assert.Equal(restored * data.upSpeedSlowUpgradeData[4].value, fishing.Tracks.upSpeedSlow);
        Assert.Equal(restored * data.fishRareRatioUpgradeData[4].value, fishing.Tracks.fishRareRatio);
    }

    /// <summary>
    /// The skill level is fixed at 2, so a gate of 3 refuses. A gate of 2 also names the fishCount
    /// track with a needed level of 3: level 2 fails, 3 and 4 pass. With a gate of 1 no track is
    /// named, and the fishCount level does not matter.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, true)]
    [InlineData(3, 1, false)] // skill level below the row's gate
    [InlineData(2, 2, false)] // another track below the row's named level
    [InlineData(2, 3, true)]
    [InlineData(2, 4, true)]
    public void TheLimitCheckReadsTheSkillGateAndTheNamedTrack(int skillGate, int fishCountLevel, bool allowed)
    {
        var (_, fishing) = DataFixture.Booted();
        var row = fishing.GetFishingUpgradeData(FishingUpgradeType.depth)!;
        row.limitSkillLevel = skillGate;
        row.limitType = skillGate == 2 ? "fishCount" : "";
        row.limitLevel = 3;
        // A skill level equal to the gate is enough, as the rows with a gate of 2 show.
        fishing.Skill.iceFishLevel = 2;
        fishing.Tracks.fishCountLevel = fishCountLevel;

        Assert.Equal(allowed, fishing.CanUpgradeFromLimit(FishingUpgradeType.depth));
    }

    [Theory]
    [InlineData(FishingUpgradeType.depth, true)]
    [InlineData(FishingUpgradeType.fishCount, true)]
    [InlineData(FishingUpgradeType.protectDepth, true)]
    [InlineData(FishingUpgradeType.expBonus, false)]
    [InlineData(FishingUpgradeType.upSpeedSlow, false)]
    [InlineData(FishingUpgradeType.fishRareRatio, false)]
    public void TheLastRowStopsEveryTrackButOnlyTheFirstThreeShowTheMaximum(FishingUpgradeType type, bool marker)
    {
        var (_, fishing) = DataFixture.Booted();
        // Set very high so that the skill gate is not what refuses the upgrade below.
        fishing.Skill.iceFishLevel = 1000;
        var rows = FishingGameManager.State.fishingData.GetUpgradeDatas(type);
        // One level below the last row is not yet the maximum for any track.
        SetLevel(fishing, type, rows.Length - 1);
        Assert.False(fishing.UpgradeMaxLevel(type));

        SetLevel(fishing, type, rows.Length);
        Assert.False(fishing.CanUpgradeFromLimit(type));
        // For the last three tracks UpgradeMaxLevel stays false even at the end, so it cannot be
        // used to decide whether a purchase is possible; CanUpgradeFromLimit does that.
        Assert.Equal(marker, fishing.UpgradeMaxLevel(type));
        // At the last level the final row is still returned, not null, so callers can go on
        // reading its price.
        Assert.Same(rows[^1], fishing.GetFishingUpgradeData(type));
    }

    [Fact]
    public void ATypeOutsideTheEnumerationHasNoRowAndCannotBeBought()
    {
        var (_, fishing) = DataFixture.Booted();
        // A large balance rules out the price as the reason for the refusal, and it must come
        // through untouched.
        DataFixture.GrantExp(1_000_000);
        var outside = (FishingUpgradeType)9;

        Assert.Null(fishing.GetFishingUpgradeData(outside));
        Assert.False(fishing.CanUpgradeFromLimit(outside));
        Assert.False(fishing.UpgradeCost(outside));
        Assert.Equal("1000000", DataFixture.Exp());
    }

    /// <summary>
    /// Writes only the level field: nothing is paid or saved, and the track's effect keeps its old
    /// value. A type without a case is ignored silently.
    /// </summary>
    internal static void SetLevel(FishingGameManager fishing, FishingUpgradeType type, int level)
    {
        switch (type)
        {
            case FishingUpgradeType.depth: fishing.Tracks.depthLevel = level; break;
            case FishingUpgradeType.fishCount: fishing.Tracks.fishCountLevel = level; break;
            case FishingUpgradeType.protectDepth: fishing.Tracks.protectDepthLevel = level; break;
            case FishingUpgradeType.expBonus: fishing.Tracks.expBonusLevel = level; break;
            case FishingUpgradeType.upSpeedSlow: fishing.Tracks.upSpeedSlowLevel = level; break;
            case FishingUpgradeType.fishRareRatio: fishing.Tracks.fishRareRatioLevel = level; break;
        }
    }
}
