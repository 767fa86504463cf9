/*
 * Keeps the open popups in popUpList, with draw orders counted up from the panel layer. Opening
 * appends an entry, SetPopupToTop swaps one with the last, and closing removes one; the last two
 * then renumber the list, so a later place means a higher order.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class UIWindown
{
    /// <summary>Opens a popup above everything shown; the newest draws on top.</summary>
    public static void ShowPopQueue(Node? node, Action? show, Action? hide)
    {
        var state = State;
        if (node is null)
        {
            return;
        }
        if (state.popUpList.Exists(e => e.panelTransform == node))
        {
            Log.Info("已打开窗口" + node.Name);
            return;
        }
        if (show is null)
        {
            Log.Info("打开窗口的回调null");
            return;
        }
        show += () => UIMask(true);
        // popupLayaer is read when the show runs, after the entry has joined the list: the first
        // popup sees count 1 and gets -98.
        show += () => Raise(node, popupLayaer);
        PanelHaviour? entry = null;
        entry = new PanelHaviour(node, show, hide, UIStateTag.Popup);
        entry.HidePanel += () => ClosePopup(entry);
        state.popUpList.Add(entry);
        entry.showPanel?.Invoke();
    }

    /// <summary>
    /// Swaps rather than shifts: raising A in A, B, C gives C, B, A at orders -99, -98, -97.
    /// </summary>
    public static void SetPopupToTop(Node node)
    {
        var list = State.popUpList;
        var at = list.FindIndex(e => e.panelTransform == node);
        if (at >= 0)
        {
            (list[at], list[^1]) = (list[^1], list[at]);
        }
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].panelTransform.GetComponent<CanvasOrder>() is { } layer)
            {
                layer.SortingOrder = i + panelLayaer + 1;
            }
        }
    }

    private static void ClosePopup(PanelHaviour closed)
    {
        var list = State.popUpList;
        list.Remove(closed);
        for (var i = 0; i < list.Count; i++)
        {
            // A destroyed node is not asked for its component; its entry is skipped but still uses
            // up an index.
            var layer = list[i].panelTransform is { IsDestroyed: false } n ? n.GetComponent<CanvasOrder>() : null;
            if (layer is null)
            {
                Log.Info("关闭" + closed.panelTransform.Name + "后，pop列表null");
                continue;
            }
            layer.SortingOrder = panelLayaer + i + 1;
        }
    }
}
