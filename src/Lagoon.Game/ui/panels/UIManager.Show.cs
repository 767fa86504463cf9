/*
 * Turns show requests into window-stack calls. Requests by name pass through PanelState, which
 * runs the show at once for a panel in state Using or hands it to CreatePanel as a callback;
 * ShowFull and ShowPopup then look the panel up and queue it with the action ShowOf builds.
 * Requests that bring their own node skip the registry and go straight to UIWindown. In both cases
 * showUIAction is raised after the stack call.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    public void ShowUI(string name) => PanelState(name, () => ShowFull(name, null));

    public void ShowUI(string name, object[] paramArray) => PanelState(name, () => ShowFull(name, paramArray));

    public void ShowPopUI(string name) => PanelState(name, () => ShowPopup(name, null, notify: true));

    /// <summary>
    /// ResPanel does not raise showUIAction on this path, while the overload without parameters
    /// raises it for whatever name it gets.
    /// </summary>
    public void ShowPopUI(string name, object[] paramArray) =>
        PanelState(name, () => ShowPopup(name, paramArray, notify: name != UIName.ResPanel));

    public void ShowPopUI(Node node, Action? show, Action? hide)
    {
        Log.Info("展示" + node.Name + "弹窗");
        UIWindown.ShowPopQueue(node, show, hide);
        showUIAction?.Invoke(Node.Name);
    }

    public void ShowTopUI(Node node, Action? show, Action? hide)
    {
        UIWindown.ShowTop(node, show, hide);
        showUIAction?.Invoke(Node.Name);
    }

    public void ShowButtomUI(Node node, Action? show, Action? hide)
    {
        UIWindown.ShowButtom(node, show, hide);
        showUIAction?.Invoke(Node.Name);
    }

    /// <summary>Brings an open popup to the top and shows it again with new parameters.</summary>
    public void SetPopUITop(string name, object[] paramArray)
    {
        // This bypasses the PanelState gate, so a null panel ends the request here and
        // showUIAction is not raised.
        var panel = GetPanel<PanelBase>(name);
        if (panel is null)
        {
            return;
        }
        UIWindown.SetPopupToTop(panel.Node);
        panel.ShowPanel(paramArray);
    }

    /// <summary>The show gate: a loading name drops the request, a loaded one runs it, anything else loads first.</summary>
    private void PanelState(string name, Action action)
    {
        if (!panelNameDict.ContainsKey(name))
        {
            CreatePanel(name, action);
            return;
        }
        // A loading name, or one registered without a state (which reads as Nothing), matches
        // neither case, so its request is dropped and not kept for later.
        panelStateDict.TryGetValue(name, out var state);
        switch (state)
        {
            case PlaneState.Using:
                action();
                break;
            // HideUI leaves the panel registered but marks it Unload, so the next show goes
            // through CreatePanel again.
            case PlaneState.Unload:
                CreatePanel(name, action);
                break;
        }
    }

    private void ShowFull(string name, object[]? paramArray)
    {
        Log.Info("展示" + name + "面板");
        var panel = GetPanel<PanelBase>(name);
        UIWindown.ShowPanelQueue(panel?.Node, ShowOf(panel, paramArray), panel is null ? null : panel.HidePanel);
        PanelHooks.Current.ShowPanelAndUpdateUI?.Invoke(name);
        showUIAction?.Invoke(name);
    }

    private void ShowPopup(string name, object[]? paramArray, bool notify)
    {
        var panel = GetPanel<PanelBase>(name);
        UIWindown.ShowPopQueue(panel?.Node, ShowOf(panel, paramArray), panel is null ? null : panel.HidePanel);
        if (notify)
        {
            showUIAction?.Invoke(name);
        }
    }

    private static Action? ShowOf(PanelBase? panel, object[]? paramArray)
    {
        if (panel is null)
        {
            return null;
        }
        // Fitted after the panel has filled itself in, so the fit sees what the player will see.
        return () =>
        {
            // Null picks the parameterless overload, while an empty array still picks the other
            // one; QuitPanel fills itself in the first, SaveNoticePanel in the second.
            if (paramArray is null)
            {
                panel.ShowPanel();
            }
            else
            {
                panel.ShowPanel(paramArray);
            }
            InterfaceScale.Fit(panel.Node);
        };
    }

    /// <summary>Fits every loaded panel to the interface scale again, as after the player changes it.</summary>
    public void FitAllPanels()
    {
        foreach (var panel in panelNameDict.Values)
        {
            // Hidden panels stay registered, so they are fitted too; a null value has no node to
            // fit.
            if (panel is not null)
            {
                InterfaceScale.Fit(panel.Node);
            }
        }
    }
}
