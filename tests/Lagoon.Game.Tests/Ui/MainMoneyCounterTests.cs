/*
 * Checks the main screen's money counter and income line against the world's real balance. Tests
 * pay money in through the park manager, run frames for a multiple of the counter's own timing
 * constants, then read the label text. Expected strings show that shortened amounts are cut, not
 * rounded.
 */
using System.Numerics;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class MainMoneyCounterTests
{
    private static string Money(MainScreenFixture f) => f.Tag(MainUIName.WoodText).UIText!.Value;

    /// <summary>
    /// The balance in the counter's own short format, read from the game data, so a label that
    /// merely looks plausible still fails if it differs from what the world holds.
    /// </summary>
    private static string WorldMoney() => G.dc.GetItems(nameof(ResourcesType.Wood), 0).GetValueOmit();

    [Theory]
    [InlineData(1500, 0, "1500")]
    [InlineData(12345, 0, "12.34K")]
    [InlineData(2_500_000, 1_000_000, "1.5M")]
    public void The_counter_climbs_to_what_rides_earn_and_drops_at_once_when_money_is_spent(int earned, int spent, string shown)
    {
        var f = new MainScreenFixture();
        Assert.True(f.Shown(MainUIName.WoodText));
        Assert.Equal("0", Money(f));

        f.Manager.BuildAddMoney(new Currency(earned), Vector3.Zero, "TipIncome");
        // A third of the counting time leaves the climb unfinished, so the shown amount must lie
        // strictly between zero and the earnings.
        f.Run(MoneyCounter.CountSeconds / 3f);
        var midway = new Currency(0);
        // Wraps a copy of the counter's digits in a Currency, so amounts are compared by value and
        // not as shortened text.
        midway.value = f.Tag(MainUIName.WoodText).Node.GetComponent<MoneyCounter>()!.Shown.ToArray();
        Assert.True(midway > new Currency(0) && midway < new Currency(earned), midway.GetValueNumber());
        f.Run(MoneyCounter.CountSeconds);
        Assert.Equal(new Currency(earned).GetValueOmit(), Money(f));

        if (spent > 0)
        {
            Assert.True(f.Manager.UseResource(ResourcesType.Wood, new Currency(spent), "UpgradeBuliding"));
            // A single frame is enough because spending is not counted down: 2,500,000 less
            // 1,000,000 reads 1.5M at once.
            f.Game.Host.RunFrame();
        }
        Assert.Equal(shown, Money(f));
        Assert.Equal(WorldMoney(), Money(f));
    }

    [Fact]
    public void The_counter_writes_itself_again_in_a_new_number_notation()
    {
        var f = new MainScreenFixture();
        f.Manager.BuildAddMoney(new Currency(456_789_012), Vector3.Zero, "TipIncome");
        f.Run(MoneyCounter.CountSeconds * 2f);
        Assert.Equal("456.78M", Money(f));

        var notations = NumberNotations.Of(f.Game.Host.Context);
        // No frame runs between setting a notation and reading the label, so the counter has to
        // rewrite itself on the change.
        notations.Set(NumberNotation.Scientific);
        Assert.Equal("4.56e8", Money(f));
        notations.Set(NumberNotation.Myriad);
        notations.MyriadLanguage = true;
        // 456,789,012 is 4.5678 hundred-millions, cut to 4.56.
        Assert.Equal("4.56亿", Money(f));
        Assert.StartsWith("+", f.Tag(MainUIName.IncomeText).UIText!.Value);
    }

    [Fact]
    public void The_income_line_shows_the_measured_rate_per_second()
    {
        var f = new MainScreenFixture();
        var income = f.Tag(MainUIName.IncomeText);
        Assert.True(f.Shown(MainUIName.IncomeText));
        Assert.Equal("+0/s", income.UIText!.Value);

        // Four payments of 50, a second apart, come to roughly 50 a second; the wide range below
        // allows for how the rate is measured over time.
        for (var second = 0; second < 4; second++)
        {
            f.Manager.BuildAddMoney(new Currency(50), Vector3.Zero, "TipIncome");
            f.Run(1f);
        }
        // Waits one refresh interval, so the line has been rewritten since the last payment.
        f.Run(MoneyCounter.IncomeRefreshSeconds);

        var rate = OfflineIncome.Rate();
        Assert.InRange(rate, 20.0, 100.0);
        Assert.Equal("+" + new Currency((float)rate).GetValueText("") + "/s", income.UIText.Value);
    }
}
