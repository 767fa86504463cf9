/*
 * Checks how the state kept per name in the manager's panelStateDict decides what a request for a
 * panel does. Each test builds a PanelFixture with the names that can be loaded, sends requests by
 * name, and runs host frames so that a pending load can finish. A request made while the name is
 * Loading is dropped, so the order of requests and frames is what these tests are about.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class PanelLoadStateTests
{
    [Fact]
    public void AskingTwiceWhileLoadingShowsOnceAndTheSecondRequestIsLost()
    {
        var f = new PanelFixture("APanel");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowUI("APanel");
        // A pop-up request is dropped in the same way, which the pop-up count of 0 confirms after
        // the load.
        f.Manager.ShowPopUI("APanel");
        Assert.Equal(PlaneState.Loading, f.Manager.panelStateDict["APanel"]);
        Assert.False(f.Manager.IsExistPanel("APanel"));
        f.Host.RunFrame();
        Assert.Equal(PlaneState.Using, f.Manager.panelStateDict["APanel"]);
        Assert.Equal(1, f.Panel("APanel").Shows);
        Assert.Equal(0, UIWindown.PopUpListCount());
        Assert.Equal("APanel", f.Node("APanel").Name);
        Assert.Same(f.Manager.FullScreenUI, f.Node("APanel").Parent);
        Assert.Equal(1, f.Manager.FullScreenUI.Children.Count(c => c.Name == "APanel"));
    }

    [Fact]
    public void GetPanelOfANameNotLoadedLogsAndStartsTheLoad()
    {
        var f = new PanelFixture("APanel");
        Assert.Null(f.Manager.GetPanel<RecordingPanel>("APanel"));
        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "面板 APanel 还未加载！优先考虑使用\"CreatePanel()\"！"));
        f.Host.RunFrame();
        Assert.NotNull(f.Manager.GetPanel<RecordingPanel>("APanel"));
        // The load that GetPanel started makes the panel available but does not show it.
        Assert.Equal(0, f.Panel("APanel").Shows);
    }

    [Fact]
    public void APanelWhoseAssetFailsStaysLoadingForGoodAndLaterRequestsAreDropped()
    {
        // The fixture is given no names, so the load below cannot succeed.
        var f = new PanelFixture();
        f.Manager.ShowUI("NoSuchPanel");
        f.Host.RunFrame();
        f.Manager.ShowUI("NoSuchPanel");
        f.Manager.ShowPopUI("NoSuchPanel");
        f.Host.RunFrame();
        Assert.Equal(PlaneState.Loading, f.Manager.panelStateDict["NoSuchPanel"]);
        Assert.False(f.Manager.IsExistPanel("NoSuchPanel"));
        Assert.False(f.Manager.HideUI("NoSuchPanel"));
        Assert.False(UIWindown.HaveUI());
        Assert.Empty(f.Shown);
    }

    [Fact]
    public void AReleasedNameLoadsAgainAsTheSameObject()
    {
        var f = new PanelFixture("APanel");
        f.Load("APanel");
        var first = f.Panel("APanel");
        f.Manager.ReleasePanel("APanel");
        Assert.False(f.Manager.IsExistPanel("APanel"));
        // Release drops the panel but leaves its state at Using, so existence and state must be
        // read separately.
        Assert.Equal(PlaneState.Using, f.Manager.panelStateDict["APanel"]);
        f.Manager.ShowUI("APanel");
        Assert.Same(first, f.Panel("APanel"));
        Assert.Equal(1, first.Shows);
    }
}
