using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lagoon.Game.Fishing;

// Every lookup serves a row of each table, so an empty table or an entry without a weight would
// fail in the middle of a round; the reader stops the game at start-up instead, naming the file.
public sealed partial class FishingData : IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized()
    {
        fishingBase ??= new();
        Require(fishDatas, nameof(fishDatas));
        Require(fishingDepthData, nameof(fishingDepthData));
        foreach (var type in Enum.GetValues<FishingUpgradeType>())
        {
            Require(GetUpgradeDatas(type), type + "UpgradeData");
        }
        Require(skillLevelDatas, nameof(skillLevelDatas));
        Require(valueDrops, nameof(valueDrops));
        Require(fishingBase.diamondRewardFishingCount, "fishingBase.diamondRewardFishingCount");
        foreach (var band in fishingDepthData)
        {
            Require(band.fishId, $"fishingDepthData id {band.id} fishId");
            foreach (var entry in band.fishId)
            {
                if (!IsEntry(entry))
                {
                    throw new JsonException($"fishingDepthData id {band.id} has the entry \"{entry}\"; entries are a species number, a comma and a weight");
                }
            }
        }
    }

    private static void Require<T>(T[]? rows, string name)
    {
        if (rows is null || rows.Length == 0)
        {
            throw new JsonException($"{name} is empty");
        }
    }

    private static bool IsEntry(string? entry)
    {
        var parts = entry?.Split(',');
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
    }
}
