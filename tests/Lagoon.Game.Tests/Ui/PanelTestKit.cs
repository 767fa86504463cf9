using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>A panel that counts what the window stack asks of it.</summary>
internal sealed class RecordingPanel : PanelBase
{
    public int Shows;
    public int Hides;
    /// <summary>
    /// Stays null until the overload with parameters runs; the plain ShowPanel leaves it untouched.
    /// </summary>
    public object[]? LastParams;

    public override void ShowPanel() => Shows++;

    public override void ShowPanel(object[] paramArray)
    {
        Shows++;
        LastParams = paramArray;
    }

    public override void HidePanel() => Hides++;
}

internal static class UIRootTestKit
{
    public static Node Panel(Node parent, string name)
    {
        var node = new Node(parent.Context, name + "Template", parent);
        node.AddComponent<RectTransform>().Stretch();
        node.AddComponent<Image>();
        node.AddComponent<RecordingPanel>();
        return node;
    }
}
