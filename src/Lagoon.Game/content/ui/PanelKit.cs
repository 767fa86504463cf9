/*
 * Small builders that panel templates call to create images, labels, buttons and scroll views in
 * one line each. Box makes the placed rect and the others put components on it: Btn builds on Img,
 * and Close on Btn and Label. They keep no state and return the new piece, so the caller can go on
 * adjusting it.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

// Builders of the panels' common pieces; positions are from the parent's centre, y up.
internal static class PanelKit
{
    public static readonly Color Outline = Color.FromHex("#1F4E79");
    public static readonly Color Ink = Color.FromHex("#2E3A59");

    public static Node Box(Node parent, string name, float x, float y, float w, float h) =>
        UIRoot.Centered(parent, name, x, y, w, h).Node;

    /// <summary>
    /// Raycasts are off unless asked for, so decoration doesn't take taps meant for a button under
    /// it.
    /// </summary>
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

    /// <summary>
    /// Sets the text for the current language at once, and attaches the key to the node so that the
    /// text stays tied to its entry and not to one translation.
    /// </summary>
    public static Text Caption(Text text, string key)
    {
        text.Value = TextLookup.Get(key);
        LanguageText.Attach(text.Node, key);
        return text;
    }

    /// <summary>
    /// The style completes a sprite name, so "red" needs a sprite called "btn_red". The button's
    /// own transition is off because BtnAni gives the press feedback.
    /// </summary>
    public static Node Btn(Node parent, string name, string style, float x, float y, float w, float h)
    {
        var image = Img(parent, name, "btn_" + style, x, y, w, h, sliced: true, hit: true);
        image.Node.AddComponent<Button>().Transition = SelectionTransition.None;
        image.Node.AddComponent<BtnAni>();
        return image.Node;
    }

    public static Node Close(Node parent, string name, float x, float y)
    {
        var button = Btn(parent, name, "red", x, y, 78f, 78f);
        Label(button, "Text", 0f, 4f, 60f, 60f, 44).Value = "×";
        return button;
    }

    /// <summary>A scroll view with a clipping viewport and a top-anchored content of the view's width.</summary>
    public static ScrollRect Scroll(Node parent, string name, float x, float y, float w, float h, bool vertical, float contentLength)
    {
        var view = Box(parent, name, x, y, w, h);
        view.AddComponent<RectMask>();
        // A clear image over the whole view gives drags something to hit between the items.
        var hit = view.AddComponent<Image>();
        hit.Sprite = "white";
        hit.Color = Color.Clear;
        var content = Box(view, "Content", 0f, 0f, vertical ? w : contentLength, vertical ? contentLength : h).GetComponent<RectTransform>()!;
        if (vertical)
        {
            // Anchor and pivot both sit on the top edge, so position zero aligns the content's top
            // with the view's and extra length hangs below. With a view 400 high and content 1000
            // long, the content's centre lies 300 under the view's centre.
            content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1f);
            content.Pivot = new Vector2(0.5f, 1f);
        }
        else
        {
            content.AnchorMin = content.AnchorMax = new Vector2(0f, 0.5f);
            content.Pivot = new Vector2(0f, 0.5f);
        }
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        scroll.MovementType = ScrollMovementType.Clamped;
        return scroll;
    }
}
