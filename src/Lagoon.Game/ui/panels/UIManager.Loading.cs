using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    // One instance per address for as long as this manager (and so the loaded level) lives.
    private readonly Dictionary<string, Node> instances = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Action<Node?>>> waiting = new(StringComparer.Ordinal);

    /// <summary>The catalogue address of a panel's template.</summary>
    public static string GetUIPath(string name) => "UI/" + name;

    public void CreatePanel(string name, Action? action = null)
    {
        panelNameDict[name] = null;
        panelStateDict[name] = PlaneState.Loading;
        Instantiate(GetUIPath(name), node => OnPanelLoaded(name, node, action));
    }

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
        panelNameDict[node.Name] = node.GetComponent<PanelBase>();
        panelStateDict[name] = PlaneState.Using;
        action?.Invoke();
    }

    /// <summary>Asks again for an address built before and gets that same node, at once once it is built.</summary>
    private void Instantiate(string address, Action<Node?> done)
    {
        if (instances.TryGetValue(address, out var existing) && !existing.IsDestroyed)
        {
            done(existing);
            return;
        }
        if (waiting.TryGetValue(address, out var callbacks))
        {
            callbacks.Add(done);
            return;
        }
        waiting[address] = callbacks = new List<Action<Node?>> { done };
        var handle = Context.Assets.InstantiateAsync(address, Node);
        handle.Completed += h =>
        {
            waiting.Remove(address);
            var built = h.Succeeded ? h.Result : null;
            if (built is not null)
            {
                instances[address] = built;
            }
            foreach (var callback in callbacks)
            {
                callback(built);
            }
        };
    }
}
