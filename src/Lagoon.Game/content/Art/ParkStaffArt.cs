/*
 * Registers the vector drawings for the coach, the swimmer and their effects in a SpriteLibrary
 * under fixed names. Define passes each name with a draw delegate to DefineMissing, which leaves
 * names the library already has alone. The two figures have their own methods, while the effects
 * are short enough to be built in place. Shapes are added back to front, so what comes later
 * covers what came before. Coordinates are fractions of the canvas with y growing downward, which
 * puts the coach's shoes near 1.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Staff sprites: the coach standing upright (red polo, cap, whistle), the competition swimmer
/// seen from above (cap, goggles, arms out), its wake, the aura's ring and spark, and a soft shadow.
/// </summary>
public static class ParkStaffArt
{
    /// <summary>
    /// Code that shows a sprite must ask for the same string that Define registers, so both should
    /// use these constants. Each value has to stay distinct: DefineMissing would skip the second of
    /// two equal names and its drawing would be lost.
    /// </summary>
    public const string Coach = "staff_coach";
    public const string Swimmer = "staff_swimmer";
    public const string Wake = "staff_wake";
    public const string AuraRing = "staff_aura_ring";
    public const string AuraSpark = "staff_aura_spark";
    public const string Shadow = "staff_shadow";

    /// <summary>
    /// Skin and shirt each come as a fill with a darker rim for the outline. Navy serves as both,
    /// filling the shorts and outlining the shoes.
    /// </summary>
    private static readonly Color skin = Color.FromHex("#F2C29B");
    private static readonly Color skinRim = Color.FromHex("#B07A52");
    private static readonly Color shirt = Color.FromHex("#E8413A");
    private static readonly Color shirtRim = Color.FromHex("#9C2320");
    private static readonly Color navy = Color.FromHex("#233A6B");

    /// <summary>
    /// Calling this again on the same library changes nothing, since each name is checked first.
    /// </summary>
    public static void Define(SpriteLibrary library)
    {
        // The order of the coach's shapes hides the joints. The legs start at y 0.62 under shorts
        // that reach 0.7, and the shirt ends at 0.58, over the shorts' top at 0.54. The arms also
        // come before the shirt, which covers their inner 0.02. Face, cap and whistle go on last.
        DefineMissing(library, Coach, DrawCoach);
        // The swimmer's limbs are uneven on purpose of the stroke: one arm starts at y 0.06 and
        // the other at 0.2, and the legs end at 0.96 and 0.92. The cap follows the torso and the
        // goggles follow the cap, so each stays visible.
        DefineMissing(library, Swimmer, DrawSwimmer);
        // The inner ellipse is centred at x 0.3 instead of 0.5, so the wake is lopsided and
        // turning or mirroring the sprite changes how it looks.
        DefineMissing(library, Wake, () => new VectorSprite(128, 64)
            .Add(new Ellipse(0.5f, 0.5f, 0.48f, 0.4f), new RadialGradient(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.6f), 0.5f, 0.5f, 0.5f))
            .Add(new ArtLayer(new Ellipse(0.3f, 0.5f, 0.2f, 0.26f)) { OutlineColor = Color.White.WithAlpha(0.7f), OutlineWidth = 0.04f }));
        // The outline's radius of 0.44 lies just inside the disc's 0.48, so the faint fill shows
        // on both sides of the line.
        DefineMissing(library, AuraRing, () => new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.48f), new RadialGradient(Color.White.WithAlpha(0f), Color.White.WithAlpha(0.35f), 0.5f, 0.5f, 0.48f))
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.44f)) { OutlineColor = Color.White.WithAlpha(0.5f), OutlineWidth = 0.025f }));
        // The star goes over the glow and stays solid white, while the glow's alpha runs from 0.9
        // to 0.
        DefineMissing(library, AuraSpark, () => new VectorSprite(48, 48)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)))
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.5f, 0.4f, 4, 0.3f)) { Fill = Color.White }));
        // The canvas is twice as wide as it is high, which flattens the shadow. Its alpha runs
        // from 0.45 to 0, so the ellipse needs no outline.
        DefineMissing(library, Shadow, () => new VectorSprite(64, 32)
            .Add(new Ellipse(0.5f, 0.5f, 0.48f, 0.44f), new RadialGradient(ArtPalette.Shadow.WithAlpha(0.45f), ArtPalette.Shadow.WithAlpha(0f))));
    }

    /// <summary>
    /// Hands draw on without running it. An existing drawing under the name is kept, so a caller
    /// can register its own version before Define runs.
    /// </summary>
    private static void DefineMissing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    // Upright, feet on the bottom edge: the node's pivot sits between the shoes.
    private static VectorSprite DrawCoach() =>
        new VectorSprite(96, 176)
            .Add(new RoundRect(0.34f, 0.62f, 0.13f, 0.3f, 0.05f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.53f, 0.62f, 0.13f, 0.3f, 0.05f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.3f, 0.92f, 0.18f, 0.06f, 0.03f), Color.White, navy, 0.02f)
            .Add(new RoundRect(0.52f, 0.92f, 0.18f, 0.06f, 0.03f), Color.White, navy, 0.02f)
            .Add(new RoundRect(0.3f, 0.54f, 0.4f, 0.16f, 0.05f), navy, Color.FromHex("#142447"), 0.02f)
            .Add(new RoundRect(0.14f, 0.3f, 0.12f, 0.26f, 0.06f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.74f, 0.3f, 0.12f, 0.26f, 0.06f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.24f, 0.26f, 0.52f, 0.32f, 0.1f), new LinearGradient(Color.FromHex("#FF6A5E"), shirt), shirtRim, 0.025f, ArtPalette.Shadow, 0.01f, 0.02f)
            .Add(new RoundRect(0.44f, 0.26f, 0.12f, 0.08f, 0.02f), Color.White)
            .Add(new RoundRect(0.28f, 0.38f, 0.44f, 0.05f, 0.02f), Color.White.WithAlpha(0.9f))
            .Add(Ellipse.Circle(0.5f, 0.16f, 0.17f), skin, skinRim, 0.025f)
            .Add(new RoundRect(0.3f, 0.02f, 0.4f, 0.1f, 0.05f), shirt, shirtRim, 0.02f)
            .Add(new RoundRect(0.5f, 0.08f, 0.3f, 0.04f, 0.02f), shirtRim)
            .Add(Ellipse.Circle(0.43f, 0.16f, 0.022f), ArtPalette.Ink).Add(Ellipse.Circle(0.57f, 0.16f, 0.022f), ArtPalette.Ink)
            .Add(new Ellipse(0.5f, 0.22f, 0.05f, 0.018f), Color.FromHex("#B5523B"))
            .Add(new ArtLayer(new Ellipse(0.5f, 0.31f, 0.12f, 0.06f)) { OutlineColor = Color.FromHex("#FFD23F"), OutlineWidth = 0.012f })
            .Add(new RoundRect(0.52f, 0.35f, 0.08f, 0.035f, 0.015f), Color.FromHex("#C9D6E2"), Color.FromHex("#4A5A70"), 0.01f);

    // Seen from above, head first toward the top, arms reaching forward.
    private static VectorSprite DrawSwimmer() =>
        new VectorSprite(96, 160)
            .Add(new RoundRect(0.16f, 0.06f, 0.1f, 0.34f, 0.05f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.74f, 0.2f, 0.1f, 0.3f, 0.05f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.3f, 0.3f, 0.4f, 0.4f, 0.16f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.32f, 0.5f, 0.36f, 0.2f, 0.08f), navy)
            .Add(new RoundRect(0.34f, 0.68f, 0.13f, 0.28f, 0.05f), skin, skinRim, 0.02f)
            .Add(new RoundRect(0.53f, 0.68f, 0.13f, 0.24f, 0.05f), skin, skinRim, 0.02f)
            .Add(Ellipse.Circle(0.5f, 0.24f, 0.14f), shirt, shirtRim, 0.025f)
            .Add(new RoundRect(0.38f, 0.27f, 0.24f, 0.05f, 0.02f), ArtPalette.Ink)
            .Add(Ellipse.Circle(0.44f, 0.29f, 0.03f), Color.FromHex("#7FD8FF")).Add(Ellipse.Circle(0.56f, 0.29f, 0.03f), Color.FromHex("#7FD8FF"));
}
