/*
 * Paints a skill bar by giving its fill images the same share of the need and writing the caller's
 * text.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Fishing;

/// <summary>The panel's skill bars: children 0 and 1 are the fills, child 2 the text.</summary>
internal static class ProgressBar
{
    public static void Set(Node? bar, float value, float need, string text)
    {
        if (bar is null)
        {
            return;
        }
        // A need of zero or less gives an empty bar; otherwise 30 of 40 fills 0.75, and 50 of 40
        // stops at 1.
        var ratio = need <= 0f ? 0f : Math.Clamp(value / need, 0f, 1f);
        for (var i = 0; i < Math.Min(2, bar.Children.Count); i++)
        {
            if (bar.Children[i].GetComponent<Image>() is { } fill)
            {
                fill.FillAmount = ratio;
            }
        }
        if (bar.Children.Count > 2 && bar.Children[2].GetComponent<Text>() is { } label)
        {
            label.Value = text;
        }
    }
}
