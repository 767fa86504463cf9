/*
 * Adds the debug figures as a column of hidden labels in the top left. Names and heights are
 * parallel arrays, so a new figure needs an entry in both.
 */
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
            // Half the height before the label and half after keeps rows edge to edge: centres
            // fall at 66, 26, -14, -42 and -70, the second row being 52 high.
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
}
