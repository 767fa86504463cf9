/*
 * Declares the shared button, badge, gauge and focus sprites and builds recoloured button bodies
 * on demand. Define registers the fixed set and then the icons; GradientOf adds one sprite per
 * pair of colours and returns the name to look it up by. Both go through DefineMissing, which
 * leaves a name alone once the library holds it, so repeated calls are harmless and the first
 * drawing under a name stays. The only state is in the SpriteLibrary passed in, and the sprite
 * names are its keys.
 */
using System.Globalization;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The button sprites: the white rounded body every colour preset shares (and its gradient forms,
/// baked per preset on first use), the shine band, and the main screen's round buttons and badges.
/// </summary>
public static partial class ButtonsArt
{
    /// <summary>
    /// Also the one base name GradientOf accepts, and the prefix of the names it builds.
    /// </summary>
    public const string Rounded = "ui/button_rounded";
    public const string ShineBand = "ui/shine_band";
    public const string RoundButton = "main_btn_round";
    public const string Capsule = "main_counter_bg";
    public const string Plus = "main_plus";
    public const string StarBadge = "main_star_badge";
    public const string GaugeBack = "main_gauge_bg";
    public const string GaugeFill = "main_gauge_fill";
    public const string ResBarBack = "res_bar_bg";
    public const string FocusRing = "ui_focus_ring";

    private static readonly Color rim = Color.FromHex("#FFFFFF");

    /// <summary>Declares every sprite of this file that the library does not hold yet.</summary>
    public static void Define(SpriteLibrary library)
    {
        // The plain body passes its own grey edge, whereas GradientOf derives the edge from the
        // bottom colour.
        DefineMissing(library, Rounded, () => Body(Color.White, Color.FromHex("#E9EEF2"), Color.FromHex("#C9D3DB")));
        DefineMissing(library, ShineBand, Band);
        DefineMissing(library, RoundButton, Round);
        // Sliced keeps the borders at their size and stretches the middle, so the round ends
        // survive any width. With borders of 30 and 28, the 128 by 64 canvas keeps a 68 by 8
        // centre.
        DefineMissing(library, Capsule, () => new VectorSprite(128, 64)
            .Add(new RoundRect(0.02f, 0.06f, 0.96f, 0.86f, 0.5f), Color.FromHex("#0D3B66").WithAlpha(0.55f), Color.White.WithAlpha(0.85f), 0.05f, ArtPalette.Shadow, 0.04f, 0.04f)
            .Sliced(30, 28, 30, 28));
        // Both bars are centred on (0.5, 0.48), the disc's centre and not the canvas's: 0.27 +
        // 0.46 / 2 = 0.5 and 0.41 + 0.14 / 2 = 0.48. Move all three together.
        DefineMissing(library, Plus, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.48f, 0.44f), new LinearGradient(Color.FromHex("#8CEB6A"), Color.FromHex("#2FAE3E")), Color.White, 0.07f, ArtPalette.Shadow, 0.04f, 0.04f)
            .Add(new ArtLayer(new RoundRect(0.27f, 0.41f, 0.46f, 0.14f, 0.07f)) { Fill = Color.White })
            .Add(new ArtLayer(new RoundRect(0.43f, 0.25f, 0.14f, 0.46f, 0.07f)) { Fill = Color.White }));
        // The star's centre is 0.03 below the disc's because a five-pointed star reaches further
        // up than down. With radius 0.34 it spans about 0.19 to 0.81, which looks centred on 0.5.
        DefineMissing(library, StarBadge, () => new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.45f), new LinearGradient(Color.FromHex("#5FD0FF"), Color.FromHex("#1C7FC4")), Color.White, 0.05f, ArtPalette.Shadow, 0.04f, 0.04f)
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.53f, 0.34f, 5, 0.5f)) { Fill = new LinearGradient(Color.FromHex("#FFE978"), Color.FromHex("#FFB300")), OutlineColor = Color.FromHex("#D98600"), OutlineWidth = 0.03f }));
        DefineMissing(library, GaugeBack, () => new VectorSprite(96, 40)
            .Add(new RoundRect(0.02f, 0.08f, 0.96f, 0.84f, 0.5f), Color.FromHex("#0D3B66").WithAlpha(0.55f), Color.White.WithAlpha(0.85f), 0.07f)
            .Sliced(20, 18, 20, 18));
        // Uses the same 96 by 40 canvas as GaugeBack but a smaller shape, 0.06 to 0.94 across and
        // 0.2 to 0.8 down, so the back shows around it when both are laid out at the same size.
        DefineMissing(library, GaugeFill, () => new VectorSprite(96, 40)
            .Add(new RoundRect(0.06f, 0.2f, 0.88f, 0.6f, 0.5f), new LinearGradient(Color.FromHex("#FFE978"), Color.FromHex("#FFB300")))
            .Add(new ArtLayer(new RoundRect(0.14f, 0.26f, 0.72f, 0.14f, 0.5f)) { Fill = ArtPalette.Shine })
            .Sliced(18, 14, 18, 14));
        DefineMissing(library, ResBarBack, () => new VectorSprite(128, 96)
            .Add(new RoundRect(0.02f, 0.04f, 0.96f, 0.88f, 0.22f), new LinearGradient(Color.FromHex("#2A8EEA").WithAlpha(0.92f), Color.FromHex("#1B64B8").WithAlpha(0.92f)), Color.White.WithAlpha(0.9f), 0.03f, ArtPalette.Shadow, 0.04f, 0.05f)
            .Sliced(34, 30, 34, 34));
        // The keyboard focus: a gold ring with a dark edge, so it reads on light cards and dark water.
        DefineMissing(library, FocusRing, () => new VectorSprite(96, 96)
            .Add(new RoundRect(0.04f, 0.04f, 0.92f, 0.92f, 0.3f), null, Color.FromHex("#1F3A5F"), 0.12f)
            .Add(new RoundRect(0.07f, 0.07f, 0.86f, 0.86f, 0.28f), null, Color.FromHex("#FFD23F"), 0.07f)
            .Sliced(34));
        // The icons follow the same rule for names already held, so one Define call covers both
        // sets.
        DefineIcons(library);
    }

    /// <summary>
    /// The name of <paramref name="baseSprite"/> baked from <paramref name="top"/> to <paramref name="bottom"/>,
    /// defined on first use; null for a sprite with no gradient form.
    /// </summary>
    public static string? GradientOf(SpriteLibrary library, string baseSprite, Color top, Color bottom)
    {
        // Only the rounded body can be redrawn from two colours; for another name the caller gets
        // null and nothing is defined.
        if (baseSprite != Rounded)
        {
            return null;
        }
        // The colours are part of the key, alpha included. Opaque #FF8FB1 over #E04F7E gives
        // "ui/button_rounded#FF8FB1FF-E04F7EFF".
        var name = baseSprite + "#" + Hex(top) + "-" + Hex(bottom);
        // The edge need not be in the name because it follows from the bottom colour. A second
        // request for the same pair finds the name and adds nothing.
        DefineMissing(library, name, () => Body(top, bottom, Darker(bottom)));
        return name;
    }

    /// <summary>
    /// Takes a delegate instead of a finished sprite, so nothing is drawn for a name that is
    /// skipped.
    /// </summary>
    private static void DefineMissing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    // The body fills its whole box: the drop shadow is a separate effect below it.
    private static VectorSprite Body(Color top, Color bottom, Color edge) =>
        new VectorSprite(160, 96)
            .Add(new RoundRect(0.015f, 0.025f, 0.97f, 0.95f, 0.3f), new LinearGradient(top, bottom), edge, 0.035f)
            .Add(new ArtLayer(new RoundRect(0.08f, 0.1f, 0.84f, 0.3f, 0.16f)) { Fill = Color.White.WithAlpha(0.3f) })
            .Sliced(44, 40, 44, 40);

    /// <summary>
    /// Two halves meet at x 0.5 in full white and fade to clear at the outer sides. The last four
    /// gradient arguments run it from (0, 0) to (1, 0), sideways across each half.
    /// </summary>
    private static VectorSprite Band() =>
        new VectorSprite(32, 64)
            .Add(new ArtLayer(new RoundRect(0f, 0f, 0.5f, 1f)) { Fill = new LinearGradient(Color.White.WithAlpha(0f), Color.White, 0f, 0f, 1f, 0f) })
            .Add(new ArtLayer(new RoundRect(0.5f, 0f, 0.5f, 1f)) { Fill = new LinearGradient(Color.White, Color.White.WithAlpha(0f), 0f, 0f, 1f, 0f) });

    /// <summary>
    /// The disc's centre is at 0.48, which leaves 0.07 free below it against 0.03 above, as room
    /// for the shadow.
    /// </summary>
    private static VectorSprite Round() =>
        new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.48f, 0.45f), new LinearGradient(Color.White, Color.FromHex("#DDF3FF")), Color.FromHex("#5DB8EA"), 0.05f, ArtPalette.Shadow, 0.045f, 0.04f)
            .Add(new ArtLayer(new Ellipse(0.5f, 0.26f, 0.28f, 0.1f)) { Fill = Color.White.WithAlpha(0.7f) });

    /// <summary>
    /// Scales each colour channel, so 0.5 becomes 0.36, and sets alpha to 1: the edge is opaque
    /// even under a translucent bottom colour.
    /// </summary>
    private static Color Darker(Color c) => new(c.R * 0.72f, c.G * 0.72f, c.B * 0.72f, 1f);

    /// <summary>
    /// Two digits per channel keep the name at a fixed length for channels from 0 to 1; there is no
    /// clamping, so 2.0 would give "1FE". Colours that round to the same bytes share a name and
    /// thus the first sprite made.
    /// </summary>
    private static string Hex(Color c) =>
        string.Concat(
            ((int)MathF.Round(c.R * 255f)).ToString("X2", CultureInfo.InvariantCulture),
            ((int)MathF.Round(c.G * 255f)).ToString("X2", CultureInfo.InvariantCulture),
            ((int)MathF.Round(c.B * 255f)).ToString("X2", CultureInfo.InvariantCulture),
            ((int)MathF.Round(c.A * 255f)).ToString("X2", CultureInfo.InvariantCulture));
}
