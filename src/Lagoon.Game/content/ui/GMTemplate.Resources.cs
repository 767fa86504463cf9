/*
 * Fills the console's first page with rows of grant buttons, one for each group in GMGrant.Rows
 * and a last one for the fish counts. Panel runs ResourcePage while building the console; it works
 * down the page, calling Row for the strip, icon and name, then Buttons to fill the space on the
 * right. No click handler is attached here: the buttons take their node names from the GMGrant
 * data, and the console wires by those names.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

public static partial class GMTemplate
{
    private const float RowStep = 95f;
    private const float ButtonsLeft = -115f;
    private const float ButtonsWidth = 420f;

    // The first page: one row per resource, its icon and name, then its grant buttons.
    private static void ResourcePage(Node page)
    {
        var y = 380f;
        foreach (var row in GMGrant.Rows)
        {
            // The first grant decides the row's name and icon, so a group needs at least one grant
            // or this index throws.
            var type = row[0].Type;
            var line = Row(page, "Row_" + type, y, GameAssets.IconName(type), NameKey(type));
            var buttons = row.Select(g => (g.Button, "+" + Shown(g.Amount))).ToArray();
            Buttons(line, buttons, "green");
            y -= RowStep;
        }
        // The loop has already lowered y past the last resource row, so this row follows however
        // many groups there are.
        var fish = Row(page, "Row_FishCount", y, ButtonsArt.IconFishing, "GM_Res_FishCount");
        Buttons(fish, GMGrant.FishCounts.Select(f => (f.Button, "+" + f.Count)).ToArray(), "blue");
    }

    private static Node Row(Node page, string name, float y, string icon, string key)
    {
        var line = UIRoot.Centered(page, name, 0f, y, PageWidth - 20f, 84f).Node;
        var strip = line.AddComponent<Image>();
        strip.Sprite = "round_white";
        strip.Type = ImageType.Sliced;
        strip.RaycastTarget = false;
        var image = UIRoot.Centered(line, "Icon", -272f, 0f, 58f, 58f).Node.AddComponent<Image>();
        image.Sprite = icon;
        image.RaycastTarget = false;
        var label = UIRoot.Label(line, "Name", -178f, 0f, 120f, 60f, 26, UIRoot.Ink);
        label.Alignment = TextAnchor.MiddleLeft;
        Localised(label, key);
        return line;
    }

    private static void Buttons(Node line, (string Name, string Caption)[] buttons, string style)
    {
        const float gap = 8f;
        // The buttons share what the gaps leave: four get (420 - 3 * 8) / 4 = 99 each, with
        // centres from -65.5 in steps of 107, so the last one ends at 305.
        var width = (ButtonsWidth - gap * (buttons.Length - 1)) / buttons.Length;
        for (var i = 0; i < buttons.Length; i++)
        {
            var x = ButtonsLeft + width / 2f + i * (width + gap);
            var button = UIRoot.TextButton(line, buttons[i].Name, style, x, 0f, width, 70f);
            var text = button.Node.Find("Text")!.GetComponent<Text>()!;
            text.Value = buttons[i].Caption;
            text.FontSize = 28;
        }
    }

    // "100/K" reads "100K" on its button.
    private static string Shown(string amount) => amount.Replace("/", string.Empty, StringComparison.Ordinal);

    private static string NameKey(ResourcesType type) => Core.G.ResourcesLanguageKey(type);
}
