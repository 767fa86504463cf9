/*
 * Assembles the fishing panel's node tree. Register hands Build to the UI root under the panel's
 * name; Build defines the sprites, creates the root and the plane, lets the group and dialog
 * builders fill them, and attaches the FishingPanel component at the end. The groups go on the
 * plane and the dialogs and overlay on the root after it, which puts them in front. Nothing here
 * switches a group or dialog off, so choosing what is visible is left to code that runs after the
 * build.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Fishing;

namespace Lagoon.Game.Ui;

/// <summary>
/// The fishing panel: the start group with the skill card, balances and upgrade cards over the
/// water, the playing group's read-outs along the top, the result card, three dialogs and the
/// skill overlay. The middle of the screen stays clear so the round shows through.
/// </summary>
public static partial class FishingPanelTemplate
{
    /// <summary>Language keys only the template uses (captions that never change).</summary>
    public const string MaxKey = "Text_Fishing_Max";

    /// <summary>
    /// Each entry is bound to a caption somewhere in the builders, mostly as a repeated literal, so
    /// renaming a key means changing it in both places.
    /// </summary>
    public static readonly string[] AllKeys =
    [
        MaxKey, "Button_FishingStart", "Button_Claim", "Button_Double", "Button_Free", "Collection_Title",
    ];

    public static void Register(EngineContext context) => UIRoot.Register(context, UIName.FishingPanel, Build);

    public static Node Build(Node parent)
    {
        var context = parent.Context;
        // Images refer to sprites by name, so the art is defined before any node that uses it is
        // built.
        GameAssets.Ensure(context);
        ButtonsArt.Define(context.Sprites);
        FishingPanelArt.Define(context.Sprites);
        var root = UIRoot.PanelRoot(parent, UIName.FishingPanel);
        var plane = PanelKit.Box(root, "Plane", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        StartGroup(plane);
        GamingGroup(plane);
        ResultGroup(plane);
        ExpAdDialog(root);
        RefillDialog(root);
        TipsDialog(root);
        SkillOverlay(root);
        // Added last, so the whole tree already exists when the component starts to work with it.
        root.AddComponent<FishingPanel>();
        return root;
    }

    private static void GamingGroup(Node plane)
    {
        var group = PanelKit.Box(plane, "GamingParent", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var x = -236f;
        // The pills stand at -236, 0 and 236 with gaps of 12. "FishCount" is also the name of a
        // pill in the start group, so a lookup has to go through GamingParent.
        foreach (var (name, type) in new[] { ("Depth", FishingUpgradeType.depth), ("FishCount", FishingUpgradeType.fishCount), ("ProtectDepth", FishingUpgradeType.protectDepth) })
        {
            var pill = PanelKit.Img(group, name, FishingPanelArt.Readout, x, 590f, 224f, 72f, sliced: true).Node;
            PanelKit.Img(pill, "Icon", FishingPanelArt.TrackIcon(type), -80f, 2f, 60f, 60f);
            PanelKit.Label(pill, "Text", 26f, 2f, 150f, 56f, 30).Alignment = TextAnchor.MiddleCenter;
            x += 236f;
        }
    }

    private static void SkillOverlay(Node root)
    {
        var node = PanelKit.Box(root, FishingPanelPaths.SkillPanel, 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        // The dimmer sits on the overlay node itself, next to the Button, so the whole screen is
        // one tap target and the content is drawn over it as children.
        var dim = node.AddComponent<Image>();
        dim.Sprite = "white";
        dim.Color = new Color(0.02f, 0.08f, 0.18f, 0.78f);
        node.AddComponent<MaskCover>();
        node.AddComponent<Button>().Transition = SelectionTransition.None;
        PanelKit.Img(node, "Rays", FishingPanelArt.Rays, 0f, 160f, 720f, 720f);
        PanelKit.Img(node, "Badge", FishingPanelArt.LevelBadge, 0f, 170f, 230f, 230f);
        PanelKit.Label(node, "Top", 0f, 420f, 600f, 70f, 46);
        PanelKit.Label(node, "LevelUP", 0f, 330f, 640f, 90f, 66, FishingPanelKit.Gold);
        PanelKit.Label(node, "Level", 0f, 170f, 220f, 80f, 40);
        var frame = PanelKit.Img(node, "FrameBg", FishingPanelArt.Card, 0f, -40f, 580f, 120f, sliced: true).Node;
        FishingPanelKit.Bar(frame, "ProgressBg", 0f, 0f, 510f, 56f, 28);
        PanelKit.Label(node, "TaptoContine", 0f, -420f, 600f, 60f, 34);
    }
}
