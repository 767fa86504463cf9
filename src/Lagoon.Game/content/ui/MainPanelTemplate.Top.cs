/*
 * Builds the resource plane along the top of the main screen: the star gauge, six resource
 * counters and the settings button. ResPlane creates the group, calls StarGauge, then makes one
 * counter for each row of the counters table. Tags for the pieces go into the caller's list, while
 * the settings button is returned because it gets no tag. The figures set here are only starting
 * texts.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using static Lagoon.Game.Ui.MainPanelKit;

namespace Lagoon.Game.Ui;

public static partial class MainPanelTemplate
{
    // Row one: the star gauge, money, diamonds and settings; row two: coins, metal, food and gear.
    private static readonly (ResourcesType Type, float X, float Y, float W)[] counters =
    [
        (ResourcesType.Wood, 405f, 52f, 180f),
        (ResourcesType.Diamond, 587f, 52f, 165f),
        (ResourcesType.Coin, 102f, 116f, 165f),
        (ResourcesType.Metal, 279f, 116f, 165f),
        (ResourcesType.Food, 456f, 116f, 165f),
        (ResourcesType.Gear, 633f, 116f, 165f),
    ];

    private static Button ResPlane(Node root, List<MainUITag> tags)
    {
        // Anchored from the top left to the top right corner, the group spans the parent's width
        // and hangs from its upper edge.
        var group = Group(root, MainUIName.ResPlane, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), TopStretch(ResHeight), 0f);
        tags.Add(GroupTag(group.Node, MainUIAnimationType.Top));
        StarGauge(group.Node, tags);
        foreach (var (type, x, y, w) in counters)
        {
            // The node names are formed from the enum name: Wood gives "WoodBar", "WoodText" and
            // "WoodAddButton". Renaming an enum member therefore renames the nodes.
            var (capsule, value, plus) = Counter(group.Node, type + "Bar", type + "Text", type + "AddButton", GameAssets.IconName(type), x, y, w);
            value.Value = "0";
            // Diamonds and the park's money are there from the start; the rest open up as the park grows.
            tags.Add(Tag(value.Node, unlocked: type is ResourcesType.Diamond or ResourcesType.Wood, obj: capsule));
            // Every plus button starts locked, even beside the two counters whose values are
            // unlocked.
            tags.Add(Tag(plus.Node, unlocked: false));
        }
        var settings = Sprite(group.Node, "SetBtn", ButtonsArt.IconSettings, 712f, 52f, 62f, 62f, hit: true);
        var button = settings.Node.AddComponent<Button>();
        button.Transition = SelectionTransition.None;
        settings.Node.AddComponent<BtnAni>();
        return button;
    }

    /// <summary>
    /// The gauge spans 105 to 295 and the star 22 to 110, so the star overlaps the bar's left end
    /// by 5 units.
    /// </summary>
    private static void StarGauge(Node plane, List<MainUITag> tags)
    {
        var back = Sprite(plane, MainUIName.StarLevelBtnBg, ButtonsArt.GaugeBack, 200f, 52f, 190f, 40f, hit: true);
        back.Type = ImageType.Sliced;
        back.Node.AddComponent<Button>().Transition = SelectionTransition.None;
        // At 186 by 36 inside a back of 190 by 40, the fill leaves a rim of 2 units all round.
        var fill = Sprite(back.Node, MainUIName.StarExp, ButtonsArt.GaugeFill, 95f, 20f, 186f, 36f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.SlicedFill = true;
        // Progress is shown through this amount, from 0 to 1, and not by resizing the image, so
        // the bar starts empty.
        fill.FillAmount = 0f;
        // Centred at 105, 10 to the right of the bar's middle, away from the star.
        var exp = Text(back.Node, MainUIName.StarExpText, 105f, 20f, 160f, 36f, 22);
        exp.Value = "0/10";
        tags.Add(Tag(back.Node, unlocked: false));
        tags.Add(Tag(fill.Node, unlocked: false));
        tags.Add(Tag(exp.Node, unlocked: false));
        // A child of the plane and not of the bar, so it has its own tag and does not hide with
        // the bar; the level number is its child and does follow it.
        var star = Sprite(plane, MainUIName.StarIcon, ButtonsArt.StarBadge, 66f, 52f, 88f, 88f);
        var level = Text(star.Node, MainUIName.StarText, 44f, 48f, 60f, 40f, 28);
        level.Value = "1";
        tags.Add(Tag(star.Node, unlocked: false));
        tags.Add(Tag(level.Node, unlocked: false));
    }
}
