using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>The save notice: a card over a dim backdrop with a title, a few lines of plain words and one or two buttons.</summary>
public static class SaveNoticePanelTemplate
{
    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.SaveNoticePanel);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", 640f, 620f).Node;
        var panel = root.AddComponent<SaveNoticePanel>();
        panel.Title = UIRoot.Label(plane, "Title", 0f, 240f, 560f, 70f, 38, ArtPalette.DeepWater);
        panel.Content = UIRoot.Label(plane, "Content", 0f, 30f, 560f, 330f, 28, UIRoot.Ink);
        panel.Content.BestFit = true;
        panel.Content.MinSize = 18;
        panel.Content.MaxSize = 28;
        panel.Main = UIRoot.TextButton(plane, "BtnMain", "green", 140f, -230f, 240f, 92f);
        panel.Other = UIRoot.TextButton(plane, "BtnOther", "gray", -140f, -230f, 240f, 92f);
        return root;
    }
}
