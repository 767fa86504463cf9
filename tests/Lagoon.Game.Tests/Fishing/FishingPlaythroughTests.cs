/*
 * Plays the fishing panel by its buttons. The first test goes through one round, from the start
 * button to the result, the claim, the skill overlay and back, and compares texts, saved keys,
 * balances and analytics events on the way. The second opens the collection book over the panel
 * and then leaves through the close button. The trip count and skill experience are read before
 * the clicks that change them.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using Lagoon.Game.Ui;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public class FishingPlaythroughTests
{
    [Fact]
    public void ARoundFromTheStartButtonToTheClaimPaysTheCatchOnceAndComesBackToTheStartGroup()
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        var rounds = m.Allowance.iceFishingCount;
        Assert.True(f.Shown(GameStart));
        Assert.Equal("Fishing trips left: " + rounds, f.Text(FishCountText));
        Assert.Equal("Lv.1", f.Text(FishingPanelTrack.Of(FishingUpgradeType.depth).Path + "/" + TrackLevel));

        f.Click(StartButton);
        Assert.Equal((false, true), (f.Shown(GameStart), f.Shown(GamingParent)));
        f.Until(() => f.Panel.Result.resultOpen, what: "the result");

        var tally = m.Round.lastTally!;
        var species = FishingResultView.CountSpecies(tally.fishIds);
        Assert.Equal(rounds - 1, f.Saved(FishingKeys.IceFishingCountKey));
        Assert.Equal("Reward", f.Text(YouGotText));
        Assert.Equal("Depth reached: " + m.Round.dropMaxDepth + "m", f.Text(ResultDepthText));
        Assert.Equal(tally.exp.ToString(), f.Text(ExpCount));
        // A species caught several times takes one slot, so the active slots match the distinct
        // species, not the number of fish.
        Assert.Equal(species.Count, f.Node(FishParent).Children.Count(c => c.ActiveSelf));
        Assert.All(species, s => Assert.Equal(1, f.Saved(FishingKeys.FishHangUpKey + s.Id)));

        var skillBefore = m.Skill.iceFishingExp;
        f.Click(ClaimButton);

        // The save starts with no fishing experience, so the whole balance equals the tally only
        // if it was paid once.
        Assert.Equal(tally.exp.ToString(), f.Balance(ResourcesType.FishingExp));
        Assert.Equal(1, f.Saved(FishingKeys.FishCountKey));
        Assert.False(f.Shown(GameEnd));
        Assert.True(f.Shown(SkillPanel));
        // The claim also credits the round's food and gear on the same channel.
        var paid = Assert.Single(f.Analytics.OfKind("resource"), r => (string?)r["itemId"] == ResourcesChannel.FishingGameEnd && r.Name == "FishingExp");
        Assert.Equal(("FishingExp", "Source"), (paid.Name, (string?)paid["flow"]));
        var completed = Assert.Single(f.Events("fishing_game_completed"));
        Assert.Equal(1, completed["day_count"]);
        Assert.Single(f.Events("first_fishing_game"));

        // The skill experience is booked (and any level-ups saved) with the claim.
        var level = f.Saved(FishingKeys.IceFishLevelKey);
        // A negative saved level stands for a key that was never written, and then the level is
        // still 1.
        Assert.Equal(m.Skill.iceFishLevel, level < 0 ? 1 : level);
        Assert.Equal(m.Skill.iceFishingExp, f.Saved(FishingKeys.IceFishingExpKey));
        // What is left lies below the next level's need, so no level-up is still due.
        Assert.True(m.Skill.iceFishingExp < m.GetNeedSkillLevelExp().GetValueInt());

        // The overlay ignores taps for its first second.
        f.Click(SkillPanel);
        Assert.True(f.Shown(SkillPanel));
        f.Host.Host.RunFor(SkillOverlay.TapDelay);
        f.Click(SkillPanel);

        Assert.Equal((false, true, false), (f.Shown(SkillPanel), f.Shown(GameStart), f.Shown(GamingParent)));
        Assert.Equal(GameState.Prepare, m.Round.gameState);
        Assert.Equal("Fishing trips left: " + (rounds - 1), f.Text(FishCountText));
        // Experience may end below its old value only when a level-up has used some of it.
        Assert.True(skillBefore <= m.Skill.iceFishingExp || m.Skill.iceFishLevel > 1);
    }

    [Fact]
    public void TheCloseButtonLeavesToTheParkAndTheBookButtonOpensTheCollectionOverThePanel()
    {
        var f = PanelFixture.Start();

        f.Click(CollectionButton);
        f.Until(() => UIManager.Instance.IsShowPanel(UIName.CollectionPanel), 60, "the collection book");
        UIManager.Instance.HideUI(UIName.CollectionPanel);
        f.Host.Host.RunFrames(2);
        // Hiding the book must leave the fishing panel open beneath it.
        Assert.True(f.Panel.show);

        f.Click(CloseButton);
        f.Host.Host.RunFrames(2);
        Assert.Equal((false, false, GameState.None), (f.Panel.show, f.Fishing.Round.fishingGaming, f.Fishing.Round.gameState));
        // Leaving must also give the player control of input again, not just hide the panel.
        Assert.True(GameManager.Instance.Input.isUserInput);
        Assert.False(UIManager.Instance.IsShowPanel(UIName.FishingPanel));
    }
}
