/*
 * Static helpers that a row's Build calls on its strip node; they keep nothing themselves, so
 * later changes go through the returned Text.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

// Pieces every settings row shares: its pale strip, its caption, a label that follows the language.
internal static class SettingsRowKit
{
    public static void Strip(Node row)
    {
        var strip = row.AddComponent<Image>();
        strip.Sprite = "round_white";
        strip.Type = ImageType.Sliced;
        strip.Color = new Color(0.9f, 0.95f, 1f, 1f);
        strip.RaycastTarget = false;
    }

    public static Text Caption(Node row, string key, float x, float y, float width)
    {
        var name = UIRoot.Label(row, "Name", x, y, width, 60f, 34, UIRoot.Ink);
        name.Alignment = TextAnchor.MiddleLeft;
        name.BestFit = true;
        name.MaxSize = 34;
        name.MinSize = 20;
        Localised(name, key);
        return name;
    }

    /// <summary>
    /// Writes the words now and also leaves the key on the node; a caller that later needs another
    /// key attaches again, as SettingsSwitchView does.
    /// </summary>
    public static Text Localised(Text text, string key)
    {
        text.Value = TextLookup.Get(key);
        LanguageText.Attach(text.Node, key);
        return text;
    }
}
