/*
 * Plays four rounds through the fishing panel and checks that each claim raises the Food and Gear
 * balances by just what the result showed.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

public sealed class CatchPaidTests
{
    [Fact]
    public void The_claim_credits_the_rounds_food_and_gear_to_the_world_once()
    {
        var f = PanelFixture.Start();
        // Enough rounds for a catch with gear in it; the first rounds drop little.
        for (var round = 0; round < 4; round++)
        {
            // Balances are read afresh each round because earlier claims have already added to
            // them.
            var food = Amount(ResourcesType.Food);
            var gear = Amount(ResourcesType.Gear);
            f.Click(StartButton);
            f.Until(() => f.Panel.Result.resultOpen, what: "the result");
            var result = f.Panel.Result;
            var (shownFood, shownGear) = (result.fishCurrency.GetValueInt(), result.gearCount);
            Assert.Equal(shownFood.ToString(), f.Text(FoodCount));

            f.Click(ClaimButton);
            // The click on the claim has already paid, so this second payout must add nothing; the
            // sums below would be too high if it did.
            f.Panel.PayOut(1);

            Assert.Equal(food + shownFood, Amount(ResourcesType.Food));
            Assert.Equal(gear + shownGear, Amount(ResourcesType.Gear));
            Assert.True(G.dc.RealityKey(nameof(ResourcesType.Food), 0).EndsWith("_1", StringComparison.Ordinal));
            // The overlay ignores taps until this delay is over, and the next round needs it
            // closed.
            f.Host.Host.RunFor(SkillOverlay.TapDelay);
            f.Click(SkillPanel);
        }
    }

    private static int Amount(ResourcesType type) => G.dc.GetItems(type.ToString(), 0).GetValueInt();
}
