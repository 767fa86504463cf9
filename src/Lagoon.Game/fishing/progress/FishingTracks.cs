using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The six upgrade tracks: their saved levels, the values those levels give the round, and the
/// rules for buying the next level.
/// </summary>
public sealed class FishingTracks
{
    private readonly FishingSkill skill;

    public int depthLevel = 1;
    public int fishCountLevel = 1;
    public int protectDepthLevel = 1;
    public int expBonusLevel = 1;
    public int upSpeedSlowLevel = 1;
    public int fishRareRatioLevel = 1;

    public float maxDepth = 500;
    public int maxFishCount;
    public float protectDepth;
    public float expBonus;
    public float upSpeedSlow;
    public float fishRareRatio;

    public FishingTracks(FishingSkill skill) => this.skill = skill;

    /// <summary>A depth level was applied: the field grows down to the new depth and rolls again.</summary>
    public event Action? DepthRaised;

    /// <summary>A rare-ratio level was applied and the weights redone: the field rolls again.</summary>
    public event Action? RareRatioRaised;

    private static FishingData Data => FishingGameManager.State.fishingData;

    internal void Load()
    {
        var data = Data;
        depthLevel = PrefsDictionary.GetInt(FishingKeys.DepthLevelKey, 1);
        fishCountLevel = PrefsDictionary.GetInt(FishingKeys.FishCountLevelKey, 1);
        protectDepthLevel = PrefsDictionary.GetInt(FishingKeys.ProtectLevelKey, 1);
        expBonusLevel = PrefsDictionary.GetInt(FishingKeys.ExpBonusLevelKey, 1);
        upSpeedSlowLevel = PrefsDictionary.GetInt(FishingKeys.UpSpeedSlowLevelKey, 1);
        fishRareRatioLevel = PrefsDictionary.GetInt(FishingKeys.FishRareRatioLevelKey, 1);
        maxDepth = data.GetDepthValue(depthLevel).value;
        maxFishCount = data.GetFishCountValue(fishCountLevel).value;
        protectDepth = ClampedProtectDepth();
        if (!FishingGameManager.State.isBTest)
        {
            // Variant A: these three count only from upgrades bought in this run.
            return;
        }
        expBonus = data.GetExpBonusValue(expBonusLevel).value;
        upSpeedSlow = data.GetUpSpeedSlowValue(upSpeedSlowLevel).value;
        fishRareRatio = data.GetFishRareRatioValue(fishRareRatioLevel).value;
        protectDepth = maxDepth;
    }

    public int GetUpgradeLevel(FishingUpgradeType type) => type switch
    {
        FishingUpgradeType.depth => depthLevel,
        FishingUpgradeType.fishCount => fishCountLevel,
        FishingUpgradeType.protectDepth => protectDepthLevel,
        FishingUpgradeType.expBonus => expBonusLevel,
        FishingUpgradeType.upSpeedSlow => upSpeedSlowLevel,
        FishingUpgradeType.fishRareRatio => fishRareRatioLevel,
        _ => 0,
    };

    /// <summary>The current level's row of the track; null for a value outside the enumeration.</summary>
    public FishingUpgradeData? GetFishingUpgradeData(FishingUpgradeType type)
    {
        var rows = Data.GetUpgradeDatas(type);
        return rows.Length == 0 ? null : FishingData.Row(rows, GetUpgradeLevel(type));
    }

    /// <summary>The skill level, the track's last row and the other track the row names all allow the next level.</summary>
    public bool CanUpgradeFromLimit(FishingUpgradeType type)
    {
        var row = GetFishingUpgradeData(type);
        if (row is null || skill.iceFishLevel < row.limitSkillLevel)
        {
            return false;
        }
        if (GetUpgradeLevel(type) >= Data.GetUpgradeDatas(type).Length)
        {
            return false;
        }
        foreach (var other in Enum.GetValues<FishingUpgradeType>())
        {
            if (row.limitType == other.ToString() && GetUpgradeLevel(other) < row.limitLevel)
            {
                return false;
            }
        }
        return true;
    }

    public bool CanUpgradeFromExp(FishingUpgradeType type)
    {
        var row = GetFishingUpgradeData(type);
        return row is not null && G.dc.HasEnoughItems(nameof(ResourcesType.FishingExp), row.costCur, 0);
    }

