using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public static partial class UIRoot
{
    /// <summary>A full-screen panel root that the window stack lifts onto its own layer.</summary>
    internal static Node PanelRoot(Node parent, string name)
    {
        var node = Layer(parent, name);
        node.AddComponent<Lagoon.Engine.UI.CanvasOrder>();
        return node;
    }

    /// <summary>A dim full-screen backdrop that swallows taps and overhangs the screen.</summary>
    internal static Image Backdrop(Node parent)
    {
        var node = new Node(parent.Context, "Bg", parent);
        node.AddComponent<RectTransform>().SizeDelta = Canvas.ReferenceSize;
        var image = node.AddComponent<Image>();
        image.Color = new Color(0.05f, 0.1f, 0.2f, 0.55f);
        node.AddComponent<MaskCover>();
        return image;
    }

    /// <summary>A rect centred at (x, y) from its parent's centre.</summary>
    internal static RectTransform Centered(Node parent, string name, float x, float y, float w, float h)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    internal static Image Card(Node parent, string name, float w, float h)
    {
        var image = Centered(parent, name, 0f, 0f, w, h).Node.AddComponent<Image>();
        image.Sprite = "panel";
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>
    /// Raycasts are off so that a tap on a caption reaches the button it lies on.
    /// </summary>
    internal static Text Label(Node parent, string name, float x, float y, float w, float h, int size, Color color)
    {
        var text = Centered(parent, name, x, y, w, h).Node.AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }

    internal static Button TextButton(Node parent, string name, string style, float x, float y, float w, float h)
    {
        var image = Centered(parent, name, x, y, w, h).Node.AddComponent<Image>();
        image.Sprite = "btn_" + style;
        image.Type = ImageType.Sliced;
        var button = image.Node.AddComponent<Button>();
        // White is lost on the light grey face; that one takes ink.
        var colour = image.Sprite == ChoiceLook.UnchosenFace ? Ink : Color.White;
        var label = Label(image.Node, "Text", 0f, 4f, w - 24f, h - 20f, 32, colour);
        label.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        label.OutlineDistance = new Vector2(1.5f, -1.5f);
        return button;
    }

    /// <summary>The label <see cref="TextButton"/> put on <paramref name="button"/>.</summary>
    internal static Text Caption(Button button) => button.Node.Find("Text")!.GetComponent<Text>()!;

    internal static Color Ink => ArtPalette.Ink;
}
