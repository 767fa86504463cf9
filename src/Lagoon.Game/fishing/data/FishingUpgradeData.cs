using System.Text.Json.Serialization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>One level of an upgrade track: its effect and the price and conditions of the next level.</summary>
public sealed class FishingUpgradeData
{
    public int level;
    public int value;
    public int cost;
    public string costUnit = "1";
    public int limitSkillLevel;

    /// <summary>A <see cref="FishingUpgradeType"/> name that must reach <see cref="limitLevel"/> first; empty for none.</summary>
    public string limitType = "";

    public int limitLevel;

    [JsonIgnore]
    public Currency costCur = new();

    public void Init() => costCur = new Currency(cost, string.IsNullOrEmpty(costUnit) ? "1" : costUnit);
}
