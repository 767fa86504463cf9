/*
 * Registers the fishing panel's vector sprites in a sprite library under fixed string names, so
 * drawing code needs only a name. Define hands DefineMissing a name and a drawing delegate for
 * each plate, bar, badge and effect, and a name already in the library keeps its art. Star images
 * come from a loop over a colour table and a matching table of point counts, and Star turns a tier
 * into the name used there. Shapes are laid out in a unit box, so 0.5, 0.5 is the sprite's centre
 * whatever its pixel size, and later layers cover earlier ones.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>The fishing panel's plates, bars, badges and effects, in the game's bright rounded style.</summary>
public static partial class FishingPanelArt
{
    /// <summary>
    /// These names are the library keys that Define registers, so art stored under the same string
    /// before Define runs replaces the drawing here.
    /// </summary>
    public const string Card = "fishing_card";
    public const string Frame = "fishing_frame";
    public const string Tile = "fishing_tile";
    public const string Readout = "fishing_readout";
    public const string BarBack = "fishing_bar_bg";
    public const string BarFill = "fishing_bar_fill";
    public const string BarShine = "fishing_bar_shine";
    public const string NewBadge = "fishing_new";
    public const string LevelBadge = "fishing_level_badge";
    public const string CountBadge = "fishing_count_badge";
    public const string Info = "fishing_info";
    public const string Wave = "fishing_fx_wave";
    public const string FrameGlow = "fishing_fx_frame";
    public const string AdviceRim = "fishing_advice_rim";
    public const string Rays = "fishing_rays";
    public const string Ribbon = "fishing_ribbon";
    public const string ChartDot = "fishing_chart_dot";

    /// <summary>The rare species' mark: a white-edged diamond, so rarity reads without its golden glow.</summary>
    public const string RareMark = "fishing_rare_mark";

    /// <summary>
    /// Gradient top, gradient bottom and outline colour by tier, lowest first. The length sets both
    /// the clamp in Star (with five rows, -1 gives 0 and 7 gives 4) and the number of star sprites
    /// defined, and row i goes with StarPoints[i], so a new tier needs an entry in both.
    /// </summary>
    private static readonly (string Top, string Bottom, string Rim)[] starTiers =
    [
        ("#FFE978", "#FFB300", "#D98600"),
        ("#9FF0FF", "#38B6F0", "#1B78B8"),
        ("#E3B8FF", "#A25CF0", "#6B2FB5"),
        ("#FF9E9E", "#F0384B", "#A81E2E"),
        ("#B8FFC9", "#2FCF7A", "#1B8A4E"),
    ];

    /// <summary>Points of each tier's star: the tier reads from the shape too, not from its colour alone.</summary>
    public static readonly int[] StarPoints = [5, 6, 7, 8, 10];

    /// <summary>The star image of a tier of five stars; tiers past the last keep the last.</summary>
    public static string Star(int tier) => "fishing_star_" + Math.Clamp(tier, 0, starTiers.Length - 1);

    /// <summary>
    /// Can run again on the same library, since names it already holds are skipped. Run it after
    /// any custom art that should win over these drawings.
    /// </summary>
    public static void Define(SpriteLibrary library)
    {
        DefineMissing(library, Card, () => new VectorSprite(128, 160)
            .Add(new RoundRect(0.03f, 0.03f, 0.94f, 0.92f, 0.16f), new LinearGradient(Color.FromHex("#FFFFFF"), Color.FromHex("#D7F1FF")), Color.FromHex("#4FA8E0"), 0.025f, ArtPalette.Shadow, 0.02f, 0.03f)
            .Sliced(30));
        DefineMissing(library, Frame, () => new VectorSprite(128, 128)
            .Add(new RoundRect(0.03f, 0.03f, 0.94f, 0.94f, 0.18f), new LinearGradient(Color.FromHex("#3FA3F0"), Color.FromHex("#1E6FC2")), Color.FromHex("#FFFFFF").WithAlpha(0.9f), 0.03f)
            .Add(new ArtLayer(new RoundRect(0.1f, 0.08f, 0.8f, 0.22f, 0.11f)) { Fill = Color.White.WithAlpha(0.18f) })
            .Sliced(30));
        DefineMissing(library, Tile, () => new VectorSprite(128, 144)
            .Add(new RoundRect(0.04f, 0.04f, 0.92f, 0.9f, 0.16f), new LinearGradient(Color.FromHex("#E9F8FF"), Color.FromHex("#A9DDF7")), Color.FromHex("#5AA9D6"), 0.03f, ArtPalette.Shadow, 0.02f, 0.03f)
            .Sliced(28));
        DefineMissing(library, Readout, () => new VectorSprite(128, 64)
            .Add(new RoundRect(0.02f, 0.06f, 0.96f, 0.86f, 0.5f), Color.FromHex("#0B2A4A").WithAlpha(0.62f), Color.White.WithAlpha(0.8f), 0.04f)
            .Sliced(30, 28, 30, 28));
        DefineMissing(library, BarBack, () => new VectorSprite(96, 40)
            .Add(new RoundRect(0.02f, 0.06f, 0.96f, 0.88f, 0.5f), Color.FromHex("#0D3B66").WithAlpha(0.55f), Color.White, 0.07f)
            .Sliced(20, 18, 20, 18));
        // Inset to sit within the bar's back when both are drawn at the same size: the back spans
        // 0.06 to 0.94 in height, the fill 0.14 to 0.86.
        DefineMissing(library, BarFill, () => new VectorSprite(96, 40)
            .Add(new RoundRect(0.04f, 0.14f, 0.92f, 0.72f, 0.5f), new LinearGradient(Color.FromHex("#A6F36A"), Color.FromHex("#3DBA3A")))
            .Sliced(18, 16, 18, 16));
        // Keeps to the fill's upper part (0.2 to 0.4 in height) and has the same sprite size and
        // slicing as the fill, so the two stretch alike.
        DefineMissing(library, BarShine, () => new VectorSprite(96, 40)
            .Add(new ArtLayer(new RoundRect(0.1f, 0.2f, 0.8f, 0.2f, 0.5f)) { Fill = Color.White.WithAlpha(0.5f) })
            .Sliced(18, 16, 18, 16));
        DefineMissing(library, NewBadge, () => new VectorSprite(96, 48)
            .Add(new RoundRect(0.03f, 0.08f, 0.94f, 0.8f, 0.4f), new LinearGradient(Color.FromHex("#FF7A6B"), Color.FromHex("#E0202A")), Color.White, 0.06f, ArtPalette.Shadow, 0.02f, 0.04f));
        // Twelve shallow points: the inner radius is 0.46 * 0.84, about 0.39, so the blue disc of
        // radius 0.32 leaves gold showing all round.
        DefineMissing(library, LevelBadge, () => new VectorSprite(128, 128)
            .Add(Polygon.Star(0.5f, 0.52f, 0.46f, 12, 0.84f), new LinearGradient(Color.FromHex("#FFE978"), Color.FromHex("#FF9F1C")), Color.FromHex("#D97A0C"), 0.04f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.52f, 0.32f)) { Fill = new LinearGradient(Color.FromHex("#3FA3F0"), Color.FromHex("#1E6FC2")), OutlineColor = Color.White, OutlineWidth = 0.04f }));
        DefineMissing(library, CountBadge, () => new VectorSprite(96, 48)
            .Add(new RoundRect(0.03f, 0.08f, 0.94f, 0.8f, 0.4f), Color.FromHex("#0B2A4A").WithAlpha(0.75f), Color.White.WithAlpha(0.85f), 0.05f));
        DefineMissing(library, Info, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new LinearGradient(Color.FromHex("#FFE066"), Color.FromHex("#FFAA2B")), Color.White, 0.07f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.3f, 0.07f)) { Fill = Color.White })
            .Add(new ArtLayer(new RoundRect(0.43f, 0.42f, 0.14f, 0.32f, 0.06f)) { Fill = Color.White }));
        // The gradient runs sideways, from clear at x 0 to nearly opaque at x 0.5, and the strip
        // fills the full height so no gap shows at its ends.
        DefineMissing(library, Wave, () => new VectorSprite(64, 128)
            .Add(new ArtLayer(new RoundRect(0.2f, 0f, 0.6f, 1f)) { Fill = new LinearGradient(Color.White.WithAlpha(0f), Color.White.WithAlpha(0.85f), 0f, 0f, 0.5f, 0f) }));
        DefineMissing(library, FrameGlow, () => new VectorSprite(128, 128)
            .Add(new ArtLayer(new RoundRect(0.04f, 0.04f, 0.92f, 0.92f, 0.18f)) { OutlineColor = Color.FromHex("#FFF27A"), OutlineWidth = 0.06f, ShadowColor = Color.FromHex("#FFD23F").WithAlpha(0.9f), ShadowBlur = 0.05f })
            .Sliced(30));
        // A plain gold rim with nothing inside, so the card it goes round shows through.
        DefineMissing(library, AdviceRim, () => new VectorSprite(128, 128)
            .Add(new ArtLayer(new RoundRect(0.03f, 0.03f, 0.94f, 0.94f, 0.16f)) { OutlineColor = Color.FromHex("#FFC93C"), OutlineWidth = 0.05f })
            .Sliced(30));
        DefineMissing(library, Rays, DrawRays);
        DefineMissing(library, ChartDot, () => new VectorSprite(32, 32)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.4f), Color.FromHex("#FF5A4E"), Color.White, 0.12f));
        // The notched tails are mirror images and go in first, so the band, starting at 0.08,
        // hides their inner ends at 0.14. The side slices of 60 out of 256 pixels, about 0.23,
        // take in the whole tail and keep its notch from stretching.
        DefineMissing(library, Ribbon, () => new VectorSprite(256, 80)
            .Add(new Polygon([new(0f, 0.25f), new(0.14f, 0.25f), new(0.14f, 0.85f), new(0f, 0.85f), new(0.06f, 0.55f)]), Color.FromHex("#C2364A"))
            .Add(new Polygon([new(1f, 0.25f), new(0.86f, 0.25f), new(0.86f, 0.85f), new(1f, 0.85f), new(0.94f, 0.55f)]), Color.FromHex("#C2364A"))
            .Add(new RoundRect(0.08f, 0.08f, 0.84f, 0.7f, 0.12f), new LinearGradient(Color.FromHex("#FF7A6B"), Color.FromHex("#E0303F")), Color.White, 0.02f, ArtPalette.Shadow, 0.02f, 0.04f)
            .Sliced(60, 20, 60, 20));
        // Indexes StarPoints by the colour table's length, so a shorter StarPoints would throw
        // here.
        for (var i = 0; i < starTiers.Length; i++)
        {
            // Copied into locals of this pass because the delegate may run after the loop:
            // capturing i itself would then read its final value, one past the last tier.
            var (top, bottom, rim) = starTiers[i];
            var points = StarPoints[i];
            // Stars with more than six points get a larger inner radius, so their notches are
            // shallower: 0.46 * 0.62 is about 0.29, against 0.23 for five and six points.
            DefineMissing(library, Star(i), () => new VectorSprite(64, 64)
                .Add(Polygon.Star(0.5f, 0.54f, 0.46f, points, points > 6 ? 0.62f : 0.5f), new LinearGradient(Color.FromHex(top), Color.FromHex(bottom)), Color.FromHex(rim), 0.05f, ArtPalette.Shadow, 0.02f, 0.03f)
                .Add(new ArtLayer(new Ellipse(0.42f, 0.4f, 0.1f, 0.06f)) { Fill = ArtPalette.Shine }));
        }
        DefineMissing(library, RareMark, () => new VectorSprite(64, 64)
            .Add(new Polygon([new(0.5f, 0.04f), new(0.94f, 0.5f), new(0.5f, 0.96f), new(0.06f, 0.5f)]), new LinearGradient(Color.FromHex("#FFE978"), Color.FromHex("#FF8A00")), Color.White, 0.08f, ArtPalette.Shadow, 0.02f, 0.03f)
            .Add(new Polygon([new(0.5f, 0.3f), new(0.7f, 0.5f), new(0.5f, 0.7f), new(0.3f, 0.5f)]), Color.FromHex("#7A2E00")));
        DefineIcons(library);
    }

    /// <summary>
    /// A soft round glow with twelve thin wedges over it, fanning out from the centre.
    /// </summary>
    private static VectorSprite DrawRays()
    {
        var sprite = new VectorSprite(256, 256).Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.FromHex("#FFF6B0").WithAlpha(0.7f), Color.FromHex("#FFF6B0").WithAlpha(0f)));
        for (var i = 0; i < 12; i++)
        {
            // Rays start 30 degrees apart and are 0.14 radians, about 8 degrees, wide, leaving
            // gaps of about 22. For i = 3 the first edge ends at (0.5, 1), on the box's border;
            // the radius of 0.5 keeps the tips inside the sprite.
            var a = i * MathF.PI / 6f;
            var b = a + 0.14f;
            // The result of Add is dropped, so this relies on Add changing the sprite in place.
            sprite.Add(new ArtLayer(new Polygon([new(0.5f, 0.5f), new(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)), new(0.5f + 0.5f * MathF.Cos(b), 0.5f + 0.5f * MathF.Sin(b))]))
            {
                Fill = new RadialGradient(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0f)),
            });
        }
        return sprite;
    }

    /// <summary>
    /// The first definition of a name wins, and the delegate is passed on only when the name is
    /// free.
    /// </summary>
    private static void DefineMissing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    private static Vector2 P(float x, float y) => new(x, y);
}
