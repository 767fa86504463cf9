/*
 * Builds the node tree of the offline earnings offer and hands the parts that change to an
 * OfflinePanel component through an OfflinePanelView. Register ties Build to the panel's address;
 * Build lays out the card from top to bottom and leaves the receipt, time bar, switch, claim
 * button and leave question to helpers that return the nodes the view needs. Positions are offsets
 * from the parent's centre with y pointing up, so parts above the receipt add Up and parts below
 * it subtract Up. The component is attached last, when its view can be filled in one go.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// "OfflinePanel": a card over a dim backdrop with the title, the earned money, a bar of the time
/// away against the limit, the receipt of how the offer was worked out, the advert/ticket switch,
/// and the single and triple claim buttons.
/// </summary>
public static class OfflinePanelTemplate
{
    // The receipt's block between the tips and the bar: the card grows by it, half above, half below.
    private const float ReceiptHeight = 200f;
    /// <summary>
    /// Half the receipt, because the card is centred and gains 100 at each end: the title moves
    /// from 300 to 400 and the claim buttons from -270 to -370, which keeps their distance to the
    /// card's edges. A new part has to take the sign of the side it stands on.
    /// </summary>
    private const float Up = ReceiptHeight / 2f;

    public static void Register(EngineContext context)
    {
        // UIRoot.Register enters this same address in Assets, so a repeated call finds it and
        // neither defines the sprites nor registers the builder again.
        if (!context.Assets.Contains(PathUtil.GetUIPath(UIName.OfflinePanel)))
        {
            // ClaimButton reads FishingPanelArt.Video, so that art is defined before the panel can
            // be built.
            Fishing.FishingPanelArt.Define(context.Sprites);
            UIRoot.Register(context, UIName.OfflinePanel, Build);
        }
    }

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.OfflinePanel);
        var mask = UIRoot.Backdrop(root).Node;
        var plane = UIRoot.Card(root, "Plane", 640f, OfflinePanel.notManagerShowY + ReceiptHeight).Node;
        var title = UIRoot.Label(plane, "Title", 0f, 300f + Up, 520f, 64f, 44, ArtPalette.DeepWater);
        var close = UIRoot.TextButton(plane, "BtnClose", "red", 270f, 300f + Up, 70f, 70f);
        UIRoot.Caption(close).Value = "X";
        var contentTitle = UIRoot.Label(plane, "ContentTitle", 0f, 220f + Up, 520f, 44f, 32, UIRoot.Ink);
        var reward = UIRoot.Centered(plane, "Reward", 0f, 150f + Up, 420f, 90f).Node;
        var icon = UIRoot.Centered(reward, "Icon", -150f, 0f, 80f, 80f).Node.AddComponent<Image>();
        icon.Sprite = GameAssets.IconName(ResourcesType.Wood);
        icon.RaycastTarget = false;
        var value = UIRoot.Label(reward, "Value", 40f, 0f, 300f, 80f, 56, ArtPalette.DeepWater);
        var tips = UIRoot.Label(plane, "Tips", 0f, 80f + Up, 560f, 50f, 24, UIRoot.Ink);
        var receipt = Receipt(plane);
        var (fill, offlineTime, maxTime) = Progress(plane);
        var (sw, knob, switchLabel) = Switch(plane);
        var (get, ads, ticket) = ClaimButton(plane);
        var triple = UIRoot.TextButton(plane, "BtnGet3X", "yellow", 145f, -270f - Up, 250f, 100f);
        var tripleLabel = UIRoot.Caption(triple);
        // The caption moves up by 16 to leave the lower half of the button to the diamond price,
        // which sits at -22.
        tripleLabel.RectTransform.AnchoredPosition = new Vector2(0f, 16f);
        var price = UIRoot.Label(triple.Node, "UseRes", 16f, -22f, 120f, 36f, 26, Color.White);
        // A child of the price text, so the icon moves and hides together with the number.
        var diamond = UIRoot.Centered(price.Node, "Icon", -70f, 0f, 36f, 36f).Node.AddComponent<Image>();
        diamond.Sprite = GameAssets.IconName(ResourcesType.Diamond);
        diamond.RaycastTarget = false;
        var confirm = LeaveConfirm(root);
        // The view is set in the initialiser, before the component joins the node. The switch's
        // own Image is fetched again here because Switch returns only the button, the knob and the
        // label; it must stay on the same node as the button or this lookup yields null.
        root.AddComponent(new OfflinePanel { View = new OfflinePanelView(
            mask, plane, close, title, contentTitle, tips, value, receipt, fill, offlineTime, maxTime,
            sw, knob, sw.Node.GetComponent<Image>()!, switchLabel, get, UIRoot.Caption(get), ads, ticket,
            triple, tripleLabel, price, confirm) });
        return root;
    }

    // Asked when the X is tapped: leave the earnings behind, or keep them and go back to the offer.
    private static OfflineConfirmView LeaveConfirm(Node root)
    {
        // Child of the panel root rather than of the card, and created after it, so the question
        // covers the whole offer. Its image leaves RaycastTarget alone, unlike the decorative
        // images, which turn it off.
        var confirm = UIRoot.Centered(root, "Confirm", 0f, 0f, 750f, 1334f).Node;
        var dim = confirm.AddComponent<Image>();
        dim.Sprite = "white";
        dim.Color = new Color(0.05f, 0.1f, 0.2f, 0.45f);
        var card = UIRoot.Card(confirm, "Card", 560f, 400f).Node;
        var title = UIRoot.Label(card, "Title", 0f, 130f, 480f, 60f, 40, ArtPalette.DeepWater);
        var content = UIRoot.Label(card, "Content", 0f, 30f, 480f, 120f, 28, UIRoot.Ink);
        content.HorizontalOverflow = HorizontalWrapMode.Wrap;
        var leave = UIRoot.TextButton(card, "BtnLeave", "red", -125f, -120f, 220f, 96f);
        var keep = UIRoot.TextButton(card, "BtnKeep", "green", 125f, -120f, 220f, 96f);
        // Hidden until asked for: the node goes into the view so that the panel can switch it on
        // and off as a whole.
        confirm.SetActive(false);
        return new OfflineConfirmView(confirm, title, content, leave, UIRoot.Caption(leave), keep, UIRoot.Caption(keep));
    }

    // A tinted slip of small left-aligned lines, one per step of the sum.
    private static Text Receipt(Node plane)
    {
        // With the tips at 180, the centre is 80 + 100 - 40 - 100 = 40 and the height 184, so the
        // slip runs from 132 down to -52. That leaves 23 under the tips and 30 above the bar,
        // whose top edge is at -82.
        var slip = UIRoot.Centered(plane, "Receipt", 0f, 80f + Up - 40f - ReceiptHeight / 2f, 560f, ReceiptHeight - 16f).Node;
        var back = slip.AddComponent<Image>();
        back.Sprite = ButtonsArt.Rounded;
        back.Type = ImageType.Sliced;
        back.Color = new Color(0f, 0.2f, 0.35f, 0.08f);
        back.RaycastTarget = false;
        // The text is 530 by 170 inside a slip of 560 by 184, a margin of 15 at the sides and 7
        // above and below.
        var lines = UIRoot.Label(slip, "Lines", 0f, 0f, 530f, ReceiptHeight - 30f, 21, UIRoot.Ink);
        lines.Alignment = TextAnchor.MiddleLeft;
        lines.LineSpacing = 1.1f;
        return lines;
    }

    private static (Image Fill, Text OfflineTime, Text MaxTime) Progress(Node plane)
    {
        var bar = UIRoot.Centered(plane, "Progress", 0f, -Up, 520f, 36f).Node;
        var back = bar.AddComponent<Image>();
        back.Sprite = ButtonsArt.GaugeBack;
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        // Smaller than its back by 10 and 8, so a rim of 5 at the ends and 4 above and below stays
        // visible. The Filled type lets the bar's length change through the fill amount without
        // resizing the rect.
        var fill = UIRoot.Centered(bar, "Fill", 0f, 0f, 510f, 28f).Node.AddComponent<Image>();
        fill.Sprite = ButtonsArt.GaugeFill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        return (fill, UIRoot.Label(bar, "OfflineTime", -130f, -44f, 260f, 36f, 24, UIRoot.Ink),
            UIRoot.Label(bar, "MaxTime", 130f, -44f, 260f, 36f, 24, UIRoot.Ink));
    }

    private static (Button Switch, RectTransform Knob, Text Label) Switch(Node plane)
    {
        var sw = UIRoot.Centered(plane, "Switch", 80f, -110f - Up, 68f, 38f).Node;
        var image = sw.AddComponent<Image>();
        image.Sprite = ButtonsArt.Rounded;
        image.Type = ImageType.Sliced;
        var button = sw.AddComponent<Button>();
        // At x = -15 the knob's left edge is 2 inside the 68 wide track, matching the 2 above and
        // below it; the mirrored place on the right is x = 15.
        var knob = UIRoot.Centered(sw, "Knob", -15f, 0f, 34f, 34f).Node.AddComponent<Image>();
        knob.Sprite = ButtonsArt.RoundButton;
        knob.RaycastTarget = false;
        var label = UIRoot.Label(sw, "Label", -170f, 0f, 240f, 40f, 26, UIRoot.Ink);
        label.Alignment = TextAnchor.MiddleRight;
        return (button, knob.RectTransform, label);
    }

    private static (Button Get, Node Ads, Node Ticket) ClaimButton(Node plane)
    {
        var button = UIRoot.TextButton(plane, "BtnGet", "green", -145f, -270f - Up, 250f, 100f);
        var get = button.Node;
        // Shifted right to make room for the status icon, which spans -110 to -58.
        UIRoot.Caption(button).RectTransform.AnchoredPosition = new Vector2(24f, 4f);
        var ads = UIRoot.Centered(get, "AdsStatus", -84f, 4f, 52f, 52f).Node.AddComponent<Image>();
        ads.Sprite = Fishing.FishingPanelArt.Video;
        ads.PreserveAspect = true;
        ads.RaycastTarget = false;
        // Takes exactly the same spot as the advert icon, so only one of the two may be active;
        // the ticket starts hidden and the advert shown.
        var ticket = UIRoot.Centered(get, "TicketStatus", -84f, 4f, 52f, 52f).Node.AddComponent<Image>();
        ticket.Sprite = GameAssets.IconName(ResourcesType.Ticket);
        ticket.PreserveAspect = true;
        ticket.RaycastTarget = false;
        ticket.Node.SetActive(false);
        return (button, ads.Node, ticket.Node);
    }
}
