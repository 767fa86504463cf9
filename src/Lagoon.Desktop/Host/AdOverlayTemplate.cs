/*
 * Builds the node tree of a full-window advert and hands back the AdOverlay component that runs
 * it. Build makes a canvas that outlives scene loads, stretches a sorting layer over it and fills
 * that with the blocker, card, countdown and close button, in that order. The component sits on
 * the canvas node, so when it finishes and destroys its own node the whole tree goes too.
 * AdOverlay later rewrites the countdown text and switches the close button built here.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.I18n;

namespace Lagoon.Desktop.Host;

/// <summary>
/// The advert's nodes: a dark blocker over the whole window, a card that advertises our own park in
/// the game's loading art, the countdown and the close button, the only control. Its own canvas draws above the game's.
/// </summary>
public static class AdOverlayTemplate
{
    public const string RootName = "AdOverlay";

    /// <summary>Above every layer the game draws, toasts included.</summary>
    public const int SortingOrder = 10_000;

    private static readonly Color deepWater = Color.FromHex("#0D3B66");

    /// <summary>
    /// The finished callback receives true for a rewarded advert watched to the end and false when
    /// the close button is pressed. It runs at most once, after the overlay has asked for its tree
    /// to be destroyed.
    /// </summary>
    public static AdOverlay Build(EngineContext context, AdvertKind kind, float seconds, Action<bool> finished)
    {
        // Backdrop is the probe for the whole set: when it is registered, the title, duck and fish
        // sprites are taken to be registered too.
        if (!context.Sprites.Contains(LoadingArt.Backdrop))
        {
            LoadingArt.Define(context.Sprites);
        }
        var canvasNode = new Node(context, RootName);
        context.Scenes.DontDestroyOnLoad(canvasNode);
        var canvas = canvasNode.AddComponent<Canvas>();
        canvas.MatchWidthOrHeight = 0.5f;
        canvas.SortOrder = SortingOrder;
        // The game's own override layers sort across canvases; this one sorts above them all.
        var root = Stretched(canvasNode, "Layer");
        var order = root.AddComponent<CanvasOrder>();
        order.OverrideSorting = true;
        order.SortingOrder = SortingOrder;

        // Added directly instead of through the Image helper, which would turn RaycastTarget off;
        // alpha 1 hides the game completely.
        var blocker = Stretched(root, "Blocker").AddComponent<Image>();
        blocker.Sprite = "white";
        blocker.Color = new Color(0.02f, 0.09f, 0.16f, 1f);

        BuildCard(root);
        // Created before the close button, whose listener needs it. Kind, Seconds and Countdown
        // must be filled before the component's Start, which writes the first countdown text from
        // them.
        var overlay = canvasNode.AddComponent<AdOverlay>();
        overlay.Kind = kind;
        overlay.Seconds = seconds;
        overlay.Finished = finished;
        overlay.Countdown = BuildCountdown(root);
        overlay.CloseButton = BuildClose(root, overlay);
        // Hidden from the first drawn frame: the overlay's own start comes a step later.
        overlay.CloseButton.SetActive(kind == AdvertKind.Rewarded);
        return overlay;
    }

    private static void BuildCard(Node root)
    {
        // Offsets count from the parent's centre: 1020 high at -30, the card reaches from -540 to
        // 480, which leaves the strip above it for the countdown and close button at 600.
        var card = Image(root, "Card", "panel", new Vector2(0f, -30f), new Vector2(660f, 1020f));
        card.Type = ImageType.Sliced;
        var art = Image(card.Node, "Art", LoadingArt.Backdrop, new Vector2(0f, 170f), new Vector2(600f, 560f));
        var plaque = Image(art.Node, "Title", LoadingArt.Title, new Vector2(0f, 150f), new Vector2(460f, 190f));
        Outlined(Label(plaque.Node, "Label", TextLookup.Get(AdOverlayTexts.Plaque), new Vector2(0f, 22f), new Vector2(400f, 80f), 50, Color.White));
        Image(art.Node, "Duck", LoadingArt.RoleDuck, new Vector2(-170f, -150f), new Vector2(200f, 200f));
        Image(art.Node, "Fish", LoadingArt.RoleFish, new Vector2(170f, -160f), new Vector2(180f, 180f));
        Label(card.Node, "Sponsored", TextLookup.Get(AdOverlayTexts.Sponsored), new Vector2(-240f, 482f), new Vector2(140f, 30f), 20, Color.FromHex("#7D8C96"));
        Label(card.Node, "Headline", TextLookup.Get(AdOverlayTexts.Headline), new Vector2(0f, -160f), new Vector2(600f, 80f), 52, deepWater);
        Label(card.Node, "Tagline", TextLookup.Get(AdOverlayTexts.Tagline),
            new Vector2(0f, -260f), new Vector2(560f, 120f), 28, Color.FromHex("#3A5A78"));
        // The call to action is a line of the card, not a button: the advert has nowhere to send the player.
        Label(card.Node, "Visit", TextLookup.Get(AdOverlayTexts.Visit), new Vector2(0f, -400f), new Vector2(560f, 80f), 40, Color.FromHex("#2E9E4F"));
    }

    private static Text BuildCountdown(Node root)
    {
        // AdOverlay hides the countdown by deactivating the text's parent, so the text must stay a
        // direct child of this pill.
        var pill = Image(root, "CountdownBg", "bar_bg", new Vector2(190f, 600f), new Vector2(320f, 76f));
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        // Empty until AdOverlay.Start fills it; the number shown is rounded up, so 4.2 seconds
        // left reads as 5.
        return Label(pill.Node, "Countdown", "", Vector2.Zero, new Vector2(300f, 64f), 32, Color.White);
    }

    private static Node BuildClose(Node root, AdOverlay overlay)
    {
        var image = Image(root, "Close", "btn_gray", new Vector2(-250f, 600f), new Vector2(190f, 84f));
        image.Type = ImageType.Sliced;
        // The Image helper turns pointer hits off, so the button has to turn them on again to be
        // pressed.
        image.RaycastTarget = true;
        var button = image.Node.AddComponent<Button>();
        button.OnClick.AddListener(overlay.Close);
        Label(image.Node, "Label", TextLookup.Get(AdOverlayTexts.Close), new Vector2(0f, 4f), new Vector2(170f, 64f), 32, ArtPalette.Ink);
        return image.Node;
    }

    private static void Outlined(Text text)
    {
        text.OutlineColor = new Color(0f, 0f, 0f, 0.45f);
        text.OutlineDistance = new Vector2(2f, -2f);
    }

    private static Node Stretched(Node parent, string name)
    {
        // The context comes from the parent, so a node cannot end up in a different engine context
        // from the tree it joins.
        var node = new Node(parent.Context, name, parent);
        node.AddComponent<RectTransform>().Stretch();
        return node;
    }

    private static Image Image(Node parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(Node parent, string name, string value, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        var node = new Node(parent.Context, name, parent);
        var rt = node.AddComponent<RectTransform>();
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        var text = node.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
