/*
 * Checks which resource changes reach the main screen's counters. MainScreenFixture boots the
 * park; the tests then change amounts through the manager or the G.dc store and compare the
 * displayed text after a frame.
 */
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class MainCounterTests
{
    [Fact]
    public void Diamonds_added_through_the_hub_show_on_the_counter_and_the_resource_bar()
    {
        var f = new MainScreenFixture();
        f.Manager.AddResource(ResourcesType.Diamond, new Currency(1250), "GM");
        f.Game.Host.RunFrame();

        Assert.Equal(G.dc.GetItemAmountString("Diamond", 0), f.Tag(MainUIName.DiamondText).UIText!.Value);
        Assert.Equal(G.dc.GetItems("Diamond", 0).GetValueOmit(), f.Bar.RDic[ResourcesType.Diamond].text!.Value);
        // Guards against the two checks above passing merely because text and store both still
        // read zero.
        Assert.NotEqual("0", f.Tag(MainUIName.DiamondText).UIText!.Value);
    }

    /// <summary>
    /// Covers a real resource other than diamonds, a name that matches nothing, and a bare number,
    /// which .NET enum parsing would accept as a value.
    /// </summary>
    [Theory]
    [InlineData("Wood")]
    [InlineData("NotAResource")]
    [InlineData("5")]
    public void Other_changes_write_no_counter(string item)
    {
        var f = new MainScreenFixture();
        // The store now holds 900 wood, so a stray write would replace the "0" expected at the
        // end.
        G.dc.AddItem("Wood", new Currency(900), 0);
        G.dc.AddItem("Diamond", new Currency(7), 0);
        var diamonds = f.Tag(MainUIName.DiamondText).UIText!.Value;

        f.Main.UpdateUI(item);
        f.Game.Host.RunFrame();

        Assert.Equal(diamonds, f.Tag(MainUIName.DiamondText).UIText!.Value);
        Assert.Equal("0", f.Tag(MainUIName.WoodText).UIText!.Value);
    }
}
