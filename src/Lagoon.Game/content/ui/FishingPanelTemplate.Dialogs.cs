/*
 * Builds the fishing panel's three dialogs, which hang from the panel root beside the plane. A
 * builder calls Dialog for the backdrop and card, then looks up "Panel" so its content lands on
 * the card and not on the full-screen node. Outline and AdvertButton make the parts that two of
 * the dialogs have in common. Fixed captions are bound to language keys here, while counts, prices
 * and times are left as empty labels, and no tap handler is attached.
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
    private static void ExpAdDialog(Node root)
    {
        // The lookup cannot come back null while Dialog names its card "Panel"; renaming it there
        // breaks the three builders here.
        var panel = Dialog(root, FishingPanelPaths.ExpAdPanel, 620f, 660f).Find("Panel")!;
        Outline(panel, 150f);
        var exp = Img(panel, "ExpFrameBg", FishingPanelArt.Frame, 0f, -20f, 320f, 120f, sliced: true).Node;
        Img(exp, "Icon", GameAssets.IconName(ResourcesType.FishingExp), -100f, 0f, 86f, 86f);
        Label(exp, "Value", 40f, 2f, 200f, 80f, 48);
        // The refill dialog uses the same holder name, so one relative path reaches the advert
        // buttons in either dialog.
        var buttons = Box(panel, "Buttom", 0f, -200f, 560f, 140f);
        AdvertButton(buttons, 0f);
    }

    private static void RefillDialog(Node root)
    {
        var panel = Dialog(root, FishingPanelPaths.FishCountPanel, 640f, 740f).Find("Panel")!;
        Outline(panel, 190f);
        var line = Label(panel, "FishingText", 30f, 50f, 440f, 60f, 36, Ink, outline: false);
        Img(panel, "Icon", FishingPanelArt.Hook, -200f, 50f, 70f, 70f);
        line.Alignment = TextAnchor.MiddleCenter;
        Label(panel, "TodayText", 0f, -20f, 440f, 44f, 28, Ink, outline: false);
        var buttons = Box(panel, "Buttom", 0f, -210f, 600f, 160f);
        // The two variants share one spot and the same child names, so a price or count written to
        // one must be written to the other if both can show. Both are left active, with the gray
        // one added last and so on top.
        foreach (var (name, style) in new[] { ("DiamondButton", "blue"), ("DiamondButtonGray", "gray") })
        {
            var button = Btn(buttons, name, style, -150f, 0f, 260f, 116f);
            Img(button, "Icon", "icon_diamond", -62f, 6f, 62f, 62f);
            Label(button, "Text", 26f, 6f, 140f, 70f, 42);
            Label(button, "CountText", 0f, -84f, 200f, 40f, 26, Ink, outline: false);
        }
        // At 150 the button spans 20 to 280, and the diamond button at -150 spans -280 to -20,
        // which leaves a gap of 40 inside the 600 wide holder.
        AdvertButton(buttons, 150f);
    }

    private static void TipsDialog(Node root)
    {
        var panel = Dialog(root, FishingPanelPaths.TipsPanel, 580f, 680f).Find("Panel")!;
        Img(panel, "TipsImage", FishingPanelArt.TrackIcon(FishingUpgradeType.depth), 0f, 120f, 160f, 160f);
        var text = Label(panel, "Text", 0f, -80f, 480f, 160f, 32, Ink, outline: false);
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        // The keys, under every tip.
        var keys = Caption(Label(panel, "Controls", 0f, -240f, 500f, 100f, 24, Ink, outline: false), "Text_Fishing_Controls");
        keys.HorizontalOverflow = HorizontalWrapMode.Wrap;
    }

    private static void Outline(Node panel, float y)
    {
        var frame = Img(panel, "OutlineFrameBg", "round_white", 0f, y, 540f, 120f, sliced: true).Node;
        frame.GetComponent<Image>()!.Color = Color.FromHex("#DDF1FF");
        var text = Label(frame, "Text", 0f, 0f, 500f, 104f, 28, Ink, outline: false);
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
    }

    // The advert button with its count under it, and its sold-out twin with the time to the next day.
    private static void AdvertButton(Node buttons, float x)
    {
        var advert = Btn(buttons, "ADButton", "green", x, 0f, 260f, 116f);
        Img(advert, "Icon", FishingPanelArt.Video, -66f, 6f, 64f, 64f);
        Caption(Label(advert, "Text", 30f, 6f, 150f, 70f, 40), "Button_Free");
        Label(advert, "CountText", 0f, -84f, 200f, 40f, 26, Ink, outline: false);
        var gray = Btn(buttons, "ADButtonGray", "gray", x, 0f, 260f, 116f);
        // The twin keeps its icon and time under an extra "Ad" box, so the path is
        // ADButtonGray/Ad/TimeText, one level deeper than in the green button.
        var ad = Box(gray, "Ad", 0f, 0f, 260f, 116f);
        Img(ad, "Icon", FishingPanelArt.Video, -80f, 6f, 56f, 56f);
        Label(ad, "TimeText", 28f, 6f, 170f, 60f, 28);
    }
}
