/*
 * Builds two separate trees for the flotsam collection. Build makes the popup: backdrop, card,
 * drag area, texts and marks, all handed as references to a FlotsamPanel component, with an empty
 * holder where a model goes. BuildModels makes the set of model pictures from the collection
 * config, hidden one by one, under whatever parent it is given. The link between an item and its
 * model is the child's position in that set.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Meta;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

/// <summary>The "FlotsamPanel" popup and the flotsam model set it shows: one drawn model per item, child n for item n.</summary>
public static class FlotsamPanelTemplate
{
    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.FlotsamPanel);
        var bg = Img(root, "Bg", "white", 0f, 0f, 760f, 1400f, hit: true);
        bg.Color = new Color(0.03f, 0.1f, 0.2f, 0.65f);
        bg.Node.AddComponent<MaskCover>();
        var backdrop = bg.Node.AddComponent<Button>();
        backdrop.Transition = SelectionTransition.None;
        var plane = Img(root, "Plane", "panel", 0f, 0f, 600f, 820f, sliced: true, hit: true).Node;
        var nameBg = Img(plane, "NameBg", CollectionArt.Ribbon, 0f, 390f, 470f, 104f, sliced: true).Node;
        var name = Label(nameBg, "Name", 0f, 6f, 390f, 64f, 40);
        // Relies on Close putting the Button on the very node it returns.
        var close = Close(plane, "BtnClose", 266f, 376f).GetComponent<Button>()!;
        var stage = Img(plane, "Stage", CollectionArt.Rays, 0f, 130f, 500f, 400f);
        var drag = Img(plane, "DragArea", "white", 0f, 130f, 500f, 400f, hit: true);
        // Invisible, but still a hit target: it covers the same 500 by 400 area as the stage so
        // that drags anywhere on it reach the component below.
        drag.Color = Color.Clear;
        var area = drag.Node.AddComponent<DragImg_Collection>();
        var holder = Box(plane, "Model", 0f, 130f, 300f, 300f);
        Img(plane, "Pedestal", CollectionArt.Pedestal, 0f, -20f, 320f, 70f);
        var dragTip = Label(plane, "DragTip", 0f, -80f, 480f, 40f, 22, Ink, outline: false);
        var des = Label(plane, "Des", 0f, -215f, 500f, 200f, 28, Ink, outline: false);
        des.Alignment = TextAnchor.UpperCenter;
        var badge = Img(plane, "New", CollectionArt.NewBadge, -220f, 300f, 120f, 60f, sliced: true).Node;
        var newLabel = Label(badge, "Text", 0f, 2f, 110f, 50f, 26);
        // Both marks start hidden and have to be switched on for an item that earns them.
        badge.SetActive(false);
        var special = Img(plane, "Special", CollectionArt.StarPill, 200f, 300f, 150f, 50f, sliced: true).Node;
        var specialLabel = Label(special, "Text", 0f, 2f, 140f, 44f, 22);
        special.SetActive(false);
        // The variable has no other use; the stage node stays in the tree regardless.
        _ = stage;
        root.AddComponent(new FlotsamPanel
        {
            modelHolder = holder, dragArea = area,
            View = new FlotsamPanelView(backdrop, close, name, des, badge, newLabel, special, specialLabel, dragTip),
        });
        return root;
    }

    /// <summary>The model set: child 0 is the set's shadow, child n the model of item n.</summary>
    public static Node BuildModels(Node parent)
    {
        var set = Box(parent, "Flotsam", 0f, 0f, 300f, 300f);
        // Must be the first child. It takes index 0, and the loop starts at 1, so item 3 is child
        // 3; another node added before or between would shift the models.
        var shadow = Img(set, "Shadow", "circle", 0f, -140f, 220f, 40f);
        shadow.Color = new Color(0f, 0.1f, 0.2f, 0.18f);
        // Item numbers are taken to run from 1 to the array's length. With an empty array the set
        // holds just the shadow.
        var count = CollectionManager.collectionConfig.collectionItem.Length;
        for (var i = 1; i <= count; i++)
        {
            // A number missing from the dictionary falls back to a sprite name made from the
            // number. The child is created either way, so a gap in the config does not move later
            // items.
            var icon = CollectionManager.collectionConfig.collectionItemDict.TryGetValue(i, out var entry) ? entry.Icon : CollectionArt.FlotsamName(i);
            var model = Img(set, "Flotsam_" + i, icon, 0f, 0f, 280f, 280f);
            model.PreserveAspect = true;
            model.Node.SetActive(false);
        }
        return set;
    }
}
