/*
 * Registers the fishing scene's sprites under fixed string keys and holds the code that draws
 * them. Define is the entry point: it passes a key and a drawing function to DefineMissing for
 * each sprite, then lets DefineDecor do the same for the background pieces. Simple sprites are
 * drawn by inline lambdas, larger ones by the Draw methods, which take no input and build a new
 * VectorSprite per call. Coordinates are fractions of the sprite's box with y growing downwards,
 * and layers are added from back to front.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The fishing scene's sprites: hook and protect shield, rod and boat, splash, trail sparkle,
/// bubble, depth mark, and the white water and sky sheets the scene tints by depth.
/// </summary>
public static partial class FishingSceneArt
{
    /// <summary>
    /// Library keys. They must stay distinct from one another: DefineMissing skips a key that is
    /// already present, so a second sprite under the same key would silently not be registered.
    /// </summary>
    public const string Hook = "fishing_hook";
    public const string Shield = "fishing_shield";
    public const string ShieldGlow = "fishing_shield_glow";
    public const string Rod = "fishing_rod";
    public const string Boat = "fishing_boat";
    public const string Splash = "fishing_splash";
    public const string Sparkle = "fishing_sparkle";
    public const string Bubble = "fishing_bubble";
    public const string Mark = "fishing_mark";
    public const string Water = "fishing_water";
    public const string Sky = "fishing_sky";
    public const string Surface = "fishing_surface";

    private static readonly Color steel = Color.FromHex("#C9D6E2");
    /// <summary>
    /// Shared by the hook's outline and the rim of the rod's reel, so a change shows on both.
    /// </summary>
    private static readonly Color steelRim = Color.FromHex("#4A5A70");

    /// <summary>Declares every sprite of the scene; safe to call again.</summary>
    public static void Define(SpriteLibrary library)
    {
        DefineMissing(library, Hook, DrawHook);
        // The fill grows from 0.1 alpha in the middle to 0.55 at radius 0.46, the circle's own
        // radius, so the shield is strongest at its rim and what lies behind its centre stays
        // visible.
        DefineMissing(library, Shield, () => new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.46f), new RadialGradient(Color.FromHex("#BFF6FF").WithAlpha(0.1f), Color.FromHex("#5FD0FF").WithAlpha(0.55f), 0.5f, 0.5f, 0.46f), Color.FromHex("#E8FDFF").WithAlpha(0.95f), 0.035f)
            .Add(new ArtLayer(new Ellipse(0.36f, 0.28f, 0.14f, 0.08f)) { Fill = Color.White.WithAlpha(0.7f) })
            .Add(new ArtLayer(Ellipse.Circle(0.68f, 0.72f, 0.05f)) { Fill = Color.White.WithAlpha(0.5f) }));
        // The outer colour has zero alpha, so the glow fades out instead of ending in an edge.
        DefineMissing(library, ShieldGlow, () => new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.FromHex("#8CF2FF").WithAlpha(0.6f), Color.FromHex("#5FD0FF").WithAlpha(0f))));
        DefineMissing(library, Rod, DrawRod);
        DefineMissing(library, Boat, DrawBoat);
        DefineMissing(library, Splash, DrawSplash);
        // A soft yellow halo goes in first, with a solid white four-pointed star on top.
        DefineMissing(library, Sparkle, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.FromHex("#FFF6B0").WithAlpha(0.7f), Color.FromHex("#FFE066").WithAlpha(0f)))
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.5f, 0.42f, 4, 0.3f)) { Fill = Color.White }));
        DefineMissing(library, Bubble, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new RadialGradient(Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.4f), 0.5f, 0.5f, 0.44f), Color.White.WithAlpha(0.85f), 0.06f)
            .Add(new ArtLayer(new Ellipse(0.35f, 0.32f, 0.11f, 0.08f)) { Fill = Color.White.WithAlpha(0.9f) }));
        DefineMissing(library, Mark, () => new VectorSprite(64, 16)
            .Add(new RoundRect(0.05f, 0.2f, 0.9f, 0.6f, 0.3f), Color.White.WithAlpha(0.8f)));
        // Runs from white to a pale grey-blue, so the sheet brings little more than shading and
        // the tint decides its hue.
        DefineMissing(library, Water, () => new VectorSprite(16, 256)
            .Add(new RoundRect(0, 0, 1, 1), new LinearGradient(Color.White, Color.FromHex("#B8C4D6"))));
        DefineMissing(library, Sky, DrawSky);
        DefineMissing(library, Surface, DrawSurface);
        DefineDecor(library);
    }

    /// <summary>
    /// Adds a sprite if its name is free. An existing entry wins and the new drawing function is
    /// dropped, which is what lets Define run again; it also means that changed art under a known
    /// name has no effect on a library already filled.
    /// </summary>
    private static void DefineMissing(SpriteLibrary library, string name, Func<VectorSprite> draw)
    {
        if (!library.Contains(name))
        {
            library.Define(name, draw);
        }
    }

    /// <summary>
    /// The bend's points follow the outer edge from the top of the shank round to the point, then
    /// return along the inner edge, so new points must be put in on the right side of that loop.
    /// </summary>
    private static VectorSprite DrawHook()
    {
        // A J of steel: shank down the middle, a bend at the bottom, a barbed point up the left.
        Vector2[] bend = [new(0.56f, 0.2f), new(0.64f, 0.2f), new(0.64f, 0.74f), new(0.56f, 0.88f), new(0.4f, 0.9f), new(0.26f, 0.8f), new(0.22f, 0.6f), new(0.3f, 0.6f), new(0.34f, 0.76f), new(0.44f, 0.82f), new(0.52f, 0.78f), new(0.56f, 0.7f)];
        // Its base at y 0.62 is wider than the bend's cut end at y 0.6 and is drawn over it, which
        // hides the flat end.
        Vector2[] barb = [new(0.18f, 0.62f), new(0.26f, 0.46f), new(0.34f, 0.62f)];
        // The eye is one circle stroked twice. The wide dark stroke has to come before the
        // narrower gold one; swapped, it would cover the gold.
        return new VectorSprite(64, 96)
            .Add(new Polygon(bend), new LinearGradient(Color.White, steel, 0.2f, 0, 0.7f, 0), steelRim, 0.05f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new Polygon(barb), steel, steelRim, 0.05f)
            .Add(new ArtLayer(Ellipse.Circle(0.6f, 0.14f, 0.1f)) { OutlineColor = steelRim, OutlineWidth = 0.09f })
            .Add(new ArtLayer(Ellipse.Circle(0.6f, 0.14f, 0.1f)) { OutlineColor = Color.FromHex("#FFD54A"), OutlineWidth = 0.05f });
    }

    /// <summary>
    /// The blank tapers from 0.24 of the height at the grip to 0.06 at the tip. It starts at x
    /// 0.18, under the grip that reaches 0.21 and is added later, so no gap shows between them.
    /// </summary>
    private static VectorSprite DrawRod()
    {
        // Handle on the left, tip on the right; the node's pivot sits in the grip.
        return new VectorSprite(320, 40)
            .Add(new Polygon([new(0.18f, 0.38f), new(0.99f, 0.47f), new(0.99f, 0.53f), new(0.18f, 0.62f)]), new LinearGradient(Color.FromHex("#FFB35C"), Color.FromHex("#D9731C")), Color.FromHex("#8A4A12"), 0.05f)
            .Add(new RoundRect(0.01f, 0.28f, 0.2f, 0.44f, 0.2f), new LinearGradient(Color.FromHex("#5B6CFF"), Color.FromHex("#2E3AB8")), Color.FromHex("#1E2680"), 0.05f)
            .Add(new ArtLayer(Ellipse.Circle(0.2f, 0.78f, 0.16f)) { Fill = new LinearGradient(Color.FromHex("#E9EEF2"), Color.FromHex("#9AAAB6")), OutlineColor = steelRim, OutlineWidth = 0.04f })
            .Add(new ArtLayer(Ellipse.Circle(0.2f, 0.78f, 0.06f)) { Fill = Color.FromHex("#FFD54A") })
            .Add(new ArtLayer(new RoundRect(0.5f, 0.4f, 0.015f, 0.2f, 0.2f)) { Fill = Color.FromHex("#FFE066") })
            .Add(new ArtLayer(new RoundRect(0.75f, 0.42f, 0.012f, 0.16f, 0.2f)) { Fill = Color.FromHex("#FFE066") });
    }

    private static VectorSprite DrawBoat()
    {
        // Tapers from 0.92 of the width at the deck to 0.68 at the keel. The white rail in the
        // next layers starts at the same y of 0.42, so the two move together.
        Vector2[] hull = [new(0.04f, 0.42f), new(0.96f, 0.42f), new(0.84f, 0.86f), new(0.16f, 0.86f)];
        var sprite = new VectorSprite(256, 128)
            .Add(new Polygon(hull), new LinearGradient(Color.FromHex("#FF8A65"), Color.FromHex("#E0563A")), Color.FromHex("#9C3422"), 0.03f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(new RoundRect(0.06f, 0.42f, 0.88f, 0.08f, 0.3f)) { Fill = Color.White, OutlineColor = Color.FromHex("#9C3422"), OutlineWidth = 0.015f })
            .Add(new ArtLayer(new RoundRect(0.1f, 0.6f, 0.8f, 0.05f, 0.3f)) { Fill = Color.White.WithAlpha(0.55f) });
        // A life ring on the side and a little cabin flag.
        sprite.Add(new ArtLayer(new Ellipse(0.3f, 0.66f, 0.06f, 0.11f)) { OutlineColor = Color.White, OutlineWidth = 0.035f });
        // Same ellipse as the white ring below it but with a thinner stroke, so the red reads as a
        // line inside the white.
        sprite.Add(new ArtLayer(new Ellipse(0.3f, 0.66f, 0.06f, 0.11f)) { OutlineColor = Color.FromHex("#FF5252").WithAlpha(0.9f), OutlineWidth = 0.012f });
        // The pole runs from y 0.12 to 0.44, just past the deck line at 0.42, so it meets the hull
        // without a gap. The flag's straight side at x 0.6 is the pole's right edge.
        sprite.Add(new RoundRect(0.58f, 0.12f, 0.02f, 0.32f, 0.2f), Color.FromHex("#8A5A2B"));
        sprite.Add(new Polygon([new(0.6f, 0.12f), new(0.74f, 0.18f), new(0.6f, 0.25f)]), Color.FromHex("#FFD54A"), Color.FromHex("#D98600"), 0.01f);
        return sprite;
    }

    private static VectorSprite DrawSplash()
    {
        var sprite = new VectorSprite(128, 96);
        sprite.Add(new ArtLayer(new Ellipse(0.5f, 0.72f, 0.42f, 0.16f)) { Fill = Color.White.WithAlpha(0.55f) });
        for (var i = 0; i < 7; i++)
        {
            // Spreads seven spikes from 0.1 to 0.9 of pi, which keeps the outer two from lying
            // flat on the water.
            var a = MathF.PI * (0.1f + i * 0.8f / 6f);
            // Subtracting the cosine puts the first spike on the left. The middle one, i = 3, has
            // an angle of half pi and its tip at (0.5, 0.1).
            var tip = new Vector2(0.5f - 0.42f * MathF.Cos(a), 0.72f - 0.62f * MathF.Sin(a));
            // Half the spike's base; for the middle spike it is (0.05, 0), so the base is 0.1
            // wide.
            var side = new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.05f;
            // Roots lie on a smaller, flatter ellipse than the tips, so the spikes fan out of the
            // pool drawn first.
            var root = new Vector2(0.5f - 0.2f * MathF.Cos(a), 0.72f - 0.12f * MathF.Sin(a));
            sprite.Add(new Polygon([root + side, tip, root - side]), new LinearGradient(Color.White, Color.FromHex("#8CE8FF"), 0, 0.1f, 0, 0.8f), Color.FromHex("#5FD0FF"), 0.015f);
            sprite.Add(new ArtLayer(Ellipse.Circle(tip.X, tip.Y - 0.02f, 0.035f)) { Fill = Color.White });
        }
        return sprite;
    }

    /// <summary>
    /// Unlike the water sheet, this one has its own blue. Sun and clouds keep to y 0.65 and below.
    /// The sun's y radius is half its x radius because the box is twice as tall as wide, which
    /// makes it round: about 18 pixels both ways.
    /// </summary>
    private static VectorSprite DrawSky()
    {
        var sprite = new VectorSprite(128, 256)
            .Add(new RoundRect(0, 0, 1, 1), new LinearGradient(Color.FromHex("#6FD3FF"), Color.FromHex("#E4F8FF")))
            .Add(new ArtLayer(new Ellipse(0.8f, 0.72f, 0.14f, 0.07f)) { Fill = new RadialGradient(Color.FromHex("#FFF6B0"), Color.FromHex("#FFD54A"), 0.8f, 0.72f, 0.14f), ShadowColor = Color.FromHex("#FFE98A").WithAlpha(0.7f), ShadowBlur = 0.1f });
        // Centre and half-width of each cloud; the height is the same for the four.
        foreach (var (x, y, w) in new[] { (0.22f, 0.78f, 0.16f), (0.34f, 0.76f, 0.12f), (0.6f, 0.86f, 0.14f), (0.12f, 0.9f, 0.1f) })
        {
            sprite.Add(new ArtLayer(new Ellipse(x, y, w, 0.018f)) { Fill = Color.White.WithAlpha(0.92f) });
        }
        return sprite;
    }

    private static VectorSprite DrawSurface()
    {
        var sprite = new VectorSprite(256, 32)
            .Add(new RoundRect(0, 0.35f, 1, 0.65f), new LinearGradient(Color.FromHex("#A8F0FF"), Color.FromHex("#4FD8F7").WithAlpha(0f), 0, 0.35f, 0, 1f));
        // The foam caps are 0.17 apart and 0.2 wide, so neighbours overlap by 0.03. They run from
        // x -0.02 to 1.03, past both sides of the box, which leaves no break in the crest at the
        // ends.
        for (var i = 0; i < 6; i++)
        {
            sprite.Add(new ArtLayer(new Ellipse(0.08f + i * 0.17f, 0.38f, 0.1f, 0.16f)) { Fill = Color.FromHex("#D9FBFF") });
        }
        return sprite;
    }
}
