/*
 * Holds the rows of the fishing tuning table and prepares the values derived from them: prices as
 * Currency amounts, and running weight totals for each depth band. Deserializing fills the arrays
 * and rejects empty ones; Init must then run before the amounts are read, because until then they
 * are default Currency objects. UpdateWeight can follow at any time and overwrites the bands'
 * totals with ones that favour rare species.
 */
namespace Lagoon.Game.Fishing;

/// <summary>The fishing tuning table "GameData/Fishing_data".</summary>
public sealed partial class FishingData
{
    public const string Path = "GameData/Fishing_data";

    public FishingBase fishingBase = new();
    public FishData[] fishDatas = [];
    public FishingDepthData[] fishingDepthData = [];
    public FishingUpgradeData[] depthUpgradeData = [];
    public FishingUpgradeData[] fishCountUpgradeData = [];
    public FishingUpgradeData[] protectDepthUpgradeData = [];
    public FishingUpgradeData[] expBonusUpgradeData = [];
    public FishingUpgradeData[] upSpeedSlowUpgradeData = [];
    public FishingUpgradeData[] fishRareRatioUpgradeData = [];
    public skillLevelData[] skillLevelDatas = [];
    public ValueDrop[] valueDrops = [];

    /// <summary>Builds the amounts of every skill and track row, then the bands' running weights.</summary>
    public void Init()
    {
        // A null in the JSON overrides the field's initializer, so the default numbers are
        // restored here.
        fishingBase ??= new();
        foreach (var row in skillLevelDatas)
        {
            row.Init();
        }
        foreach (var type in Enum.GetValues<FishingUpgradeType>())
        {
            foreach (var row in GetUpgradeDatas(type))
            {
                row.Init();
            }
        }
        // Each slot holds the sum up to and including its entry: "3,50" then "7,30" gives 50, 80,
        // so the last slot is the band's total.
        foreach (var band in fishingDepthData)
        {
            band.fishWeight = new int[band.fishId.Length];
            var sum = 0;
            for (var j = 0; j < band.fishId.Length; j++)
            {
                sum += FishingDepthData.EntryWeight(band.fishId[j]);
                band.fishWeight[j] = sum;
            }
        }
    }

    /// <summary>Redoes the running weights with rare species' weights raised by <paramref name="fishRareRatio"/> (1/10000).</summary>
    public void UpdateWeight(float fishRareRatio)
    {
        foreach (var band in fishingDepthData)
        {
            // Sizes the array when Init has not done so.
            if (band.fishWeight.Length != band.fishId.Length)
            {
                band.fishWeight = new int[band.fishId.Length];
            }
            for (var j = 0; j < band.fishId.Length; j++)
            {
                var entry = band.fishId[j];
                // Starts from the entry's own text, not the stored total, so repeated calls don't
                // compound the bonus.
                var w = FishingDepthData.EntryWeight(entry);
                // The species number is a 1-based position in fishDatas, clamped to the table. A
                // rare weight of 30 at ratio 2500 gains 7 and becomes 37.
                if (GetFishData(FishingDepthData.EntrySpecies(entry)).isRare == 1)
                {
                    // Single-precision product, truncated toward zero.
                    w += (int)(fishRareRatio * w * 0.0001f);
                }
                band.fishWeight[j] = w + (j == 0 ? 0 : band.fishWeight[j - 1]);
            }
        }
    }

    /// <summary>The rows of a track; empty for a value outside the enumeration.</summary>
    public FishingUpgradeData[] GetUpgradeDatas(FishingUpgradeType type) => type switch
    {
        FishingUpgradeType.depth => depthUpgradeData,
        FishingUpgradeType.fishCount => fishCountUpgradeData,
        FishingUpgradeType.protectDepth => protectDepthUpgradeData,
        FishingUpgradeType.expBonus => expBonusUpgradeData,
        FishingUpgradeType.upSpeedSlow => upSpeedSlowUpgradeData,
        FishingUpgradeType.fishRareRatio => fishRareRatioUpgradeData,
        _ => [],
    };
}
