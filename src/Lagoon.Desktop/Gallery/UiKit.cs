/*
 * Creates the gallery's widgets from plain coordinates. Place does the conversion from top-left
 * coordinates to anchors, and Image and Label build on it; Card and Button combine those two into
 * finished pieces. Each call creates a new node under the given parent, in that parent's context.
 * Coordinates are relative to the direct parent, so children of a card count from the card's own
 * corner.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Gallery;

/// <summary>Small builders for screens laid out from the top-left of their parent, in canvas units.</summary>
internal static class UiKit
{
    public static readonly Color Ink = ArtPalette.Ink;

    /// <summary>A rect at (x, y) from the parent's top-left corner, y downwards.</summary>
    public static RectTransform Place(Node parent, string name, float x, float y, float w, float h)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(w, h);
        // The position is that of the centre, because of the pivot, and y turns negative because
        // canvas y runs upwards: (34, 78) with size 470 by 48 gives (269, -102). The centred pivot
        // also makes scale tweens shrink a widget about its middle.
        rt.AnchoredPosition = new Vector2(x + w / 2f, -(y + h / 2f));
        return rt;
    }

    /// <summary>
    /// Takes its size from the parent through Stretch, where Place fixes it in units.
    /// </summary>
    public static RectTransform Fill(Node parent, string name)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.Stretch();
        return rt;
    }

    public static Image Image(Node parent, string name, string sprite, float x, float y, float w, float h, ImageType type = ImageType.Simple)
    {
        var image = Place(parent, name, x, y, w, h).Node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        return image;
    }

    public static Text Label(Node parent, string name, string value, float x, float y, float w, float h, int size, TextAnchor align = TextAnchor.MiddleLeft, Color? color = null)
    {
        var text = Place(parent, name, x, y, w, h).Node.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = align;
        // Ink is no compile-time constant and cannot be a default argument, so null stands for it.
        text.Color = color ?? Ink;
        // Labels lie on top of buttons and would otherwise catch the presses meant for them.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A card: a sliced panel with a title along its top.</summary>
    public static Node Card(Node parent, string name, string title, float x, float y, float w, float h)
    {
        var card = Image(parent, name, "panel", x, y, w, h, ImageType.Sliced);
        card.RaycastTarget = false;
        // Inset by 28 on both sides, hence w - 56.
        Label(card.Node, "Title", title, 28, 16, w - 56, 44, 28, TextAnchor.MiddleLeft, ArtPalette.DeepWater);
        return card.Node;
    }

    /// <summary>A coloured button with a white outlined label that squashes when pressed.</summary>
    public static Button Button(Node parent, string name, string style, string label, float x, float y, float w, float h, int size = 30)
    {
        // The style is the tail of a sprite name, so "green" needs a sprite called "btn_green".
        var image = Image(parent, name, "btn_" + style, x, y, w, h, ImageType.Sliced);
        var button = image.Node.AddComponent<Button>();
        button.Colors = new ColorBlock(Color.White, new Color(1.04f, 1.04f, 1.04f), new Color(0.9f, 0.9f, 0.9f), new Color(0.7f, 0.7f, 0.7f, 0.6f));
        // Leaves 4 units above and 14 below, which centres the text 5 units above the button's
        // middle.
        var text = Label(image.Node, "Label", label, 8, 4, w - 16, h - 18, size, TextAnchor.MiddleCenter, Color.White);
        text.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        text.OutlineDistance = new Vector2(1.5f, -1.5f);
        AddPressAnimation(button);
        return button;
    }

    /// <summary>
    /// Shrinks the button to 0.9 while held and springs it back on release. The release goes to a
    /// fixed scale of 1, so this suits only buttons that rest at that scale.
    /// </summary>
    public static void AddPressAnimation(Button button)
    {
        var node = button.Node;
        button.OnPointerDownEvent.AddListener(() =>
        {
            // Ends the tween still running from the last press or release, or two would pull at
            // the same scale. Kill goes by node, so other tweens tied to this node end too.
            node.Context.Tweens.Kill(node);
            node.TweenScale(0.9f, 0.08f).SetEase(Ease.OutQuad);
        });
        button.OnPointerUpEvent.AddListener(() =>
        {
            node.Context.Tweens.Kill(node);
            // OutBack runs slightly past 1 before settling, which gives the bounce.
            node.TweenScale(1f, 0.25f).SetEase(Ease.OutBack);
        });
    }
}