    /// <summary>Pays the next level with fishing experience and applies it; false, changing nothing, when the balance falls short.</summary>
    public bool UpgradeCost(FishingUpgradeType type)
    {
        var row = GetFishingUpgradeData(type);
        if (row is null || !CanUpgradeFromExp(type))
        {
            return false;
        }
        if (!GameManager.Instance.UseResource(ResourcesType.FishingExp, row.costCur, ResourcesChannel.FishingGameUpgrade))
        {
            return false;
        }
        ApplyUpgrade(type);
        if (IsMain(type))
        {
            AudioManager.instance?.UpgradeFish();
        }
        return true;
    }

    /// <summary>Whether the panel shows the maximum marker; only the first three tracks have one.</summary>
    public bool UpgradeMaxLevel(FishingUpgradeType type) =>
        IsMain(type) && GetUpgradeLevel(type) >= Data.GetUpgradeDatas(type).Length;

    /// <summary>One level of the track without paying (the advert upgrade).</summary>
    public void ApplyUpgrade(FishingUpgradeType type)
    {
        switch (type)
        {
            case FishingUpgradeType.depth:
                DepthUpgrade();
                break;
            case FishingUpgradeType.fishCount:
                FishCountUpgrade();
                break;
            case FishingUpgradeType.protectDepth:
                ProtectUpgrade();
                break;
            case FishingUpgradeType.expBonus:
                ExpBonusUpgrade();
                break;
            case FishingUpgradeType.upSpeedSlow:
                UpSpeedSlowUpgrade();
                break;
            case FishingUpgradeType.fishRareRatio:
                FishRareRatioUpgrade();
                break;
        }
    }

    // Each applies one level: the level rises and is saved, the new row's value takes effect, analytics hears of it.
    public void DepthUpgrade()
    {
        depthLevel = Raise(FishingKeys.DepthLevelKey, depthLevel);
        maxDepth = Data.GetDepthValue(depthLevel).value;
        DepthRaised?.Invoke();
        protectDepth = ClampedProtectDepth();
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.depth, depthLevel);
    }

    // A shield deeper than the hook can go would let it sink past its maximum without catching.
    private float ClampedProtectDepth() => MathF.Min(Data.GetProtectDepthValue(protectDepthLevel).value, maxDepth);

    public void FishCountUpgrade()
    {
        fishCountLevel = Raise(FishingKeys.FishCountLevelKey, fishCountLevel);
        maxFishCount = Data.GetFishCountValue(fishCountLevel).value;
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.fishCount, fishCountLevel);
    }

    public void ProtectUpgrade()
    {
        protectDepthLevel = Raise(FishingKeys.ProtectLevelKey, protectDepthLevel);
        protectDepth = FishingGameManager.State.isBTest ? maxDepth : ClampedProtectDepth();
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.protect, protectDepthLevel);
    }

    public void ExpBonusUpgrade()
    {
        expBonusLevel = Raise(FishingKeys.ExpBonusLevelKey, expBonusLevel);
        expBonus = Data.GetExpBonusValue(expBonusLevel).value;
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.expBonus, expBonusLevel);
    }

    public void UpSpeedSlowUpgrade()
    {
        upSpeedSlowLevel = Raise(FishingKeys.UpSpeedSlowLevelKey, upSpeedSlowLevel);
        upSpeedSlow = Data.GetUpSpeedSlowValue(upSpeedSlowLevel).value;
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.upSpeedSlow, upSpeedSlowLevel);
    }

    public void FishRareRatioUpgrade()
    {
        fishRareRatioLevel = Raise(FishingKeys.FishRareRatioLevelKey, fishRareRatioLevel);
        fishRareRatio = Data.GetFishRareRatioValue(fishRareRatioLevel).value;
        UpdateWeight();
        RareRatioRaised?.Invoke();
        SDKLog.FishingGameUpgrade(FishingUpgradeWord.fishRareRatio, fishRareRatioLevel);
    }

    /// <summary>The species weights again, with the current rare bonus.</summary>
    public void UpdateWeight() => Data.UpdateWeight(fishRareRatio);

    private static bool IsMain(FishingUpgradeType type) =>
        type is FishingUpgradeType.depth or FishingUpgradeType.fishCount or FishingUpgradeType.protectDepth;

    private static int Raise(string key, int level)
    {
        PrefsDictionary.SetInt(key, level + 1);
        return level + 1;
    }
}
