using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Fishing;

/// <summary>The fishing skill: its level and the experience gathered towards the next one.</summary>
public sealed class FishingSkill
{
    public int iceFishLevel = 1;
    public int iceFishingExp;

    internal void Load()
    {
        iceFishLevel = PrefsDictionary.GetInt(FishingKeys.IceFishLevelKey, 1);
        iceFishingExp = PrefsDictionary.GetInt(FishingKeys.IceFishingExpKey, 0);
    }

    public void AddSkillLevelExp(int value)
    {
        iceFishingExp += value;
        PrefsDictionary.SetInt(FishingKeys.IceFishingExpKey, iceFishingExp);
    }

    public void AddSkillLevelExp(Currency value) => AddSkillLevelExp(value.GetValueInt());

    /// <summary>Skill experience needed to leave the current skill level.</summary>
    public Currency GetNeedSkillLevelExp() => FishingGameManager.State.fishingData.GetSkillLevelExp(iceFishLevel);

    public float GetSkillLevelExpRatio() => iceFishingExp / GetNeedSkillLevelExp().GetValueFloat();

    /// <summary>One level up when the skill experience covers the need; callers repeat it while it succeeds.</summary>
    public bool IceFishSkillLevelUpgrade()
    {
        var need = GetNeedSkillLevelExp();
        if (!new Currency(iceFishingExp).Enough(need))
        {
            return false;
        }
        iceFishLevel += 1;
        iceFishingExp -= need.GetValueInt();
        PrefsDictionary.SetInt(FishingKeys.IceFishLevelKey, iceFishLevel);
        PrefsDictionary.SetInt(FishingKeys.IceFishingExpKey, iceFishingExp);
        SDKLog.FishingGameLv(iceFishLevel, GameTimeManager.GetActualDay());
        return true;
    }
}
