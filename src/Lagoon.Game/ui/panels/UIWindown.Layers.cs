using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

public sealed partial class UIWindown
{
    /// <summary>Shows a node on the top layer; no mask, no draw order, no current panel.</summary>
    public static void ShowTop(Node node, Action? show, Action? hide) => ShowOnLayer(node, show, hide, UIStateTag.Top);

    /// <summary>Shows a node on the bottom layer (the main screen at boot).</summary>
    public static void ShowButtom(Node node, Action? show, Action? hide) => ShowOnLayer(node, show, hide, UIStateTag.Buttom);

    private static void ShowOnLayer(Node node, Action? show, Action? hide, UIStateTag tag)
    {
        var state = State;
        var list = tag == UIStateTag.Top ? state.topList : state.buttomList;
        PanelHaviour? entry = null;
        entry = new PanelHaviour(node, show, hide, tag);
        entry.HidePanel += () => list.Remove(entry);
        list.Add(entry);
        var layer = tag == UIStateTag.Top ? state.top : state.buttom;
        if (layer is not null)
        {
            node.SetParent(layer, false);
        }
        entry.showPanel?.Invoke();
    }
}
