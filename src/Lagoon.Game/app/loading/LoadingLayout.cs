/*
 * Creates nodes under a given parent and attaches configured components to them, so that the
 * screen builders can nest the calls. Rect or Stretch makes and places the node, then Image or
 * Text adds the graphic to that rect's node and returns it for later wiring.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.App;

/// <summary>Small helpers the loading screens' builders lay their nodes out with.</summary>
internal static class LoadingLayout
{
    public static readonly Color Ink = Color.FromHex("#1F4E79");
    public static readonly Color TextOutline = Color.FromHex("#0E4D7A");

    public static RectTransform Rect(string name, Node parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = new Node(name, parent);
        var rect = node.AddComponent<RectTransform>();
        // Both anchors are one point, so the size is fixed and the position counts from that
        // point: anchor (0.5, 0) with (0, 170) lies 170 units above the parent's bottom centre.
        rect.SetAnchors(anchor, anchor);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static RectTransform Stretch(string name, Node parent)
    {
        var rect = new Node(name, parent).AddComponent<RectTransform>();
        rect.Stretch();
        return rect;
    }

    public static Image Image(RectTransform rect, string? sprite, Color? color = null, ImageType type = ImageType.Simple)
    {
        var image = rect.Node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        image.Color = color ?? Color.White;
        // Loading graphics are only looked at, so they stay out of pointer hit tests.
        image.RaycastTarget = false;
        return image;
    }

    public static Text Text(RectTransform rect, string value, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, Color? outline = null)
    {
        var text = rect.Node.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.OutlineColor = outline;
        text.OutlineDistance = new Vector2(2f, -2f);
        text.RaycastTarget = false;
        return text;
    }
}
