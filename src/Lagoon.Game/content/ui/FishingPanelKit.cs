using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

// Builders of the fishing panel's pieces; positions are from the parent's centre, y up.
internal static class FishingPanelKit
{
    public static readonly Color Outline = Color.FromHex("#1F4E79");
    public static readonly Color Ink = Color.FromHex("#2E3A59");
    public static readonly Color Gold = Color.FromHex("#FFE14D");

    public static Node Box(Node parent, string name, float x, float y, float w, float h) =>
        UIRoot.Centered(parent, name, x, y, w, h).Node;

    public static Image Img(Node parent, string name, string sprite, float x, float y, float w, float h, bool sliced = false, bool hit = false)
    {
        var image = Box(parent, name, x, y, w, h).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = hit;
        return image;
    }

    public static Text Label(Node parent, string name, float x, float y, float w, float h, int size, Color? color = null, bool outline = true)
    {
        var text = Box(parent, name, x, y, w, h).AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color ?? Color.White;
        text.RaycastTarget = false;
        if (outline)
        {
            text.OutlineColor = Outline;
            text.OutlineDistance = new Vector2(2f, -2f);
        }
        return text;
    }

    public static Text Caption(Text text, string key)
    {
        text.Value = TextLookup.Get(key);
        LanguageText.Attach(text.Node, key);
        return text;
    }

    /// <summary>A colour-preset button that dips when pressed.</summary>
    public static Node Btn(Node parent, string name, string style, float x, float y, float w, float h)
    {
        var image = Img(parent, name, "btn_" + style, x, y, w, h, sliced: true, hit: true);
        var button = image.Node.AddComponent<Button>();
        button.Transition = SelectionTransition.None;
        image.Node.AddComponent<BtnAni>();
        return image.Node;
    }

    /// <summary>A bar: children 0 and 1 are fills, child 2 its text.</summary>
    public static Node Bar(Node parent, string name, float x, float y, float w, float h, int fontSize)
    {
        var back = Img(parent, name, Fishing.FishingPanelArt.BarBack, x, y, w, h, sliced: true).Node;
        foreach (var (child, sprite) in new[] { ("Fill", Fishing.FishingPanelArt.BarFill), ("Shine", Fishing.FishingPanelArt.BarShine) })
        {
            var fill = Img(back, child, sprite, 0f, 0f, w, h, sliced: true);
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            fill.SlicedFill = true;
            fill.FillAmount = 0f;
        }
        Label(back, "Text", 0f, 1f, w - 20f, h, fontSize);
        return back;
    }

    /// <summary>A full-screen dialog: a dim backdrop that takes taps, and its card "Panel" with a ribbon title and a close button.</summary>
    public static Node Dialog(Node root, string name, float w, float h)
    {
        var node = Box(root, name, 0f, 0f, 750f, 1334f);
        var bg = Img(node, "Bg", "white", 0f, 0f, 760f, 1400f, hit: true);
        bg.Color = new Color(0.03f, 0.1f, 0.2f, 0.6f);
        bg.Node.AddComponent<Button>().Transition = SelectionTransition.None;
        var panel = Img(node, "Panel", "panel", 0f, 0f, w, h, sliced: true, hit: true).Node;
        Img(panel, "Ribbon", Fishing.FishingPanelArt.Ribbon, 0f, h / 2f - 20f, w * 0.78f, 96f, sliced: true);
        Label(panel, "TopText", 0f, h / 2f - 14f, w * 0.62f, 64f, 38);
        Close(panel, "CloseButton", w / 2f - 34f, h / 2f - 34f);
        return node;
    }

    public static Node Close(Node parent, string name, float x, float y)
    {
        var button = Btn(parent, name, "red", x, y, 78f, 78f);
        Label(button, "Text", 0f, 4f, 60f, 60f, 44).Value = "×";
        return button;
    }
}
