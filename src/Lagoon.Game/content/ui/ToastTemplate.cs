/*
 * Builds the toast once as a hidden node and fills in the references its Toast component works
 * with. Build defines the art first, then adds the plate, the icon strip and the two text lines
 * through the private helpers. IconStrip creates one inactive entry per icon, so showing a message
 * means switching nodes on and not creating them. The finished node starts both inactive and fully
 * transparent, so whoever shows it must undo both.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// The toast "Toast" of the interface root: a dark rounded plate a little above the middle of the
/// screen with an icon strip on the left, the message, and a smaller second line below the plate.
/// </summary>
public static class ToastTemplate
{
    public const string NodeName = "Toast";

    /// <summary>Above everything else on the interface, the effect layer included.</summary>
    public const int SortingOrder = 300;

    /// <summary>
    /// Each value's enum name becomes the key of its icon, so renaming an enum member also changes
    /// the key that callers have to ask for.
    /// </summary>
    private static readonly ResourcesType[] iconTypes =
    [
        ResourcesType.Wood, ResourcesType.Metal, ResourcesType.Coin, ResourcesType.Food, ResourcesType.Diamond,
        ResourcesType.Gear, ResourcesType.Ticket, ResourcesType.FishingExp, ResourcesType.StarEXP, ResourcesType.Star,
        ResourcesType.Income, ResourcesType.FoodIncome, ResourcesType.OfflineTime, ResourcesType.FreeChest,
        ResourcesType.RareChest, ResourcesType.EpicChest, ResourcesType.CurrenyChest, ResourcesType.LegendChest,
        ResourcesType.RareCard, ResourcesType.EpicCard,
    ];

    public static Node Build(Node root)
    {
        var context = root.Context;
        // The art has to be defined before the nodes below refer to its sprites by name.
        GameAssets.Ensure(context);
        FlyItemArt.Define(context.Sprites);
        var node = Rect(root, NodeName, new Vector2(0f, 170f), new Vector2(620f, 104f));
        var order = node.AddComponent<CanvasOrder>();
        // The toast sorts on its own order, 300, above the interface's top layer at 200. It takes
        // no input and its group blocks no raycasts, so taps go through to what lies under the
        // message.
        order.OverrideSorting = true;
        order.SortingOrder = SortingOrder;
        order.ReceivesInput = false;
        var cg = node.AddComponent<FadeGroup>();
        cg.BlocksRaycasts = false;
        cg.Alpha = 0f;
        var plate = node.AddComponent<Image>();
        plate.Sprite = FlyItemArt.ToastPlate;
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;

        var toast = node.AddComponent<Toast>();
        toast.cg = cg;
        toast.icons = IconStrip(node);
        toast.toastText = Label(node, "Text", Vector2.Zero, new Vector2(520f, 90f), 30);
        // The second plate's top edge is at -84 + 28 = -56 and the main plate's bottom at -52,
        // which leaves a gap of 4. It starts hidden, as a message may have no second line.
        toast.extraToast = Rect(node, "ExtraToast", new Vector2(0f, -84f), new Vector2(560f, 56f));
        var extraPlate = toast.extraToast.AddComponent<Image>();
        extraPlate.Sprite = FlyItemArt.ToastPlate;
        extraPlate.Type = ImageType.Sliced;
        extraPlate.RaycastTarget = false;
        toast.extraToastText = Label(toast.extraToast, "Text", Vector2.Zero, new Vector2(520f, 50f), 24);
        toast.extraToast.SetActive(false);
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// Entries are stacked on the same spot, so just one should be active at a time.
    /// </summary>
    private static Icons IconStrip(Node toast)
    {
        var strip = Rect(toast, "Icons", new Vector2(-246f, 0f), new Vector2(76f, 76f));
        var icons = strip.AddComponent<Icons>();
        foreach (var type in iconTypes)
        {
            icons.icons.Add(Entry(strip, type.ToString(), GameAssets.IconName(type)));
        }
        // The two machines get keys of their own, which differ from the enum names of their
        // sprites; ToString would give "TimeMachine1" and "FoodMachine1".
        icons.icons.Add(Entry(strip, "WoodMachine", GameAssets.IconName(ResourcesType.TimeMachine1)));
        icons.icons.Add(Entry(strip, "FoodMachine", GameAssets.IconName(ResourcesType.FoodMachine1)));
        // The offline strip's caption, set when the offline icon shows.
        Label(strip, "Caption", new Vector2(0f, -46f), new Vector2(140f, 24f), 18);
        return icons;
    }

    /// <summary>
    /// The image is returned paired with its key, while the node itself is left inactive.
    /// </summary>
    private static ShowIcon Entry(Node strip, string key, string sprite)
    {
        var node = Rect(strip, key, Vector2.Zero, new Vector2(68f, 68f));
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        node.SetActive(false);
        return new ShowIcon { iconKey = key, imgIcon = image };
    }

    private static Text Label(Node parent, string name, Vector2 at, Vector2 size, int fontSize)
    {
        var text = Rect(parent, name, at, size).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        text.OutlineColor = new Color(0f, 0f, 0f, 0.35f);
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Anchors and pivot keep their defaults; only size and offset are set, so the offset is
    /// measured from the parent's anchor point.
    /// </summary>
    private static Node Rect(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return node;
    }
}
