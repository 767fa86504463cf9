/*
 * Builds the card shown at the end of a fishing round: a dimmed backdrop, a scrolling area for the
 * catch, the dive chart, three reward figures and the two claim buttons. ResultGroup lays out the
 * card and calls ResultItem, which puts a single sample tile in the scroll content and hands the
 * tile's parts to a FishingResultItem component. Amounts, depth and the card's title are left as
 * labels without text.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using static Lagoon.Game.Ui.FishingPanelKit;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

public static partial class FishingPanelTemplate
{
    private static void ResultGroup(Node plane)
    {
        var group = Box(plane, "GameEnd", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var dim = Img(group, "Bg", "white", 0f, 0f, 760f, 1400f, hit: true);
        dim.Color = new Color(0.03f, 0.1f, 0.2f, 0.55f);
        dim.Node.AddComponent<MaskCover>();
        var card = Img(group, "YouGet", "panel", 0f, 0f, 690f, 1180f, sliced: true).Node;
        Img(card, "Ribbon", FishingPanelArt.Ribbon, 0f, 560f, 560f, 112f, sliced: true);
        Label(card, "YouGotText", 0f, 568f, 420f, 70f, 46);
        Label(card, "DepthText", 0f, 470f, 560f, 50f, 32, Ink, outline: false);

        // The frame is both the clipping area and the hit area of the ScrollRect on the same node,
        // so a drag that starts between tiles still lands on something.
        var mask = Img(card, "FishParentMask", FishingPanelArt.Frame, 0f, 225f, 620f, 440f, sliced: true, hit: true);
        mask.Color = new Color(1f, 1f, 1f, 0.35f);
        mask.Node.AddComponent<RectMask>();
        // The content starts exactly as large as the mask, 620 by 440, so there is nothing to
        // scroll until it is made taller.
        var content = Box(mask.Node, "FishParent", 0f, 0f, 620f, 440f);
        var scroll = mask.Node.AddComponent<ScrollRect>();
        scroll.Content = content.GetComponent<RectTransform>();
        scroll.Horizontal = false;
        ResultItem(content);
        DiveChartTemplate.Build(card, 0f, -112f, 600f, 200f);

        // Each figure says what it is: food, fishing experience, gear.
        var x = -210f;
        // The columns are centred at -210, 0 and 210. With pills 196 wide that leaves gaps of 14
        // and an outer edge at 308, inside the card's half width of 345.
        foreach (var (name, icon, key) in new[] { ("FishImage", ResourcesType.Food, "Text_Food"), ("EXP", ResourcesType.FishingExp, "Text_Fishing_ExpLabel"), ("Gear", ResourcesType.Gear, "Text_Gear") })
        {
            var label = Caption(Label(card, name + "Label", x, -244f, 196f, 34f, 24, Ink, outline: false), key);
            // A long translation shrinks towards 14 instead of running into the next column.
            label.BestFit = true;
            label.MaxSize = 24;
            label.MinSize = 14;
            var pill = Img(card, name, ButtonsArt.Capsule, x, -294f, 196f, 72f, sliced: true).Node;
            Img(pill, "Icon", GameAssets.IconName(icon), -64f, 2f, 62f, 62f);
            Label(pill, "Count", 24f, 2f, 120f, 56f, 32);
            x += 210f;
        }

        var claim = Btn(card, "ClaimButton", "blue", -160f, -470f, 280f, 120f);
        Caption(Label(claim, "Text", 0f, 6f, 240f, 80f, 42), "Button_Claim");
        var twice = Btn(card, "DoubleButton", "green", 160f, -470f, 280f, 120f);
        Img(twice, "Icon", FishingPanelArt.Video, -90f, 6f, 70f, 70f);
        Caption(Label(twice, "Text", 30f, 6f, 180f, 80f, 42), "Button_Double");
    }

    private static void ResultItem(Node content)
    {
        var item = Box(content, "Item", 0f, 0f, FishingResultView.TileWidth, FishingResultView.TileHeight);
        Img(item, "Bg", FishingPanelArt.Tile, 0f, 0f, FishingResultView.TileWidth, FishingResultView.TileHeight, sliced: true);
        var glow = Img(item, "Glow", FishArt.Glow, 0f, 22f, 176f, 150f);
        glow.Color = new Color(1f, 0.92f, 0.45f, 0.9f);
        var box = Box(item, "FishImage", 0f, 22f, 150f, 104f);
        // The box and the image inside it share a name, so the picture is at FishImage/FishImage.
        // The glow sprite merely fills the slot, and keeping the aspect lets fish of different
        // proportions fit 150 by 104 undistorted.
        var image = Img(box, "FishImage", FishArt.Glow, 0f, 0f, 150f, 104f);
        image.PreserveAspect = true;
        var stars = Box(item, "Star", 0f, -44f, 150f, 28f);
        for (var i = 0; i < 5; i++)
        {
            // Star centres run -56, -28, 0, 28, 56, so the row is centred and its stars touch
            // without overlapping.
            Img(stars, "Star" + i, FishingPanelArt.Star(0), -56f + 28f * i, 0f, 28f, 28f);
        }
        var count = Img(item, "CountBg", FishingPanelArt.CountBadge, 0f, -76f, 96f, 38f, sliced: true).Node;
        var countText = Label(count, "CountText", 0f, 1f, 90f, 34f, 24);
        var rare = Img(item, "RareMark", FishingPanelArt.RareMark, 58f, 78f, 40f, 40f).Node;
        // The rare mark has to be switched on for a tile, whereas the New badge below starts
        // active and has to be switched off.
        rare.SetActive(false);
        var badge = Img(item, "New", FishingPanelArt.NewBadge, -48f, 80f, 86f, 40f).Node;
        var badgeText = Label(badge, "Text", 0f, 1f, 80f, 34f, 20);
        // The parts are passed as references, so the names inside a tile can change without
        // breaking this component's fields.
        item.AddComponent(new FishingResultItem
        {
            fish = image, glow = glow.Node, rareMark = rare, stars = stars, count = countText, newBadge = badge, newText = badgeText,
        });
    }
}
