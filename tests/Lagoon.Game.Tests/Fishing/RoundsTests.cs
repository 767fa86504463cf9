/*
 * Covers the allowance of fishing rounds: spending, refilling, the daily refresh, the count read
 * at start and variant B's regeneration over time. Most checks compare the live count in Allowance
 * with the stored IceFishing_Count, since the two must stay in step. Tests that depend on a saved
 * count or a start time set it before booting, because the controller reads the count as it
 * starts.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.Fishing;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Fishing;

public class RoundsTests
{
    /// <summary>
    /// The order matters: the refresh test compares the stored values by position, and the third
    /// key goes back to oneAdRewardExpCount while the others go to 0.
    /// </summary>
    private static readonly string[] DailyKeys =
        ["Diamond_Reward_FishingCount", "Ad_Reward_FishingCount", "Ad_RewardExpCount", "FishingGame_DailyFistShow", "FishGame_StartCount"];

    [Fact]
    public void SpendingAndRefillingRoundsIsSavedEachTime()
    {
        var (gh, fishing) = DataFixture.Booted();
        var b = FishingGameManager.State.fishingData.fishingBase;

        fishing.UseFishCount();
        // The fallback of -1 tells a key that was never written from a saved count of 0.
        Assert.Equal(b.dailyFishingCount - 1, gh.Store.GetInt("IceFishing_Count", -1));
        fishing.AddFishCount();
        Assert.Equal(b.dailyFishingCount - 1 + b.oneAdRewardFishingCount, gh.Store.GetInt("IceFishing_Count", -1));
        fishing.GMAddFishCount(20);
        Assert.Equal(b.dailyFishingCount - 1 + b.oneAdRewardFishingCount + 20, fishing.Allowance.iceFishingCount);
        Assert.Equal(fishing.Allowance.iceFishingCount, gh.Store.GetInt("IceFishing_Count", -1));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 5)]
    [InlineData(5, 5)]
    [InlineData(9, 9)] // refills bought beyond the allowance are kept
    public void TheClocksDailyRefreshTopsUpRoundsAndResetsTodaysCounters(int stored, int expected)
    {
        // Ten seconds before midnight, so moving the clock 15 seconds on lands at 00:00:05 the
        // next day.
        var start = new DateTime(2026, 3, 4, 23, 59, 50);
        var (gh, fishing) = DataFixture.Booted(start: start);
        gh.Host.RunFor(1.2f);
        var daily = FishingGameManager.State.fishingData.fishingBase;
        Assert.Equal(5, daily.dailyFishingCount);
        // Adds the difference to reach the wanted count: from 5 rounds, a stored value of 2 means
        // adding -3.
        fishing.GMAddFishCount(stored - fishing.Allowance.iceFishingCount);
        // Puts a non-zero value under each key, so a refresh that skipped one would leave its 3
        // behind.
        foreach (var key in DailyKeys)
        {
            gh.Store.SetInt(key, 3);
        }

        gh.Clock.Now = start.AddSeconds(15);
        gh.Host.RunFor(1.2f);

        Assert.Equal(expected, fishing.Allowance.iceFishingCount);
        Assert.Equal(expected, gh.Store.GetInt("IceFishing_Count", -1));
        Assert.Equal([0, 0, daily.oneAdRewardExpCount, 0, 0], DailyKeys.Select(k => gh.Store.GetInt(k, -1)));
    }

    [Theory]
    [InlineData(null, false, 5)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 100)] // a developer device never runs dry
    [InlineData(3, true, 3)]
    public void RoundsLeftAreReadWhenTheControllerStarts(int? stored, bool developer, int expected)
    {
        // A null count leaves the key unset, and the controller then starts with the daily 5; a
        // saved 0 is kept as 0 unless the device is the developer's.
        var store = new MemoryPreferenceStore();
        if (stored is { } n)
        {
            store.SetInt("IceFishing_Count", n);
        }
        var gh = new GameHost(store);
        if (developer)
        {
            gh.Context.Screen.DeviceName = Lagoon.Game.App.SceneUtil.DeveloperDeviceName;
        }
        gh.BootPark();
        gh.Host.RunFrame();

        Assert.Equal(expected, FishingGameManager.Instance.Allowance.iceFishingCount);
    }

    [Fact]
    public void VariantBCountsTimeAwayAndRegeneratesOneRoundPerInterval()
    {
        var (gh, fishing) = DataFixture.Booted();
        var b = FishingGameManager.State.fishingData.fishingBase;
        FishingGameManager.State.isBTest = true;
        fishing.GMAddFishCount(-fishing.Allowance.iceFishingCount);

        // Half a second short of a full interval is stored as a whole number, one second short.
        // The next SecondTime call therefore completes the interval, adds one round and sets the
        // timer back to 0.
        Lagoon.Game.App.GameTimeManager.State.OfflineRefreshAction?.Invoke(b.fishingCountCDTime - 0.5f);
        Assert.Equal(b.fishingCountCDTime - 1, gh.Store.GetInt("FishingCountCDTime", -1));
        fishing.Allowance.SecondTime();
        Assert.Equal((1, 0), (fishing.Allowance.iceFishingCount, fishing.Allowance.fishCountCdTime));

        // The count is now one above the daily allowance. At that level a tick adds no round and
        // drops the 7 seconds already gathered.
        fishing.GMAddFishCount(b.dailyFishingCount);
        fishing.Allowance.fishCountCdTime = 7;
        fishing.Allowance.SecondTime();
        Assert.Equal((b.dailyFishingCount + 1, 0), (fishing.Allowance.iceFishingCount, fishing.Allowance.fishCountCdTime));
    }
}
