/*
 * Builds the node tree and the templates that SceneCanvas copies at run time. Fill creates the
 * group nodes, makes each template through a small factory, and stores the results in the canvas's
 * fields. It serves two callers: SceneCanvas.Build, which has no canvas yet, and
 * SceneCanvas.Awake, which passes itself when its templates are missing. Where a template hangs
 * matters, because some copies are placed beside their template and others under a group found by
 * name.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// The overlay's tree: the children "Emoji", "MoneyText", "X2", "Municipal" and "Bars", and the
/// inactive templates the overlay copies (bubble frame, money text, sleep bubble, badges, marker, bar).
/// </summary>
public static class SceneCanvasTemplates
{
    /// <summary>Drawn over everything in the park, figures included.</summary>
    public const int OverlayLayer = 20;

    public const string BubbleName = "EmojiFrame";
    public const string MoneyTextName = "MoneyTextItem";

    /// <summary>Builds the tree under <paramref name="root"/> and sets the templates on <paramref name="canvas"/> (a new one added to the root when null).</summary>
    public static void Fill(Node root, SceneCanvas? canvas = null)
    {
        var ctx = root.Context;
        // The sprites are defined first, since the seat picture is looked up from them further
        // down.
        ParkOverlayArt.Define(ctx.Sprites);
        var emojiRoot = new Node(ctx, SceneCanvas.EmojiChild, root);
        var moneyRoot = new Node(ctx, SceneCanvas.MoneyTextChild, root);
        var x2Root = new Node(ctx, SceneCanvas.X2Child, root);
        var municipalRoot = new Node(ctx, SceneCanvas.MunicipalChild, root);
        var bars = new Node(ctx, "Bars", root);
        var templates = new Node(ctx, "Templates", root);
        // Hides the badges, marker and bubble through their parent, leaving their own active flags
        // on. ShowMunicipalProgress relies on this: it does not activate its copy, which shows
        // because it goes under "Municipal" instead.
        templates.SetActive(false);

        var fresh = canvas is null;
        canvas ??= new SceneCanvas();
        // The money text and sleep bubble hang under the groups that ShowOrHideEmoji switches, and
        // their copies join them there, so they hide together.
        canvas.moneyTextObj = MoneyText(moneyRoot);
        canvas.sleepPrefab = Sleep(emojiRoot);
        canvas.x2ani = Badge(templates, "X2Ani", ParkOverlayArt.X2Badge);
        canvas.x4ani = Badge(templates, "X4Ani", ParkOverlayArt.X4Badge);
        canvas.municipalObj = Billboard(templates, "MunicipalObj", ParkOverlayArt.Municipal, new Vector2(1.1f), 0);
        canvas.bar = ProgressBar.Build(bars);
        // The bar is switched off itself rather than kept under "Templates": GetBar puts copies
        // under the same parent, where an inactive parent would keep them hidden.
        canvas.bar.SetActive(false);
        canvas.emoji = emojiRoot.AddComponent(new Emoji
        {
            emojiFrame = Bubble(templates),
            seat = ctx.Sprites.Image(ParkOverlayArt.SeatPicture),
        });
        if (fresh)
        {
            // Added only after its fields are set, so that Awake finds moneyTextObj and does not
            // fill the tree a second time. A canvas that was passed in is already on its node.
            root.AddComponent(canvas);
        }
    }

    // The frame's first child holds the frame picture and then the emoji picture, a hair nearer the camera.
    private static Node Bubble(Node parent)
    {
        var frame = new Node(parent.Context, BubbleName, parent);
        var bubble = new Node(parent.Context, "Bubble", frame);
        var back = Billboard(bubble, "Frame", ParkOverlayArt.BubbleFrame, new Vector2(0.8f, 0.9f), 0);
        // The pivot at the bottom centre makes the bubble stand on its position instead of being
        // centred on it.
        back.GetComponent<SpriteRenderer>()!.Pivot = new Vector2(0.5f, 0f);
        var icon = Billboard(bubble, "Icon", null, new Vector2(0.52f), 0);
        icon.LocalPosition = new Vector3(0f, 0.5f, -0.02f);
        return frame;
    }

    private static Node MoneyText(Node parent)
    {
        var node = new Node(parent.Context, MoneyTextName, parent);
        var text = node.AddComponent<WorldText>();
        // Sized for a node that ShowRisingText scales from 0.01 to 0.014: 64 comes out as 0.64,
        // growing to about 0.9. The outline width shrinks with it.
        text.Size = 64f;
        text.Color = Color.FromHex("#FFE066");
        text.OutlineColor = Color.FromHex("#7A3A00");
        text.OutlineWidth = 7f;
        text.SortingLayer = OverlayLayer;
        text.SortingOrder = 5;
        node.SetActive(false);
        return node;
    }

    private static Node Sleep(Node parent)
    {
        var node = Billboard(parent, "SleepEmoji", ParkOverlayArt.SleepBubble, new Vector2(1f), 0);
        node.GetComponent<SpriteRenderer>()!.Pivot = new Vector2(0.5f, 0f);
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// The label's order of 3 draws it over the picture's 2. Unlike the money text, the label is
    /// sized for a scale of one, which Place sets on each copy.
    /// </summary>
    private static Node Badge(Node parent, string name, string sprite)
    {
        var node = new Node(parent.Context, name, parent);
        var picture = Billboard(node, "Img", sprite, new Vector2(1.2f, 0.9f), 2);
        var label = new Node(parent.Context, "Text", node);
        var text = label.AddComponent<WorldText>();
        text.Size = 0.5f;
        text.OutlineColor = ArtPalette.Ink;
        text.OutlineWidth = 0.05f;
        text.SortingLayer = OverlayLayer;
        text.SortingOrder = 3;
        node.AddComponent(new X2HeadAni { img = picture.GetComponent<SpriteRenderer>(), text = text });
        return node;
    }

    /// <summary>
    /// A null sprite makes an empty picture, as for the bubble's icon; the order ranks pieces
    /// within the overlay layer.
    /// </summary>
    private static Node Billboard(Node parent, string name, string? sprite, Vector2 size, int order)
    {
        var node = new Node(parent.Context, name, parent);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.Size = size;
        renderer.Billboard = true;
        renderer.SortingLayer = SceneCanvasTemplates.OverlayLayer;
        renderer.SortingOrder = order;
        return node;
    }
}
