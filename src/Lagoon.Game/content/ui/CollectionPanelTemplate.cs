/*
 * Assembles the collection book and registers it together with the flotsam popup, the task panel
 * and the flotsam models. Build creates the tree from back to front (mask, panel, tap blocker,
 * species card) and stores the nodes in the CollectionPanel component as it goes. The chapter
 * pages, the entry templates and the species card come from the class's other methods. Pages, tabs
 * and red dots are linked by position: items are 0 and fish are 1.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Meta;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

/// <summary>
/// The collection book "CollectionPanel": a card under the diamond bar with the title and close
/// button, two chapter tabs, and per chapter its milestone track over its grid of entries; the
/// species card sits above it all.
/// </summary>
public static partial class CollectionPanelTemplate
{
    public const float CardWidth = 720f;
    public const float CardHeight = 1150f;
    public const float CardY = -70f;
    public const float GridWidth = 680f;
    public const float GridHeight = 690f;

    /// <summary>Registers the book, its flotsam popup, its model set and the tasks shell, with their art.</summary>
    public static void Register(EngineContext context)
    {
        // The art is defined first, because the builders refer to these sprites by name.
        CollectionArt.Define(context.Sprites);
        Fishing.FishingPanelArt.Define(context.Sprites);
        UIRoot.Register(context, UIName.CollectionPanel, Build);
        UIRoot.Register(context, UIName.FlotsamPanel, FlotsamPanelTemplate.Build);
        UIRoot.Register(context, UIName.TaskPanel, TasksPanelTemplate.Build);
        context.Templates.Register(CollectionPanel.FlotsamModelPath, FlotsamPanelTemplate.BuildModels);
    }

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.CollectionPanel);
        var view = root.AddComponent<CollectionPanel>();
        var mask = Img(root, "Mask", "white", 0f, 0f, 760f, 1400f, hit: true);
        mask.Color = Color.FromHex("#7FD3F5");
        mask.Node.AddComponent<MaskCover>();
        view.mask = mask.Node;
        var panel = Box(root, "Panel", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        view.panel = panel;
        Img(panel, "Waves", CollectionArt.Backdrop, 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var card = Img(panel, "Card", "panel", 0f, CardY, CardWidth, CardHeight, sliced: true, hit: true).Node;
        Img(card, "Ribbon", CollectionArt.Ribbon, 0f, CardHeight / 2f - 10f, 460f, 104f, sliced: true);
        view.title = Label(card, "Title", 0f, CardHeight / 2f - 4f, 360f, 70f, 46);
        // Centred 36 units in from the card's corner: 360 - 36 = 324 across and 575 - 36 = 539 up.
        view.hideBtn = Close(card, "HideBtn", CardWidth / 2f - 36f, CardHeight / 2f - 36f).GetComponent<Button>();

        var pages = Box(card, "Pages", 0f, 0f, CardWidth, CardHeight);
        // Item comes before Fish: Chapter appends to the view's lists, and their order must match
        // chapterObjLst and the tabs.
        var items = Chapter(pages, view, CollectionType.Item);
        var fish = Chapter(pages, view, CollectionType.Fish);
        view.chapterObjLst = [items, fish];
        Tabs(card, view, items, fish);
        // Both templates hang on the card itself, outside the grids, so they are not among a
        // grid's entries.
        view.CollectionItem = ItemTemplate(card);
        view.fishItem = FishTemplate(card);
        view.lockBgSprite = CollectionArt.FishCellLocked;
        view.unlockBgSprite = CollectionArt.FishCell;
        view.itemHighlight = Color.FromHex("#FFE37A");
        view.fishRareShading = Color.FromHex("#FFF1B8");

        // Invisible but made to take hits: while active, it keeps taps from the panel beneath. It
        // is made before the species card, which therefore lies above it.
        var clickMask = Img(root, "ClickMask", "white", 0f, 0f, 760f, 1400f, hit: true);
        clickMask.Color = Color.Clear;
        clickMask.Node.AddComponent<MaskCover>();
        clickMask.Node.SetActive(false);
        view.clickMask = clickMask.Node;
        view.showFish = FishCard(root);
        return root;
    }

    /// <summary>
    /// Builds the two chapter tabs. The arrays, tableButtoms and tabPages are matched by index, so
    /// a new or moved tab has to change in all of them, and a new one also in the loop's count of
    /// 2.
    /// </summary>
    private static void Tabs(Node card, CollectionPanel view, Node items, Node fish)
    {
        var row = Box(card, "TableView", 0f, CardHeight / 2f - 120f, 640f, 96f);
        var tabs = row.AddComponent<TableView>();
        var tags = new[] { RedDotTag.ColletionFlotsam, RedDotTag.CollectionFish };
        var keys = new[] { CollectionPanelTexts.ItemTab, CollectionPanelTexts.FishTab };
        var icons = new[] { CollectionArt.TabItemIcon, CollectionArt.TabFishIcon };
        for (var i = 0; i < 2; i++)
        {
            // Tabs 300 wide centred at -162 and 162 span -312 to -12 and 12 to 312, which leaves a
            // 24-unit gap inside the 640-wide row.
            var x = i == 0 ? -162f : 162f;
            var image = Img(row, "Tab_" + i, "round_white", x, 0f, 300f, TableButton.NormalHeight, sliced: true, hit: true);
            image.Color = TableButton.NormalTint;
            image.Node.AddComponent<Button>().Transition = SelectionTransition.None;
            var icon = Img(image.Node, "Icon", icons[i], -90f, 0f, 58f, 58f);
            var label = Caption(Label(image.Node, "Text", 30f, 0f, 200f, 60f, 34, outline: false), keys[i]);
            var tab = image.Node.AddComponent(new TableButton
            {
                buttonShowType = ButtonShowType.type1, tabImg = image, icon = null, itemText = label, rect = image.RectTransform,
            });
            _ = icon;
            tabs.tableButtoms.Add(tab);
            var dot = Img(image.Node, "RedDot", "circle", 132f, 30f, 34f, 34f);
            dot.Color = Color.FromHex("#FF3B30");
            dot.Node.AddComponent(new RedDot { redDotTag = tags[i] });
        }
        tabs.tabPages = [items, fish];
        view.tableView = tabs;
        // Found by the name given in the loop, so renaming the tabs or changing their order breaks
        // this link to the fish tab.
        view.fishPageButton = row.Find("Tab_1");
    }
}
