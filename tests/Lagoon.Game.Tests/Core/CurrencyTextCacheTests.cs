/*
 * Checks that a text cache returns what formatting the amount directly would give, and that it
 * reuses a string object while the shown text stays the same. A fresh host per instance supplies
 * the default unit table, which one test then replaces.
 */
using FsCheck;
using FsCheck.Xunit;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

[Properties(Arbitrary = [typeof(CurrencyArbitraries)], MaxTest = 200)]
public class CurrencyTextCacheTests
{
    public CurrencyTextCacheTests()
    {
        _ = new HeadlessHost();
    }

    // A kept text is handed out only while it reads exactly as the amount's own text would.
    [Property]
    public void EveryTextIsTheAmountsOwnWhateverCameBefore(Currency[] amounts)
    {
        var omit = new CurrencyTextCache(2, "+");
        var rate = new CurrencyTextCache(2, "+", "/s", omitThousandths: false);
        // Going back over the list asks for the last amount twice in a row and for earlier ones
        // after others came between.
        foreach (var a in amounts.Concat(amounts.Reverse()))
        {
            Assert.Equal("+" + a.GetValueOmit(), omit.Text(a));
            Assert.Equal("+" + a.GetValueText("") + "/s", rate.Text(a));
        }
    }

    [Fact]
    public void AnAmountThatReadsTheSameGetsTheSameStringAndANewTableANewOne()
    {
        var cache = new CurrencyTextCache(2, "+");

        var first = cache.Text(new Currency(12345));
        // 12345 and 12349 are both cut to 12.34K, so the same object must come back.
        Assert.Same(first, cache.Text(new Currency(12349)));
        Assert.Equal("+12.34K", first);
        Assert.Equal("+12.36K", cache.Text(new Currency(12360)));

        CurrencyUnits.Replace([".1", "1", "k", "m"]);
        Assert.Equal("+12.34k", cache.Text(new Currency(12345)));
    }
}
