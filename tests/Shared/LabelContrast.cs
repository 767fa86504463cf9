using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Tests.Shared;

/// <summary>
/// How well a button's label stands out from its face, as a luminance contrast ratio (1 = none, 21 =
/// black on white). The face is the middle of its standard button gradient under its colour and tint.
/// </summary>
internal static class LabelContrast
{
    /// <summary>The game's usual white label on its green button: no choice label should read worse.</summary>
    public static double Usual => Ratio(Color.White, Face("btn_green", Color.White));

    public static double Of(Text label, Image face) => Ratio(label.Color, Face(face.Sprite!, face.Color * face.Tint));

    private static Color Face(string sprite, Color tint)
    {
        var style = ArtPalette.ButtonStyles.Single(s => "btn_" + s.Name == sprite);
        return new Color((style.Top.R + style.Bottom.R) / 2f * tint.R, (style.Top.G + style.Bottom.G) / 2f * tint.G, (style.Top.B + style.Bottom.B) / 2f * tint.B);
    }

    private static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
}
