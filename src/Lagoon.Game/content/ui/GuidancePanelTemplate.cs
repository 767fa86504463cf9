using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// "GuidancePanel": the guide's dialogue, at home in the upper half (portrait, speech window, name, typed
/// text, next arrow, a dim backdrop to tap, the skip button), the finger, and the dimmed spot
/// around a park target.
/// Only the backdrop and the skip button catch taps, so the buttons the finger points at stay usable.
/// </summary>
public static class GuidancePanelTemplate
{
    private const float BoxY = 330f;

    public static void Register(EngineContext context)
    {
        GuidancePanelArt.Define(context.Sprites);
        if (!context.Assets.Contains(PathUtil.GetUIPath(GuidancePanel.PanelName)))
        {
            UIRoot.Register(context, GuidancePanel.PanelName, Build);
        }
    }

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, GuidancePanel.PanelName);
        root.GetComponent<RectTransform>()?.Stretch();
        Spot(root);
        var tall = Tall(root);
        var finger = UIRoot.Centered(root, GuidancePanel.FingerPath, 0f, 0f, 96f, 120f).Node;
        var fingerImage = finger.AddComponent<Image>();
        fingerImage.Sprite = GuidancePanelArt.Finger;
        fingerImage.RaycastTarget = false;
        finger.AddComponent(new UINoviceFinger { fingerTag = UINoviceFingerTag.Normal, offset = new Vector3(30f, -60f, 0f) });
        finger.SetActive(false);
        var mask = UIRoot.Centered(root, "MouseMask", 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight).Node;
        var maskImage = mask.AddComponent<Image>();
        maskImage.Color = new Color(0f, 0f, 0f, 0f);
        maskImage.Enabled = false;
        mask.AddComponent<MouseMask>();
        tall.SetActive(false);
        root.AddComponent<GuidancePanel>();
        return root;
    }

    // Dim sides around a hole the guidance moves over what the player must tap in the park.
    private static void Spot(Node root)
    {
        var spot = UIRoot.Centered(root, GuidancePanel.SpotPath, 0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        spot.Stretch();
        foreach (var side in GuidancePanel.SpotSides)
        {
            var image = UIRoot.Centered(spot.Node, side, 0f, 0f, 0f, 0f).Node.AddComponent<Image>();
            image.Color = new Color(0.03f, 0.08f, 0.16f, 0.5f);
        }
        spot.Node.SetActive(false);
    }

    private static Node Tall(Node root)
    {
        var box = UIRoot.Centered(root, GuidancePanel.TallPath, 0f, BoxY, 700f, 300f).Node;
        var doom = UIRoot.Centered(box, "DoomBg", 0f, -BoxY, 760f, 1400f).Node;
        var dim = doom.AddComponent<Image>();
        dim.Color = new Color(0.03f, 0.08f, 0.16f, 0.6f);
        doom.AddComponent<Button>();
        var window = UIRoot.Centered(box, "TallWindow", 0f, 31f, 520f, 220f);
        // The dialogue tweens to fixed anchored spots; the anchors put the window right of the portrait.
        window.SetAnchors(new Vector2(0.62f, 0.5f), new Vector2(0.62f, 0.5f));
        var speech = window.Node.AddComponent<Image>();
        speech.Sprite = GuidancePanelArt.Speech;
        speech.Type = ImageType.Sliced;
        speech.RaycastTarget = false;
        var name = UIRoot.Label(window.Node, "NameText", -130f, 80f, 220f, 44f, 30, ArtPalette.DeepWater);
        var text = UIRoot.Label(window.Node, "TallText", 0f, -14f, 460f, 150f, 28, UIRoot.Ink);
        text.Alignment = TextAnchor.UpperLeft;
        var typer = text.Node.AddComponent<TrendsText>();
        typer.m_Conetnt = text;
        // The skip button sits on the speech window's top edge beside the name, so it goes wherever
        // the dialogue goes and covers nothing the dialogue does not: the top row holds the balances
        // and the round's read-outs, the right edge its depth ruler, the bottom the big buttons.
        UIRoot.TextButton(window.Node, "SkipBtn", "gray", 176f, 112f, 150f, 66f).Node.SetActive(false);
        var arrow = UIRoot.Label(window.Node, "Arrow", 226f, -86f, 40f, 40f, 30, ArtPalette.DeepWater).Node;
        arrow.GetComponent<Text>()!.Value = ">";
        var man = UIRoot.Centered(box, "Man", -46f, -50f, 200f, 250f);
        man.SetAnchors(new Vector2(0.2f, 0.5f), new Vector2(0.2f, 0.5f));
        var portrait = man.Node.AddComponent<Image>();
        portrait.Sprite = GuidancePanelArt.Guide;
        portrait.RaycastTarget = false;
        box.AddComponent(new PlayerTallGuide
        {
            Arrow = arrow,
            DoomBg = doom,
            Man = man,
            TallWindow = window,
            NameText = name,
            TallText = typer,
        });
        return box;
    }
}
