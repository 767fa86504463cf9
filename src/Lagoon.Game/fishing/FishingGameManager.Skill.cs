using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameManager
{
    public void AddSkillLevelExp(int value)
    {
        iceFishingExp += value;
        PrefsDictionary.SetInt(IceFishingExpKey, iceFishingExp);
    }

    public void AddSkillLevelExp(Currency value) => AddSkillLevelExp(value.GetValueInt());

    /// <summary>Skill experience needed to leave the current skill level.</summary>
    public Currency GetNeedSkillLevelExp() => fishingData.GetSkillLevelExp(iceFishLevel);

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
        PrefsDictionary.SetInt(IceFishLevelKey, iceFishLevel);
        PrefsDictionary.SetInt(IceFishingExpKey, iceFishingExp);
        SDKLog.FishingGameLv(iceFishLevel, GameTimeManager.GetActualDay());
        return true;
    }
}
