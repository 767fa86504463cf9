/*
 * Builds a small card over a backdrop from PanelKit pieces, with both texts bound to keys in
 * CollectionPanelTexts, and adds the TasksPanel component last.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Meta;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

/// <summary>The "TaskPanel" shell: a card with its title, a short note and a close button.</summary>
public static class TasksPanelTemplate
{
    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.TaskPanel);
        UIRoot.Backdrop(root);
        // The card takes hits itself, so a tap on it doesn't fall through to the backdrop.
        var plane = Img(root, "Plane", "panel", 0f, 0f, 560f, 380f, sliced: true, hit: true).Node;
        Caption(Label(plane, "Title", 0f, 120f, 420f, 64f, 42, Ink, outline: false), CollectionPanelTexts.TasksTitle);
        Caption(Label(plane, "Content", 0f, 0f, 460f, 120f, 28, Ink, outline: false), CollectionPanelTexts.TasksEmpty);
        Close(plane, "BtnClose", 246f, 156f);
        root.AddComponent<TasksPanel>();
        return root;
    }
}
