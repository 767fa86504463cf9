/*
 * Covers buying ride levels: exact payment, refusal, the free first ride, the top level, saving
 * per world and the card a tap opens. Tests set the world's money on a booted park, call
 * TryLevelUp or press the card's button, then compare the ride's level, the balance, the stored
 * level and the ride's art. A refusal must leave them all as they were.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Park;

public class AttractionBuildTests
{
    // Money offered against the step's cost: short by one, exactly enough, and more.
    [Theory]
    [InlineData(2, 0, -1, false)]
    [InlineData(2, 0, 0, true)]
    [InlineData(1, 1, -1, false)]
    [InlineData(1, 1, 7, true)]
    [InlineData(1, 5, 0, true)]
    public void ALevelIsPaidExactlyAndRefusedWithNothingChangedWhenMoneyIsShort(int id, int startLevel, int extra, bool bought)
    {
        var f = new AttractionFixture();
        var ride = f.Ride(id);
        // The level is set on the ride alone and not stored, so Redraw has to bring the art up to
        // date. This is also why a refused purchase expects 0 in the preferences even when the
        // ride starts at level 1.
        ride.level = startLevel;
        ride.Redraw();
        var cost = ride.Next!.Cost;
        var offered = new Currency(cost);
        if (extra < 0)
        {
            offered.Use(1);
        }
        else
        {
            offered.Add(extra);
        }
        f.SetMoney(offered);
        var key = AttractionManager.LevelKey(1, id);

        Assert.Equal(bought, f.Manager.TryLevelUp(ride));

        Assert.Equal(bought ? startLevel + 1 : startLevel, ride.level);
        var left = new Currency(offered);
        if (bought)
        {
            // With 7 extra, the balance after buying must be exactly 7; a refusal leaves the whole
            // offer.
            left.Use(cost);
        }
        Assert.Equal(left, f.Money);
        Assert.Equal(bought ? startLevel + 1 : 0, PrefsDictionary.GetInt(key, 0));
        Assert.Equal(bought || startLevel > 0, ride.Node.Find(Attraction.ArtName) is not null);
    }

    [Fact]
    public void TheFirstRideIsFreeAndTheTopLevelCannotBeBought()
    {
        var f = new AttractionFixture();
        var first = f.Ride(1);
        Assert.True(first.data.levels[0].Cost == new Currency());
        Assert.True(f.Manager.TryLevelUp(first));
        // Building a ride hides the art of its empty plot.
        Assert.True(f.Host.Context.FindObjectOfType<ParkWorld>()!.Node.Find("Art/Plot_" + first.data.plot)!.ActiveSelf == false);

        first.level = first.data.MaxLevel;
        f.SetMoney(new Currency(1, "AA"));
        // At the top level the purchase is refused and the balance stays whole.
        Assert.False(f.Manager.TryLevelUp(first));
        Assert.Equal(new Currency(1, "AA"), f.Money);
    }

    [Fact]
    public void LevelsAreSavedPerWorldAndComeBackAfterARestart()
    {
        var store = new Lagoon.Engine.Storage.MemoryPreferenceStore();
        var f = new AttractionFixture(store: store);
        f.Manager.TryLevelUp(f.Ride(1));
        // The money is set to the exact price, so the restarted park must show level 2 and an
        // empty balance.
        f.SetMoney(f.Ride(1).Next!.Cost);
        f.Manager.TryLevelUp(f.Ride(1));
        f.Host.Host.RunFrames(2);

        var again = new AttractionFixture(store: store);
        Assert.Equal(2, again.Ride(1).level);
        Assert.NotNull(again.Ride(1).Node.Find(Attraction.ArtName));
        Assert.Equal(0, again.Ride(2).level);
        Assert.Equal(new Currency(), again.Money);

        // World 2 reads the same store but has its own level keys, so world 1's purchases do not
        // appear there.
        var other = new AttractionFixture(world: 2, store: store);
        Assert.All(other.Manager.attractions, a => Assert.Equal(0, a.level));
    }

    [Fact]
    public void TappingAPlotOpensItsCardWhoseButtonBuildsItAndThenOffersTheUpgrade()
    {
        var f = new AttractionFixture();
        var ride = f.Ride(1);
        f.TapPark(ride.data.center);
        Assert.True(f.Host.Host.RunUntil(() => UIManager.Instance.IsShowPanel(AttractionCard.PanelName), 30), "the card opens");
        var card = f.Host.Context.FindObjectOfType<AttractionCard>()!;
        Assert.Same(ride, card.attraction);
        f.Host.Host.RunFor(0.5f);

        f.Host.Host.Click(card.Node.Find("Plane/BtnBuy")!.GetPath());

        // The same open card is read after the click: the level text has moved to 1 of 12 and the
        // price is now that of the next level.
        Assert.Equal(1, ride.level);
        Assert.Contains("1 / 12", card.Node.Find("Plane/Level")!.GetComponent<Lagoon.Engine.UI.Text>()!.Value);
        Assert.Equal(ride.Next!.Cost.GetValueOmit(), card.Node.Find("Plane/Cost/Value")!.GetComponent<Lagoon.Engine.UI.Text>()!.Value);
    }
}
