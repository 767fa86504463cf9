/*
 * Builds the debug console's pages for switches, resets with game speed, and diagnostics. Each
 * page method stacks rows from the top down, using Wide for a button with its hint line, and
 * LogToggles and SpeedSlider for the controls that need more parts. Nodes get names and starting
 * states but no handlers. Fixed texts are bound to language keys, and an empty caption marks a
 * button whose text is not set here.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

public static partial class GMTemplate
{
    private const float WideButton = 540f;

    // The second page: the switches, one wide button each, with a line saying what it does.
    private static void SwitchPage(Node page)
    {
        (string Name, string Style, string Caption, string Hint)[] switches =
        [
            ("OneIncome", "blue", "GM_OneIncome", "GM_OneIncome_Hint"),
            ("AllFuc", "purple", "GM_AllFuc", "GM_AllFuc_Hint"),
            ("UseTicket", "yellow", "", "GM_UseTicket_Hint"),
            ("nextDay", "green", "", "GM_NextDay_Hint"),
            ("uiActive", "blue", "GM_UIActive", "GM_UIActive_Hint"),
        ];
        // Five rows at 330, 165, 0, -165 and -330, centred on the page.
        var y = 330f;
        foreach (var (name, style, caption, hint) in switches)
        {
            Wide(page, name, style, caption, hint, y);
            y -= 165f;
        }
    }

    // The third page: the two resets, then the game speed.
    private static void DataPage(Node page)
    {
        Wide(page, "ResetGameBtn", "red", "GM_ResetGame", "GM_ResetGame_Hint", 330f);
        Wide(page, "ResetCurrencyBtn", "yellow", "GM_ResetCurrency", "GM_ResetCurrency_Hint", 165f);
        Localised(UIRoot.Label(page, "SpeedTitle", 0f, -10f, WideButton, 56f, 34, UIRoot.Ink), "GM_Speed");
        var speed = UIRoot.Centered(page, "Speed", 0f, -110f, PageWidth - 40f, 100f).Node;
        var down = UIRoot.TextButton(speed, "speedDown", "blue", -250f, 0f, 90f, 84f);
        // A plain sign, written straight into the button's "Text" child, so it is not translated.
        down.Node.Find("Text")!.GetComponent<Text>()!.Value = "-";
        var up = UIRoot.TextButton(speed, "speedUp", "blue", 250f, 0f, 90f, 84f);
        up.Node.Find("Text")!.GetComponent<Text>()!.Value = "+";
        SpeedSlider(speed);
        var value = UIRoot.Label(page, "speedText", 0f, -200f, 200f, 70f, 48, ArtPaletteDeep);
        // Goes with the slider's starting step of 0. The two are set separately, so changing one
        // start value means changing the other.
        value.Value = "x1";
        Localised(Hint(page, "SpeedHint", -270f), "GM_Speed_Hint");
    }

    // The fourth page: switches for the figures in the top-left column, then the resource logging toggles.
    private static void DiagnosticsPage(Node page)
    {
        (string Name, string Caption, string Hint)[] figures =
        [
            ("ShowFps", "GM_ShowFps", "GM_ShowFps_Hint"),
            ("ShowMemory", "GM_ShowMemory", "GM_ShowMemory_Hint"),
            ("dayTime", "GM_DayTime", "GM_DayTime_Hint"),
            ("totalTime", "GM_TotalTime", "GM_TotalTime_Hint"),
        ];
        // Rows are 140 apart here, tighter than on the switch page, to leave room for the toggles.
        // The fourth is at -55 and its hint ends at -145, where the box of the next hint begins.
        var y = 365f;
        foreach (var (name, caption, hint) in figures)
        {
            Wide(page, name, "blue", caption, hint, y);
            y -= 140f;
        }
        Localised(Hint(page, "FiguresHint", -165f), "GM_Figures_Hint");
        Localised(UIRoot.Label(page, "LogTitle", 0f, -215f, WideButton, 44f, 30, UIRoot.Ink), "GM_Log_Title");
        LogToggles(page);
    }

    // Two rows of four: a box that shows a check while its switch is on, and the kind it logs.
    private static void LogToggles(Node page)
    {
        const float width = 146f;
        const float gap = 8f;
        for (var i = 0; i < GM.LogToggles.Length; i++)
        {
            // The last two members of each entry are not needed for building and are dropped.
            var (name, caption, _, _) = GM.LogToggles[i];
            // The row is 4 * 146 + 3 * 8 = 608 wide, so the centres are -231, -77, 77 and 231. The
            // column is i % 4 and the row i / 4 in whole numbers: entry 5 is the second in the
            // second row, at -77, -347. A ninth entry would open a third row.
            var x = -(4 * width + 3 * gap) / 2f + width / 2f + (i % 4) * (width + gap);
            var node = UIRoot.Centered(page, name, x, -275f - (i / 4) * 72f, width, 64f).Node;
            // This background takes the press for the toggle; the box and check above it are
            // closed to input so they do not get in its way.
            var back = node.AddComponent<Image>();
            back.Sprite = "round_white";
            back.Type = ImageType.Sliced;
            var box = UIRoot.Centered(node, "Box", -50f, 0f, 36f, 36f).Node.AddComponent<Image>();
            box.Sprite = "round_white";
            box.Type = ImageType.Sliced;
            box.Color = new Color(0.75f, 0.82f, 0.9f, 1f);
            box.RaycastTarget = false;
            var check = UIRoot.Centered(box.Node, "Checkmark", 0f, 0f, 26f, 26f).Node.AddComponent<Image>();
            check.Sprite = "circle";
            check.Color = Color.FromHex("#2FAE3E");
            check.RaycastTarget = false;
            // The box ends at -32 and this label, 90 wide around 18, begins at -27, so the caption
            // shrinks rather than covering the box.
            var label = UIRoot.Label(node, "Label", 18f, 0f, width - 56f, 50f, 22, UIRoot.Ink);
            label.BestFit = true;
            label.MaxSize = 22;
            label.MinSize = 12;
            Localised(label, caption);
            var toggle = node.AddComponent<Toggle>();
            toggle.Graphic = check;
            // Set after the graphic is assigned, so the check follows the off state, and without
            // raising a change event while the page is being built.
            toggle.SetIsOnWithoutNotify(false);
        }
    }

    private static void Wide(Node page, string name, string style, string caption, string hint, float y)
    {
        var button = UIRoot.TextButton(page, name, style, 0f, y, WideButton, 92f);
        // No key is bound for an empty caption, so nothing here competes with text written to the
        // button at run time.
        if (caption.Length > 0)
        {
            Caption(button, caption);
        }
        // The button reaches down to y - 46 and the hint's box starts at y - 50, so the hint sits
        // just under it. Its node name is the button's name with "Hint" added.
        Localised(Hint(page, name + "Hint", y - 70f), hint);
    }

    /// <summary>
    /// Returns the text unbound; the callers pass it to Localised with their own key.
    /// </summary>
    private static Text Hint(Node page, string name, float y)
    {
        var text = UIRoot.Label(page, name, 0f, y, PageWidth - 40f, 40f, 22, new Color(0.35f, 0.42f, 0.55f, 1f));
        return text;
    }

    /// <summary>
    /// Builds the slider from a track, a fill, a handle and a clear hit area, then corrects the
    /// rectangles once the Slider owns them.
    /// </summary>
    private static void SpeedSlider(Node speed)
    {
        const float width = 360f;
        var area = UIRoot.Centered(speed, "speedSlider", 0f, 0f, width, 60f);
        var back = UIRoot.Centered(area.Node, "Back", 0f, 0f, width, 30f).Node.AddComponent<Image>();
        back.Sprite = "bar_bg";
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var fillArea = UIRoot.Centered(area.Node, "FillArea", 0f, 0f, width, 30f);
        var fill = UIRoot.Centered(fillArea.Node, "Fill", 0f, 0f, width, 30f).Node.AddComponent<Image>();
        fill.Sprite = "bar_fill";
        fill.Type = ImageType.Sliced;
        fill.RaycastTarget = false;
        var handleArea = UIRoot.Centered(area.Node, "HandleArea", 0f, 0f, width, 60f);
        var handle = UIRoot.Centered(handleArea.Node, "Handle", 0f, 0f, 60f, 60f).Node.AddComponent<Image>();
        handle.Sprite = "knob";
        handle.RaycastTarget = false;
        // A clear hit area over the whole track, so a press anywhere on it moves the slider.
        area.Node.AddComponent<Image>().Color = Color.Clear;
        var slider = area.Node.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        // The value moves in whole steps from 0 to GM.MaxSpeedStep, so it can never rest between
        // two speeds.
        slider.WholeNumbers = true;
        slider.MinValue = 0f;
        slider.MaxValue = GM.MaxSpeedStep;
        slider.Transition = SelectionTransition.None;
        // Sets the start without raising a change event, so building the page does not alter the
        // game speed.
        slider.SetValueWithoutNotify(0f);
        // The slider drives the anchors; sizes and offsets are relative to them.
        fill.RectTransform.SizeDelta = Vector2.Zero;
        // The fill was created 360 wide. With the slider moving its anchors, that size would be
        // added to the anchored span, so both size and offset go to zero.
        fill.RectTransform.AnchoredPosition = Vector2.Zero;
        // Fixed at 60 wide, with a height that adds nothing to what the anchors give.
        handle.RectTransform.SizeDelta = new Vector2(60f, 0f);
        handle.RectTransform.AnchoredPosition = Vector2.Zero;
        handleArea.AnchorMin = Vector2.Zero;
        handleArea.AnchorMax = Vector2.One;
        // Stretched over the track less 60, so it is 300 wide. The knob's centre then runs from
        // -150 to 150, and its edges stop at the track's ends, 180 either way.
        handleArea.SizeDelta = new Vector2(-60f, 0f);
        handleArea.AnchoredPosition = Vector2.Zero;
    }

    private static Color ArtPaletteDeep => Lagoon.Engine.Art.ArtPalette.DeepWater;
}
