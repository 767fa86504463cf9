/*
 * Checks how G.dc names, stores, loads, repairs and spends balances, against exact saved text held
 * in memory stores. SaveLayerFixture.Host makes a new host whose G.dc starts without the previous
 * host's balances, so building a second host over the same store stands for a restart. Most tests
 * follow that path: put text in the store or change balances, build a host, call Load, then
 * compare both the amounts in memory and the JSON under "data_center". G.dc follows the current
 * host, so the order of Host and Load calls matters.
 */
using Lagoon.Engine.Logging;
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class DataCenterTests
{
    /// <summary>
    /// Each key pairs with the value at the same index, in the order the keys were first used.
    /// Groups are base 1000 with the lowest first, and group 1 counts whole units: [0,250,12,...]
    /// is 12 * 1000 + 250 = 12250 Wood in world 1.
    /// </summary>
    private const string Example =
        "{\"keys\":[\"Wood_1\",\"Diamond\"],\"values\":[{\"value\":[0,250,12,0,0,0,0,0,0,0]},{\"value\":[0,35,0,0,0,0,0,0,0,0]}]}";

    /// <summary>
    /// A target world of 0 means the current one, so Wood with 0 in world 2 gives Wood_2, while an
    /// explicit 3 wins over the current world. Shared items ignore both numbers, and names are
    /// case-sensitive: "wood" gets no suffix.
    /// </summary>
    [Theory]
    [InlineData("Wood", 0, 2, "Wood_2")]
    [InlineData("Wood", 3, 2, "Wood_3")]
    [InlineData("Diamond", 2, 1, "Diamond")]
    [InlineData("Coin", 0, 2, "Coin")]
    [InlineData("Ticket", 0, 3, "Ticket")]
    [InlineData("FishingExp", 2, 1, "FishingExp")]
    [InlineData("activity_sum_money", 0, 1, "activity_sum_money_1")]
    [InlineData("VaultIncome", 0, 2, "VaultIncome_2")]
    [InlineData("EventMoney", 5, 1, "EventMoney_5")]
    [InlineData("wood", 0, 1, "wood")]
    public void RealityKeyAddsTheWorldToPerParkItemsOnly(string item, int targetWorld, int currentWorld, string expected)
    {
        SaveLayerFixture.Host();
        G.dc.CurrentWorld = () => currentWorld;
        Assert.Equal(expected, G.dc.RealityKey(item, targetWorld));
    }

    [Fact]
    public void AllTenPerParkItemsCarryTheWorld()
    {
        SaveLayerFixture.Host();
        string[] perPark = ["Wood", "Metal", "Food", "Gear", "Star", "EventCoin", "EventStar", "EventMoney", "activity_sum_money", "VaultIncome"];
        Assert.All(perPark, item => Assert.Equal(item + "_1", G.dc.RealityKey(item, 0)));
    }

    /// <summary>
    /// The Diamond is added with world 2 yet must be saved under the plain key. In the second half,
    /// adding zero must leave amounts, key order and text exactly as they were loaded.
    /// </summary>
    [Fact]
    public void TableIsWrittenAndReadBackByteForByte()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        G.dc.AddItem("Wood", new Currency(12250), 0);
        G.dc.AddItem("Diamond", new Currency(35), 2);
        Assert.Equal(Example, store.GetString("data_center"));

        var reloaded = new MemoryPreferenceStore();
        reloaded.SetString("data_center", Example);
        SaveLayerFixture.Host(reloaded);
        G.dc.Load();
        Assert.Equal(["Wood_1", "Diamond"], G.dc.items.Keys);
        Assert.Equal("12250", G.dc.GetItemAmountString("Wood", 1));
        G.dc.AddItem("Diamond", new Currency(0), 0);
        Assert.Equal(Example, reloaded.GetString("data_center"));
    }

    /// <summary>
    /// The keys cover non-ASCII text, a quote, a backslash, a tab and the DEL control character.
    /// The second host has nothing in memory, so the keys it lists can only have come from the
    /// stored JSON.
    /// </summary>
    [Fact]
    public void KeysThatNeedEscapingSurviveTheRoundTrip()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        string[] keys = ["钱", "a\"b\\c", "tab\t", "\u007f"];
        foreach (var key in keys)
        {
            G.dc.AddItem(key, new Currency(2), 0);
        }
        SaveLayerFixture.Host(store);
        G.dc.Load();
        Assert.Equal(keys, G.dc.items.Keys);
    }

    /// <summary>
    /// Reading a missing item gives "0" and creates no entry. A refused spend does create a zero
    /// entry in memory but saves nothing, which is why Diamond comes before Coin once the next add
    /// writes the table.
    /// </summary>
    [Fact]
    public void FreshInstallReadsZeroAndWritesOnlyTheKeysTouched()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        G.dc.Load();

        Assert.Equal("0", G.dc.GetItemAmountText("Coin", 0));
        Assert.Equal("0", G.dc.GetItemAmountString("Metal", 0));
        Assert.Empty(G.dc.items);
        Assert.False(G.dc.UseItem("Diamond", new Currency(5), 0));
        Assert.False(store.HasKey("data_center"));
        Assert.Equal(["Diamond"], G.dc.items.Keys);

        G.dc.AddItem("Coin", new Currency(3), 0);
        Assert.Equal(
            "{\"keys\":[\"Diamond\",\"Coin\"],\"values\":[{\"value\":[0,0,0,0,0,0,0,0,0,0]},{\"value\":[0,3,0,0,0,0,0,0,0,0]}]}",
            store.GetString("data_center"));
    }

    [Fact]
    public void SpendingRefusesWithoutChangeAndSucceedsWhenThereIsEnough()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        G.dc.AddItem("Diamond", new Currency(10), 0);
        var saved = store.GetString("data_center");
        // Overwriting the stored text makes a write visible: the refused spend must leave
        // "sentinel" in place, and the spend of the exact balance must replace it with the full
        // table.
        store.SetString("data_center", "sentinel");

        Assert.False(G.dc.UseItem("Diamond", new Currency(11), 0));
        Assert.Equal("sentinel", store.GetString("data_center"));
        Assert.True(G.dc.UseItem("Diamond", new Currency(10), 0));
        Assert.Equal(saved.Replace("[0,10,", "[0,0,"), store.GetString("data_center"));
    }

    /// <summary>
    /// Cleaning an item without an entry must not add one. Cleaning Wood in world 2 leaves the 5 of
    /// world 1 alone, and CleanAllItem sets amounts to zero but keeps the keys in the table.
    /// </summary>
    [Fact]
    public void CleaningZeroesAndSavesButNeverCreates()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        G.dc.AddItem("Wood", new Currency(5), 1);
        G.dc.AddItem("Wood", new Currency(7), 2);
        G.dc.CleanItem("Coin", 0);
        Assert.DoesNotContain("Coin", G.dc.items.Keys);

        G.dc.CleanItem("Wood", 2);
        Assert.Equal(("5", "0"), (G.dc.GetItemAmountString("Wood", 1), G.dc.GetItemAmountString("Wood", 2)));
        G.dc.CleanAllItem();
        Assert.Equal("{\"keys\":[\"Wood_1\",\"Wood_2\"],\"values\":[{\"value\":[0,0,0,0,0,0,0,0,0,0]},{\"value\":[0,0,0,0,0,0,0,0,0,0]}]}",
            store.GetString("data_center"));
    }

    /// <summary>
    /// The loaded array grows to one group per unit, so its length follows the unit list of the
    /// host. [0,7,1] is 7 + 1 * 1000 = 1007 at either width, and a later add must not change that
    /// width.
    /// </summary>
    [Theory]
    [InlineData(TenUnits, "[0,7,1]", 10)]
    [InlineData(TwelveUnits, "[0,7,1,0,0,0,0,0,0,0]", 12)]
    public void ShortGroupArraysAreWidenedToTheUnitTable(string units, string saved, int length)
    {
        var store = new MemoryPreferenceStore();
        store.SetString("data_center", "{\"keys\":[\"Coin\"],\"values\":[{\"value\":" + saved + "}]}");
        SaveLayerFixture.Host(store, units);
        G.dc.Load();

        var amount = G.dc.GetItems("Coin", 0);
        Assert.Equal(length, amount.value.Length);
        Assert.Equal("1007", amount.GetValueNumber());
        G.dc.AddItem("Coin", new Currency(1), 0);
        Assert.Equal(length, amount.value.Length);
    }

    private const string TenUnits = SaveLayerFixture.TenUnits;
    private const string TwelveUnits = "[\".1\", \"1\", \"K\", \"M\", \"B\", \"T\", \"AA\", \"BB\", \"CC\", \"DD\", \"EE\", \"FF\"]";

    /// <summary>
    /// The cases are, in order: a missing closing brace, more keys than values, a key that is not a
    /// string, a group given as text, a fraction, a number beyond 32 bits, a repeated key, no
    /// values at all, and a root that is not an object. None of them may leave a Coin entry behind.
    /// </summary>
    [Theory]
    [InlineData("{\"keys\":[\"Coin\"],\"values\":[{\"value\":[0,5]}]")]
    [InlineData("{\"keys\":[\"Coin\",\"Wood_1\"],\"values\":[{\"value\":[0,5]}]}")]
    [InlineData("{\"keys\":[7],\"values\":[{\"value\":[0,5]}]}")]
    [InlineData("{\"keys\":[\"Coin\"],\"values\":[{\"value\":[0,\"5\"]}]}")]
    [InlineData("{\"keys\":[\"Coin\"],\"values\":[{\"value\":[0,5.5]}]}")]
    [InlineData("{\"keys\":[\"Coin\"],\"values\":[{\"value\":[0,3000000000]}]}")]
    [InlineData("{\"keys\":[\"Coin\",\"Coin\"],\"values\":[{\"value\":[1]},{\"value\":[2]}]}")]
    [InlineData("{\"keys\":[\"Coin\"]}")]
    [InlineData("[1,2]")]
    public void UnreadableTableIsKeptAsideAndSurvivesTheNextChange(string damaged)
    {
        var store = new MemoryPreferenceStore();
        store.SetString("data_center", damaged);
        var host = SaveLayerFixture.Host(store);
        G.dc.Load();
        G.dc.AddItem("Diamond", new Currency(1), 0);

        // The key of the kept copy ends in the host's start time in seconds. The copy must equal
        // the damaged text exactly, since the add above has already replaced the table under the
        // main key.
        var aside = $"data_center_damaged_{SaveLayerFixture.StartSeconds}";
        Assert.Equal(damaged, store.GetString(aside));
        Assert.Contains(host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(aside, StringComparison.Ordinal));
        Assert.Equal(["Diamond"], G.dc.items.Keys);
        Assert.StartsWith("{\"keys\":[\"Diamond\"]", store.GetString("data_center"));
    }

    // Ten units: groups 0..8 are 0..999, the last holds the rest.
    [Theory]
    [InlineData("[0,1500,0]", "1500", "carried")]
    [InlineData("[0,999,1999]", "1999999", "carried")]
    [InlineData("[0,5,0,0,0,0,0,0,0,0,0,0]", "5", "dropped")]
    [InlineData("[0,-5]", null, "group 1 is negative")]
    [InlineData("[0,5,0,0,0,0,0,0,0,0,0,7]", null, "more than the 10 units")]
    [InlineData("[0,\"5\"]", null, "group 1 is not a whole number")]
    [InlineData("[0,5.5]", null, "group 1 is not a whole number")]
    [InlineData("[0,3000000000]", null, "group 1 is not a whole number")]
    public void EveryAmountIsCheckedAtLoadKeptAsideOnceAndTold(string groups, string? loaded, string line)
    {
        var store = new MemoryPreferenceStore();
        var text = "{\"keys\":[\"Coin\",\"Diamond\"],\"values\":[{\"value\":" + groups + "},{\"value\":[0,35]}]}";
        store.SetString("data_center", text);
        var host = SaveLayerFixture.Host(store);
        G.dc.Load();

        // A carried amount keeps its worth: 1500 in group 1 becomes 500 there and 1 in group 2.
        // Surplus groups are dropped only when they are zero; a 7 beyond the tenth unit refuses
        // the amount. A refused amount reads as "0" and has no entry, while the Diamond next to it
        // still loads.
        Assert.Equal(loaded ?? "0", G.dc.GetItemAmountString("Coin", 0));
        Assert.Equal(loaded is not null, G.dc.items.ContainsKey("Coin"));
        Assert.Equal("35", G.dc.GetItemAmountString("Diamond", 0));
        // There is one repair with one line for the whole load, and the text kept aside is the
        // complete table, not just the bad amount.
        var repair = Assert.Single(SaveRepairs.Of(host.Context).All);
        Assert.Equal((loaded is null, text), (repair.Refused, store.GetString(repair.AsideKey)));
        Assert.Contains(line, Assert.Single(repair.Lines));
        // The mended table is saved at once: the next start finds nothing to keep aside.
        var next = SaveLayerFixture.Host(store);
        G.dc.Load();
        Assert.Empty(SaveRepairs.Of(next.Context).All);
        Assert.Single(store.Keys, k => k.StartsWith("data_center_damaged_", StringComparison.Ordinal));
    }

    /// <summary>
    /// The 50 Diamond are still in memory when the store is emptied. Load has to drop them even
    /// though it finds no table, or the next add would write them back.
    /// </summary>
    [Fact]
    public void LoadAfterEveryEntryWasDeletedStartsFromZero()
    {
        var store = new MemoryPreferenceStore();
        SaveLayerFixture.Host(store);
        G.dc.Load();
        G.dc.AddItem("Diamond", new Currency(50), 0);
        store.DeleteAll();

        G.dc.Load();
        G.dc.AddItem("Coin", new Currency(1), 0);
        Assert.Equal("0", G.dc.GetItemAmountString("Diamond", 0));
        Assert.DoesNotContain("Diamond", store.GetString("data_center"));
    }

    /// <summary>
    /// Wood logs the error and Coin does not, yet both return the number. Gear has no entry here:
    /// it reads as 0 and adds no error line, so the expected count comes from the first read alone.
    /// </summary>
    [Theory]
    [InlineData("Wood", 1)]
    [InlineData("Coin", 0)]
    public void ReadingMoneyAsAnIntIsLoggedButStillAnswered(string item, int errorLines)
    {
        var host = SaveLayerFixture.Host();
        G.dc.AddItem(item, new Currency(1234), 0);
        Assert.Equal(1234, G.dc.GetItemInt(item, 0));
        Assert.Equal(0, G.dc.GetItemInt("Gear", 0));
        Assert.Equal(errorLines, host.Logs.Lines.Count(l => l.Level == LogLevel.Error && l.Message == "钱不允许使用转int"));
    }

    /// <summary>
    /// Currency.unit and PrefsDictionary.str_int are reached through static names but belong to the
    /// current host. The second host switches the units from 12 to 10, and making the first context
    /// current again brings back the same G.dc object.
    /// </summary>
    [Fact]
    public void FirstUseReadsSnapshotsAndTheUnitTablePerHost()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(PrefsDictionary.PlayerPrefsInt, "{\"a\":1}");
        var first = SaveLayerFixture.Host(store, TwelveUnits);
        var dc = G.dc;
        Assert.Equal(12, Currency.unit.Count);
        Assert.Equal("FF", dc.gd!.currency[^1]);
        Assert.Equal(1, PrefsDictionary.str_int["a"]);

        SaveLayerFixture.Host();
        Assert.NotSame(dc, G.dc);
        Assert.Equal(10, Currency.unit.Count);
        first.Context.MakeCurrent();
        Assert.Same(dc, G.dc);
    }
}
