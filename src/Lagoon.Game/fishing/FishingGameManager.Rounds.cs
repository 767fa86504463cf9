/*
 * Keeps the number of fishing rounds the player has left. Spending, refills, console grants and
 * regeneration go through SetFishCount, which stores, saves and updates the red dots; DailyRefresh
 * writes the count itself, and only when it has to rise. SecondTime must be called once per
 * second, as it adds one second per call. It shares fishCountCdTime with OfflineTime, which adds
 * the seconds spent away.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    /// <summary>One round spent (at each round start).</summary>
    public void UseFishCount() => SetFishCount(iceFishingCount - 1);

    /// <summary>One refill of rounds (advert or diamonds).</summary>
    public void AddFishCount() => SetFishCount(iceFishingCount + fishingData.fishingBase.oneAdRewardFishingCount);

    /// <summary>
    /// Leaves an open panel as it is; GM.AddFishCount redraws it.
    /// </summary>
    public void GMAddFishCount(int count) => SetFishCount(iceFishingCount + count);

    /// <summary>Tops the rounds up to the daily allowance (a higher count stays) and resets today's counters.</summary>
    public void DailyRefresh()
    {
        var b = fishingData.fishingBase;
        iceFishingCount = PrefsDictionary.GetInt(IceFishingCountKey, b.dailyFishingCount);
        // With an allowance of 5, a saved 2 becomes 5 and a saved 8 stays 8.
        if (iceFishingCount < b.dailyFishingCount)
        {
            iceFishingCount = b.dailyFishingCount;
            PrefsDictionary.SetInt(IceFishingCountKey, iceFishingCount);
        }
        PrefsDictionary.SetInt(DiamondRewardFishingCountKey, 0);
        PrefsDictionary.SetInt(AdRewardFishingCountKey, 0);
        // Unlike its neighbours, this counter restarts at the configured amount, not at 0.
        PrefsDictionary.SetInt(AdRewardExpCountKey, b.oneAdRewardExpCount);
        PrefsDictionary.SetInt(DailyFistShowKey, 0);
        PrefsDictionary.SetInt(StartCountKey, 0);
        UpdatePanelIceFishCount();
    }

    /// <summary>Variant B's regeneration: one round per fishingCountCDTime seconds while below the daily allowance.</summary>
    public void SecondTime()
    {
        var b = fishingData.fishingBase;
        if (iceFishingCount < b.dailyFishingCount)
        {
            fishCountCdTime += 1;
            if (fishCountCdTime >= b.fishingCountCDTime)
            {
                // Subtracts the interval instead of clearing, so surplus offline time carries
                // over. With an interval of 600 and 1250 stored, this call leaves 651 and the next
                // one 52, each giving one round.
                fishCountCdTime -= b.fishingCountCDTime;
                SetFishCount(iceFishingCount + 1);
                UpdatePanelIceFishCount();
            }
        }
        else
        {
            // No time is banked at or above the allowance, so the wait starts from zero once a
            // round is spent.
            fishCountCdTime = 0;
        }
        PrefsDictionary.SetInt(FishingCountCDTimeKey, fishCountCdTime);
    }

    /// <summary>
    /// Does not redraw the fishing panel; callers that need it do so themselves.
    /// </summary>
    private void SetFishCount(int count)
    {
        iceFishingCount = count;
        PrefsDictionary.SetInt(IceFishingCountKey, iceFishingCount);
        RefreshFishCountRedDots();
    }

    private void RegisterFishCountRedDots()
    {
        // The conditions read the live field whenever they are evaluated, so registering them once
        // in Init is enough.
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.FishingGame_FishCount, () => iceFishingCount > 0);
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.FishingGame_FishCount2, () => iceFishingCount > 0);
    }

    private static void RefreshFishCountRedDots()
    {
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.FishingGame_FishCount);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.FishingGame_FishCount2);
    }
}
