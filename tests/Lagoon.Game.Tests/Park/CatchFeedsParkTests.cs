/*
 * Checks what food and gear do in a booted park: the price of a snack, the cost of a ride's upper
 * levels, and the two counters on the main screen. AttractionFixture supplies the running park,
 * while the balances live in the shared G.dc, which the game code and the two helpers at the
 * bottom both use. Tests that need a balance therefore build the fixture first, then set the
 * amount, act and read back.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Park;

/// <summary>The fishing's food and gear in the park: the snack shop sells the stocked catch dearer, the upper ride levels take gear, the main screen shows both.</summary>
public sealed class CatchFeedsParkTests
{
    /// <summary>
    /// One sale takes one food: 3 leaves 2, and the last one still earns the stocked price. With
    /// none, the sale goes through at the plain price and the balance stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    public void A_snack_uses_stocked_food_and_sells_at_the_stocked_price_and_without_food_at_the_plain_one(int food, int foodLeft, bool stocked)
    {
        var f = new AttractionFixture();
        SetBalance(ResourcesType.Food, food);
        var services = f.Host.Context.FindObjectOfType<ParkServices>()!;
        var plain = services.SnackPrice();

        var sold = services.SellSnack();

        Assert.Equal(stocked ? plain * f.Manager.plan.stockedSnackRatio : plain, sold);
        Assert.Equal(foodLeft, Balance(ResourcesType.Food));
    }

    [Fact]
    public void A_level_that_asks_for_gear_is_refused_without_it_and_takes_money_and_gear_together_with_it()
    {
        var f = new AttractionFixture();
        var ride = f.Ride(1);
        // Setting the level to 6 makes Next the seventh level, the first that asks for gear.
        ride.level = 6;
        var next = ride.Next!;
        Assert.Equal(1, next.gear);
        // Money for two steps means the refusal below can come only from the missing gear.
        f.SetMoney(next.Cost * 2);

        Assert.False(f.Manager.TryLevelUp(ride));
        Assert.Equal((6, next.Cost * 2), (ride.level, f.Money));

        SetBalance(ResourcesType.Gear, 3);
        Assert.True(AttractionManager.CanAfford(ride));
        Assert.True(f.Manager.TryLevelUp(ride));
        Assert.Equal((7, next.Cost, 2), (ride.level, f.Money, Balance(ResourcesType.Gear)));
        Assert.Equal(7, PrefsDictionary.GetInt(AttractionManager.LevelKey(1, 1), 0));
    }

    [Fact]
    public void Every_plan_asks_gear_only_from_level_seven_and_more_on_each_later_level_and_ride()
    {
        for (var world = 1; world <= 3; world++)
        {
            var plan = new AttractionFixture(world).Manager.plan;
            for (var j = 0; j < plan.attractions.Count; j++)
            {
                var levels = plan.attractions[j].levels;
                for (var n = 1; n <= levels.Count; n++)
                {
                    // For example, level 9 of the second ride asks (9 - 6) * 2 = 6 gear.
                    Assert.Equal(n < 7 ? 0 : (n - 6) * (j + 1), levels[n - 1].gear);
                }
            }
        }
    }

    [Fact]
    public void The_food_and_gear_counters_appear_with_the_first_food_and_gear_and_show_them()
    {
        var f = new AttractionFixture();
        f.Host.Host.RunFor(1f);
        var main = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!;
        Assert.False(main.IsUnlock(MainUIName.FoodText));

        // No frame runs between these calls and the checks, so the counters must unlock and show
        // the amount at once.
        f.Game.AddResource(ResourcesType.Food, new Currency(12), ResourcesChannel.FishingGameEnd);
        f.Game.AddResource(ResourcesType.Gear, new Currency(2), ResourcesChannel.FishingGameEnd);

        foreach (var (name, shown) in new[] { (MainUIName.FoodText, "12"), (MainUIName.GearText, "2") })
        {
            var tag = main.GetTag(name)!;
            Assert.True(tag.IsUnlock, name);
            Assert.True(tag.MainUITagObj!.ActiveInHierarchy, name);
            Assert.Equal(shown, tag.UIText!.Value);
        }
    }

    /// <summary>
    /// Empties the item before adding, so the balance is exactly the amount whatever the boot left
    /// there.
    /// </summary>
    private static void SetBalance(ResourcesType type, int amount)
    {
        G.dc.CleanItem(type.ToString(), 0);
        G.dc.AddItem(type.ToString(), new Currency(amount), 0);
    }

    private static int Balance(ResourcesType type) => G.dc.GetItems(type.ToString(), 0).GetValueInt();
}
