using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

public sealed partial class UIWindown
{
    /// <summary>The node is an open popup or the current panel.</summary>
    public static bool IsShowPanel(Node node)
    {
        var state = State;
        return state.popUpList.Exists(e => e.panelTransform == node) || state.curPanel?.panelTransform == node;
    }

    public static bool IsHasShowUI() => State.popUpList.Count > 0 || IsHasShowUI_ExcludePop();

    public static bool IsHasShowUI_ExcludePop() => State.showQueue.Count > 0 || HavePanel();

    public static bool HavePanel() => State.curPanel is not null;

    public static bool HaveUI()
    {
        var state = State;
        // Parked entries count here, unlike in IsHasShowUI.
        return state.showQueue.Count + state.popUpList.Count + state.awaitQueue.Count > 0 || HavePanel();
    }

    /// <summary>
    /// Counts the full-screen entries waiting in showQueue; open popups are counted by
    /// PopUpListCount.
    /// </summary>
    public static int PopUpCount() => State.showQueue.Count;

    public static int PopUpListCount() => State.popUpList.Count;

    /// <summary>
    /// Leaves out the current panel and the parked entries.
    /// </summary>
    public static int UICount() => PopUpCount() + PopUpListCount();

    /// <summary>The topmost open popup other than the resource bar, or null.</summary>
    public static PanelHaviour? TopPopup()
    {
        var list = State.popUpList;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].panelTransform.Name != UIName.ResPanel)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>The window the keyboard works in: the top popup, else the current panel, else null.</summary>
    public static Node? TopWindow() => (TopPopup() ?? State.curPanel)?.panelTransform;
}
