/*
 * Sends the back key through the headless host and checks what gives way: the newest popup, then
 * the current panel, and with neither left the quit question opens. The tests name their panels to
 * a PanelFixture, load and show them through its manager, then read the hide counts, the mask and
 * the park input flag. The resource bar is opened as a popup, yet the key passes over it.
 */
using Lagoon.Engine.Input;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class WindowBackActionTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.LeftArrow)]
    public void TheBackKeyClosesTheTopPopupFirstAndLiftsTheMaskWhenNothingIsLeft(Key key)
    {
        var f = new PanelFixture("APopup", "BPopup");
        f.Load("APopup", "BPopup");
        f.Manager.ShowPopUI("APopup");
        f.Manager.ShowPopUI("BPopup");
        f.Host.PressKey(key);
        Assert.Equal(1, f.Panel("BPopup").Hides);
        Assert.Equal(0, f.Panel("APopup").Hides);
        Assert.False(f.ParkInput);
        // APopup is the last entry now, so this press empties the popup list, which is what turns
        // the mask off and hands input back to the park.
        f.Host.PressKey(key);
        Assert.Equal(0, UIWindown.PopUpListCount());
        Assert.True(f.ParkInput);
        Assert.False(UIWindown.mask!.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyHidesTheCurrentPanelUnderTheResourceBarAndBringsTheMainScreenBack()
    {
        var f = new PanelFixture("APanel", UIName.ResPanel);
        f.Load("APanel", UIName.ResPanel);
        f.Manager.ShowUI("APanel");
        f.Manager.ShowPopUI(UIName.ResPanel);
        f.Host.PressKey(Key.Escape);
        Assert.Equal(1, f.Panel("APanel").Hides);
        Assert.Equal(0, f.Panel(UIName.ResPanel).Hides);
        Assert.False(UIWindown.HavePanel());
        // One recorded entry, so hiding the panel must announce the return once and not again for
        // the resource bar that stays open.
        Assert.Equal([true], f.AllPanelShows);
        Assert.True(f.ParkInput);
    }

    [Fact]
    public void WithOnlyTheResourceBarOpenTheBackKeyAsksToQuitAndYesQuits()
    {
        var f = new PanelFixture(UIName.ResPanel);
        f.Load(UIName.ResPanel);
        f.Manager.ShowPopUI(UIName.ResPanel);
        f.Host.PressKey(Key.Escape);
        f.Host.RunFrame();
        Assert.True(f.Manager.IsShowPanel(UIName.QuitPanel));
        Assert.Contains(PanelTexts.Get(PanelTexts.QuitContent), f.Host.VisibleTexts());
        var quit = f.Manager.GetPanel<QuitPanel>(UIName.QuitPanel)!;
        Assert.Equal(101, quit.Node.GetComponent<Lagoon.Engine.UI.CanvasOrder>()!.SortingOrder);
        // The question is a sibling of the window's node, not a child, which is why the click path
        // below starts at the canvas name.
        Assert.Same(UIWindown.uIWindown!.Node.Parent, quit.Node.Parent);

        f.Host.Click(UIRoot.CanvasName + "/" + UIName.QuitPanel + "/Plane/BtnYes");
        Assert.True(f.Host.Context.QuitRequested);
    }

    [Fact]
    public void NoClosesTheQuitQuestionAndTheBackKeyOpensItAgain()
    {
        var f = new PanelFixture();
        f.Host.PressKey(Key.Escape);
        f.Host.RunFrame();
        var path = UIRoot.CanvasName + "/" + UIName.QuitPanel;
        f.Host.Click(path + "/Plane/BtnNo");
        Assert.False(f.Manager.IsShowPanel(UIName.QuitPanel));
        Assert.False(f.Host.IsVisible(path));
        Assert.False(f.Host.Context.QuitRequested);

        // No RunFrame follows this press, so the second opening must be visible without one.
        f.Host.PressKey(Key.Escape);
        Assert.True(f.Manager.IsShowPanel(UIName.QuitPanel));
        Assert.True(f.Host.IsVisible(path));
    }
}
