using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>One entry of the window stack; entries are the same when they hold the same node.</summary>
public sealed class PanelHaviour : IEquatable<PanelHaviour>
{
    public Node panelTransform;
    public Node? parentTransform;
    public Action? showPanel;
    public Action? HidePanel;
    public UIStateTag uiStateTag;
    public int index;

    public PanelHaviour(Node node, Action? show, Action? hide, UIStateTag tag)
    {
        panelTransform = node;
        parentTransform = node.Parent;
        index = node.SiblingIndex;
        showPanel = show;
        uiStateTag = tag;
        HidePanel = hide;
        HidePanel += Hide;
    }

    /// <summary>
    /// Takes a popup or panel off screen without destroying it; the resource view stays drawn
    /// beneath everything instead.
    /// </summary>
    public void Hide()
    {
        if (uiStateTag is not (UIStateTag.Popup or UIStateTag.Panel))
        {
            return;
        }
        var layer = panelTransform.GetOrAddComponent<CanvasOrder>();
        if (panelTransform.Name == UIName.ResourceUI)
        {
            layer.SortingOrder = UIWindown.buttomLayaer;
        }
        else
        {
            layer.Enabled = false;
        }
    }

    public bool Equals(PanelHaviour? other) => other is not null && ReferenceEquals(panelTransform, other.panelTransform);

    public override bool Equals(object? obj) => obj is PanelHaviour other && Equals(other);

    public override int GetHashCode() => panelTransform.GetHashCode();
}
