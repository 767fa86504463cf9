using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingData
{
    /// <summary>Row of a 1-based level or species number: below 1 the first, past the end the last.</summary>
    public static int RowIndex(int n, int length) => n < 1 ? 0 : Math.Min(n, length) - 1;

    public static T Row<T>(T[] rows, int n) => rows[RowIndex(n, rows.Length)];

    /// <summary>The species by position (not by its id field).</summary>
    public FishData GetFishData(int id) => Row(fishDatas, id);

    public FishingUpgradeData GetDepthValue(int level) => Row(depthUpgradeData, level);

    public FishingUpgradeData GetFishCountValue(int level) => Row(fishCountUpgradeData, level);

    public FishingUpgradeData GetProtectDepthValue(int level) => Row(protectDepthUpgradeData, level);

    public FishingUpgradeData GetExpBonusValue(int level) => Row(expBonusUpgradeData, level);

    public FishingUpgradeData GetUpSpeedSlowValue(int level) => Row(upSpeedSlowUpgradeData, level);

    public FishingUpgradeData GetFishRareRatioValue(int level) => Row(fishRareRatioUpgradeData, level);

    public Currency GetSkillLevelExp(int level) => Row(skillLevelDatas, level).needSkillExpCur;

    public Currency GetAdExp(int level) => Row(skillLevelDatas, level).adExpCur;

    /// <summary>Price of a diamond refill, the index clamped to the price list.</summary>
    public int GetDiamondRewardFishingValue(int index)
    {
        var prices = fishingBase.diamondRewardFishingCount;
        return prices[Math.Clamp(index, 0, prices.Length - 1)];
    }

    /// <summary>The bracket the drop points fall in (below the first: the first; at or past the last: the last).</summary>
    public ValueDrop GetDropBracket(int value)
    {
        var last = valueDrops.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            if (value < valueDrops[i].value)
            {
                return valueDrops[i == 0 ? 0 : i - 1];
            }
            if (i == last)
            {
                return valueDrops[last];
            }
        }
        return valueDrops[last];
    }

    /// <summary>Gear for a round's drop points: the bracket's chance, then a count from its range.</summary>
    public int GetDropValueValue(int value)
    {
        var bracket = GetDropBracket(value);
        var random = EngineContext.Current.Random;
        var r = random.Range(0, 10000);
        var c = random.Range(bracket.minValue, bracket.maxValue + 1);
        return r <= bracket.ratio ? c : 0;
    }
}
