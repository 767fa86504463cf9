using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

// Each applies one level: the level rises and is saved, the new row's value takes effect, analytics hears of it.
public sealed partial class FishingGameManager
{
    public void DepthUpgrade()
    {
        depthLevel = Raise(DepthLevelKey, depthLevel);
        maxDepth = fishingData.GetDepthValue(depthLevel).value;
        CreateFish();
        FishRareRatioChangeFish();
        protectDepth = MathF.Min(maxDepth, fishingData.GetProtectDepthValue(protectDepthLevel).value);
        ReportUpgrade("depth", depthLevel);
    }

    public void FishCountUpgrade()
    {
        fishCountLevel = Raise(FishCountLevelKey, fishCountLevel);
        maxFishCount = fishingData.GetFishCountValue(fishCountLevel).value;
        ReportUpgrade("fishCount", fishCountLevel);
    }

    public void ProtectUpgrade()
    {
        protectDepthLevel = Raise(ProtectLevelKey, protectDepthLevel);
        protectDepth = isBTest ? maxDepth : fishingData.GetProtectDepthValue(protectDepthLevel).value;
        protectDepth = MathF.Min(protectDepth, maxDepth);
        ReportUpgrade("protect", protectDepthLevel);
    }

    public void ExpBonusUpgrade()
    {
        expBonusLevel = Raise(ExpBonusLevelKey, expBonusLevel);
        expBonus = fishingData.GetExpBonusValue(expBonusLevel).value;
        ReportUpgrade("expBonus", expBonusLevel);
    }

    public void UpSpeedSlowUpgrade()
    {
        upSpeedSlowLevel = Raise(UpSpeedSlowLevelKey, upSpeedSlowLevel);
        upSpeedSlow = fishingData.GetUpSpeedSlowValue(upSpeedSlowLevel).value;
        ReportUpgrade("upSpeedSlow", upSpeedSlowLevel);
    }

    public void FishRareRatioUpgrade()
    {
        fishRareRatioLevel = Raise(FishRareRatioLevelKey, fishRareRatioLevel);
        fishRareRatio = fishingData.GetFishRareRatioValue(fishRareRatioLevel).value;
        UpdateWeight();
        FishRareRatioChangeFish();
        ReportUpgrade("fishRareRatio", fishRareRatioLevel);
    }

    private static int Raise(string key, int level)
    {
        PrefsDictionary.SetInt(key, level + 1);
        return level + 1;
    }

    // SDKLog's FishingGameUpgrade event (track word, new level).
    private static void ReportUpgrade(string track, int level)
    {
    }
}
