using System.Text.Json.Serialization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

// The record keeps the lower-case name the tuning table's shape is known by.
#pragma warning disable IDE1006
/// <summary>A skill level: the skill experience needed to leave it and the experience advert's reward there.</summary>
public sealed class skillLevelData
#pragma warning restore IDE1006
{
    public int level;
    public int needSkillExp;
    public string needSkillExpUnit = "1";
    public int adExp;
    public string adExpUnit = "1";

    [JsonIgnore]
    public Currency needSkillExpCur = new();

    [JsonIgnore]
    public Currency adExpCur = new();

    public void Init()
    {
        needSkillExpCur = new Currency(needSkillExp, string.IsNullOrEmpty(needSkillExpUnit) ? "1" : needSkillExpUnit);
        adExpCur = new Currency(adExp, string.IsNullOrEmpty(adExpUnit) ? "1" : adExpUnit);
    }
}
