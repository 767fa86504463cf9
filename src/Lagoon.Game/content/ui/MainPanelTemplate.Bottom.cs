/*
 * Builds the bottom row of the main screen: collection on the left, fishing in the middle, explore
 * on the right. Build calls Bottom after the side columns, passing the tag list that it later
 * hands to MainUI, so each button and the group itself must be added to that list here. The
 * buttons are first placed in reference-canvas units, then re-anchored by Middle.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using static Lagoon.Game.Ui.MainPanelKit;

namespace Lagoon.Game.Ui;

public static partial class MainPanelTemplate
{
    private static void Bottom(Node root, List<MainUITag> tags)
    {
        // The anchors span the parent's bottom edge, so the zero width means full width and
        // BottomHeight is the real height.
        var group = Group(root, MainUIName.BottomPanel, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, BottomHeight), 0f);
        tags.Add(GroupTag(group.Node, MainUIAnimationType.Bottom));
        // The row is laid out about the middle, so a scaled panel grows it about the centre line.
        var centre = Canvas.ReferenceWidth / 2f;
        // Middle subtracts half the reference width, so centre - 245 becomes -245 from the group's
        // middle. Apply it once per piece; a second call would shift it again.
        var collection = Middle(RoundButton(group.Node, MainUIName.CollectionShowBtn, ButtonsArt.IconCollection, MainUITexts.Collection, centre - 245f, 112f, 116f));
        tags.Add(Tag(collection.Node, unlocked: true));
        RedDot(collection.Node, RedDotTag.CollectionRewardTips, 104f, 12f);
        var explore = Middle(RoundButton(group.Node, MainUIName.ExplorBtn, ButtonsArt.IconExplore, MainUITexts.Explore, centre + 245f, 112f, 116f));
        tags.Add(Tag(explore.Node, unlocked: false));
        tags.Add(Tag(Middle(FishingButton(group.Node, centre, 120f)).Node, unlocked: true));
    }

    // The big green call to action: the game's own button in its shiny green preset.
    private static KovaButton FishingButton(Node parent, float x, float y)
    {
        const float w = 300f;
        const float h = 118f;
        var rt = Rect(parent, MainUIName.FishingBtn, x, y, w, h);
        rt.Node.AddComponent<Image>();
        var button = rt.Node.AddComponent(new KovaButton { isCustomizeColor = true, buttonColor = ButtonColorType.GreenShiny });
        button.Transition = SelectionTransition.None;
        Sprite(rt.Node, "Icon", ButtonsArt.IconFishing, 62f, h / 2f - 2f, 96f, 96f);
        var label = Localised(Text(rt.Node, "Label", 192f, h / 2f - 2f, 176f, 80f, 40), MainUITexts.Fishing);
        // Text sets labels to overflow; this one wraps instead, and may shrink from 40 down to 24
        // to fit its 176 by 80 box.
        label.HorizontalOverflow = HorizontalWrapMode.Wrap;
        label.BestFit = true;
        label.MinSize = 24;
        label.MaxSize = 40;
        rt.Node.AddComponent(new BtnAni { type = ButtonAnimationType.PressDown });
        return button;
    }
}
