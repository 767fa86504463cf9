using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The quit question: a small card over a dim backdrop with "yes" and "no".</summary>
public static class QuitPanelTemplate
{
    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.QuitPanel);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", 560f, 360f).Node;
        var title = UIRoot.Label(plane, "Title", 0f, 120f, 480f, 60f, 40, ArtPalette.DeepWater);
        var content = UIRoot.Label(plane, "Content", 0f, 20f, 480f, 110f, 30, UIRoot.Ink);
        var no = UIRoot.TextButton(plane, "BtnNo", "gray", -125f, -110f, 210f, 92f);
        // Enter confirms the question: back then Enter leaves the game, as desktop players expect.
        var yes = UIRoot.TextButton(plane, "BtnYes", "red", 125f, -110f, 210f, 92f);
        yes.Node.AddComponent<DefaultButton>();
        root.AddComponent(new QuitPanel { View = new QuitPanelView(
            title, content, yes, yes.Node.GetComponentInChildren<Text>()!, no, no.Node.GetComponentInChildren<Text>()!) });
        return root;
    }
}
