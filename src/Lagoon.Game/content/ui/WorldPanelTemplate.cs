/*
 * Builds the world list as a card whose height follows WorldProgress.Count, with one row per
 * world. Build computes the height and the first row's centre, then steps down the card calling
 * Row, which creates every part a row may show, whatever the world's state. The parts go into
 * WorldRowView records, collected in a WorldPanelView for the WorldPanel component, which receives
 * them before it is attached.
 */
using System.Globalization;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>The world panel: a card with the title, a close button and one row per world, top to bottom.</summary>
public static class WorldPanelTemplate
{
    public const float Width = 620f;
    public const float RowWidth = 560f;
    public const float RowHeight = 190f;
    public const float RowGap = 24f;

    public static void Register(EngineContext context) => UIRoot.Register(context, UIName.MapPanel, Build);

    public static Node Build(Node parent)
    {
        var count = WorldProgress.Count;
        // The 170 is 130 for the header and 40 below the last row; gaps stand only between rows.
        // Three worlds give 170 + 570 + 48 = 788.
        var height = 170f + count * RowHeight + (count - 1) * RowGap;
        var root = UIRoot.PanelRoot(parent, UIName.MapPanel);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", Width, height).Node;
        var title = UIRoot.Label(plane, "Title", 0f, height / 2f - 60f, 440f, 64f, 42, ArtPalette.DeepWater);
        var close = UIRoot.TextButton(plane, "BtnClose", "red", Width / 2f - 36f, height / 2f - 36f, 64f, 64f);
        close.Node.GetComponentInChildren<Text>()!.Value = "X";
        // Centre of the first row. For three worlds it is 394 - 130 - 95 = 169, and the last row
        // lies at 169 - 2 * 214 = -259, so its lower edge at -354 keeps 40 to the card's edge.
        var top = height / 2f - 130f - RowHeight / 2f;
        var rows = new List<WorldRowView>(count);
        // Worlds are numbered from 1 but the list from 0, so world w is rows[w - 1].
        for (var world = 1; world <= count; world++)
        {
            rows.Add(Row(plane, world, top - (world - 1) * (RowHeight + RowGap)));
        }
        root.AddComponent(new WorldPanel { View = new WorldPanelView(title, close, rows) });
        return root;
    }

    private static WorldRowView Row(Node plane, int world, float y)
    {
        var row = UIRoot.Centered(plane, "World_" + world.ToString(CultureInfo.InvariantCulture), 0f, y, RowWidth, RowHeight).Node;
        // The current world wears a gold rim around its card.
        var frame = UIRoot.Centered(row, "Frame", 0f, 0f, RowWidth + 16f, RowHeight + 16f).Node.AddComponent<Image>();
        // Created before the back, which covers all but a rim of 8 on each side. Two neighbouring
        // frames would still be 8 apart in the RowGap of 24.
        frame.Sprite = "panel";
        frame.Type = ImageType.Sliced;
        frame.Color = ArtPalette.Gold;
        frame.RaycastTarget = false;
        var back = UIRoot.Centered(row, "Back", 0f, 0f, RowWidth, RowHeight).Node.AddComponent<Image>();
        back.Sprite = "panel";
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var badge = UIRoot.Centered(row, "Badge", -RowWidth / 2f + 85f, 0f, 120f, 120f).Node.AddComponent<Image>();
        badge.Sprite = ButtonsArt.RoundButton;
        badge.RaycastTarget = false;
        var number = UIRoot.Label(badge.Node, "Number", 0f, 4f, 100f, 90f, 60, Color.White);
        number.Value = world.ToString(CultureInfo.InvariantCulture);
        number.OutlineColor = MainPanelKit.LabelOutline;
        number.OutlineDistance = new System.Numerics.Vector2(2f, -2f);
        // Reads its x from the badge, so the lock stays centred on it if the badge is moved.
        var lockIcon = UIRoot.Centered(row, "Lock", badge.Node.GetComponent<RectTransform>()!.AnchoredPosition.X, 0f, 70f, 70f).Node.AddComponent<Image>();
        lockIcon.Sprite = CollectionArt.Lock;
        lockIcon.PreserveAspect = true;
        lockIcon.RaycastTarget = false;
        const float textX = 75f;
        var name = Left(UIRoot.Label(row, "Name", textX, 50f, 360f, 54f, 38, ArtPalette.DeepWater));
        var theme = Left(UIRoot.Label(row, "Theme", textX, 6f, 360f, 40f, 26, ArtPalette.Ink));
        // This line, the hint and the go button share the lower strip of the row and overlap, so
        // they are alternatives and not meant to be seen together.
        var here = Left(UIRoot.Label(row, "Here", textX, -52f, 360f, 44f, 28, Color.FromHex("#2E8B57")));
        var hint = Left(UIRoot.Label(row, "Hint", textX, -50f, 360f, 64f, 22, ArtPalette.Ink));
        hint.HorizontalOverflow = HorizontalWrapMode.Wrap;
        // The offset of 80 lines up the right edges: 155 + 100 for the button and 75 + 180 for the
        // texts both give 255.
        var (go, goLabel) = GoButton(row, textX + 80f, -44f);
        return new WorldRowView(frame, back, badge, number, lockIcon, name, theme, here, hint, go, goLabel);
    }

    /// <summary>
    /// Overrides the centred alignment set by UIRoot.Label and returns the same object, so the call
    /// can wrap the creation.
    /// </summary>
    private static Text Left(Text text)
    {
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }

    private static (Button Button, Text Label) GoButton(Node row, float x, float y)
    {
        var rt = UIRoot.Centered(row, "BtnGo", x, y, 200f, 70f);
        // The button's face: added before the KovaButton, which gets its colour choice in the
        // initialiser and so has it when it joins the node.
        rt.Node.AddComponent<Image>();
        var button = rt.Node.AddComponent(new KovaButton { isCustomizeColor = true, buttonColor = ButtonColorType.GreenShiny });
        button.Transition = SelectionTransition.None;
        var label = UIRoot.Label(rt.Node, "Text", 0f, 3f, 180f, 56f, 30, Color.White);
        label.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        label.OutlineDistance = new System.Numerics.Vector2(1.5f, -1.5f);
        rt.Node.AddComponent(new BtnAni { type = ButtonAnimationType.PressDown });
        return (button, label);
    }
}
