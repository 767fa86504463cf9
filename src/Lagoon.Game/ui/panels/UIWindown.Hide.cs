using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

public sealed partial class UIWindown
{
    /// <summary>Hides whatever entry holds the node: a popup, a top or bottom entry, or the current panel.</summary>
    public static void HidePanelOrPopup(Node node)
    {
        var state = State;
        var popupEntry = state.popUpList.Find(e => e.panelTransform == node);
        if (popupEntry is not null)
        {
            popupEntry.HidePanel?.Invoke();
            // A current panel behind the popup still needs the mask, so it stays up then.
            if (state.curPanel is null)
            {
                UIMask(false);
            }
            return;
        }
        var layerEntry = state.topList.Find(e => e.panelTransform == node) ?? state.buttomList.Find(e => e.panelTransform == node);
        if (layerEntry is not null)
        {
            layerEntry.HidePanel?.Invoke();
            return;
        }
        if (state.curPanel is null)
        {
            UIMask(false);
            return;
        }
        if (state.curPanel.panelTransform != node)
        {
            Log.Info("没有找到当前需要隐藏的UI：" + node.Name);
            return;
        }
        state.curPanel.HidePanel?.Invoke();
        UIMask(false);
    }

    /// <summary>The back action: the top popup (never the resource bar), else the current panel, else the quit question.</summary>
    /// <summary>
    /// The back action: the top popup (the resource bar is no window and is passed over) or else
    /// the current panel is asked first and closed unless it handled the key; with nothing open the
    /// quit question opens.
    /// </summary>
    public static void HideCurUI()
    {
        var state = State;
        var popup = TopPopup();
        if (popup is not null)
        {
            if (popup.panelTransform.GetComponent<PanelBase>()?.OnBack() == true)
            {
                return;
            }
            popup.HidePanel?.Invoke();
            if (state.popUpList.Count == 0 && state.curPanel is null)
            {
                UIMask(false);
            }
        }
        else if (state.curPanel is not null)
        {
            if (state.curPanel.panelTransform.GetComponent<PanelBase>()?.OnBack() == true)
            {
                return;
            }
            state.curPanel.HidePanel?.Invoke();
            UIMask(false);
            PanelHooks.Current.AllPanelShow?.Invoke(true);
        }
        else
        {
            UIManager.Instance.ShowUI(UIName.QuitPanel);
        }
    }

    public static void HideAllUI()
    {
        var state = State;
        // Backwards, as each hide removes its own entry. The inner check covers a hide that closes
        // others too: if hiding index 2 of three also removes index 1, then index 1 is out of
        // range and skipped.
        for (var i = state.popUpList.Count - 1; i >= 0; i--)
        {
            if (i < state.popUpList.Count)
            {
                state.popUpList[i].HidePanel?.Invoke();
            }
        }
        if (state.curPanel is not null)
        {
            // Cleared first, or HandOver would promote the next waiting panel. Entries parked in
            // awaitQueue stay.
            state.showQueue.Clear();
            state.curPanel.HidePanel?.Invoke();
        }
    }
}
