/*
 * Checks which resource rows the ResPanel bar shows for a given request and opening panel, and
 * what it goes back to when hidden. The bar is opened through UIManager as a pop-up, with an
 * argument array holding the wanted rows, then optionally the opener and the panel underneath.
 * Results are read from the bar's RDic, where a row counts as shown when its object is active.
 */
using Lagoon.Game.App;
using Lagoon.Game.Ui;
using Xunit;

namespace Lagoon.Game.Tests.Ui;

public sealed class ResPanelRowTests
{
    private const ResourcesType D = ResourcesType.Diamond;
    private const ResourcesType C = ResourcesType.Coin;
    private const ResourcesType M = ResourcesType.Metal;

    // (rows asked for, opening panel, rows shown, rows whose jump button still shows)
    public static TheoryData<ResourcesType[], string?, ResourcesType[], ResourcesType[]> Layouts => new()
    {
        { [D], null, [D], [] },
        { [D], UIName.FishingPanel, [D], [] },
        { [C, M], UIName.DirectorPanel, [C, D], [] },
        { [M], UIName.FlotsamPanel, [D], [] },
        { [C, ResourcesType.Ticket], "SomeOtherPanel", [C], [] },
    };

    /// <summary>
    /// The opener can override the request: Coin and Metal from DirectorPanel give Coin and
    /// Diamond, while Metal from FlotsamPanel gives only Diamond. For an opener named
    /// SomeOtherPanel, Coin stays and Ticket gets no row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_bar_shows_the_rows_its_opener_asks_for(ResourcesType[] rows, string? opener, ResourcesType[] shown, ResourcesType[] jumps)
    {
        var f = new MainScreenFixture();
        // Without an opener the array has one element, not a null second one.
        object[] args = opener is null ? [rows.ToList()] : [rows.ToList(), opener];
        UIManager.Instance.ShowPopUI(UIName.ResPanel, args);

        // Both sides are sorted because the order of rows in the dictionary does not matter here.
        Assert.Equal(shown.OrderBy(t => t), VisibleRows(f).OrderBy(t => t));
        Assert.Equal(jumps, f.Bar.RDic.Values.Where(r => r.Obj!.ActiveSelf && r.jumpBtn!.Node.ActiveSelf).Select(r => r.type));
        Assert.True(f.Manager.isShowRes);
    }

    [Fact]
    public void Hiding_the_bar_restores_the_layout_of_the_panel_underneath()
    {
        var f = new MainScreenFixture();
        var ui = UIManager.Instance;
        ui.ShowPopUI(UIName.ResPanel, [new List<ResourcesType> { C, M }, UIName.StarLevelPanel, UIName.FishingPanel]);
        Assert.Equal([M, C], VisibleRows(f).OrderBy(t => t));

        ui.HideUI(UIName.ResPanel);

        Assert.False(f.Manager.isShowRes);
        Assert.False(f.Bar.Parent!.ActiveSelf);
        // Diamond alone is the FishingPanel layout, taken from the third argument and not from the
        // rows requested.
        Assert.Equal([D], VisibleRows(f));
        Assert.Null(f.Bar.lastPanel);
    }

    [Fact]
    public void The_back_key_never_closes_the_bar()
    {
        var f = new MainScreenFixture();
        UIManager.Instance.ShowPopUI(UIName.ResPanel, [new List<ResourcesType> { D }]);
        f.Game.Host.PressKey(Lagoon.Engine.Input.Key.Escape);
        Assert.True(UIManager.Instance.IsShowPanel(UIName.ResPanel));
    }

    private static IEnumerable<ResourcesType> VisibleRows(MainScreenFixture f) =>
        f.Bar.RDic.Values.Where(r => r.Obj!.ActiveSelf).Select(r => r.type);
}
