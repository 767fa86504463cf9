/*
 * Follows the skill overlay after a claim and compares its bar, its level text and the log with
 * the skill points paid. The claim starts the overlay, the test samples the bar's text while
 * frames run, and only then reads the end state.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public class PanelSkillTests
{
    private const string Bar = SkillPanel + "/" + OverlayProgress;

    // Skill needs of the shipped table: 8 to leave level 1, 10 to leave level 2, 12 to leave level 3.
    [Theory]
    [InlineData(5, 1, new[] { 8 }, "5/8")]
    [InlineData(9, 2, new[] { 8, 10 }, "1/10")]
    [InlineData(21, 3, new[] { 8, 10, 12 }, "3/12")]
    public void TheOverlayRunsThroughEveryNeedTheClaimCoversAndEndsOnWhatIsLeftOfTheNewLevel(int skill, int level, int[] needs, string end)
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        Assert.Equal((1, 0), (m.Skill.iceFishLevel, m.Skill.iceFishingExp));
        f.Result(exp: skill, skill: skill, 2);

        f.Click(ClaimButton);
        var aims = new List<string>();
        // The condition returns false on purpose, so all 80 frames run and it serves as a sampler.
        // A need is added only when it differs from the last one, so 21 points give 8, 10, 12.
        f.Host.Host.RunUntil(() =>
        {
            var aim = f.Text(Bar + "/Text").Split('/')[1];
            if (aims.Count == 0 || aims[^1] != aim)
            {
                aims.Add(aim);
            }
            return false;
        }, 80);

        Assert.Equal(needs.Select(n => n.ToString()), aims);
        Assert.Equal(needs.Select(n => "needExpList " + n), f.Host.Logs.Lines.Select(l => l.Message).Where(l => l.StartsWith("needExpList", StringComparison.Ordinal)));
        Assert.Equal("Level " + level, f.Text(SkillPanel + "/Level"));
        Assert.Equal(end, f.Text(Bar + "/Text"));
        // For 21 points, 21 - 8 - 10 leaves 3 of 12, a fill of 0.25.
        var left = int.Parse(end.Split('/')[0]);
        Assert.Equal((float)left / needs[^1], f.Node(Bar + "/Fill").GetComponent<Image>()!.FillAmount, 4);
        // With 5 points no level is gained and the level key may be missing from the store; the -1
        // then counts as level 1.
        Assert.Equal((level, left), (f.Saved(FishingKeys.IceFishLevelKey) is var l && l < 0 ? 1 : l, f.Saved(FishingKeys.IceFishingExpKey)));
    }
}
