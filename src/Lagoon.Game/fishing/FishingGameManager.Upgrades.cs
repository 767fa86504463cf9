using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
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
        var rows = fishingData.GetUpgradeDatas(type);
        return rows.Length == 0 ? null : FishingData.Row(rows, GetUpgradeLevel(type));
    }

    /// <summary>The skill level, the track's last row and the other track the row names all allow the next level.</summary>
    public bool CanUpgradeFromLimit(FishingUpgradeType type)
    {
        var row = GetFishingUpgradeData(type);
        if (row is null || iceFishLevel < row.limitSkillLevel)
        {
            return false;
        }
        if (GetUpgradeLevel(type) >= fishingData.GetUpgradeDatas(type).Length)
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
        if (type is FishingUpgradeType.depth or FishingUpgradeType.fishCount or FishingUpgradeType.protectDepth)
        {
            AudioManager.instance?.UpgradeFish();
        }
        return true;
    }

    /// <summary>Whether the panel shows the maximum marker; only the first three tracks have one.</summary>
    public bool UpgradeMaxLevel(FishingUpgradeType type) =>
        type is FishingUpgradeType.depth or FishingUpgradeType.fishCount or FishingUpgradeType.protectDepth
        && GetUpgradeLevel(type) >= fishingData.GetUpgradeDatas(type).Length;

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

    public void UpdateWeight() => fishingData.UpdateWeight(fishRareRatio);
}
