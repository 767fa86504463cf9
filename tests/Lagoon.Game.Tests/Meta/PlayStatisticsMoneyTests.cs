/*
 * Checks that PlayStatistics adds up money per number in memory and writes it to the preferences
 * only on SaveMoney. A stored figure that cannot be read must be set aside, not lost, while
 * counting begins again from nothing.
 */
using Lagoon.Game.Core;
using Lagoon.Game.Meta;
using Lagoon.Game.Tests.I18n;

namespace Lagoon.Game.Tests.Meta;

public class PlayStatisticsMoneyTests
{
    [Fact]
    public void PaymentsAddUpInMemoryAndReachTheSaveOnlyWhenSaved()
    {
        var host = LanguageHost.Start("en-US");
        PlayStatistics.AddMoney(1, new Currency(1500));
        PlayStatistics.AddMoney(1, new Currency(2500));
        PlayStatistics.AddMoney(2, new Currency(7));
        Assert.Equal("", PrefsDictionary.GetString(PlayStatistics.MoneyKey(1), ""));
        Assert.Equal(new Currency(4000).GetValueNumber(), PlayStatistics.MoneyEarned(1).GetValueNumber());

        PlayStatistics.SaveMoney();
        // Adding after a save must build on the saved 4000, giving 4001, and not start over or
        // count the first payments twice.
        PlayStatistics.AddMoney(1, new Currency(1));
        PlayStatistics.SaveMoney();
        host.RunFrame();

        Assert.Equal("4001", PlayStatistics.MoneyEarned(1).GetValueNumber());
        Assert.Equal("7", PlayStatistics.MoneyEarned(2).GetValueNumber());
        // The stored text puts smaller groups of three digits first, so 4001 shows 1 before 4.
        Assert.StartsWith("0,1,4", host.Preferences.GetString(PlayStatistics.MoneyKey(1), ""));
    }

    [Theory]
    [InlineData("12,x")]
    [InlineData("1000")]
    [InlineData("-5")]
    public void AnUnreadableFigureIsKeptAsideAndCountingStartsAgain(string damaged)
    {
        var host = LanguageHost.Start("en-US");
        PrefsDictionary.SetString(PlayStatistics.MoneyKey(3), damaged);

        PlayStatistics.AddMoney(3, new Currency(9));
        PlayStatistics.SaveMoney();

        Assert.Equal("9", PlayStatistics.MoneyEarned(3).GetValueNumber());
        // The refused text survives unchanged under the suffixed key, so the fresh total of 9 does
        // not destroy it.
        Assert.Equal(damaged, PrefsDictionary.GetString(PlayStatistics.MoneyKey(3) + PlayStatistics.DamagedSuffix, ""));
    }
}
