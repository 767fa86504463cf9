using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public class PanelAdviceTests
{
    [Fact]
    public void TheAdvisedCardWearsTheMarkWithItsReasonAndCardsOutOfReachSayHowManyRoundsAway()
    {
        var f = PanelFixture.Start();
        // A full hook of three: one more fish is the gain the first band can give.
        f.Result(exp: 6, skill: 1, 1, 1, 2);
        f.Click(ClaimButton);
        f.Host.Host.RunFor(SkillOverlay.TapDelay);
        f.Click(SkillPanel);

        var advice = f.Panel.Advice.Advice!;
        var cards = FishingPanelTrack.All.Where(t => f.Shown(t.Path)).ToList();
        Assert.NotNull(advice.Best);
        var marked = Assert.Single(cards, t => f.Shown(t.Path + "/" + TrackAdvice));
        Assert.Equal(advice.Best, marked.Type);
        Assert.Equal("+" + advice.GainPercent + "% catch per round", f.Text(marked.Path + "/" + TrackAdviceReason));
        Assert.Equal("Best pick", f.Text(marked.Path + "/" + TrackAdviceText));
        // The mark is on the card it names: a rim round the whole card, its tag centred on the card's top edge.
        var picked = Bounds(f, marked.Path);
        var rim = Bounds(f, marked.Path + "/" + TrackAdvice);
        var tag = Bounds(f, marked.Path + "/" + TrackAdvice + "/Tag");
        Assert.True(rim.XMin < picked.XMin && rim.XMax > picked.XMax && rim.YMin < picked.YMin && rim.YMax > picked.YMax, $"the rim {rim} does not go round the card {picked}");
        Assert.True(Math.Abs(tag.Center.X - picked.Center.X) < 1f && Math.Abs(tag.Center.Y - picked.YMax) < 12f, $"the tag {tag} is not on the card's top edge {picked}");
        // One round of 6 paid so far: each price is that many rounds of 6 away.
        foreach (var card in cards)
        {
            var cost = f.Fishing.GetFishingUpgradeData(card.Type)!.costCur.GetValueInt();
            var rounds = (int)Math.Ceiling((cost - 6) / 6.0);
            Assert.Equal("Rounds to afford: " + rounds, f.Text(card.Path + "/" + TrackRounds));
        }
        Assert.Equal((FishingUpgradeType.fishCount, 33), (advice.Best, advice.GainPercent));
        Assert.Equal("6:3", f.Host.Store.GetString(RecentRounds.Key, ""));
    }

    private static Lagoon.Engine.UI.Rect Bounds(PanelFixture f, string path) =>
        f.Node(path).GetComponent<Lagoon.Engine.UI.RectTransform>()!.CanvasBounds;
}
