/*
 * Declares the vector sprites of a park figure under fixed names, which the model code hands to
 * its renderers. Define passes each drawing to Missing, which adds it only while the library lacks
 * that name, so the first definition of a name stands. Shapes are given in fractions of the
 * sprite's own box, with y growing downward, and a later layer paints over an earlier one.
 * DefineHair draws the hair styles with the same greys and takes their names from Hair.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Pieces of a park figure, drawn light so that a tint gives each look its skin, hair and clothes:
/// head, torso, limb, four hair styles and a back of the head, shirt, shorts, trunks, one-piece.
/// The face, sunglasses, badge and ground shadow keep their own colours.
/// </summary>
public static partial class ParkFigureArt
{
    /// <summary>
    /// These names are the library's keys and must differ from each other: a second sprite under a
    /// taken name would be skipped by Missing, and the first drawing would show in its place.
    /// </summary>
    public const string Head = "park_fig_head";
    public const string Face = "park_fig_face";
    public const string HairBack = "park_fig_hair_back";
    public const string Torso = "park_fig_torso";
    public const string Limb = "park_fig_limb";
    public const string Shirt = "park_fig_shirt";
    public const string Shorts = "park_fig_shorts";
    public const string Trunks = "park_fig_trunks";
    public const string OnePiece = "park_fig_onepiece";
    public const string Sunglasses = "park_fig_sunglasses";
    public const string Badge = "park_fig_badge";
    public const string Shadow = "park_fig_shadow";
    /// <summary>
    /// Has to match the styles DefineHair declares, 0 to 3: with a higher count Hair could return a
    /// name that has no drawing.
    /// </summary>
    public const int HairStyles = 4;

    /// <summary>
    /// Shade and rim are neutral greys, so the renderer's tint decides the hue; ink is for the
    /// eyes, which are drawn untinted.
    /// </summary>
    private static readonly Color shade = Color.FromHex("#D8D8D8");
    private static readonly Color rim = Color.FromHex("#9A9A9A");
    private static readonly Color ink = Color.FromHex("#2B2233");

    /// <summary>
    /// A style out of range falls to the nearest end: 7 gives "park_fig_hair_3" and -1 gives
    /// "park_fig_hair_0".
    /// </summary>
    public static string Hair(int style) => "park_fig_hair_" + Math.Clamp(style, 0, HairStyles - 1);

    /// <summary>Declares every figure sprite; safe to call again.</summary>
    public static void Define(SpriteLibrary library)
    {
        Missing(library, Head, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new RadialGradient(Color.White, shade, 0.42f, 0.38f, 0.5f), rim, 0.05f));
        Missing(library, Face, DrawFace);
        // Has to hide the head completely: the model draws it 0.7 wide and the head 0.66, so its
        // radius is 0.47 * 0.7 = 0.33 against 0.44 * 0.66 = 0.29.
        Missing(library, HairBack, () => new VectorSprite(64, 64)
            .Add(new Ellipse(0.5f, 0.5f, 0.47f, 0.47f), new LinearGradient(Color.White, shade), rim, 0.05f));
        Missing(library, Torso, () => new VectorSprite(32, 48)
            .Add(new RoundRect(0.06f, 0.04f, 0.88f, 0.92f, 0.35f), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0f), rim, 0.08f));
        // One capsule serves arms and legs; the model stretches it to 0.16 x 0.6 for an arm and
        // 0.2 x 0.98 for a leg, so a change here shows on both.
        Missing(library, Limb, () => new VectorSprite(16, 64)
            .Add(new RoundRect(0.08f, 0.02f, 0.84f, 0.96f, 0.5f), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0f), rim, 0.14f));
        Missing(library, Shirt, DrawShirt);
        Missing(library, Shorts, () => new VectorSprite(48, 28)
            .Add(new Polygon([new(0.04f, 0.04f), new(0.96f, 0.04f), new(0.98f, 0.96f), new(0.56f, 0.96f), new(0.5f, 0.5f), new(0.44f, 0.96f), new(0.02f, 0.96f)]), new LinearGradient(Color.White, shade), rim, 0.05f));
        Missing(library, Trunks, () => new VectorSprite(48, 20)
            .Add(new Polygon([new(0.06f, 0.06f), new(0.94f, 0.06f), new(0.98f, 0.94f), new(0.58f, 0.94f), new(0.5f, 0.55f), new(0.42f, 0.94f), new(0.02f, 0.94f)]), new LinearGradient(Color.White, shade), rim, 0.06f)
            .Add(new ArtLayer(new RoundRect(0.06f, 0.06f, 0.88f, 0.18f)) { Fill = Color.White.WithAlpha(0.75f) }));
        Missing(library, OnePiece, () => new VectorSprite(32, 48)
            .Add(new Polygon([new(0.18f, 0.0f), new(0.34f, 0.0f), new(0.5f, 0.22f), new(0.66f, 0.0f), new(0.82f, 0.0f), new(0.94f, 0.5f), new(0.98f, 1f), new(0.02f, 1f), new(0.06f, 0.5f)]), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0f), rim, 0.07f));
        // The lenses end at 0.44 and start again at 0.56; the bridge runs from 0.4 to 0.6,
        // overlapping both so that no gap shows.
        Missing(library, Sunglasses, () => new VectorSprite(64, 24)
            .Add(new RoundRect(0.04f, 0.15f, 0.4f, 0.7f, 0.35f), Color.FromHex("#1B1B28"), Color.FromHex("#FFC300"), 0.08f)
            .Add(new RoundRect(0.56f, 0.15f, 0.4f, 0.7f, 0.35f), Color.FromHex("#1B1B28"), Color.FromHex("#FFC300"), 0.08f)
            .Add(new RoundRect(0.4f, 0.3f, 0.2f, 0.12f), Color.FromHex("#FFC300"))
            .Add(new ArtLayer(new Ellipse(0.16f, 0.35f, 0.07f, 0.1f)) { Fill = Color.White.WithAlpha(0.6f) }));
        Missing(library, Badge, () => new VectorSprite(32, 32)
            .Add(Polygon.Star(0.5f, 0.52f, 0.46f, 5, 0.48f), new LinearGradient(Color.FromHex("#FFF3A0"), Color.FromHex("#FFB703")), Color.FromHex("#B7791F"), 0.07f));
        // Fades from 0.34 opacity to nothing exactly at the ellipse's edge and takes no rim, which
        // would draw a hard outline on the ground.
        Missing(library, Shadow, () => new VectorSprite(64, 32)
            .Add(new Ellipse(0.5f, 0.5f, 0.5f, 0.5f), new RadialGradient(Color.Black.WithAlpha(0.34f), Color.Black.WithAlpha(0f), 0.5f, 0.5f, 0.5f)));
        DefineHair(library);
    }

    private static VectorSprite DrawFace()
    {
        // Eyes with a glint, rosy cheeks and a small smile: readable at 60 px tall figures.
        Vector2[] smile = [new(0.38f, 0.66f), new(0.62f, 0.66f), new(0.58f, 0.74f), new(0.5f, 0.78f), new(0.42f, 0.74f)];
        // No base layer, so the head's tinted skin shows between the features. The glints come
        // after the eyes, or the ink would cover them.
        return new VectorSprite(64, 64)
            .Add(new ArtLayer(Ellipse.Circle(0.26f, 0.62f, 0.07f)) { Fill = Color.FromHex("#FF8FA3").WithAlpha(0.55f) })
            .Add(new ArtLayer(Ellipse.Circle(0.74f, 0.62f, 0.07f)) { Fill = Color.FromHex("#FF8FA3").WithAlpha(0.55f) })
            .Add(new ArtLayer(new Ellipse(0.36f, 0.5f, 0.055f, 0.075f)) { Fill = ink })
            .Add(new ArtLayer(new Ellipse(0.64f, 0.5f, 0.055f, 0.075f)) { Fill = ink })
            .Add(new ArtLayer(Ellipse.Circle(0.375f, 0.48f, 0.02f)) { Fill = Color.White })
            .Add(new ArtLayer(Ellipse.Circle(0.655f, 0.48f, 0.02f)) { Fill = Color.White })
            .Add(new ArtLayer(new Polygon(smile)) { Fill = Color.FromHex("#8C2F39") });
    }

    private static VectorSprite DrawShirt()
    {
        // A tee with short sleeves and a round neck.
        Vector2[] tee = [new(0.3f, 0.04f), new(0.4f, 0.1f), new(0.6f, 0.1f), new(0.7f, 0.04f), new(0.98f, 0.24f), new(0.88f, 0.44f), new(0.8f, 0.38f), new(0.82f, 0.98f), new(0.18f, 0.98f), new(0.2f, 0.38f), new(0.12f, 0.44f), new(0.02f, 0.24f)];
        return new VectorSprite(48, 40)
            .Add(new Polygon(tee), new LinearGradient(Color.White, shade, 0f, 0f, 1f, 0.6f), rim, 0.05f)
            .Add(new ArtLayer(new RoundRect(0.22f, 0.5f, 0.56f, 0.1f, 0.5f)) { Fill = Color.White.WithAlpha(0.5f) });
    }

    private static void Missing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        // Makes a repeated Define harmless, and keeps a sprite that was registered under the name
        // beforehand.
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }
}
