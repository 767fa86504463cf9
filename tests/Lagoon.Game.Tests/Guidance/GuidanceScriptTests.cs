using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Guidance;

public sealed class GuidanceScriptTests
{
    // A first round may pay less than the first upgrade costs; the upgrade step then waits for no one.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_is_walked_from_the_greeting_to_the_park_and_never_sees_it_again(bool canAffordUpgrade)
    {
        var store = new MemoryPreferenceStore();
        var f = new GuidanceFixture(store);
        Assert.True(f.Showing);
        Assert.False(NoviceGuidance.Instance.isFinishGuide);
        Assert.Equal("Guide_Welcome", f.Step);
        f.TapThrough();

        Assert.Equal("Guide_GoFishing", f.Step);
        Assert.Equal(LanguageManager.Instance.GetNewLanguage("Guide_GoFishing"), WaitForLine(f));
        // The finger's target stays clickable through the overlay.
        f.Click(f.PanelNode(UIName.MainPanel, "").FindDeep(MainUIName.FishingBtn)!);
        Assert.True(f.RunUntil(() => f.Step == "Guide_StartRound"));

        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.StartButton));
        Assert.True(f.RunUntil(() => f.Step == "Guide_Protected", 200));
        Assert.True(f.RunUntil(() => f.Step == "Guide_Steer"));
        Assert.True(f.RunUntil(() => f.Step == "Guide_Claim", 6000));

        if (canAffordUpgrade)
        {
            GameManager.Instance.AddResource(ResourcesType.FishingExp, new Currency(100), ResourcesChannel.GM, isGmManager: true);
        }
        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.ClaimButton));
        Assert.True(f.RunUntil(() => f.Step == "Guide_SkillUp"));
        f.Host.Host.RunFrames(150);
        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.SkillPanel));
        if (canAffordUpgrade)
        {
            Assert.True(f.RunUntil(() => f.Step == "Guide_Upgrade"));
            f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelTrack.Of(FishingUpgradeType.depth).Path));
        }
        Assert.True(f.RunUntil(() => f.Step == "Guide_BackToPark"));
        Assert.Equal(canAffordUpgrade ? 2 : 1, FishingGameManager.Instance.depthLevel);

        f.Click(f.PanelNode(UIName.FishingPanel, FishingPanelPaths.CloseButton));
        Assert.True(f.RunUntil(() => f.Step == "Guide_Done"));
        f.TapThrough();

        Assert.False(f.Showing);
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
        Assert.Equal(1, store.GetInt(NoviceGuidance.FinishKey + 1));

        var again = new GuidanceFixture(store);
        Assert.Null(again.Panel);
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
    }

    [Fact]
    public void The_skip_button_shows_after_its_delay_and_finishes_the_guidance()
    {
        var f = new GuidanceFixture();
        var skip = f.Panel!.Node.Find(GuidancePanel.SkipPath)!;
        Assert.False(skip.ActiveSelf);
        Assert.True(f.RunUntil(() => skip.ActiveSelf, 400));
        Assert.True(f.Panel.shownTime >= G_SkipDelay());

        f.Click(skip);
        f.Host.Host.RunFrames(2);

        Assert.False(f.Showing);
        Assert.True(NoviceGuidance.Instance.isFinishGuide);
        Assert.Equal(1, f.Host.Store.GetInt(NoviceGuidance.FinishKey + GameManager.Instance.WorldId));
    }

    [Fact]
    public void Every_line_of_the_script_is_in_both_language_packs()
    {
        var f = new GuidanceFixture();
        var keys = f.Panel!.script.steps.Select(s => s.languageId).Append(f.Panel.script.speaker).ToList();
        Assert.NotEmpty(keys);
        Assert.All(keys, k => Assert.Contains(k, GuidanceTexts.AllKeys));
    }

    private static float G_SkipDelay() => G.dc.gd!.globalBase.GuidanceSkipBtnShowTime;

    private static string WaitForLine(GuidanceFixture f)
    {
        f.Host.Host.RunFrames(400);
        return f.Line;
    }
}
