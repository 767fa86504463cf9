/*
 * Checks what buying an upgrade does to the balance, the saved level, the live level and the
 * track's effect. UpgradeCost pays and then raises the track, while ApplyUpgrade raises it without
 * touching the balance. The later tests call single upgrade methods after editing rows in the
 * shared fishing data, to pin down how depth, protected depth and rare fish weights depend on one
 * another. Each test boots through DataFixture before it changes that data.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class UpgradePaidTests
{
    /// <summary>
    /// The flag says whether paying for the track plays the fishBtn effect, which is so for the
    /// first three tracks only.
    /// </summary>
    public static TheoryData<FishingUpgradeType, string, bool> Tracks => new()
    {
        { FishingUpgradeType.depth, "FishGame_depthLevel", true },
        { FishingUpgradeType.fishCount, "FishGame_fishCountLevel", true },
        { FishingUpgradeType.protectDepth, "FishGame_protectLevel", true },
        { FishingUpgradeType.expBonus, "FishGame_expBonusLevel", false },
        { FishingUpgradeType.upSpeedSlow, "FishGame_upSpeedSlowLevel", false },
        { FishingUpgradeType.fishRareRatio, "FishGame_fishRareRatioLevel", false },
    };

    [Theory]
    [MemberData(nameof(Tracks))]
    public void PayingSpendsThePriceRaisesTheTrackAndTakesTheNextRowsValue(FishingUpgradeType type, string key, bool sound)
    {
        var (gh, fishing) = DataFixture.Booted();
        var price = fishing.GetFishingUpgradeData(type)!.costCur.GetValueInt();
        // The 3 left over shows that exactly the price was taken, not the whole balance.
        DataFixture.GrantExp(price + 3);
        var played = gh.EffectsPlayed.Count();

        Assert.True(fishing.CanUpgradeFromExp(type));
        Assert.True(fishing.UpgradeCost(type));

        Assert.Equal("3", DataFixture.Exp());
        Assert.Equal(2, gh.Store.GetInt(key, 0));
        Assert.Equal(2, fishing.GetUpgradeLevel(type));
        // Rows are indexed by level minus one, so index 1 holds the value for level 2.
        Assert.Equal(FishingGameManager.State.fishingData.GetUpgradeDatas(type)[1].value, Effect(fishing, type));
        Assert.Equal(sound ? ["fishBtn"] : [], gh.EffectsPlayed.Skip(played));
    }

    [Fact]
    public void AShortBalanceBuysNothingAndChangesNothing()
    {
        var (gh, fishing) = DataFixture.Booted();
        var price = fishing.GetFishingUpgradeData(FishingUpgradeType.depth)!.costCur.GetValueInt();
        // One below the price is the nearest balance that must be refused.
        DataFixture.GrantExp(price - 1);
        var depth = fishing.Tracks.maxDepth;
        var played = gh.EffectsPlayed.Count();

        Assert.False(fishing.CanUpgradeFromExp(FishingUpgradeType.depth));
        Assert.False(fishing.UpgradeCost(FishingUpgradeType.depth));

        Assert.Equal((price - 1).ToString(), DataFixture.Exp());
        Assert.Equal((1, depth), (fishing.Tracks.depthLevel, fishing.Tracks.maxDepth));
        // A refused purchase must not write the level at all, not even its unchanged value of 1.
        Assert.False(gh.Store.HasKey("FishGame_depthLevel"));
        Assert.Empty(gh.EffectsPlayed.Skip(played));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void AnAdvertUpgradeRaisesTheTrackWithoutPaying(FishingUpgradeType type, string key, bool sound)
    {
        // The rows are shared with the paid test, so the parameter has to exist here although no
        // sound is checked.
        _ = sound;
        var (gh, fishing) = DataFixture.Booted();
        DataFixture.GrantExp(1_000_000);

        // Two raises from level 1 reach level 3, whose value is in row index 2.
        fishing.ApplyUpgrade(type);
        fishing.ApplyUpgrade(type);

        Assert.Equal("1000000", DataFixture.Exp());
        Assert.Equal(3, gh.Store.GetInt(key, 0));
        Assert.Equal(FishingGameManager.State.fishingData.GetUpgradeDatas(type)[2].value, Effect(fishing, type));
    }

    [Theory]
    [InlineData(false, 300, 300)]
    [InlineData(false, 900, 500)] // the protected stretch never reaches below the hook
    [InlineData(true, 100, 500)] // variant B protects all the way down
    public void AProtectUpgradeStaysWithinTheDepth(bool variantB, int nextProtect, float expected)
    {
        var (_, fishing) = DataFixture.Booted();
        FishingGameManager.State.isBTest = variantB;
        // With the depth held at 500, the normal variant takes the smaller of row value and depth:
        // 300 stays 300 and 900 becomes 500. Variant B ignores the row's 100 and uses the full
        // 500.
        fishing.Tracks.maxDepth = 500;
        FishingGameManager.State.fishingData.protectDepthUpgradeData[1].value = nextProtect;

        fishing.ProtectUpgrade();

        Assert.Equal(expected, fishing.Tracks.protectDepth);
    }

    [Fact]
    public void ADepthUpgradeTakesTheDepthAndKeepsTheProtectedStretchAboveIt()
    {
        var (_, fishing) = DataFixture.Booted();
        var data = FishingGameManager.State.fishingData;
        // Level 2 makes the depth 40, less than the 70 of the current protect row, so the
        // protected stretch is cut to 40.
        data.depthUpgradeData[1].value = 40;
        data.protectDepthUpgradeData[0].value = 70;

        fishing.DepthUpgrade();
        Assert.Equal((40f, 40f), (fishing.Tracks.maxDepth, fishing.Tracks.protectDepth));

        // Once the depth is 200 the stretch returns to 70. It must therefore be worked out from
        // the row each time, not from the value cut earlier.
        data.depthUpgradeData[2].value = 200;
        fishing.DepthUpgrade();
        Assert.Equal((200f, 70f), (fishing.Tracks.maxDepth, fishing.Tracks.protectDepth));
    }

    [Fact]
    public void ARareRatioUpgradeReweightsTheBandsAtOnce()
    {
        var (_, fishing) = DataFixture.Booted();
        var band = FishingGameManager.State.fishingData.fishingDepthData[0];
        var before = band.fishWeight[^1];

        fishing.FishRareRatioUpgrade();

        // Adds up the weights of the band's entries whose species is marked rare; this sum is the
        // base of the bonus.
        var rare = band.fishId.Select(FishingDepthData.EntrySpecies).Select(FishingGameManager.State.fishingData.GetFishData)
            .Zip(band.fishId.Select(FishingDepthData.EntryWeight)).Where(p => p.First.isRare == 1).Sum(p => p.Second);
        // The ratio counts in ten-thousandths and the bonus is cut to a whole number. A ratio of
        // 500 on a rare weight of 310 gives 15.5, so the last weight grows by 15.
        Assert.Equal(before + (int)(fishing.Tracks.fishRareRatio * rare * 0.0001f), band.fishWeight[^1]);
        // With a ratio of 0 the check above would pass without any reweighting.
        Assert.True(fishing.Tracks.fishRareRatio > 0);
    }

    /// <summary>
    /// Reads the live value that a track's level controls, so one theory can compare every track
    /// with its row. The last arm also catches values outside the enumeration, so a new track needs
    /// its own arm here.
    /// </summary>
    private static float Effect(FishingGameManager fishing, FishingUpgradeType type) => type switch
    {
        FishingUpgradeType.depth => fishing.Tracks.maxDepth,
        FishingUpgradeType.fishCount => fishing.Tracks.maxFishCount,
        FishingUpgradeType.protectDepth => fishing.Tracks.protectDepth,
        FishingUpgradeType.expBonus => fishing.Tracks.expBonus,
        FishingUpgradeType.upSpeedSlow => fishing.Tracks.upSpeedSlow,
        _ => fishing.Tracks.fishRareRatio,
    };
}
