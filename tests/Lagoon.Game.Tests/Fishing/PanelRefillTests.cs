/*
 * Exercises the dialog that sells further fishing rounds for diamonds: running out of rounds,
 * buying every refill of the day, lacking the diamonds, and the daily refresh that restores the
 * offers. The prices come from the game's own data, where prices[i] is the cost of refill i + 1 of
 * the day, so the array's length is also the daily limit. A test that needs an empty allowance
 * passes GMAddFishCount the negative of the current count, and Grant supplies the diamonds. One
 * test follows the toast instead, which has to keep clear of the open dialog.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Fishing;

public class PanelRefillTests
{
    private const string Dialog = FishCountPanel + "/";

    [Fact]
    public void WithNoRoundsLeftTheStartButtonOffersTheRefillAndEachDiamondRefillLandsWholeInTheFrameOfItsTap()
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        var prices = FishingGameManager.State.fishingData.fishingBase.diamondRewardFishingCount;
        // The grant is the exact sum of all prices, so the last refill must end on 0 diamonds; one
        // price charged too high would leave the last refill unpaid.
        f.Grant(ResourcesType.Diamond, prices.Sum());
        m.GMAddFishCount(-m.Allowance.iceFishingCount);
        var frames = new List<(string Diamonds, int Rounds, int Bought)>();
        // Records diamonds, rounds and the saved counter together at the end of each frame. If one
        // of them moved a frame before the others, an extra distinct entry would appear. The
        // system is added before the first tap so that the state before any purchase is recorded
        // too.
        f.Host.Context.AddSystem(FramePhase.EndOfFrame, new Step(() =>
            frames.Add((f.Balance(ResourcesType.Diamond), m.Allowance.iceFishingCount, f.Saved(FishingKeys.DiamondRewardFishingCountKey)))));

        // With no rounds left this tap starts nothing and opens the refill dialog, so the first
        // pass of the loop finds it already open.
        f.Click(StartButton);
        Assert.Equal("No fishing trips left", f.Toast);
        Assert.Equal(GameState.Prepare, m.Round.gameState);
        for (var i = 0; i < prices.Length; i++)
        {
            Assert.Equal(("[" + (prices.Length - i) + "/" + prices.Length + "]", prices[i].ToString()), (f.Text(Dialog + DiamondButton + "/CountText"), f.Text(Dialog + DiamondPrice)));
            f.Click(Dialog + DiamondButton);
            // A purchase closes the dialog, so each pass opens it again. The last opening serves
            // the sold-out checks below.
            Assert.False(f.Shown(FishCountPanel));
            f.Click(AddCountButton);
        }

        // Every frame saw the spend, the rounds and the counter move together, one refill at a time.
        var changes = frames.Distinct().ToList();
        var spent = 0;
        // Three refills leave four distinct states: the start and one after each purchase.
        Assert.Equal(prices.Length + 1, changes.Count);
        for (var i = 0; i < changes.Count; i++)
        {
            // Entry 0 holds the full sum, no rounds and nothing bought; entry 1 holds the sum less
            // prices[0], one round and one bought. Math.Max turns the -1 of a counter not yet
            // stored into 0. There is one entry more than there are prices, so the line below
            // guards the index on the last pass.
            Assert.Equal(((prices.Sum() - spent).ToString(), i, i), (changes[i].Diamonds, changes[i].Rounds, Math.Max(0, changes[i].Bought)));
            spent += i < prices.Length ? prices[i] : 0;
        }
        Assert.Equal(prices.Length, f.Saved(FishingKeys.IceFishingCountKey));
        Assert.Equal(["1", "2", "3"], f.Events("fishing_game_addCount").Select(e => e["day_count"]!.ToString()));
        Assert.All(f.Events("fishing_game_addCount"), e => Assert.Equal("UseDiamonds", e["add_mode"]));

        // Sold out: the grey twin shows none of three left and the last price, and only says to come back.
        Assert.Equal((false, true), (f.Shown(Dialog + DiamondButton), f.Shown(Dialog + DiamondButtonGray)));
        Assert.Equal(("[0/3]", prices[^1].ToString()), (f.Text(Dialog + DiamondButtonGray + "/CountText"), f.Text(Dialog + DiamondGrayPrice)));
        f.Host.Host.RunFor(1.2f);
        f.Click(Dialog + DiamondButtonGray);
        Assert.Equal("Come back later!", f.Toast);
        Assert.Equal(prices.Length, m.Allowance.iceFishingCount);
    }

    [Fact]
    public void ADiamondRefillWithoutEnoughDiamondsChangesNothingAndSaysSo()
    {
        var f = PanelFixture.Start();
        var rounds = f.Fishing.Allowance.iceFishingCount;
        f.Click(AddCountButton);

        f.Click(FishCountPanel + "/" + DiamondButton);

        Assert.Equal("Not enough diamonds!", f.Toast);
        // A counter that is not stored (-1) and one stored as 0 both mean that nothing was bought,
        // so 0 is turned into -1 and either passes.
        Assert.Equal((rounds, "0", -1), (f.Fishing.Allowance.iceFishingCount, f.Balance(ResourcesType.Diamond), f.Saved(FishingKeys.DiamondRewardFishingCountKey) is 0 ? -1 : f.Saved(FishingKeys.DiamondRewardFishingCountKey)));
        Assert.True(f.Shown(FishCountPanel));
        Assert.Empty(f.Events("fishing_game_addCount"));
    }

    [Fact]
    public void AToastOverTheOpenRefillDialogStaysClearOfItsTextsAndGoesHomeOnceItCloses()
    {
        var f = PanelFixture.Start();
        // A function and not a value, because the toast moves: each call reads where it is at that
        // moment, while home keeps its place with no dialog open.
        var plate = () => ToastManager.theToast!.GetComponent<RectTransform>()!.CanvasBounds;
        ToastManager.Show("home");
        var home = plate();
        f.Host.Host.RunFor(1.5f);

        f.Click(AddCountButton);
        f.Click(Dialog + DiamondButton);

        Assert.Equal("Not enough diamonds!", f.Toast);
        // Empty texts show nothing that could be covered. The NotEmpty check is needed because
        // Assert.All passes on an empty list.
        var texts = f.Node(FishCountPanel).GetComponentsInChildren<Text>().Where(t => t.Value.Length > 0).ToList();
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.True(plate().Intersect(t.RectTransform.CanvasBounds).IsEmpty, $"The toast covers '{t.Value}'."));
        // Keeps the toast from dodging the texts by sliding off the bottom of the canvas.
        Assert.InRange(plate().YMin, 0f, float.MaxValue);

        f.Host.Host.RunFor(1.5f);
        f.Click(Dialog + DeclineButton);
        ToastManager.Show("home again");
        Assert.Equal(home, plate());
    }

    [Fact]
    public void TheDailyRefreshGivesTheShownPanelBackItsRefillsAndItsRoundsText()
    {
        var f = PanelFixture.Start();
        var m = f.Fishing;
        var prices = FishingGameManager.State.fishingData.fishingBase.diamondRewardFishingCount;
        f.Grant(ResourcesType.Diamond, prices[0]);
        // The allowance is emptied first, so the single refill brings the text to exactly 1.
        m.GMAddFishCount(-m.Allowance.iceFishingCount);
        f.Click(AddCountButton);
        f.Click(Dialog + DiamondButton);
        Assert.Equal("Fishing trips left: 1", f.Text(FishCountText));

        // The refresh comes while the panel is up and the panel is not shown again afterwards, so
        // the refresh itself has to redraw the rounds text. The refills go back to [3/3] at the
        // first price.
        m.DailyRefresh();
        f.Click(AddCountButton);

        Assert.Equal("Fishing trips left: " + FishingGameManager.State.fishingData.fishingBase.dailyFishingCount, f.Text(FishCountText));
        Assert.Equal(("[3/3]", prices[0].ToString()), (f.Text(Dialog + DiamondButton + "/CountText"), f.Text(Dialog + DiamondPrice)));
    }
}
