/*
 * Supplies the colours a park world is painted with, one fixed set per theme. The sets are built
 * once as static fields, and For hands out the same shared instance each time a theme name is
 * asked for. Since the record's properties are init-only, one caller cannot alter the set another
 * is using. Shade derives darker or lighter tones from a single colour, clamping each channel to
 * 0..1.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>The colours of one park theme: ground, paving, water, wood and the accents of umbrellas and plots.</summary>
public sealed record ParkWorldPalette(
    Color Grass,
    Color GrassDark,
    Color Paving,
    Color Kerb,
    Color Deck,
    Color Rim,
    Color Water,
    Color WaterLight,
    Color WaterDeep,
    Color Foliage,
    Color FoliageLight,
    Color Trunk,
    Color Wood,
    Color Roof,
    Color Accent,
    Color AccentAlt,
    Color Plot,
    Color Flowers)
{
    /// <summary>
    /// Arguments are positional, six to a row: Grass to Rim, then Water to Trunk, then Wood to
    /// Flowers. They share one type, so two swapped entries still compile and only show up as wrong
    /// colours on screen.
    /// </summary>
    private static readonly ParkWorldPalette tropic = new(
        Hex("#7CCB5B"), Hex("#63B247"), Hex("#F3DFA8"), Hex("#D9BE7C"), Hex("#F4EBD6"), Hex("#FFFFFF"),
        Hex("#3FC4EA"), Hex("#8FE6FA"), Hex("#1E9FD0"), Hex("#2F9E49"), Hex("#55C45E"), Hex("#9A6B3F"),
        Hex("#C98B54"), Hex("#F2725B"), Hex("#FF6F61"), Hex("#FFD23F"), Hex("#E9D6A4"), Hex("#FF8FB1"));

    private static readonly ParkWorldPalette garden = new(
        Hex("#6FBF73"), Hex("#58A95E"), Hex("#D8DEE6"), Hex("#AEB8C6"), Hex("#EEF1F5"), Hex("#FFFFFF"),
        Hex("#4BB8F0"), Hex("#A3DEFF"), Hex("#2A8FD6"), Hex("#2E8B57"), Hex("#4CB27A"), Hex("#7A5638"),
        Hex("#B98A64"), Hex("#5B7FD9"), Hex("#FF7EB6"), Hex("#FFFFFF"), Hex("#C9D9C0"), Hex("#C59BFF"));

    private static readonly ParkWorldPalette canyon = new(
        Hex("#E7C58E"), Hex("#D8AF72"), Hex("#D98C5F"), Hex("#B86B45"), Hex("#F3D8B6"), Hex("#FFF4E6"),
        Hex("#2EC8C8"), Hex("#8DF0E6"), Hex("#129CA8"), Hex("#4E9A4A"), Hex("#74B866"), Hex("#7C4A2A"),
        Hex("#A8683E"), Hex("#C4552F"), Hex("#FF9F1C"), Hex("#2EC4B6"), Hex("#E2B98A"), Hex("#FF5D8F"));

    /// <summary>The palette named by a layout's theme; unknown themes look tropical.</summary>
    public static ParkWorldPalette For(string theme) => theme switch
    {
        "garden" => garden,
        "canyon" => canyon,
        _ => tropic,
    };

    /// <summary>A colour darker (k below 1) or lighter (above 1), alpha kept.</summary>
    public static Color Shade(Color c, float k) =>
        new(Math.Clamp(c.R * k, 0f, 1f), Math.Clamp(c.G * k, 0f, 1f), Math.Clamp(c.B * k, 0f, 1f), c.A);

    /// <summary>
    /// Keeps the tables above short enough to read six colours to a row.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex);
}
