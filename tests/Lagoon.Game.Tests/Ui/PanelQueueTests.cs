/*
 * Checks the one-at-a-time rule for full panels, which UIWindown keeps in static state: curPanel
 * is the panel in charge and showQueue holds those waiting. Tests load their panels first, so that
 * ShowUI acts at once, then drive the queue through ShowUI and HideUI. Hiding the current panel
 * hands over to the next one immediately, but that panel's ShowPanel runs only after a delay
 * measured in game time.
 */
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class PanelQueueTests
{
    [Fact]
    public void ASecondPanelWaitsAndTakesOverAtOnceButShowsThreeTenthsOfASecondLater()
    {
        var f = new PanelFixture("APanel", "BPanel");
        f.Load("APanel", "BPanel");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowUI("BPanel");
        Assert.Same(f.Node("APanel"), UIWindown.curPanel!.panelTransform);
        Assert.Equal(1, UIWindown.PopUpCount());
        Assert.Equal(0, f.Panel("BPanel").Shows);

        Assert.True(f.Manager.HideUI("APanel"));
        Assert.Same(f.Node("BPanel"), UIWindown.curPanel!.panelTransform);
        // During the gap a panel already counts as present, although nothing has been shown yet.
        Assert.True(UIWindown.HavePanel());
        Assert.Equal(0, f.Panel("BPanel").Shows);

        // Five frames of 0.05 s stop short of the 0.3 s delay; the next two reach 0.35 s and pass
        // it.
        f.Host.RunFor(0.25f, 0.05f);
        Assert.Equal(0, f.Panel("BPanel").Shows);
        Assert.Null(f.Order("BPanel"));
        f.Host.RunFor(0.1f, 0.05f);
        Assert.Equal(1, f.Panel("BPanel").Shows);
        Assert.Equal(-100, f.Order("BPanel"));
        Assert.Null(f.Order("APanel"));
    }

    [Fact]
    public void TheHandOverDelayCountsGameTime()
    {
        var f = new PanelFixture("APanel", "BPanel");
        f.Load("APanel", "BPanel");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowUI("BPanel");
        f.Manager.HideUI("APanel");
        // With the scale at 0, a full second of frames adds no game time, so the delay does not
        // advance.
        f.Host.Context.Time.TimeScale = 0f;
        f.Host.RunFor(1f, 0.05f);
        Assert.Equal(0, f.Panel("BPanel").Shows);
        f.Host.Context.Time.TimeScale = 1f;
        f.Host.RunFor(0.35f, 0.05f);
        Assert.Equal(1, f.Panel("BPanel").Shows);
    }

    [Fact]
    public void ShowingTheCurrentOrAWaitingPanelAgainChangesNothing()
    {
        var f = new PanelFixture("APanel", "BPanel");
        f.Load("APanel", "BPanel");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowUI("BPanel");
        f.Manager.ShowUI("BPanel", ["again"]);
        // Two of the four requests are repeats, yet the message is logged only once.
        Assert.Equal(1, f.Host.Logs.Count("已打开面版"));
        Assert.Equal(1, f.Panel("APanel").Shows);
        Assert.Equal(1, UIWindown.PopUpCount());
    }

    [Fact]
    public void ParkedPanelsComeBackAheadOfThoseWaiting()
    {
        var f = new PanelFixture("APanel", "BPanel", "CPanel", "DPanel");
        f.Load("APanel", "BPanel", "CPanel", "DPanel");
        f.Manager.ShowUI("APanel");
        f.Manager.ShowUI("BPanel");
        UIWindown.HysteresisPanels();
        f.Manager.ShowUI("CPanel");
        Assert.Equal(["BPanel", "CPanel"], UIWindown.showQueue.Select(e => e.panelTransform.Name));

        var d = f.Node("DPanel");
        // The insert goes straight to the window stack with the panel's own callbacks and puts
        // DPanel at the head, ahead of panels that asked earlier.
        UIWindown.InsertPanelQueue(d, f.Panel("DPanel").ShowPanel, f.Panel("DPanel").HidePanel);
        Assert.Equal(["DPanel", "BPanel", "CPanel"], UIWindown.showQueue.Select(e => e.panelTransform.Name));
    }

    [Fact]
    public void AShowWithParametersPassesThemToThePanelAndTellsTheMainScreen()
    {
        var f = new PanelFixture("APanel");
        var mainScreen = new List<string>();
        f.Hooks.ShowPanelAndUpdateUI = mainScreen.Add;
        f.Load("APanel");
        // Held in a local so the test can check that the panel receives this very array.
        object[] args = [3, "x"];
        f.Manager.ShowUI("APanel", args);
        Assert.Same(args, f.Panel("APanel").LastParams);
        Assert.Equal(["APanel"], mainScreen);
        Assert.True(f.Host.Logs.Contains("展示APanel面板"));
    }
}
