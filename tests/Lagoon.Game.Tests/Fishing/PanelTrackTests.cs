/*
 * Checks the upgrade cards: which cost line a card shows, what a tap does when it cannot be paid
 * or is blocked, and what a paid tap changes. A card's path is the tap target itself, and its cost
 * lines, level and value are nodes below it. Tests that write levels straight into the manager
 * must call UpdataAllUpgradeUI before they read or tap a card, since those writes alone do not
 * redraw it.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Tests.Shared;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public class PanelTrackTests
{
    // The shipped safe-depth rows: level 3 needs skill 3 and depth level 4; the table ends at 40. The
    // price's face is green only when a tap raises the level now.
    [Theory]
    [InlineData(1, 1, 1, false, CostValue, "18", "btn_gray")]
    [InlineData(2, 4, 3, false, CostNeed, "Needs skill Lv. 3", "btn_gray")]
    [InlineData(3, 2, 3, false, CostNeed, "Needs depth Lv. 4", "btn_gray")]
    [InlineData(3, 4, 3, false, CostAd, "Free", "btn_green")]
    [InlineData(3, 4, 3, true, CostValue, "47", "btn_green")]
    [InlineData(40, 45, 40, false, CostMax, "MAX", "btn_green")]
    public void TheSafeDepthCardShowsExactlyTheOneCostLineThatSaysWhatItsNextLevelNeeds(int skill, int depth, int protect, bool affordable, string shown, string text, string face)
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        (m.Skill.iceFishLevel, m.Tracks.depthLevel, m.Tracks.protectDepthLevel) = (skill, depth, protect);
        if (affordable)
        {
            f.Grant(ResourcesType.FishingExp, 1000);
        }
        // With the flag off an advert may be offered. The fourth row lacks the experience and
        // shows Free, while the fifth has the same levels and 1000 experience and shows the price,
        // 47.
        f.Panel.dailyFistShow = false;

        f.Panel.Tracks.UpdataAllUpgradeUI(false);

        var card = FishingPanelTrack.Of(FishingUpgradeType.protectDepth).Path + "/";
        // Compares the whole list of active children, so a second visible cost line fails the test
        // as surely as a wrong one.
        Assert.Equal([shown], f.Node(card + Cost).Children.Where(c => c.ActiveSelf).Select(c => Cost + "/" + c.Name));
        var line = f.Node(card + shown);
        // Some cost lines are a text themselves and others hold it in a child named Text, hence
        // the fallback.
        var label = (line.GetComponent<Text>() ?? line.Find("Text")!.GetComponent<Text>())!;
        Assert.Equal(text, label.Value);
        Assert.Equal("Lv." + protect, f.Text(card + TrackLevel));
        var price = f.Node(card + Cost).GetComponent<Image>()!;
        Assert.Equal(face, price.Sprite);
        Assert.True(shown == CostMax || LabelContrast.Of(label, price) >= LabelContrast.Usual, $"'{text}' hardly reads on {face}");
    }

    [Fact]
    public void ATapWithoutEnoughExperienceOrAdvertToastsAndFlashesAndABlockedTapOnlyFlashesItsNeed()
    {
        var f = PanelFixture.Start();
        var depth = FishingPanelTrack.Of(FishingUpgradeType.depth).Path;

        f.Click(depth);
        Assert.Equal("Not enough fishing experience!", f.Toast);
        f.Host.Host.RunFrames(2);
        Assert.NotEqual(Lagoon.Engine.Core.Color.White, f.Node(depth + "/" + CostValue).GetComponent<Text>()!.Color);
        Assert.Equal(1, f.Fishing.Tracks.depthLevel);

        // The wait lets the first toast run out. Without it the null check below would still find
        // the old message and say nothing about the blocked tap.
        f.Host.Host.RunFor(1.5f);
        // Skill 1 with depth 3 blocks the card by an unmet need and not by its price, so the tap
        // must leave the level at 3.
        f.Fishing.Skill.iceFishLevel = 1;
        f.Fishing.Tracks.depthLevel = 3;
        f.Panel.Tracks.UpdataAllUpgradeUI(false);
        f.Click(depth);
        Assert.Null(f.Toast);
        Assert.Equal(3, f.Fishing.Tracks.depthLevel);
    }

    [Fact]
    public void APaidUpgradeSpendsThePriceRaisesTheTrackAndCountsTheShownValueUp()
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        var row = m.GetFishingUpgradeData(FishingUpgradeType.depth)!;
        // Three more than the price is granted, so a rest of 3 shows that exactly the price was
        // taken.
        f.Grant(ResourcesType.FishingExp, row.cost + 3);
        var depth = FishingPanelTrack.Of(FishingUpgradeType.depth).Path + "/";

        f.Click(depth.TrimEnd('/'));

        // Read again because the data follows the current level: after the purchase it describes
        // the next step and its price.
        var next = m.GetFishingUpgradeData(FishingUpgradeType.depth)!;
        Assert.Equal((2, 2, "3"), (m.Tracks.depthLevel, f.Saved(FishingKeys.DepthLevelKey), f.Balance(ResourcesType.FishingExp)));
        Assert.Equal(("Lv.2", next.costCur.GetValueOmit()), (f.Text(depth + TrackLevel), f.Text(depth + CostValue)));
        // Level and price change at once, but the value counts up over time, so it is read only
        // after 0.6 seconds.
        f.Host.Host.RunFor(0.6f);
        Assert.Equal(next.value + "m", f.Text(depth + TrackValue));
        Assert.Single(f.Events("fishing_game_upgrade"));
    }
}
