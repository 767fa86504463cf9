/*
 * Boots a whole park and checks that the main screen and resource bar are loaded, then presses
 * Escape twice: the first press opens the quit panel and stops the park's input, the second closes
 * it and gives the input back.
 */
using Lagoon.Engine.Input;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class WindowBootTests
{
    [Fact]
    public void ABootedParkLoadsTheMainScreenAndResourceBarAndTheBackKeyAsksToQuitOnce()
    {
        var game = new GameHost();
        if (!game.Context.Templates.Contains(UIName.MainPanel))
        {
            UIRoot.Register(game.Context, UIName.MainPanel, parent => UIRootTestKit.Panel(parent, UIName.MainPanel));
        }
        game.BootPark();
        var ui = UIManager.Instance;
        Assert.Equal(PlaneState.Using, ui.panelStateDict[UIName.MainPanel]);
        Assert.Contains(UIWindown.buttomList, e => e.panelTransform.Name == UIName.MainPanel);
        Assert.True(ui.panelStateDict.ContainsKey(UIName.ResPanel));

        game.Host.PressKey(Key.Escape);
        Assert.True(ui.IsShowPanel(UIName.QuitPanel));
        Assert.Equal(1, game.Logs.Count("展示QuitPanel面板"));
        Assert.False(game.Game!.Input.isUserInput);

        game.Host.PressKey(Key.Escape);
        Assert.False(ui.IsShowPanel(UIName.QuitPanel));
        Assert.True(game.Game.Input.isUserInput);
    }
}
