/*
 * Checks what UIManager and UIWindown do when panels are hidden: the state kept for each name, the
 * close notifications, the drawing order and the queue. PanelFixture supplies recording panels and
 * collects the events. Most tests load panels first, because a panel that is still loading cannot
 * be hidden. Hiding keeps the panel object, so the next show uses it again.
 */
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class PanelHideTests
{
    [Fact]
    public void HidingAShownPanelUnloadsItsNameNotifiesAndTheNextShowReusesTheSameObject()
    {
        var f = new PanelFixture("APanel");
        f.Load("APanel");
        var first = f.Panel("APanel");
        f.Manager.ShowUI("APanel");
        Assert.True(f.Manager.HideUI("APanel"));
        Assert.Equal(PlaneState.Unload, f.Manager.panelStateDict["APanel"]);
        Assert.Equal(["APanel"], f.Closed);
        Assert.Equal([true], f.AllPanelShows);
        // The panel still exists after hiding but no longer counts as shown.
        Assert.True(f.Manager.IsExistPanel("APanel"));
        Assert.False(f.Manager.IsShowPanel("APanel"));

        f.Manager.ShowUI("APanel");
        Assert.Equal(PlaneState.Using, f.Manager.panelStateDict["APanel"]);
        Assert.Same(first, f.Panel("APanel"));
        // The same object has now been shown twice, so its counter carries on instead of starting
        // afresh.
        Assert.Equal(2, first.Shows);
        Assert.Equal(-100, f.Order("APanel"));
    }

    [Fact]
    public void HidingANameNeverRegisteredOrStillLoadingReturnsFalseAndStaysQuiet()
    {
        var f = new PanelFixture("APanel");
        Assert.False(f.Manager.HideUI("Unknown"));
        // No frame runs after this call, so the panel is still in the Loading state when HideUI is
        // tried.
        f.Manager.CreatePanel("APanel");
        Assert.False(f.Manager.HideUI("APanel"));
        Assert.Equal(PlaneState.Loading, f.Manager.panelStateDict["APanel"]);
        Assert.Empty(f.Closed);
        Assert.Equal(0, f.CloseSounds);
    }

    [Fact]
    public void TheResourceViewStaysDrawnBeneathEverythingWhenHidden()
    {
        var f = new PanelFixture(UIName.ResourceUI);
        f.Load(UIName.ResourceUI);
        f.Manager.ShowPopUI(UIName.ResourceUI);
        f.Manager.HideUI(UIName.ResourceUI);
        // One below the -100 given to a shown panel, so the view is still drawn, but behind it.
        Assert.Equal(-101, f.Order(UIName.ResourceUI));
    }

    [Fact]
    public void HidingANodeThatIsNotOpenLeavesTheCurrentPanelAlone()
    {
        var f = new PanelFixture("APanel", "BPanel");
        f.Load("APanel", "BPanel");
        f.Manager.ShowUI("APanel");
        // The call returns true even though BPanel was not open; the log line is what reports the
        // miss.
        Assert.True(f.Manager.HideUI(f.Node("BPanel")));
        Assert.True(f.Host.Logs.Contains("没有找到当前需要隐藏的UI：BPanel"));
        Assert.True(f.Manager.IsShowPanel("APanel"));
        // The close event carries the manager's own node name here, not BPanel, and APanel stays
        // open.
        Assert.Equal([f.Manager.Node.Name], f.Closed);
    }

    [Fact]
    public void HideAllClosesPopupsNewestFirstThenTheCurrentPanelAndDropsTheQueue()
    {
        var f = new PanelFixture("APanel", "BPanel", "APopup", "BPopup");
        f.Load("APanel", "BPanel", "APopup", "BPopup");
        f.Manager.ShowUI("APanel");
        // APanel is already the current panel, so BPanel waits in the queue.
        f.Manager.ShowUI("BPanel");
        f.Manager.ShowPopUI("APopup");
        f.Manager.ShowPopUI("BPopup");
        var order = new List<string>();
        foreach (var name in new[] { "APopup", "BPopup", "APanel" })
        {
            // The current panel is held in curPanel and popups are in popUpList, so each entry is
            // fetched from its own place.
            var entry = name == "APanel" ? UIWindown.curPanel! : UIWindown.popUpList.Find(e => e.panelTransform.Name == name)!;
            entry.HidePanel += () => order.Add(name);
        }
        UIWindown.HideAllUI();
        Assert.Equal(["BPopup", "APopup", "APanel"], order);
        Assert.False(UIWindown.HaveUI());
        // Gives a queued panel ten steps in which to appear; BPanel must still have no shows,
        // which proves the queue was emptied.
        f.Host.RunFor(0.5f, 0.05f);
        Assert.Equal(0, f.Panel("BPanel").Shows);
    }
}
