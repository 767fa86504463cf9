/*
 * Lays out a card of six sample buttons from a table of name, style and label, and wires the
 * enabled ones to the screen's click counter and tap sound.
 */
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Gallery;

internal sealed partial class GalleryScreen
{
    private static readonly (string Name, string Style, string Label)[] buttons =
    [
        ("Play", "green", "Play 开始"),
        ("Shop", "blue", "Shop 商店"),
        ("Collect", "yellow", "Collect 领取"),
        ("Cancel", "red", "Cancel 取消"),
        ("Magic", "purple", "Magic 奖励"),
        ("Locked", "gray", "Locked"),
    ];

    private void BuildButtons(float top)
    {
        var card = UiKit.Card(root, "Buttons", "Buttons 按钮", 20, top, 710, 280);
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, style, label) = buttons[i];
            // Three to a row: i = 4 gives column 1, row 1, so x = 256 and y = 174.
            var button = UiKit.Button(card, name, style, label, 34 + (i % 3) * 222, 74 + (i / 3) * 100, 198, 88, 28);
            if (style == "gray")
            {
                // The gray sample shows the disabled look and gets no listener, so it cannot add
                // to Clicks.
                button.Interactable = false;
                continue;
            }
            button.OnClick.AddListener(() => Clicked("gallery_tap"));
        }
    }
}
