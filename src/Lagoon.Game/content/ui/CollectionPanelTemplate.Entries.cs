/*
 * Builds the collection book's two entry templates, one for items and one for fish, and the
 * species card shown over the book. Build calls each of the three methods once. The templates put
 * a CollectionItem on the entry's root and store in its fields the images, texts and nodes an
 * entry is changed through. Cell sizes come from CollectionPanel.Grids, 0 for items and 1 for
 * fish. All three trees are left inactive.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Meta;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

public static partial class CollectionPanelTemplate
{

    // An item entry: its picture in a frame (a dark silhouette while locked), its name, and its condition with progress.
    private static CollectionItem ItemTemplate(Node card)
    {
        // The size is that of the grid's own cell, so a template fills exactly one cell. The name,
        // condition and bar widths follow w, but the vertical offsets are fixed and need checking
        // when the cell height changes.
        var (w, h) = (CollectionPanel.Grids[0].Cell.X, CollectionPanel.Grids[0].Cell.Y);
        var bg = Img(card, "ItemTemplate", CollectionArt.ItemCell, 0f, 0f, w, h, sliced: true, hit: true);
        var node = bg.Node;
        node.AddComponent<Button>().Transition = SelectionTransition.None;
        var item = node.AddComponent<CollectionItem>();
        item.background = bg;
        item.button = node.GetComponent<Button>();
        var box = Box(node, "IconBox", 0f, 34f, 150f, 140f);
        item.icon = Img(box, "Icon", "white", 0f, 0f, 150f, 140f);
        item.icon.PreserveAspect = true;
        item.mask = Img(box, "Mask", "white", 0f, 0f, 150f, 140f);
        // Same place and size as the icon but fully transparent, so it covers nothing until its
        // colour is changed.
        item.mask.Color = new Color(1f, 1f, 1f, 0f);
        item.lockObj = Img(node, "Lock", CollectionArt.Lock, 66f, 92f, 52f, 52f).Node;
        item.nameText = Fit(Label(node, "Name", 0f, -52f, w - 16f, 40f, 26, Ink, outline: false));
        item.conditionText = Fit(Label(node, "Condition", 0f, -84f, w - 16f, 30f, 18, Ink, outline: false));
        var badge = Img(node, "StarBadge", CollectionArt.StarPill, 0f, -110f, 110f, 36f, sliced: true).Node;
        Img(badge, "Star", "icon_star", -30f, 0f, 32f, 32f);
        item.starBadge = badge;
        item.starBadgeText = Label(badge, "Text", 16f, 0f, 70f, 32f, 22);
        // The bar shares its centre, y -110, with the star badge above, and neither is hidden
        // here, so showing both makes them overlap.
        var process = Img(node, "Process", CollectionArt.BarBack, 0f, -110f, w - 36f, 24f, sliced: true).Node;
        item.sliderBackground = process.GetComponent<Image>();
        var fill = Img(process, "Fill", CollectionArt.BarFill, 0f, 0f, w - 40f, 18f, sliced: true);
        // Img made this a sliced image; the type is switched to Filled so the bar can be cut off
        // horizontally to show progress.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.SlicedFill = true;
        item.process = process;
        item.processFill = fill;
        item.processText = Label(process, "Text", 0f, 1f, w - 40f, 24f, 18, Ink, outline: false);
        node.SetActive(false);
        return item;
    }

    // A fish entry: the species on its tile (blue when caught, grey while not), its stars, name and depth.
    private static CollectionItem FishTemplate(Node card)
    {
        var (w, h) = (CollectionPanel.Grids[1].Cell.X, CollectionPanel.Grids[1].Cell.Y);
        var bg = Img(card, "FishTemplate", CollectionArt.FishCellLocked, 0f, 0f, w, h, sliced: true, hit: true);
        var node = bg.Node;
        node.AddComponent<Button>().Transition = SelectionTransition.None;
        var item = node.AddComponent<CollectionItem>();
        item.background = bg;
        item.button = node.GetComponent<Button>();
        var box = Box(node, "IconBox", 0f, 28f, 140f, 96f);
        item.icon = Img(box, "Icon", "white", 0f, 0f, 140f, 96f);
        item.icon.PreserveAspect = true;
        var stars = Box(node, "Stars", 0f, -28f, 130f, 26f);
        var slots = new List<Image>();
        for (var i = 0; i < CollectionManager.StarSlots; i++)
        {
            // Hidden: building the chapter shows the species' stars and drops the slots left hidden.
            var slot = Img(stars, "Star_" + i, CollectionArt.StarOf(0), 0f, 0f, CollectionPanel.StarSlot, CollectionPanel.StarSlot);
            slot.Node.SetActive(false);
            slots.Add(slot);
        }
        item.stars = [.. slots];
        item.lockObj = Img(node, "Lock", CollectionArt.Lock, 52f, 76f, 40f, 40f).Node;
        // Defines the art before the rare mark below names it. Register makes the same call, so
        // Define has to bear being repeated.
        Lagoon.Game.Fishing.FishingPanelArt.Define(card.Context.Sprites);
        item.rareMark = Img(node, "RareMark", Lagoon.Game.Fishing.FishingPanelArt.RareMark, -52f, 76f, 36f, 36f).Node;
        item.rareMark.SetActive(false);
        item.nameText = Fit(Label(node, "Name", 0f, -58f, w - 10f, 32f, 20, Ink, outline: false));
        item.conditionText = Fit(Label(node, "Condition", 0f, -84f, w - 10f, 26f, 17, Ink, outline: false));
        node.SetActive(false);
        return item;
    }

    // Names and conditions differ in length per entry and language: long ones shrink rather than lose their end.
    private static Text Fit(Text text)
    {
        // The label's own font size becomes the upper limit, so it must be set before this call: a
        // name made at 26 may shrink to anything down to 12.
        text.BestFit = true;
        text.MaxSize = text.FontSize;
        text.MinSize = 12;
        return text;
    }

    // The species card: a tap anywhere closes it.
    private static Button FishCard(Node root)
    {
        var card = Box(root, "ShowFish", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var dim = Img(card, "Bg", "white", 0f, 0f, 760f, 1400f, hit: true);
        dim.Color = new Color(0.03f, 0.1f, 0.2f, 0.7f);
        dim.Node.AddComponent<MaskCover>();
        // The button is on the card's root, while the dim picture behind the frame is the part
        // made to take hits. The caller gets the button and reaches the card's node through it.
        var button = card.AddComponent<Button>();
        button.Transition = SelectionTransition.None;
        var frame = Img(card, "Frame", CollectionArt.CardFrame, 0f, 60f, 560f, 560f, sliced: true).Node;
        Img(frame, "Rays", CollectionArt.Rays, 0f, 40f, 520f, 420f);
        var image = Img(frame, "FishImage", "white", 0f, 40f, 160f, 106f);
        // Scaled rather than resized: 160 by 106 becomes 352 by about 233 on the card.
        image.Node.LocalScale = new Vector3(2.2f, 2.2f, 1f);
        var nameBg = Img(frame, "NameBg", CollectionArt.Ribbon, 0f, -210f, 420f, 96f, sliced: true).Node;
        Label(nameBg, "Name", 0f, 6f, 360f, 64f, 40);
        // Inside the frame's top edge, where the eye goes after the name.
        var stars = Box(card, "Star", 0f, 290f, 300f, 60f);
        for (var i = 0; i < CollectionManager.StarSlots; i++)
        {
            // Steps of 60 from -120 put five stars at -120, -60, 0, 60 and 120, centred in the
            // 300-wide box; another StarSlots count would need another start.
            Img(stars, "Star_" + i, CollectionArt.StarOf(0), -120f + i * 60f, 0f, 56f, 56f);
        }
        Label(card, "ContinueText", 0f, -330f, 500f, 60f, 34);
        card.SetActive(false);
        return button;
    }
}
