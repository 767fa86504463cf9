/*
 * Holds the fixed colours that the built-in widget and icon drawings take their fills, rims,
 * shadows and highlights from, parsed once when the class is first used.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Art;

/// <summary>The colours of the one bright casual style; buttons take a light top, a deep bottom and a darker rim.</summary>
public static class ArtPalette
{
    /// <summary>
    /// StandardSprites.AddTo walks this table and defines one sprite per row as "btn_" plus the
    /// name, so a new row adds a button and a renamed row changes the key that callers look up.
    /// </summary>
    public static readonly (string Name, Color Top, Color Bottom, Color Rim)[] ButtonStyles =
    [
        ("green", Color.FromHex("#7BE06B"), Color.FromHex("#36B24A"), Color.FromHex("#23823A")),
        ("blue", Color.FromHex("#5FD0FF"), Color.FromHex("#2A8EEA"), Color.FromHex("#1B64B8")),
        ("yellow", Color.FromHex("#FFE066"), Color.FromHex("#FFAA2B"), Color.FromHex("#D97A0C")),
        ("red", Color.FromHex("#FF8A80"), Color.FromHex("#EC4B4B"), Color.FromHex("#B32A35")),
        ("purple", Color.FromHex("#C7A2FF"), Color.FromHex("#8A5CF0"), Color.FromHex("#5F3BB5")),
        ("gray", Color.FromHex("#E2E8EC"), Color.FromHex("#A9B6BF"), Color.FromHex("#7D8C96")),
    ];

    public static readonly Color Ink = Color.FromHex("#2E3A59");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color CreamRim = Color.FromHex("#E8D6B5");
    public static readonly Color Water = Color.FromHex("#3CC4E8");
    public static readonly Color DeepWater = Color.FromHex("#1C7FC4");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    /// <summary>
    /// The alpha matters as well as the tint: the rasteriser skips a shadow whose alpha is 0, and
    /// here 0.35 is the darkest the shadow gets, under full coverage.
    /// </summary>
    public static readonly Color Shadow = new(0.05f, 0.12f, 0.25f, 0.35f);
    /// <summary>
    /// Blended over an opaque channel of 0.2 this gives 0.35 + 0.2 * 0.65 = 0.48, so the colour
    /// below still shows through.
    /// </summary>
    public static readonly Color Shine = new(1f, 1f, 1f, 0.35f);
}
