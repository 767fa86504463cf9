/*
 * Runs the full-screen panels one at a time. A request becomes an entry that shows at once if no
 * panel is current and none waits, and otherwise joins showQueue. When the current entry hides,
 * HandOver takes the next one from that queue, so callers need not start it. HysteresisPanels
 * parks waiting entries in awaitQueue, and they stay there until RecoverHysteresisPanels, which an
 * accepted ShowPanelQueue call also runs.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

public sealed partial class UIWindown
{
    /// <summary>A full-screen entry: shows at the panel layer (the quit panel above the whole stack) and hands over on hide.</summary>
    public static PanelHaviour GetPanelHaviour(Node node, Action? show, Action? hide)
    {
        PanelHaviour? entry = null;
        // Appended after the caller's show, so the mask and the draw order are set once the
        // caller's own steps have run.
        show += () => UIMask(true);
        show += () =>
        {
            if (node.Name == UIName.QuitPanel)
            {
                // 100 + 1 = 101, while other panels sit at -100 and popups count up from there.
                Raise(node, normalLayaer + 1);
                var root = State.instance?.Node ?? node.Parent;
                node.SetParent(root?.Parent, false);
            }
            else
            {
                Raise(node, panelLayaer);
            }
        };
        entry = new PanelHaviour(node, show, hide, UIStateTag.Panel);
        entry.HidePanel += () => HandOver(entry);
        return entry;
    }

    public static void ShowPanelQueue(Node? node, Action? show, Action? hide)
    {
        var state = State;
        if (node is null)
        {
            Log.Info("打开面板的是null");
            return;
        }
        if (state.curPanel is not null && state.curPanel.panelTransform == node)
        {
            Log.Info("已打开面版");
            return;
        }
        if (show is null)
        {
            Log.Info("打开面板的回调null");
            return;
        }
        show += () => UIMask(true);
        var entry = GetPanelHaviour(node, show, hide);
        if (state.curPanel is null && state.showQueue.Count == 0)
        {
            state.curPanel = entry;
            entry.showPanel?.Invoke();
        }
        else if (!state.showQueue.Contains(entry))
        {
            state.showQueue.Enqueue(entry);
        }
        RecoverHysteresisPanels();
    }

    /// <summary>Like <see cref="ShowPanelQueue"/>, but a waiting entry goes to the head of the queue.</summary>
    public static void InsertPanelQueue(Node node, Action? show, Action? hide)
    {
        var state = State;
        var entry = GetPanelHaviour(node, show, hide);
        if (state.curPanel is null && state.showQueue.Count == 0)
        {
            state.curPanel = entry;
            entry.showPanel?.Invoke();
            return;
        }
        // Queue has no insert at the head, so it is rebuilt: B, C waiting and A inserted gives A,
        // B, C.
        var waiting = state.showQueue.ToArray();
        state.showQueue.Clear();
        state.showQueue.Enqueue(entry);
        foreach (var e in waiting)
        {
            state.showQueue.Enqueue(e);
        }
    }

    /// <summary>
    /// Parks the waiting entries in their order; the current panel and the popups stay open.
    /// </summary>
    public static void HysteresisPanels()
    {
        var state = State;
        while (state.showQueue.Count > 0)
        {
            state.awaitQueue.Enqueue(state.showQueue.Dequeue());
        }
    }

    /// <summary>Parked entries come back ahead of those waiting now.</summary>
    public static void RecoverHysteresisPanels()
    {
        var state = State;
        if (state.awaitQueue.Count == 0)
        {
            return;
        }
        // Puts the waiting entries behind the parked ones before all go back: A, B parked and C
        // waiting gives A, B, C.
        HysteresisPanels();
        while (state.awaitQueue.Count > 0)
        {
            state.showQueue.Enqueue(state.awaitQueue.Dequeue());
        }
        if (state.curPanel is null && state.showQueue.Count > 0)
        {
            state.curPanel = state.showQueue.Dequeue();
            state.curPanel.showPanel?.Invoke();
        }
    }

    /// <summary>The current panel hid: the next waiting one becomes current now and shows 0.3 s later.</summary>
    private static void HandOver(PanelHaviour hiding)
    {
        var state = State;
        if (state.curPanel is null)
        {
            Log.Info("当前隐藏的面板变量为Null");
            return;
        }
        if (!state.curPanel.Equals(hiding))
        {
            Log.Info("当前隐藏的面板和记录的不一致");
        }
        state.curPanel = null;
        if (state.showQueue.Count > 0)
        {
            // Current before it is visible, so a request made during the 0.3 s queues behind it
            // instead of opening at once. The callback reads curPanel when it fires, and shows
            // nothing if the slot was emptied meanwhile.
            state.curPanel = state.showQueue.Dequeue();
            DelayAction(0.3f, () => state.curPanel?.showPanel?.Invoke());
        }
    }
}
