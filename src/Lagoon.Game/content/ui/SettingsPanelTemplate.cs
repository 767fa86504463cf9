/*
 * Builds the settings popup from two lists: the switch rows come from SettingsPanel.Switches and
 * the language buttons from LanguageManager. The language list is read while building, so it has
 * to be filled before Build runs. Fixed captions go through Localised, which ties them to a text
 * key. The SettingsPanel component joins the root last, and the switches are built in their "on"
 * look whatever the stored setting is.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>The settings popup: a card with three switch rows and one button per shipped language.</summary>
public static class SettingsPanelTemplate
{
    private const float RowWidth = 480f;

    /// <summary>Registers the popup at its panel address; the interface root's registration calls this.</summary>
    public static void Register(EngineContext context) => UIRoot.Register(context, UIName.SettingsUI, Build);

    public static Node Build(Node parent)
    {
        var root = UIRoot.PanelRoot(parent, UIName.SettingsUI);
        UIRoot.Backdrop(root);
        var plane = UIRoot.Card(root, "Plane", 600f, 800f).Node;
        Localised(UIRoot.Label(plane, "Title", 0f, 330f, 440f, 70f, 46, ArtPalette.DeepWater), "SettingsUI_Setting_Text");
        var close = UIRoot.TextButton(plane, "BtnClose", "red", 250f, 350f, 80f, 80f);
        close.Node.Find("Text")!.GetComponent<Text>()!.Value = "×";

        // Rows step down by 120, so three sit at 200, 80 and -40, the last ending at -90. The
        // language title starts at -125, so a fourth row at -160 would run into it.
        var y = 200f;
        foreach (var (row, _, caption) in SettingsPanel.Switches)
        {
            SwitchRow(plane, row, caption, y);
            y -= 120f;
        }
        Localised(UIRoot.Label(plane, "LanguageTitle", 0f, -150f, RowWidth, 50f, 32, UIRoot.Ink), "SettingsUI_Language_Text");
        var list = UIRoot.Centered(plane, "Languages", 0f, -250f, RowWidth, 100f).Node;
        var languages = LanguageManager.Instance.allLanguageCorresponding.languageCorrespondings;
        // Buttons share the row with gaps of 20. Two languages get (480 - 20) / 2 = 230 each, with
        // centres at -125 and 125. Math.Max keeps the divisor at 1 for an empty list, and the loop
        // then adds nothing.
        var width = (RowWidth - 20f * (languages.Count - 1)) / Math.Max(1, languages.Count);
        for (var i = 0; i < languages.Count; i++)
        {
            var x = -RowWidth / 2f + width / 2f + i * (width + 20f);
            var button = UIRoot.TextButton(list, languages[i].Language, "gray", x, 0f, width, 90f);
            // Each language names itself in its own script, whatever language is in use.
            button.Node.Find("Text")!.GetComponent<Text>()!.Value = languages[i].LanguageName;
            // A mark goes on each button near its top right corner, and all of them start visible;
            // this method doesn't pick out the language in use.
            var check = UIRoot.Centered(button.Node, "Check", width / 2f - 14f, 34f, 34f, 34f).Node.AddComponent<Image>();
            check.Sprite = "circle";
            check.Color = Color.FromHex("#FFE36E");
            check.RaycastTarget = false;
        }
        root.AddComponent<SettingsPanel>();
        return root;
    }

    private static void SwitchRow(Node plane, string row, string caption, float y)
    {
        var node = UIRoot.Centered(plane, row, 0f, y, RowWidth, 100f).Node;
        var strip = node.AddComponent<Image>();
        strip.Sprite = "round_white";
        strip.Type = ImageType.Sliced;
        strip.Color = new Color(0.9f, 0.95f, 1f, 1f);
        strip.RaycastTarget = false;
        var name = UIRoot.Label(node, "Name", -80f, 0f, 280f, 60f, 34, UIRoot.Ink);
        name.Alignment = TextAnchor.MiddleLeft;
        Localised(name, caption);

        var track = UIRoot.Centered(node, "Switch", 150f, 0f, 140f, 66f).Node;
        var image = track.AddComponent<Image>();
        image.Sprite = "toggle_on";
        image.Type = ImageType.Sliced;
        track.AddComponent<Button>();
        // The knob position, the "toggle_on" sprite and the ON caption together make up the "on"
        // state, so a switch that changes must change all three.
        var knob = UIRoot.Centered(track, "Knob", SettingsPanel.KnobTravel, 0f, 60f, 60f).Node.AddComponent<Image>();
        knob.Sprite = "knob";
        knob.RaycastTarget = false;
        var state = UIRoot.Label(track, "State", -22f, 0f, 70f, 50f, 24, Color.White);
        state.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        Localised(state, "SettingsUI_ON");
    }

    /// <summary>
    /// Writes the current translation and attaches the key to the same node, as PanelKit.Caption
    /// does.
    /// </summary>
    private static void Localised(Text text, string key)
    {
        text.Value = TextLookup.Get(key);
        LanguageText.Attach(text.Node, key);
    }
}
