/*
 * Checks how skill experience turns into skill levels. AddSkillLevelExp only stores the
 * experience; IceFishSkillLevelUpgrade then raises one level per call, takes that level's need
 * from the total and returns false when there is too little, so callers loop until it does.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Tests.Fishing;

public class UpgradeSkillTests
{
    [Fact]
    public void ExperienceForTwoLevelsRaisesTwoLevelsAndKeepsTheRest()
    {
        var (gh, fishing) = DataFixture.Booted();
        var data = FishingGameManager.State.fishingData;
        var first = data.skillLevelDatas[0].needSkillExp;
        var second = data.skillLevelDatas[1].needSkillExp;

        fishing.AddSkillLevelExp(new Currency(first + second + 1));
        // The whole sum is saved before any level is raised.
        Assert.Equal(first + second + 1, gh.Store.GetInt("FishGame_iceFishingExp", 0));

        var raised = 0;
        while (fishing.IceFishSkillLevelUpgrade())
        {
            raised++;
        }

        Assert.Equal(2, raised);
        // Both needs are taken off, which leaves the 1 extra point at level 3.
        Assert.Equal((3, 1), (fishing.Skill.iceFishLevel, fishing.Skill.iceFishingExp));
        Assert.Equal((3, 1), (gh.Store.GetInt("FishGame_iceFishLevel", 0), gh.Store.GetInt("FishGame_iceFishingExp", -1)));
        Assert.Equal(data.skillLevelDatas[2].needSkillExpCur, fishing.GetNeedSkillLevelExp());
    }

    [Fact]
    public void ExperienceShortOfTheNeedChangesNothingAndFillsTheBarInProportion()
    {
        var (gh, fishing) = DataFixture.Booted();
        var need = FishingGameManager.State.fishingData.skillLevelDatas[0].needSkillExp;
        // Integer division rounds down, so the ratio below is built from the same halved number: a
        // need of 15 gives 7 / 15, not 0.5.
        fishing.AddSkillLevelExp(need / 2);

        Assert.False(fishing.IceFishSkillLevelUpgrade());

        Assert.Equal((1, need / 2), (fishing.Skill.iceFishLevel, fishing.Skill.iceFishingExp));
        Assert.False(gh.Store.HasKey("FishGame_iceFishLevel"));
        Assert.Equal((float)(need / 2) / need, fishing.GetSkillLevelExpRatio());
    }

    [Fact]
    public void PastTheLastSkillRowTheLastNeedKeepsApplying()
    {
        var (_, fishing) = DataFixture.Booted();
        var rows = FishingGameManager.State.fishingData.skillLevelDatas;
        // Four levels past the last one that has its own row, since level 1 uses index 0 and level
        // rows.Length uses the final index.
        fishing.Skill.iceFishLevel = rows.Length + 3;

        Assert.Same(rows[^1].needSkillExpCur, fishing.GetNeedSkillLevelExp());
        fishing.AddSkillLevelExp(rows[^1].needSkillExpCur.GetValueInt());
        Assert.True(fishing.IceFishSkillLevelUpgrade());
        Assert.Equal((rows.Length + 4, 0), (fishing.Skill.iceFishLevel, fishing.Skill.iceFishingExp));
    }
}
