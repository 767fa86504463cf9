using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Debug;

public static partial class GMTemplate
{
    private static readonly string[] figureNames = ["FPSText", "MemoryText", "dayTimeText", "allTimeText", "AllIncomeText"];

    // The figures come after the console, so they read over the game and over the open console.
    private static void TextColumn(Node root)
    {
        var column = UIRoot.Centered(root, "TextPanel", -165f, 565f, 390f, 160f).Node;
        var heights = new[] { 28f, 52f, 28f, 28f, 28f };
        var y = 80f;
        for (var i = 0; i < figureNames.Length; i++)
        {
            y -= heights[i] / 2f;
            var text = UIRoot.Label(column, figureNames[i], 0f, y, 390f, heights[i], 22, Color.White);
            text.Alignment = TextAnchor.MiddleLeft;
            text.VerticalOverflow = VerticalWrapMode.Overflow;
            text.OutlineColor = new Color(0.02f, 0.08f, 0.18f, 0.9f);
            text.OutlineDistance = new Vector2(1.5f, -1.5f);
            text.Node.SetActive(false);
            y -= heights[i] / 2f;
        }
    }

    // Asks for a password and unlocks nothing: confirming only closes it.
    private static void PasswordPanel(Node console)
    {
        var back = UIRoot.Backdrop(console);
        back.Node.Name = "PasswordPanel";
        var card = UIRoot.Card(back.Node, "Card", 560f, 420f).Node;
        Localised(UIRoot.Label(card, "Title", 0f, 140f, 440f, 60f, 38, UIRoot.Ink), "GM_Password_Title");
        var close = UIRoot.TextButton(card, "btnPasswordClose", "red", 230f, 160f, 72f, 72f);
        close.Node.Find("Text")!.GetComponent<Text>()!.Value = "×";
        var box = UIRoot.Centered(card, "inputPassword", 0f, 40f, 440f, 76f).Node;
        var frame = box.AddComponent<Image>();
        frame.Sprite = "round_white";
        frame.Type = ImageType.Sliced;
        frame.Color = new Color(0.9f, 0.95f, 1f, 1f);
        var typed = UIRoot.Label(box, "Text", 0f, 0f, 400f, 60f, 30, UIRoot.Ink);
        var placeholder = UIRoot.Label(box, "Placeholder", 0f, 0f, 400f, 60f, 26, new Color(0.55f, 0.6f, 0.7f, 1f));
        Localised(placeholder, "GM_Password_Placeholder");
        var field = box.AddComponent<InputField>();
        field.TextComponent = typed;
        field.Placeholder = placeholder;
        field.CharacterLimit = 16;
        Localised(Hint(card, "Note", -45f), "GM_Password_Note");
        Caption(UIRoot.TextButton(card, "btnPasswordConfirm", "green", 0f, -130f, 260f, 86f), "GM_Password_Confirm");
        back.Node.SetActive(false);
    }
}
