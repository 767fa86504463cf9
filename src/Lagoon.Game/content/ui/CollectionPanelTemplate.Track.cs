/*
 * Builds one chapter page of the collection book: a milestone track with its claim buttons above a
 * scrolling grid. Chapter creates the page, lets Track fill the upper part and stores the grid's
 * scroll and content in the view's fields for that collection type. Track sizes its bar from the
 * number of missions and wires a RewardProgress, using Bar, Point and Marker for the pieces inside
 * its horizontal scroll. Both methods append to lists on the shared CollectionPanel, so the order
 * of the Chapter calls decides the indexes.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;
using Lagoon.Game.Meta;
using static Lagoon.Game.Ui.PanelKit;

namespace Lagoon.Game.Ui;

public static partial class CollectionPanelTemplate
{
    public const float TrackY = 300f;
    public const float BarStart = 46f;
    public const float BubbleY = 66f;

    /// <summary>
    /// Reward types that get an icon in Marker; a type missing here has no entry in iconSprites.
    /// </summary>
    private static readonly ResourcesType[] rewardIcons =
    [
        ResourcesType.Diamond, ResourcesType.Ticket, ResourcesType.Coin, ResourcesType.Wood, ResourcesType.Gear, ResourcesType.FishingExp,
    ];

    /// <summary>One chapter page: its milestone track over its grid.</summary>
    private static Node Chapter(Node pages, CollectionPanel view, CollectionType type)
    {
        var fish = type == CollectionType.Fish;
        var page = Box(pages, "Page_" + (int)type, 0f, 0f, CardWidth, CardHeight);
        var group = Track(page, view, type);
        // Appends by rebuilding the list, so the view's list must not be null. Build makes the
        // item page first, which puts items before fish here as in chapterObjLst.
        view.missionObjLst = [.. view.missionObjLst, group];
        var frame = Img(page, "GridFrame", "round_white", 0f, -170f, GridWidth + 12f, GridHeight + 12f, sliced: true);
        frame.Color = Color.FromHex("#D8F1FB");
        var scroll = Scroll(page, "Grid", 0f, -170f, GridWidth, GridHeight, vertical: true, GridHeight);
        if (fish)
        {
            view.fishScrollRect = scroll;
            view.fishParent = scroll.Content!.Node;
        }
        else
        {
            view.itemScrollRect = scroll;
            view.itemParent = scroll.Content!.Node;
        }
        page.SetActive(false);
        return page;
    }

    private static Node Track(Node page, CollectionPanel view, CollectionType type)
    {
        var fish = type == CollectionType.Fish;
        var missions = CollectionManager.collectionConfig.collectionMissionGroup;
        // Reads the static collection config, so that must be loaded before the panel is built. An
        // empty mission list counts as 1, which keeps the bar one marker wide instead of zero.
        var count = Math.Max(1, fish ? missions.missions_Fish.Count : missions.missions_Item.Count);
        var group = Img(page, "Mission", CollectionArt.TrackBack, 0f, TrackY, 680f, 230f, sliced: true).Node;
        var track = group.AddComponent<RewardProgress>();
        track.icon = Img(group, "Icon", fish ? CollectionArt.TabFishIcon : CollectionArt.TabItemIcon, -285f, 30f, 86f, 86f);
        track.tipText = Label(group, "TipText", -285f, -45f, 110f, 44f, 30, Ink, outline: false);

        // The content is as wide as the bar plus 46 at each end: three missions give 92 + 3 *
        // MarkerWidth, seen through a view 380 wide.
        var scroll = Scroll(group, "Scroll", -40f, 0f, 380f, 210f, vertical: false, BarStart * 2f + MunicipalWidth(count));
        track.scrollRect = scroll;
        var content = scroll.Content!.Node;
        track.progressBg = Bar(content, "ProgressBg", CollectionArt.BarBack, count, 30f);
        track.progress = Bar(content, "Progress", CollectionArt.BarFill, count, 22f);
        track.progress.Type = ImageType.Filled;
        track.progress.FillMethod = FillMethod.Horizontal;
        track.progress.SlicedFill = true;
        // Start and End stand at the two ends of the bar, at the same height. They must keep using
        // BarStart and MunicipalWidth as Bar does, or the markers drift off it.
        track.start = Point(content, "Start", BarStart);
        track.end = Point(content, "End", BarStart + MunicipalWidth(count));
        track.rewardTip = Marker(content, group);

        var claim = Img(group, "GetRewardBtn", "btn_yellow", 250f, 40f, 150f, 76f, sliced: true, hit: true).Node;
        var button = claim.AddComponent<KovaButton>();
        button.Transition = SelectionTransition.None;
        claim.AddComponent<BtnAni>();
        track.getRewardBtn = button;
        // Both captions lie in the same spot on the button and both start active, so they overlap
        // until one is hidden.
        track.getRewardBtnTip = Caption(Label(claim, "GetTip", 0f, 4f, 130f, 56f, 32), CollectionPanelTexts.Claim).Node;
        track.nextRewardBtnTip = Caption(Label(claim, "NextTip", 0f, 4f, 130f, 56f, 22), CollectionPanelTexts.NextReward).Node;
        var twice = Btn(group, "DoubleBtn", "green", 250f, -50f, 150f, 84f);
        Img(twice, "Video", FishingPanelArt.Video, -46f, 4f, 48f, 48f).PreserveAspect = true;
        track.doubleRewardBtn = twice.GetComponent<Button>();
        track.DoubleTips = Label(twice, "Text", 22f, 4f, 90f, 60f, 28);
        track.DoubleTips.BestFit = true;
        track.DoubleTips.MinSize = 16;
        track.DoubleTips.MaxSize = 28;
        track.glowShading = Color.FromHex("#FFF6C8");

        // RewardEnd and AllGot take the same place at the right as the claim buttons, so both
        // start hidden.
        var none = Box(group, "RewardEnd", 250f, 0f, 160f, 180f);
        Img(none, "Chest", CollectionArt.Chest, 0f, 30f, 90f, 90f);
        Caption(Label(none, "Text", 0f, -50f, 160f, 70f, 20, Ink, outline: false), CollectionPanelTexts.Goal);
        none.SetActive(false);
        var all = Label(group, "AllGot", 250f, 0f, 160f, 120f, 26, Color.FromHex("#2FAE3E"), outline: false);
        all.Node.SetActive(false);
        view.rewardEndInfoObjLst = [.. view.rewardEndInfoObjLst, none];
        view.getAllRewardText = [.. view.getAllRewardText, all.Node];
        if (fish)
        {
            view.itemFishTrack = track;
        }
        else
        {
            view.itemMissionTrack = track;
        }
        return group;
    }

    /// <summary>
    /// One marker width per mission. The bars, the scroll content and the End point all take their
    /// length from here.
    /// </summary>
    private static float MunicipalWidth(int count) => RewardProgress.MarkerWidth * count;

    private static Image Bar(Node content, string name, string sprite, int count, float height)
    {
        var image = Img(content, name, sprite, 0f, -20f, MunicipalWidth(count), height, sliced: true);
        var rt = image.RectTransform;
        // Replaces the placement from Img: anchored and pivoted at the left middle, the bar keeps
        // its left edge at BarStart and its width extends to the right. With a centred pivot, half
        // of it would lie left of that point.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 0.5f);
        rt.Pivot = new Vector2(0f, 0.5f);
        rt.AnchoredPosition = new Vector2(BarStart, -20f);
        return image;
    }

    private static Node Point(Node content, string name, float x)
    {
        var node = Box(content, name, 0f, 0f, 1f, 1f);
        var rt = node.GetComponent<RectTransform>()!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 0.5f);
        rt.AnchoredPosition = new Vector2(x, -20f);
        // The track places its markers from these points' local positions, which a rectangle
        // writes only once laid out: lay them out now, before the screen is first drawn.
        _ = rt.Rect;
        return node;
    }

    // A marker on the bar: the reward and its amount above, the threshold below, the reached and claimed marks on the bar.
    private static MunicipalRewardTip Marker(Node content, Node group)
    {
        var node = Box(content, "RewardTip", 0f, 0f, 110f, 200f);
        var rt = node.GetComponent<RectTransform>()!;
        // Anchored to the content's left middle like the start and end points, so positions along
        // the bar share one origin. No x is set here.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 0.5f);
        var marker = node.AddComponent<MunicipalRewardTip>();
        // The bubble sits clear above the knob, so the amount along its lower rim is not drawn over.
        var fx = Img(node, "Fx", CollectionArt.Glow, 0f, BubbleY, 110f, 110f);
        marker.uiFx = fx.Node;
        fx.Node.SetActive(false);
        var tip = Img(node, "ResourceTip", CollectionArt.RewardBubble, 0f, BubbleY, 84f, 84f).Node;
        marker.resourceTip = tip;
        marker.rewardValueText = Label(tip, "Value", 0f, -34f, 100f, 34f, 22, Ink, outline: false);
        marker.chestTip = Box(node, "ChestTip", 0f, BubbleY, 80f, 80f);
        Img(node, "Knob", CollectionArt.Knob, 0f, 0f, 40f, 40f);
        var status = Box(node, "CompleteStatus", 0f, 0f, 40f, 40f);
        Img(status, "Reached", CollectionArt.Reached, 0f, 0f, 40f, 40f).Node.SetActive(false);
        Img(status, "Claimed", CollectionArt.Tick, 0f, 0f, 44f, 44f).Node.SetActive(false);
        marker.completeStatus = status;
        marker.countText = Label(node, "CountText", 0f, -44f, 100f, 40f, 26, Ink, outline: false);
        // One icon per reward type, in a hidden holder under the track's group, which keeps them
        // out of the marker's own tree. The spread runs the Select right away and once, so each
        // icon node is created a single time.
        var icons = Box(group, "Icons", 0f, 0f, 1f, 1f);
        icons.SetActive(false);
        marker.iconSprites = [.. rewardIcons.Select(type => new RewardIcon
        {
            rewardType = type,
            iconObj = Img(icons, type.ToString(), GameAssets.IconName(type), 0f, 8f, 56f, 56f).Node,
        })];
        return marker;
    }
}
