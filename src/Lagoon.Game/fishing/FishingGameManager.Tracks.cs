/*
 * Raises the six fishing upgrade tracks, one method per track, reached through ApplyUpgrade for
 * both paid and free upgrades. Nothing here checks price, skill level or the last table row;
 * CanUpgradeFromLimit and UpgradeCost hold those rules and belong before these calls. The tracks
 * are not fully independent: depth limits the protected stretch, and the rare ratio drives the
 * fish weights.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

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
        // Worked out afresh from the table because the old value may have been capped. With a
        // table value of 300, a depth of 200 gives 200, and raising the depth to 350 gives 300.
        protectDepth = MathF.Min(maxDepth, fishingData.GetProtectDepthValue(protectDepthLevel).value);
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.depth, depthLevel);
    }

    public void FishCountUpgrade()
    {
        fishCountLevel = Raise(FishCountLevelKey, fishCountLevel);
        maxFishCount = fishingData.GetFishCountValue(fishCountLevel).value;
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.fishCount, fishCountLevel);
    }

    public void ProtectUpgrade()
    {
        protectDepthLevel = Raise(ProtectLevelKey, protectDepthLevel);
        // Variant B protects the full depth whatever the level, though the level still rises and
        // is saved.
        protectDepth = isBTest ? maxDepth : fishingData.GetProtectDepthValue(protectDepthLevel).value;
        protectDepth = MathF.Min(protectDepth, maxDepth);
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.protect, protectDepthLevel);
    }

    public void ExpBonusUpgrade()
    {
        expBonusLevel = Raise(ExpBonusLevelKey, expBonusLevel);
        // LoadState skips this lookup in variant A, so there the bonus takes effect from here.
        expBonus = fishingData.GetExpBonusValue(expBonusLevel).value;
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.expBonus, expBonusLevel);
    }

    public void UpSpeedSlowUpgrade()
    {
        upSpeedSlowLevel = Raise(UpSpeedSlowLevelKey, upSpeedSlowLevel);
        upSpeedSlow = fishingData.GetUpSpeedSlowValue(upSpeedSlowLevel).value;
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.upSpeedSlow, upSpeedSlowLevel);
    }

    public void FishRareRatioUpgrade()
    {
        fishRareRatioLevel = Raise(FishRareRatioLevelKey, fishRareRatioLevel);
        fishRareRatio = fishingData.GetFishRareRatioValue(fishRareRatioLevel).value;
        // Reads fishRareRatio, so it must follow the assignment above and come before the fish are
        // changed.
        UpdateWeight();
        FishRareRatioChangeFish();
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.fishRareRatio, fishRareRatioLevel);
    }

    /// <summary>
    /// Saves and returns the new level but cannot set the field, so the caller must assign the
    /// result: level 3 stores 4 and returns 4.
    /// </summary>
    private static int Raise(string key, int level)
    {
        PrefsDictionary.SetInt(key, level + 1);
        return level + 1;
    }
}
