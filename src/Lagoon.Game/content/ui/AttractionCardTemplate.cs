/*
 * Builds the attraction card as a node tree in code and registers that builder under
 * AttractionCard.PanelName. Build lays a backdrop and a plane, then places the texts from the top
 * down, with CostLine and BuyButton making the two composite rows and handing their widgets back
 * as tuples. All of these go into one AttractionCardView, through which the AttractionCard
 * component reaches them. Apart from the X on the close button, no wording is set here.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Ui;

/// <summary>The attraction card: a compact popup with the ride's name, level, next-level gains, cost and the buy button.</summary>
public static class AttractionCardTemplate
{
    public const float Width = 560f;
    public const float Height = 560f;

    public static void Register(EngineContext context) => UIRoot.Register(context, AttractionCard.PanelName, Build);

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, AttractionCard.PanelName);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", Width, Height).Node;
        var title = UIRoot.Label(plane, "Title", 0f, 220f, 440f, 64f, 42, ArtPalette.DeepWater);
        var level = UIRoot.Label(plane, "Level", 0f, 160f, 440f, 44f, 28, ArtPalette.Ink);
        // Tinted panel behind the three gain rows: centred at 45 and 170 high, it spans -40 to
        // 130, and the rows at 95, 45 and -5 fit inside it. It is made before them so that it lies
        // underneath, and it ignores raycasts so that it takes no taps.
        var lines = UIRoot.Centered(plane, "Lines", 0f, 45f, 470f, 170f).Node.AddComponent<Image>();
        lines.Sprite = "panel";
        lines.Type = ImageType.Sliced;
        lines.Color = new Color(0.86f, 0.95f, 1f, 1f);
        lines.RaycastTarget = false;
        var capacity = UIRoot.Label(plane, "Capacity", 0f, 95f, 440f, 44f, 30, ArtPalette.Ink);
        var rideTime = UIRoot.Label(plane, "RideTime", 0f, 45f, 440f, 44f, 30, ArtPalette.Ink);
        var price = UIRoot.Label(plane, "Price", 0f, -5f, 440f, 44f, 30, ArtPalette.Ink);
        var (costLabel, costValue, costIcon, gear, gearValue) = CostLine(plane);
        var (buy, buyLabel) = BuyButton(plane);
        // Centred 36 units in from the top right corner: 560 / 2 - 36 = 244 on both axes, so the
        // 64-unit button ends at 276, just inside the edge at 280.
        var close = UIRoot.TextButton(plane, "BtnClose", "red", Width / 2f - 36f, Height / 2f - 36f, 64f, 64f);
        UIRoot.Caption(close).Value = "X";
        // The view is set in the initializer, before the component is attached. Mind the argument
        // order: the first seven are all Text, so two swapped ones would still compile and show up
        // in each other's place.
        root.AddComponent(new AttractionCard { View = new AttractionCardView(
            title, level, capacity, rideTime, price, costLabel, costValue, costIcon, gear, gearValue, buy, buyLabel, close) });
        return root;
    }

    // "Cost", the amount beside the money icon and, for the upper levels, the gear beside its icon.
    private static (Text Label, Text Value, Node Icon, Node Gear, Text GearValue) CostLine(Node plane)
    {
        var cost = UIRoot.Centered(plane, "Cost", 0f, -85f, 460f, 56f).Node;
        var label = UIRoot.Label(cost, "Label", -160f, 0f, 140f, 50f, 30, ArtPalette.Ink);
        label.BestFit = true;
        label.MinSize = 20;
        label.MaxSize = 30;
        var icon = Icon(cost, "Icon", ResourcesType.Wood, -60f);
        var value = UIRoot.Label(cost, "Value", 30f, 0f, 130f, 50f, 34, ArtPalette.DeepWater);
        value.Alignment = TextAnchor.MiddleLeft;
        var gear = UIRoot.Centered(cost, "Gear", 160f, 0f, 140f, 56f).Node;
        Icon(gear, "Icon", ResourcesType.Gear, -40f);
        var count = UIRoot.Label(gear, "Value", 30f, 0f, 90f, 50f, 34, ArtPalette.DeepWater);
        count.Alignment = TextAnchor.MiddleLeft;
        // Hidden from the start and returned as a whole node, so one call shows or hides the icon
        // and its amount together.
        gear.SetActive(false);
        return (label, value, icon, gear, count);
    }

    private static Node Icon(Node parent, string name, ResourcesType type, float x)
    {
        var icon = UIRoot.Centered(parent, name, x, 0f, 50f, 50f).Node.AddComponent<Image>();
        icon.Sprite = GameAssets.IconName(type);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon.Node;
    }

    // The game's button, its look from the world's button colours.
    private static (KovaButton Button, Text Label) BuyButton(Node plane)
    {
        var rt = UIRoot.Centered(plane, "BtnBuy", 0f, -185f, 300f, 104f);
        rt.Node.AddComponent<Image>();
        var button = rt.Node.AddComponent(new KovaButton { isCustomizeColor = true, buttonColor = ButtonColorType.GreenShiny });
        button.Transition = SelectionTransition.None;
        var label = UIRoot.Label(rt.Node, "Text", 0f, 4f, 260f, 80f, 38, Color.White);
        label.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        label.OutlineDistance = new System.Numerics.Vector2(1.5f, -1.5f);
        rt.Node.AddComponent(new BtnAni { type = ButtonAnimationType.PressDown });
        return (button, label);
    }
}
