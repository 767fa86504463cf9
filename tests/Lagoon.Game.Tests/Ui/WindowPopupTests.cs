/*
 * Opens several popups through the manager and checks their place in UIWindown.popUpList, the
 * sorting order that follows from it, and the show notifications. Closing or raising a popup
 * changes the list first in effect, and the orders are then numbered from it again, so both are
 * checked together.
 */
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class WindowPopupTests
{
    private static readonly string[] Names = ["APopup", "BPopup", "CPopup"];

    [Fact]
    public void PopupsStackUpwardsAndCloseInAnyOrderWithTheRestRenumbered()
    {
        var f = new PanelFixture(Names);
        f.Load(Names);
        foreach (var name in Names)
        {
            f.Manager.ShowPopUI(name);
        }
        // Opening numbers upwards from -98, while the renumbering after a close or a swap starts
        // at -99 for the lowest entry; BPopup thus goes from -97 to -99 below.
        Assert.Equal([-98, -97, -96], Names.Select(f.Order));

        f.Manager.HideUI("APopup");
        Assert.Null(f.Order("APopup"));
        Assert.Equal([-99, -98], new[] { "BPopup", "CPopup" }.Select(f.Order));
        Assert.Equal(2, UIWindown.PopUpListCount());
    }

    [Fact]
    public void BringingAPopupToTheTopSwapsItWithTheTopOneAndShowsItAgain()
    {
        var f = new PanelFixture(Names);
        f.Load(Names);
        foreach (var name in Names)
        {
            f.Manager.ShowPopUI(name);
        }
        object[] args = ["top"];
        f.Manager.SetPopUITop("APopup", args);
        // A swap, not a move: A, B, C becomes C, B, A, with BPopup keeping the middle place.
        Assert.Equal(["CPopup", "BPopup", "APopup"], UIWindown.popUpList.Select(e => e.panelTransform.Name));
        Assert.Equal([-97, -98, -99], Names.Select(f.Order));
        Assert.Same(args, f.Panel("APopup").LastParams);
    }

    [Fact]
    public void APopupOpensOnceAndOpensAboveTheCurrentPanel()
    {
        var f = new PanelFixture("APanel", "APopup");
        f.Load("APanel", "APopup");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowPopUI("APopup");
        f.Manager.ShowPopUI("APopup");
        // The second request is refused with this log line, so the show count stays at 1.
        Assert.True(f.Host.Logs.Contains("已打开窗口APopup"));
        Assert.Equal(1, f.Panel("APopup").Shows);
        Assert.Equal(-98, f.Order("APopup"));
        Assert.True(f.Manager.IsShowPanel("APopup") && f.Manager.IsShowPanel("APanel"));
        // The open popup is left out of this count, which covers APanel alone.
        Assert.Equal(1, UIWindown.UICount());
    }

    [Fact]
    public void TheResourceBarShownWithParametersRaisesNoShowNotification()
    {
        var f = new PanelFixture(UIName.ResPanel, "APopup");
        f.Load(UIName.ResPanel, "APopup");
        f.Manager.ShowPopUI(UIName.ResPanel, [1]);
        f.Manager.ShowPopUI("APopup", [1]);
        Assert.Equal(["APopup"], f.Shown);
    }
}
