using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    /// <summary>Hides the named panel; false when the name was never registered or is still loading.</summary>
    public bool HideUI(string name)
    {
        if (!panelNameDict.TryGetValue(name, out var panel) || panel is null)
        {
            return false;
        }
        UIWindown.HidePanelOrPopup(panel.Node);
        panelStateDict[name] = PlaneState.Unload;
        PanelHooks.Current.AllPanelShow?.Invoke(true);
        closeUIAction?.Invoke(name);
        return true;
    }

    public bool HideUI(Node node)
    {
        UIWindown.HidePanelOrPopup(node);
        closeUIAction?.Invoke(Node.Name);
        return true;
    }
}
