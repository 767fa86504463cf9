/*
 * Checks the shipped name lists and the way NameConfig hands names out. The list tests go through
 * LanguageManager for a given culture, while the draw test fills a three-name config by hand so
 * that running out is quick to reach.
 */
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

public class NameConfigTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void EachLanguageHasTwoHundredDistinctNamesNumberedWithoutGaps(string culture)
    {
        LanguageHost.Start(culture);
        var names = LanguageManager.Instance.GetNameConfig();

        Assert.True(names.nameDatas.Count >= 200, $"{names.nameDatas.Count} names");
        // Ids must run 1, 2, 3 and so on in list order, not merely be unique.
        Assert.Equal(Enumerable.Range(1, names.nameDatas.Count), names.nameDatas.Select(n => n.id));
        Assert.Equal(names.nameDatas.Count, names.nameDatas.Select(n => n.name).Distinct().Count());
        Assert.All(names.nameDatas, n => Assert.False(string.IsNullOrWhiteSpace(n.name)));
    }

    [Fact]
    public void ChineseMachineGetsChineseNames()
    {
        LanguageHost.Start("zh-CN");

        // 0x2E80 is where the CJK blocks of Unicode begin, so a Latin first letter fails.
        Assert.All(LanguageManager.Instance.GetNameConfig().nameDatas, n => Assert.True(n.name[0] > 0x2E80, n.name));
    }

    [Fact]
    public void DrawsWithoutRepeatUntilExhaustedThenPlayerNamesUntilReset()
    {
        LanguageHost.Start("en-US");
        var names = new NameConfig
        {
            nameDatas = [new() { id = 1, name = "Ada" }, new() { id = 2, name = "Bo" }, new() { id = 3, name = "Cy" }],
        };
        names.Init();

        var drawn = Enumerable.Range(0, 3).Select(_ => names.GetRandomName(false)).ToList();
        // Draw order is random, so the names are sorted before comparing.
        Assert.Equal(["Ada", "Bo", "Cy"], drawn.Order());
        var extra = names.GetRandomName(false);
        Assert.Matches(@"^Player \d+$", extra);
        Assert.InRange(int.Parse(extra["Player ".Length..]), 10, 99998);

        // The reset refills lstNameID, so listed names can be drawn again.
        names.ResetRandomRepeat();
        Assert.Equal([1, 2, 3], names.lstNameID);
        Assert.Contains(names.GetRandomName(true), new[] { "Ada", "Bo", "Cy" });
        Assert.Equal("Bo", names.GetName(2));
    }
}
