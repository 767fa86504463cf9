/*
 * Builds the button columns and advert groups down both edges of the main screen. RightSide and
 * LeftSide stack their groups from the top, each offset being the sum of the heights above it, and
 * Column fills a group from one of the tables. Groups and buttons are tagged into the list shared
 * with the rest of Build, which ends up in MainUI. The group names are those MainPanelTable uses
 * to decide what stays while a panel opens.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using static Lagoon.Game.Ui.MainPanelKit;

namespace Lagoon.Game.Ui;

public static partial class MainPanelTemplate
{
    /// <summary>
    /// Array order is the order down the column. Name becomes the node name, and Label is a
    /// language key, not the text shown. FunctionalHeight allows for four cells, so a fifth entry
    /// would run into the advert group unless that constant grows.
    /// </summary>
    private static readonly (string Name, string Icon, string Label)[] functional =
    [
        // The travel button first: it is the one a player of the first park gets.
        (MainUIName.MapButton, ButtonsArt.IconMap, MainUITexts.Map),
        (MainUIName.ShopBtn, ButtonsArt.IconShop, MainUITexts.Shop),
        (MainUIName.DailyLoginButton, ButtonsArt.IconDaily, MainUITexts.DailyLogin),
        (MainUIName.MunicipalBtn, ButtonsArt.IconMunicipal, MainUITexts.Municipal),
    ];

    // The tasks button is a player's from the start; the park has no director or crew to manage.
    private static readonly (string Name, string Icon, string Label)[] leftFunction =
    [
        (MainUIName.TaskBtn, ButtonsArt.IconTasks, MainUITexts.Tasks),
    ];

    private static void RightSide(Node root, List<MainUITag> tags)
    {
        // Used as both anchors and as the pivot, so a group hangs from the top-right corner and
        // its width extends inwards.
        var right = new Vector2(1f, 1f);
        var column = Group(root, MainUIName.FunctionalPanel, right, right, right, new Vector2(SideWidth, FunctionalHeight), ResHeight + TaskHeight);
        tags.Add(GroupTag(column.Node, MainUIAnimationType.Right));
        Column(column.Node, functional, tags);
        // Starts at 150 + 80 + 560 = 790 below the top, just under the four-cell column.
        var ads = Group(root, MainUIName.RightAdsPanel, right, right, right, new Vector2(SideWidth, AdsHeight), ResHeight + TaskHeight + FunctionalHeight);
        tags.Add(GroupTag(ads.Node, MainUIAnimationType.Right));
        var button = RoundButton(ads.Node, MainUIName.DoubleAdBtn, ButtonsArt.IconDouble, MainUITexts.DoubleAd, SideWidth / 2f, 60f);
        // The multiplier is a child of the button but has its own tag, unlocked from the start
        // while the button is locked.
        var x2 = Text(button.Node, MainUIName.DoubleAdBtnText, 78f, 78f, 60f, 36f, 26);
        x2.Value = "x2";
        tags.Add(Tag(button.Node, unlocked: false, ads: true));
        tags.Add(Tag(x2.Node, unlocked: true));
    }

    private static void LeftSide(Node root, List<MainUITag> tags)
    {
        var left = new Vector2(0f, 1f);
        var column = Group(root, MainUIName.LeftFunctionPanel, left, left, left, new Vector2(SideWidth, LeftFunctionHeight), ResHeight + TaskHeight);
        tags.Add(GroupTag(column.Node, MainUIAnimationType.Left));
        Column(column.Node, leftFunction, tags);
        // Column tags its buttons as locked, so the tasks button is found again and unlocked here.
        // This must come after the Column call: without the tag, Find gives null and the next line
        // throws.
        var tasks = tags.Find(t => t.Node.Name == MainUIName.TaskBtn)!;
        tasks.IsUnlock = true;
        RedDot(tasks.Node, RedDotTag.TaskRedDot, 96f, 10f);
        var status = Group(root, MainUIName.LeftStatusBar, left, left, left, new Vector2(SideWidth, StatusHeight), ResHeight + TaskHeight + LeftFunctionHeight);
        tags.Add(GroupTag(status.Node, MainUIAnimationType.Left));
        // A bare rect filling the status bar, with no image or text added here, and locked at
        // first.
        tags.Add(Tag(Rect(status.Node, MainUIName.ButtonTips, SideWidth / 2f, StatusHeight / 2f, SideWidth, StatusHeight).Node, unlocked: false));
        var ads = Group(root, MainUIName.LeftAdsPanel, left, left, left, new Vector2(SideWidth, AdsHeight), ResHeight + TaskHeight + LeftFunctionHeight + StatusHeight);
        tags.Add(GroupTag(ads.Node, MainUIAnimationType.Left));
        var civilian = RoundButton(ads.Node, MainUIName.CivilianButton, ButtonsArt.IconCivilian, MainUITexts.Civilian, SideWidth / 2f, 60f);
        tags.Add(Tag(civilian.Node, unlocked: false, ads: true));
    }

    private static void Column(Node column, (string Name, string Icon, string Label)[] buttons, List<MainUITag> tags)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, icon, label) = buttons[i];
            // Centres fall at 60, 200, 340 and 480. The last caption is centred at 540 and ends at
            // 557, just inside the 560 of four cells.
            var button = RoundButton(column, name, icon, label, SideWidth / 2f, i * Cell + 60f);
            tags.Add(Tag(button.Node, unlocked: false));
        }
    }
}
