/*
 * Loads the fishing minigame's tuning and saved progress and ties it to the game clock. Init runs
 * first and once: it reads FishingData, turns saved levels into working values and registers the
 * red dots. StartData then restores the rounds and subscribes to the daily and offline refreshes,
 * which StopData undoes. Prefs hold levels rather than values, so a changed tuning table takes
 * effect at the next load.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    private const int DeveloperRounds = 100;

    public void InitData()
    {
        fishingData = DataManager.ReadObject<FishingData>(FishingData.Path);
        fishingData.Init();
    }

    /// <summary>Reads the tuning and the saved progress; the boot calls it once, right after the balances load.</summary>
    public override void Init()
    {
        if (init)
        {
            return;
        }
        // Set before the work, so a call arriving during loading returns at once.
        init = true;
        InitData();
        // Needs the fishingData that InitData has just read.
        LoadState();
        RegisterFishCountRedDots();
    }

    private void LoadState()
    {
        var data = fishingData;
        downSpeed = data.fishingBase.gameDownSpeed;
        upSpeed = data.fishingBase.gameUpSpeed;
        // Levels start at 1 and experience at 0 when nothing is saved.
        iceFishLevel = PrefsDictionary.GetInt(IceFishLevelKey, 1);
        iceFishingExp = PrefsDictionary.GetInt(IceFishingExpKey, 0);
        depthLevel = PrefsDictionary.GetInt(DepthLevelKey, 1);
        fishCountLevel = PrefsDictionary.GetInt(FishCountLevelKey, 1);
        protectDepthLevel = PrefsDictionary.GetInt(ProtectLevelKey, 1);
        expBonusLevel = PrefsDictionary.GetInt(ExpBonusLevelKey, 1);
        upSpeedSlowLevel = PrefsDictionary.GetInt(UpSpeedSlowLevelKey, 1);
        fishRareRatioLevel = PrefsDictionary.GetInt(FishRareRatioLevelKey, 1);
        // Must follow the level reads above, since each level picks its row.
        maxDepth = data.GetDepthValue(depthLevel).value;
        maxFishCount = data.GetFishCountValue(fishCountLevel).value;
        protectDepth = data.GetProtectDepthValue(protectDepthLevel).value;
        if (!isBTest)
        {
            // Variant A: these three count only from upgrades bought in this run.
            return;
        }
        expBonus = data.GetExpBonusValue(expBonusLevel).value;
        upSpeedSlow = data.GetUpSpeedSlowValue(upSpeedSlowLevel).value;
        fishRareRatio = data.GetFishRareRatioValue(fishRareRatioLevel).value;
        // In variant B the protected stretch covers the full depth, replacing the table value set
        // above.
        protectDepth = maxDepth;
        protectSpeed = upMaxFishSpeed;
    }

    // Before the controller's first frame.
    private void StartData()
    {
        var daily = fishingData.fishingBase.dailyFishingCount;
        // Only a missing key gives the daily allowance; a saved 0 stays 0.
        iceFishingCount = PrefsDictionary.GetInt(IceFishingCountKey, daily);
        if (iceFishingCount == 0 && SceneUtil.IsMyDevice())
        {
            // Held in memory only; it reaches the prefs when SetFishCount next saves a count.
            iceFishingCount = DeveloperRounds;
        }
        fishCountCdTime = PrefsDictionary.GetInt(FishingCountCDTimeKey, 0);
        // Both handlers need the matching removal in StopData, or the actions would keep this
        // controller referenced.
        GameTimeManager.DailyRefreshAction += DailyRefresh;
        GameTimeManager.OfflineRefreshAction += OfflineTime;
        var atlas = PathUtil.GetSpriteAtlasPath(FishAtlasName);
        // Without the atlas asset no load is started and fishSprite keeps its value; otherwise the
        // callback fills it.
        if (Context.Assets.Contains(atlas))
        {
            ResourceMgr.LoadSpriteAtlas(FishAtlasName, loaded => fishSprite = loaded);
        }
    }

    private void StopData()
    {
        GameTimeManager.DailyRefreshAction -= DailyRefresh;
        GameTimeManager.OfflineRefreshAction -= OfflineTime;
    }

    private void OfflineTime(float seconds)
    {
        if (!isBTest)
        {
            return;
        }
        // The cast drops fractions, so 90.7 s adds 90. Rounds are not granted here; SecondTime
        // turns the stored seconds into them.
        fishCountCdTime += (int)seconds;
        PrefsDictionary.SetInt(FishingCountCDTimeKey, fishCountCdTime);
    }
}
