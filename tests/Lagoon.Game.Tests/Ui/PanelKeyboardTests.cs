/*
 * Boots the game in a GameHost, opens windows by clicking their own buttons, then sends Escape,
 * Enter and Tab and checks which panels UIManager still shows. Press sends a key and lets
 * simulated time pass, Shown asks about a panel, and Keyboard fetches the PanelKeyboard component
 * that holds the focused button and its ring. Shown and OpenSettings go through the static
 * UIManager.Instance, so a host must be booted before either is used.
 */
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>Escape, Enter and Tab over the window stack of the booted game.</summary>
public class PanelKeyboardTests
{
    private static bool Shown(string panel) => UIManager.Instance.IsShowPanel(panel);

    private static PanelKeyboard Keyboard(GameHost host) => host.Context.FindObjectOfType<PanelKeyboard>()!;

    /// <summary>
    /// Runs 0.4 s after the key so that a window it opens or closes has settled before the next
    /// assertion.
    /// </summary>
    private static void Press(GameHost host, Key key)
    {
        host.Host.PressKey(key);
        host.Host.RunFor(0.4f);
    }

    private static void OpenSettings(GameHost host)
    {
        host.Host.Click(UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!.setBtn!.Node.GetPath());
        host.Host.RunFor(0.5f);
        Assert.True(Shown(UIName.SettingsUI));
    }

    [Fact]
    public void EscapeClosesTheTopWindowFirstAndAsksToQuitOnlyAtTheParkWithNothingOpen()
    {
        var host = new GameHost();
        host.StartGame();
        // The fishing screen comes up by itself after start-up, so the test waits for it instead
        // of opening it.
        Assert.True(host.Host.RunUntil(() => Shown(UIName.FishingPanel), 50));

        // Settings over the fishing screen: the popup goes, the fishing screen stays.
        host.Host.Click(UIManager.Instance.GetPanel<Lagoon.Game.Fishing.FishingPanel>(UIName.FishingPanel)!.Node.GetPath() + "/" + Lagoon.Game.Fishing.FishingPanelPaths.SettingsButton);
        host.Host.RunFor(0.5f);
        Press(host, Key.Escape);
        Assert.False(Shown(UIName.SettingsUI));
        Assert.True(Shown(UIName.FishingPanel));
        Assert.False(Shown(UIName.QuitPanel));

        // The fishing screen is now the top window, so this press closes it and must not ask to
        // quit in the same step.
        Press(host, Key.Escape);
        Assert.False(Shown(UIName.FishingPanel));
        Assert.False(Shown(UIName.QuitPanel));

        OpenSettings(host);
        Press(host, Key.Escape);
        Assert.False(Shown(UIName.SettingsUI));
        Assert.False(Shown(UIName.QuitPanel));

        // With nothing open Escape brings up the quit panel, and the next Escape dismisses it like
        // another window without requesting the quit.
        Press(host, Key.Escape);
        Assert.True(Shown(UIName.QuitPanel));
        Press(host, Key.Escape);
        Assert.False(Shown(UIName.QuitPanel));
        Assert.False(host.Context.QuitRequested);
    }

    [Fact]
    public void EnterPressesTheDefaultButtonOfTheTopWindow()
    {
        var host = new GameHost();
        host.BootPark();
        OpenSettings(host);
        // No Tab came before, so nothing is focused and Enter falls to the window's default
        // button: close here, confirm on the quit panel below.
        Press(host, Key.Enter);
        Assert.False(Shown(UIName.SettingsUI));

        Press(host, Key.Escape);
        Assert.True(Shown(UIName.QuitPanel));
        Press(host, Key.Enter);
        Assert.True(host.Context.QuitRequested);
    }

    [Fact]
    public void TabWalksTheButtonsInLayoutOrderWithARingAndEnterPressesTheFocusedOne()
    {
        var host = new GameHost();
        host.BootPark();
        OpenSettings(host);
        var keyboard = Keyboard(host);
        var popup = UIManager.Instance.GetPanel<SettingsPanel>(UIName.SettingsUI)!;
        var order = PanelKeyboard.ButtonsOf(popup.Node);
        Assert.Same(popup.CloseButton, order[0]);
        Assert.Equal(SettingsRows.Switches.Select(r => popup.RowNode(r.Name)!.Find("Switch")!.GetComponent<Button>()), order.Skip(1).Take(SettingsRows.Switches.Length));

        Assert.Null(keyboard.Focused);
        // The ring may not exist before the first Tab, so a null ring counts as hidden.
        Assert.False(keyboard.Ring?.ActiveInHierarchy ?? false);
        Press(host, Key.Tab);
        Press(host, Key.Tab);
        // The first Tab focuses order[0], the close button, and the second order[1], the first
        // switch.
        Assert.Same(order[1], keyboard.Focused);
        var ring = keyboard.Ring!.GetComponent<RectTransform>()!.CanvasBounds;
        var button = order[1].Node.GetComponent<RectTransform>()!.CanvasBounds;
        Assert.True(keyboard.Ring.ActiveInHierarchy);
        Assert.True(ring.X < button.X && ring.Y < button.Y && ring.X + ring.Width > button.X + button.Width && ring.Y + ring.Height > button.Y + button.Height, "the ring must surround the focused button");

        // Shift+Tab steps back and wraps round from the first button to the last.
        host.Host.Context.Input.Snapshot.SetKey(Key.Shift, true);
        Press(host, Key.Tab);
        Press(host, Key.Tab);
        // Shift stays down in the snapshot until it is cleared, and the Tabs below have to step
        // forwards.
        host.Host.Context.Input.Snapshot.SetKey(Key.Shift, false);
        Assert.Same(order[^1], keyboard.Focused);
        // From the last button Tab wraps to order[0], then reaches order[1], the music switch.
        Press(host, Key.Tab);
        Press(host, Key.Tab);

        // Enter presses the focused switch, not the default close button.
        Press(host, Key.Enter);
        Assert.True(Shown(UIName.SettingsUI));
        // The fallback is 1, so a 0 can only come from a stored value.
        Assert.Equal(0, host.Store.GetInt(SettingsRows.Music.Key, 1));

        // A pointer press takes the ring away; closing the window forgets the focus.
        host.PointerDown(new System.Numerics.Vector2(5f, 5f));
        host.PointerUp(new System.Numerics.Vector2(5f, 5f));
        Assert.Null(keyboard.Focused);
        Assert.False(keyboard.Ring.ActiveInHierarchy);
    }
}
