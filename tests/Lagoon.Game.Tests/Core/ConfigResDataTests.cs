/*
 * Follows a ResData line from JSON or a constructor to the Currency it stands for. ReadLine wraps
 * a single line in a star-level file and loads it, so parsing and its errors are tested as they
 * occur in a real file. GetCurrency builds the amount from value and unit on first use and then
 * keeps it, so the tests separate values set before that call from later changes.
 */
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class ConfigResDataTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts with its own current
    /// host.
    /// </summary>
    public ConfigResDataTests() => new HeadlessHost();

    private static ResData ReadLine(string json)
    {
        var assets = new MemoryTextAssets().Set("GameData/star", $"{{ \"resDatas\": [ {json} ] }}");
        // The assets are passed in explicitly, so the host made by the constructor does not need
        // to contain the file.
        return DataManager.ReadObject<StarLevelData>(assets, "GameData/star").resDatas.Single();
    }

    /// <summary>
    /// A valueUnit such as "100/K" supplies both number and unit, but only when value is zero or
    /// absent: with value 5 it is ignored and the unit is "1". A valueUnit without a slash, like
    /// "250", also gets unit "1". An omitted type becomes None.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Wood", "value": 0, "valueUnit": "100/K" }""", ResourcesType.Wood, 100, "K", "100000")]
    [InlineData("""{ "type": "Wood", "value": 5, "valueUnit": "100/K" }""", ResourcesType.Wood, 5, "1", "5")]
    [InlineData("""{ "type": "Coin", "valueUnit": "250" }""", ResourcesType.Coin, 250, "1", "250")]
    [InlineData("""{ "type": "Diamond", "value": 7, "unit": "" }""", ResourcesType.Diamond, 7, "1", "7")]
    [InlineData("""{ "type": "Ticket", "value": 3, "unit": "M" }""", ResourcesType.Ticket, 3, "M", "3000000")]
    [InlineData("""{ "value": 2 }""", ResourcesType.None, 2, "1", "2")]
    public void ALineReadFromAFileBecomesItsAmount(string json, ResourcesType type, int value, string unit, string amount)
    {
        var line = ReadLine(json);

        var currency = line.GetCurrency();

        // The fields are compared as well as the amount, so valueUnit must have been resolved into
        // value and unit and not merely into the currency.
        Assert.Equal((type, value, unit), (line.eType, line.value, line.unit));
        Assert.Equal(amount, currency.GetValueNumber());
    }

    /// <summary>
    /// Only exact names are accepted. "5" is refused although it is the number of Diamond, and
    /// "wood" because case matters.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Gold", "value": 1 }""", "\"Gold\" is not a resource type")]
    [InlineData("""{ "type": "5", "value": 1 }""", "\"5\" is not a resource type")]
    [InlineData("""{ "type": "wood", "value": 1 }""", "\"wood\" is not a resource type")]
    [InlineData("""{ "type": "Wood", "valueUnit": "lots/K" }""", "valueUnit \"lots/K\"")]
    public void ABadLineStopsTheFileThatHoldsIt(string json, string problem)
    {
        var e = Assert.Throws<ConfigurationException>(() => ReadLine(json));

        Assert.Equal("GameData/star", e.ResourcePath);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void TheAmountIsBuiltOnceAndCached()
    {
        var line = new ResData(ResourcesType.Wood, 4, "K");

        var first = line.GetCurrency();
        // Changing value after the first GetCurrency has no effect: the amount stays 4000.
        // SetCurrency is the way to replace it.
        line.value = 9;
        Assert.Same(first, line.GetCurrency());
        Assert.Equal("4000", line.GetCurrency().GetValueNumber());

        line.SetCurrency(new Currency(12));
        Assert.Equal("12", line.GetCurrency().GetValueNumber());
    }

    [Fact]
    public void ALineMadeFromAnAmountServesThatAmount()
    {
        // Three billion is more than an int can hold, so the line has to serve the amount it was
        // given instead of rebuilding it from value.
        var big = new Currency(3, "B");
        var fraction = new Currency(2.5f);

        Assert.Equal("3000000000", new ResData(ResourcesType.Wood, big).GetCurrency().GetValueNumber());
        var line = new ResData(ResourcesType.Coin, fraction);
        // The int value keeps just the whole part, 2, while the currency still carries the half.
        Assert.Equal((2, "2.5"), (line.value, line.GetCurrency().GetValueNumber()));
    }

    [Fact]
    public void ConstructorsByNameParseTheTypeStrictly()
    {
        Assert.Equal(ResourcesType.FishingExp, new ResData("FishingExp", 1, "1").eType);
        // An int as third argument is the card id, whereas a string there is the unit.
        Assert.Equal(("Gear", 7), (new ResData(ResourcesType.Gear, 1, 7).type, new ResData(ResourcesType.Gear, 1, 7).cardId));
        // 204 is the number of FishingExp, but constructors take names and refuse numbers.
        Assert.Throws<ArgumentException>(() => new ResData("204", 1, "1"));
    }

    [Fact]
    public void OfflineCapIsTheConfiguredAmountInItsUnit()
    {
        var level = new SceneLevelRelationConfig { offlineProfitMax = 150, offlineProfitMaxUnit = "K" };

        // offlineProfitMaxMoney is filled by this call, so it has to come before the field is
        // read: 150 in K is 150000.
        level.GetOfflineValue();

        Assert.Equal("150000", level.offlineProfitMaxMoney.GetValueNumber());
    }
}
