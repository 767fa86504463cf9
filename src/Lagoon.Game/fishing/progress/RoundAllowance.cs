using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

/// <summary>Rounds left to play: spent one a round, topped up each day, refilled by adverts and diamonds.</summary>
public sealed class RoundAllowance
{
    private const int DeveloperRounds = 100;

    private readonly Action refreshPanel;

    /// <summary>Rounds left; no upper bound.</summary>
    public int iceFishingCount;

    /// <summary>Seconds towards the next regenerated round (variant B).</summary>
    public int fishCountCdTime;

    /// <param name="refreshPanel">Shows a changed count on the fishing panel, when it exists.</param>
    public RoundAllowance(Action refreshPanel) => this.refreshPanel = refreshPanel;

    private static FishingBase Base => FishingGameManager.State.fishingData.fishingBase;

    // Before the controller's first frame.
    internal void Start()
    {
        iceFishingCount = PrefsDictionary.GetInt(FishingKeys.IceFishingCountKey, Base.dailyFishingCount);
        if (iceFishingCount == 0 && SceneUtil.IsMyDevice())
        {
            iceFishingCount = DeveloperRounds;
        }
        fishCountCdTime = PrefsDictionary.GetInt(FishingKeys.FishingCountCDTimeKey, 0);
        GameTimeManager.State.DailyRefreshAction += DailyRefresh;
        GameTimeManager.State.OfflineRefreshAction += OfflineTime;
    }

    internal void Stop()
    {
        GameTimeManager.State.DailyRefreshAction -= DailyRefresh;
        GameTimeManager.State.OfflineRefreshAction -= OfflineTime;
    }

    /// <summary>One round spent (at each round start).</summary>
    public void UseFishCount() => SetFishCount(iceFishingCount - 1);

    /// <summary>A spent round that never reached its result, given back.</summary>
    public void GiveBackRound() => SetFishCount(iceFishingCount + 1);

    /// <summary>One refill of rounds (advert or diamonds).</summary>
    public void AddFishCount() => SetFishCount(iceFishingCount + Base.oneAdRewardFishingCount);

    public void GMAddFishCount(int count) => SetFishCount(iceFishingCount + count);

    /// <summary>Tops the rounds up to the daily allowance (a higher count stays) and resets today's counters.</summary>
    public void DailyRefresh()
    {
        var b = Base;
        iceFishingCount = PrefsDictionary.GetInt(FishingKeys.IceFishingCountKey, b.dailyFishingCount);
        if (iceFishingCount < b.dailyFishingCount)
        {
            iceFishingCount = b.dailyFishingCount;
            PrefsDictionary.SetInt(FishingKeys.IceFishingCountKey, iceFishingCount);
        }
        PrefsDictionary.SetInt(FishingKeys.DiamondRewardFishingCountKey, 0);
        PrefsDictionary.SetInt(FishingKeys.AdRewardFishingCountKey, 0);
        PrefsDictionary.SetInt(FishingKeys.AdRewardExpCountKey, b.oneAdRewardExpCount);
        PrefsDictionary.SetInt(FishingKeys.DailyFistShowKey, 0);
        PrefsDictionary.SetInt(FishingKeys.StartCountKey, 0);
        refreshPanel();
    }

    /// <summary>Variant B's regeneration: one round per fishingCountCDTime seconds while below the daily allowance.</summary>
    public void SecondTime()
    {
        var b = Base;
        if (iceFishingCount < b.dailyFishingCount)
        {
            fishCountCdTime += 1;
            if (fishCountCdTime >= b.fishingCountCDTime)
            {
                fishCountCdTime -= b.fishingCountCDTime;
                SetFishCount(iceFishingCount + 1);
                refreshPanel();
            }
        }
        else
        {
            fishCountCdTime = 0;
        }
        PrefsDictionary.SetInt(FishingKeys.FishingCountCDTimeKey, fishCountCdTime);
    }

    internal void RegisterRedDots()
    {
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.FishingGame_FishCount, () => iceFishingCount > 0);
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.FishingGame_FishCount2, () => iceFishingCount > 0);
    }

    private void OfflineTime(float seconds)
    {
        if (!FishingGameManager.State.isBTest)
        {
            return;
        }
        fishCountCdTime += (int)seconds;
        PrefsDictionary.SetInt(FishingKeys.FishingCountCDTimeKey, fishCountCdTime);
    }

    private void SetFishCount(int count)
    {
        iceFishingCount = count;
        PrefsDictionary.SetInt(FishingKeys.IceFishingCountKey, iceFishingCount);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.FishingGame_FishCount);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.FishingGame_FishCount2);
    }
}
