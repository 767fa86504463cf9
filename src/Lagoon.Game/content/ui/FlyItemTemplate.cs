/*
 * Builds the layer for resource effects as a set of inactive templates. Build defines the art,
 * creates a stretched layer with its own sorting order, then adds an icon per flying type, a burst
 * per tinted type, the eat text and the money effects. The text and money nodes go to the UIEffect
 * component as references, while icons and bursts are named through UIEffect's own naming methods.
 * The component is added last, when its templates exist.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// The effect layer "UIEffect": icon templates per flying resource, a burst per counter, the
/// eat text and the two money effects. It draws above every panel and lets taps through.
/// </summary>
public static class FlyItemTemplate
{
    public const string LayerName = "UIEffect";

    /// <summary>Above popups and the quit question, below the toast.</summary>
    public const int SortingOrder = 180;

    public const float IconSize = 72f;

    private static readonly ResourcesType[] flying =
        [ResourcesType.Wood, ResourcesType.Metal, ResourcesType.Coin, ResourcesType.Food, ResourcesType.Diamond, ResourcesType.Gear, ResourcesType.Ticket];

    /// <summary>
    /// Ticket is missing on purpose of the lookup below: it has a flying icon in the list above but
    /// no burst, so code that wants a burst must allow for a type without one.
    /// </summary>
    private static readonly (ResourcesType Type, string Hex)[] bursts =
    [
        (ResourcesType.Wood, "#FFE36E"), (ResourcesType.Metal, "#E3F1FF"), (ResourcesType.Coin, "#FFD25E"),
        (ResourcesType.Food, "#FFB3A8"), (ResourcesType.Diamond, "#9BE8FF"), (ResourcesType.Gear, "#D5E2EA"),
    ];

    public static Node Build(Node root)
    {
        var context = root.Context;
        GameAssets.Ensure(context);
        FlyItemArt.Define(context.Sprites);
        var layer = new Node(context, LayerName, root);
        layer.AddComponent<RectTransform>().Stretch();
        var order = layer.AddComponent<CanvasOrder>();
        order.OverrideSorting = true;
        order.SortingOrder = SortingOrder;
        order.ReceivesInput = false;
        foreach (var type in flying)
        {
            // The naming method can return null, so a type may be listed only if UIEffect has a
            // name for it; the same holds for the bursts.
            Icon(layer, UIEffect.FlyTemplateName(type)!, GameAssets.IconName(type));
        }
        foreach (var (type, hex) in bursts)
        {
            Burst(layer, UIEffect.BurstChildName(type)!, Color.FromHex(hex));
        }
        var eat = EatText(layer);
        var (money, up) = MoneyEffects(layer);
        layer.AddComponent(new UIEffect { flyTextEat = eat, ui_Fx_Money = money, ui_Fx_MoneyUp = up });
        return layer;
    }

    private static Node Icon(Node layer, string name, string sprite)
    {
        var node = Rect(layer, name, IconSize);
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        node.AddComponent<FlyItem>();
        node.SetActive(false);
        return node;
    }

    // A soft ring and eight sparkles thrown outwards.
    private static void Burst(Node layer, string name, Color tint)
    {
        var node = Rect(layer, name, 10f);
        var ring = Rect(node, "Ring", 120f);
        Sprite(ring, FlyItemArt.Ring, tint);
        for (var i = 0; i < 8; i++)
        {
            // Eight directions 45 degrees apart, turned by 0.2 radians, about 11 degrees, so that
            // no spark lies exactly on an axis.
            var angle = MathF.PI * 2f * i / 8f + 0.2f;
            var spark = Rect(node, "Spark" + i, i % 2 == 0 ? 34f : 24f);
            // A point on the unit circle: it gives each spark a direction, while at one unit from
            // the centre the sparks still lie practically on top of each other. The reach is the
            // distance of 80 set on the burst.
            spark.LocalPosition = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            Sprite(spark, FlyItemArt.Sparkle, tint);
        }
        var burst = node.AddComponent<UIBurst>();
        burst.distance = 80f;
        node.SetActive(false);
    }

    private static Node EatText(Node layer)
    {
        var node = Rect(layer, "FlyTextEat", 200f);
        var text = node.AddComponent<Text>();
        text.FontSize = 34;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.FromHex("#FFF3B0");
        text.OutlineColor = Color.FromHex("#7A3E00");
        text.RaycastTarget = false;
        // Sets its own end scale, unlike the icons, which keep the component's default.
        node.AddComponent<FlyItem>().endScale = 0.6f;
        node.SetActive(false);
        return node;
    }

    private static (Node Money, Node Up) MoneyEffects(Node layer)
    {
        var holder = Rect(layer, "MoneyMove", 10f);
        holder.LocalPosition = new Vector3(0f, -160f, 0f);
        var money = Rect(holder, "ui_Fx_Money", 96f);
        Sprite(money, GameAssets.IconName(ResourcesType.Wood), Color.White);
        // Both the effect and its holder are off, so switching on the returned node alone shows
        // nothing until its parent is active too.
        money.SetActive(false);
        holder.SetActive(false);
        var up = Rect(layer, "ui_Fx_MoneyUp", 10f);
        for (var i = 0; i < 5; i++)
        {
            var piece = Rect(up, "Up" + i, 44f);
            // The pieces stand at x -100, -50, 0, 50, 100 and alternate between heights 0 and 40,
            // which makes a zigzag.
            piece.LocalPosition = new Vector3(-100f + 50f * i, 40f * (i % 2), 0f);
            Sprite(piece, GameAssets.IconName(ResourcesType.Wood), Color.White);
        }
        up.SetActive(false);
        return (money, up);
    }

    /// <summary>
    /// The node is attached to its parent by the constructor, and the one size is used for both
    /// width and height.
    /// </summary>
    private static Node Rect(Node parent, string name, float size)
    {
        var node = new Node(parent.Context, name, parent);
        node.AddComponent<RectTransform>().SizeDelta = new Vector2(size);
        return node;
    }

    private static void Sprite(Node node, string sprite, Color tint)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint;
        // Tinted pictures must not catch taps meant for the panels under the layer.
        image.RaycastTarget = false;
    }
}
