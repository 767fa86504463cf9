/*
 * Builds what the player sees before a round: the skill card, two balance pills, side buttons, the
 * row of upgrade cards and the start button. StartGroup places the pieces and asks TrackCard for
 * one card per entry of FishingPanelTrack.All, then decides the card's slot and whether it starts
 * visible. The cards hold overlapping labels for their different states, and Effects adds hidden
 * flash templates to the same row. Buttons are created without handlers, and balances, levels and
 * prices without values.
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
    private const float CardWidth = 224f;
    private const float CardHeight = 318f;
    /// <summary>
    /// Card width plus a gap of 12. Three cards at -236, 0 and 236 reach from -348 to 348, inside
    /// the row's 750.
    /// </summary>
    private const float CardStep = 236f;

    private static void StartGroup(Node plane)
    {
        var group = Box(plane, "GameStart", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        Close(group, "CloseButton", -316f, 600f);
        var settings = Img(group, "SettingsButton", ButtonsArt.IconSettings, -222f, 600f, 70f, 70f, hit: true).Node;
        settings.AddComponent<Button>().Transition = SelectionTransition.None;
        settings.AddComponent<BtnAni>();
        SkillCard(group);

        var exp = Img(group, "ExpBg", ButtonsArt.Capsule, -172f, 352f, 330f, 72f, sliced: true).Node;
        Img(exp, "Icon", GameAssets.IconName(ResourcesType.FishingExp), -140f, 2f, 66f, 66f);
        Label(exp, "Value", -6f, 2f, 190f, 56f, 32);
        Img(exp, "AddButton", ButtonsArt.Plus, 134f, 2f, 58f, 58f, hit: true).Node.AddComponent<Button>();

        var count = Img(group, "FishCount", ButtonsArt.Capsule, 172f, 352f, 330f, 72f, sliced: true).Node;
        Img(count, "Icon", FishingPanelArt.Hook, -140f, 2f, 62f, 62f);
        var rounds = Label(count, "Text", -6f, 2f, 210f, 56f, 24);
        // The label ends at 99 and the plus button begins at 105, so a long count has to shrink,
        // down to 16, rather than spread.
        rounds.BestFit = true;
        rounds.MaxSize = 26;
        rounds.MinSize = 16;
        Img(count, "AddButton", ButtonsArt.Plus, 134f, 2f, 58f, 58f, hit: true).Node.AddComponent<Button>();

        SideButton(group, "CollectionButton", ButtonsArt.IconCollection, 216f, "Collection_Title");
        // This button gets no caption, because the count badge added next takes the place below
        // the icon where the caption would be.
        var advert = SideButton(group, "ExpAdButton", FishingPanelArt.Video, 64f, null);
        var pill = Img(advert, "Image", FishingPanelArt.CountBadge, 0f, -62f, 110f, 38f);
        Label(pill.Node, "Text", 0f, 1f, 104f, 34f, 22);

        var tracks = Box(group, "Upgrade", 0f, -236f, 750f, CardHeight);
        // Indexed by the numeric value of the track type: 0, 1 and 2 get the left, middle and
        // right slots, while 3, 4 and 5 share the right one. A type numbered 6 or higher would
        // throw here, so a new track needs a new entry.
        var slot = new[] { -CardStep, 0f, CardStep, CardStep, CardStep, CardStep };
        foreach (var track in FishingPanelTrack.All)
        {
            // Tracks up to protectDepth start visible and later ones hidden. Cards that share the
            // right slot lie exactly on top of each other, so no more than one of them should be
            // active at a time.
            TrackCard(tracks, track, slot[(int)track.Type]).SetActive(track.Type <= FishingUpgradeType.protectDepth);
        }
        // Added after the cards, so that the effects come later in the row and draw over them.
        Effects(tracks);

        var start = Btn(group, "StartButton", "green", 0f, -548f, 460f, 136f);
        Img(start, "Icon", FishingPanelArt.Hook, -170f, 4f, 80f, 80f);
        Caption(Label(start, "Text", 36f, 6f, 330f, 90f, 48), "Button_FishingStart");
    }

    private static void SkillCard(Node group)
    {
        var card = Img(group, "Level", FishingPanelArt.Card, 0f, 472f, 690f, 150f, sliced: true).Node;
        // A box of the card's own size that adds a level to the path: the labels and the bar are
        // under Level/CountBg, not directly under Level.
        var inner = Box(card, "CountBg", 0f, 0f, 690f, 150f);
        Img(inner, "Badge", FishingPanelArt.LevelBadge, -270f, 0f, 132f, 132f);
        Label(inner, "Level", -270f, 0f, 100f, 50f, 28);
        var skill = Label(inner, "Skill", -60f, 34f, 300f, 46f, 32, Ink, outline: false);
        skill.Alignment = TextAnchor.MiddleLeft;
        // Both fills of the bar start at zero, so it looks empty until an amount is set.
        Bar(inner, "ProgressBg", 60f, -22f, 440f, 50f, 26);
    }

    /// <summary>
    /// Makes a round button on the left edge and returns its node, so the caller can hang more on
    /// it, as the advert button does with its badge. A null key means no label node is created at
    /// all, so a lookup of "Label" finds nothing there.
    /// </summary>
    private static Node SideButton(Node group, string name, string icon, float y, string? key)
    {
        var image = Img(group, name, ButtonsArt.RoundButton, -312f, y, 108f, 108f, hit: true);
        image.Node.AddComponent<Button>().Transition = SelectionTransition.None;
        image.Node.AddComponent<BtnAni>();
        Img(image.Node, "Icon", icon, 0f, 2f, 76f, 76f);
        if (key is not null)
        {
            // The buttons stand by the screen's edge: a caption wider than this would overhang it, so it shrinks.
            var label = Caption(Label(image.Node, "Label", 0f, -66f, 120f, 34f, 24), key);
            label.BestFit = true;
            label.MaxSize = 24;
            label.MinSize = 14;
        }
        return image.Node;
    }

    private static Node TrackCard(Node tracks, FishingPanelTrack track, float x)
    {
        // The card's node name comes from the track entry, and the whole card is a button. The
        // caller sets its visibility.
        var card = Img(tracks, track.Node, FishingPanelArt.Card, x, 0f, CardWidth, CardHeight, sliced: true, hit: true).Node;
        card.AddComponent<Button>().Transition = SelectionTransition.None;
        card.AddComponent<BtnAni>();
        var frame = Img(card, "FrameImage", FishingPanelArt.Frame, 0f, 38f, 200f, 214f, sliced: true).Node;
        var title = Label(frame, "Text", 0f, 80f, 170f, 40f, 26);
        title.BestFit = true;
        title.MaxSize = 26;
        title.MinSize = 16;
        Img(frame, "Icon", FishingPanelArt.TrackIcon(track.Type), 0f, 14f, 92f, 92f);
        Label(frame, "Level", 0f, -46f, 180f, 36f, 26, Gold);
        Label(frame, "Value", 0f, -82f, 180f, 40f, 32);
        // A hit target of its own on top of the card's, so a tap on the mark goes to this button
        // and not to the card.
        var tips = Img(frame, "TipsButton", FishingPanelArt.Info, 80f, 86f, 48f, 48f, hit: true);
        tips.Node.AddComponent<Button>();

        // The strip holds four alternatives in the same place: price, requirement, maximum and
        // free advert. They all start active and would print over one another, so exactly one
        // should be left on when the card is filled in.
        var cost = Img(card, "Cost", "btn_green", 0f, -114f, 204f, 74f, sliced: true).Node;
        var value = Label(cost, "Value", 20f, 4f, 130f, 50f, 32);
        // The icon is a child of the price label, so hiding the price hides it too. Its offset
        // counts from the label's centre: 20 - 86 puts it at -66 in the strip.
        Img(value.Node, "Icon", GameAssets.IconName(ResourcesType.FishingExp), -86f, 0f, 44f, 44f);
        var need = Label(cost, "NeedText", 0f, 4f, 190f, 60f, 20);
        need.BestFit = true;
        need.MaxSize = 22;
        need.MinSize = 12;
        Caption(Label(cost, "MaxText", 0f, 4f, 190f, 56f, 34, Gold), MaxKey);
        var advert = Box(cost, "Ad", 0f, 4f, 190f, 60f);
        Img(advert, "Icon", FishingPanelArt.Video, -52f, 0f, 52f, 52f);
        Caption(Label(advert, "Text", 24f, 0f, 120f, 50f, 30), "Button_Free");

        // The advisor's mark is on the card it picks: a gold rim round the whole card, a tag on its
        // top edge (its right end clear of the tips button) and the reason just above the tag.
        var rim = Img(card, FishingPanelPaths.TrackAdvice, FishingPanelArt.AdviceRim, 0f, 0f, CardWidth + 14f, CardHeight + 14f, sliced: true);
        // The rim is 14 larger than the card, 7 on each side, and is drawn over it. With its
        // centre filled it would cover the card's content.
        rim.FillCenter = false;
        var mark = rim.Node;
        // 318 / 2 + 4 = 163, so the 40 high tag spans 143 to 183 and straddles the card's top edge
        // at 159. The reason strip, centred 37 higher and 34 high, starts at 183, right where the
        // tag ends.
        const float tagY = CardHeight / 2f + 4f;
        Img(mark, "Tag", FishingPanelArt.NewBadge, 0f, tagY, 130f, 40f);
        var markText = Label(mark, "Text", 0f, tagY + 1f, 120f, 36f, 24);
        markText.BestFit = true;
        markText.MaxSize = 24;
        markText.MinSize = 14;
        Img(mark, "ReasonBg", FishingPanelArt.Readout, 0f, tagY + 37f, 224f, 34f, sliced: true);
        var reason = Label(mark, "Reason", 0f, tagY + 38f, 212f, 30f, 20, Gold);
        reason.BestFit = true;
        reason.MaxSize = 20;
        reason.MinSize = 12;
        // Tag, text and reason are children of the rim, so this one switch shows or hides the
        // whole mark.
        mark.SetActive(false);
        // The card's bottom edge is at -159 and this label's top at -164, so the line stands just
        // below the card and not on it.
        var rounds = Label(card, FishingPanelPaths.TrackRounds, 0f, -180f, 224f, 32f, 20);
        rounds.BestFit = true;
        rounds.MaxSize = 20;
        rounds.MinSize = 12;
        rounds.Node.SetActive(false);
        return card;
    }

    // Hidden templates of the card's success flash.
    private static void Effects(Node tracks)
    {
        // Both effects belong to the row, not to a card, so they must be moved to the card that
        // flashes. The wave's box matches a card frame, 200 by 214, and its mask clips the 80 wide
        // band as it crosses the edges.
        var wave = Box(tracks, "WaveEffect", 0f, 0f, 200f, 214f);
        wave.AddComponent<RectMask>();
        Img(wave, "Band", FishingPanelArt.Wave, 0f, 0f, 80f, 214f);
        wave.SetActive(false);
        // Six units larger than a card's frame on each side, so the glow shows around it.
        var frame = Img(tracks, "FrameEffect", FishingPanelArt.FrameGlow, 0f, 0f, 212f, 226f, sliced: true).Node;
        frame.SetActive(false);
    }
}
