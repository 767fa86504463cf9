using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

// Small builders of the main screen's and the resource bar's pieces. Positions are canvas units
// from the parent's top-left corner (x right, y down), the way the layout is sketched.
internal static class MainPanelKit
{
    public static readonly Color Label = Color.White;
    public static readonly Color LabelOutline = Color.FromHex("#1F4E79");

    /// <summary>
    /// The given x and y mark the piece's centre, which is why children are placed at half their
    /// parent's size. The layout counts y downwards and the anchors count it upwards, hence the
    /// minus: (405, 52) becomes (405, -52).
    /// </summary>
    public static RectTransform Rect(Node parent, string name, float x, float y, float w, float h)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, -y);
        return rt;
    }

    /// <summary>
    /// Anchors a piece of a full-width group at the group's middle instead of its left edge, keeping
    /// where it sits on the reference canvas: a scaled panel narrows its groups, and a piece placed
    /// from the left edge would drift off the centre line.
    /// </summary>
    public static T Middle<T>(T piece) where T : Component
    {
        var rt = piece.Node.GetComponent<RectTransform>()!;
        rt.SetAnchors(new Vector2(0.5f, rt.AnchorMin.Y), new Vector2(0.5f, rt.AnchorMax.Y));
        rt.AnchoredPosition -= new Vector2(Canvas.ReferenceWidth / 2f, 0f);
        return piece;
    }

    /// <summary>A group anchored at <paramref name="anchor"/> with its pivot there, resting at (0, -top).</summary>
    public static RectTransform Group(Node parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, float top)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.SetAnchors(anchorMin, anchorMax);
        rt.Pivot = pivot;
        // Along an axis where the anchors differ, the size is added to the parent's span, so a
        // width of 0 there means the full width; where they coincide it is the size itself.
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(0f, -top);
        return rt;
    }

    /// <summary>
    /// Presses pass through unless hit is set, so an icon or badge does not steal them from the
    /// button beneath.
    /// </summary>
    public static Image Sprite(Node parent, string name, string sprite, float x, float y, float w, float h, bool hit = false)
    {
        var image = Rect(parent, name, x, y, w, h).Node.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = hit;
        return image;
    }

    /// <summary>
    /// Returns the label without a text; the caller sets Value or attaches a key.
    /// </summary>
    public static Text Text(Node parent, string name, float x, float y, float w, float h, int size, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Rect(parent, name, x, y, w, h).Node.AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = Label;
        text.OutlineColor = LabelOutline;
        text.OutlineDistance = new Vector2(2f, -2f);
        // A text longer than its box runs on in one line instead of wrapping; a caller that wants
        // wrapping must change this afterwards.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Only attaches the key and writes no Value itself, then returns the same text so that calls
    /// can be nested.
    /// </summary>
    public static Text Localised(Text text, string key)
    {
        LanguageText.Attach(text.Node, key);
        return text;
    }

    /// <summary>A round icon button that shrinks when pressed, with its caption underneath.</summary>
    public static Button RoundButton(Node parent, string name, string icon, string labelKey, float x, float y, float size = 104f)
    {
        var image = Sprite(parent, name, ButtonsArt.RoundButton, x, y, size, size, hit: true);
        var button = image.Node.AddComponent<Button>();
        button.Transition = SelectionTransition.None;
        Sprite(image.Node, "Icon", icon, size / 2f, size / 2f, size * 0.7f, size * 0.7f);
        // A button by the screen's edge leaves its caption little more than its own width; a longer caption shrinks.
        var label = Localised(Text(image.Node, "Label", size / 2f, size + 8f, size + 24f, 34f, 24), labelKey);
        label.BestFit = true;
        label.MaxSize = 24;
        label.MinSize = 14;
        image.Node.AddComponent<BtnAni>();
        return button;
    }

    /// <summary>A counter capsule with its icon; the tagged text piece and its plus button sit inside.</summary>
    public static (Node Capsule, Text Value, Button Plus) Counter(Node parent, string capsuleName, string textName, string addName, string icon, float x, float y, float w)
    {
        const float h = 52f;
        var capsule = Sprite(parent, capsuleName, ButtonsArt.Capsule, x, y, w, h);
        capsule.Type = ImageType.Sliced;
        // The text box always starts at 44, exactly where the icon ends: for w = 165 its centre is
        // 88.5 and its width 89. The icon sticks out 16 units to the left of the capsule and the
        // plus button 8 to the right, so neighbouring counters need that space.
        var value = Text(capsule.Node, textName, w / 2f + 6f, h / 2f, w - 76f, h, 28);
        Sprite(capsule.Node, "Icon", icon, 14f, h / 2f, 60f, 60f).PreserveAspect = true;
        var plus = Sprite(capsule.Node, addName, ButtonsArt.Plus, w - 14f, h / 2f, 44f, 44f, hit: true);
        var button = plus.Node.AddComponent<Button>();
        button.Transition = SelectionTransition.None;
        plus.Node.AddComponent<BtnAni>();
        return (capsule.Node, value, button);
    }

    /// <summary>A red dot at the button's top-right corner (x, y from its top-left), shown while its tag says so.</summary>
    public static void RedDot(Node button, RedDotTag tag, float x, float y)
    {
        var dot = Sprite(button, "RedDot", FlyItemArt.RedDot, x, y, 34f, 34f);
        dot.Node.AddComponent(new Ui.RedDot { redDotTag = tag });
    }

    /// <summary>
    /// Marks one piece with its starting lock state; obj names another node tied to it, as a
    /// counter's capsule is to its value text.
    /// </summary>
    public static MainUITag Tag(Node node, bool unlocked, Node? obj = null, bool ads = false) =>
        node.AddComponent(new MainUITag { IsUnlock = unlocked, MainUITagObj = obj, IsAds = ads });

    /// <summary>
    /// Marks a whole group rather than a piece; the direction follows the screen edge the group is
    /// anchored to.
    /// </summary>
    public static MainUITag GroupTag(Node node, MainUIAnimationType direction) =>
        node.AddComponent(new MainUITag { IsPanel = true, animationType = direction });
}
