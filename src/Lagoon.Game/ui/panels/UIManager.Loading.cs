/*
 * Loads panels by name and records them in panelNameDict and panelStateDict, which the show and
 * hide code reads.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    public void CreatePanel(string name, Action? action = null)
    {
        // The null entry marks the name as known but not ready, so a show request made meanwhile
        // is dropped instead of loading twice.
        panelNameDict[name] = null;
        panelStateDict[name] = PlaneState.Loading;
        // The loader keeps one instance per address, so a panel loaded again is the same object.
        ResourceMgr.Instance.LoadInstantiateAsync(PathUtil.GetUIPath(name), node => OnPanelLoaded(name, node, action), Node);
    }

    /// <summary>
    /// A miss, which includes a panel still loading, starts a load and returns null at once; the
    /// caller has to ask again later.
    /// </summary>
    public T? GetPanel<T>(string name) where T : PanelBase
    {
        if (panelNameDict.TryGetValue(name, out var panel) && panel is not null)
        {
            return panel as T;
        }
        Log.Error("面板 " + name + " 还未加载！优先考虑使用\"CreatePanel()\"！");
        CreatePanel(name);
        return null;
    }

    private void OnPanelLoaded(string name, Node? node, Action? action)
    {
        if (node is null)
        {
            Log.Error("路径:" + UIPrefabResourcePath + " 没有当前面板的预制体:" + name);
            return;
        }
        node.Name = name;
        // The panel and its state are recorded before the action runs, because show actions fetch
        // the panel through GetPanel.
        panelNameDict[node.Name] = node.GetComponent<PanelBase>();
        panelStateDict[name] = PlaneState.Using;
        action?.Invoke();
    }
}
