using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>The "coming soon" card, registered under the name of each panel that has no content yet.</summary>
public static class ComingSoonPanelTemplate
{
    /// <summary>Makes <paramref name="panelName"/> open as the card.</summary>
    public static void Register(EngineContext context, string panelName) =>
        UIRoot.Register(context, panelName, parent => Build(parent, panelName));

    public static Node Build(Node parent, string panelName)
    {
        var root = UIRoot.PanelRoot(parent, panelName);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", 520f, 340f).Node;
        UIRoot.Label(plane, "Title", 0f, 110f, 440f, 60f, 40, ArtPalette.DeepWater);
        UIRoot.Label(plane, "Content", 0f, 15f, 440f, 110f, 30, UIRoot.Ink);
        UIRoot.TextButton(plane, "BtnOk", "green", 0f, -105f, 240f, 92f);
        root.AddComponent<ComingSoonPanel>();
        return root;
    }
}
