/*
 * Draws the background pieces of the fishing scene as vector sprites: weed, rock, coral, shell and
 * light rays. Define calls DefineDecor as its last step, and that hands a drawing function for
 * each name to DefineMissing, so a piece already in the library is left alone. Shapes are given in
 * fractions of the sprite's box with y growing downwards, so a plant's root lies near y 1. Layers
 * go in from back to front.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public static partial class FishingSceneArt
{
    public const string Weed = "fishing_weed";
    public const string Rock = "fishing_rock";
    public const string Coral = "fishing_coral";
    public const string Rays = "fishing_rays";
    public const string Shell = "fishing_shell";

    /// <summary>Decor sprites for the background pieces, in order of <see cref="DecorNames"/>.</summary>
    public static readonly string[] DecorNames = [Weed, Rock, Coral, Shell, Weed, Rock];

    /// <summary>
    /// Rays is defined here but has no place in DecorNames, while Weed and Rock fill two places
    /// each there, so that array can't stand in for this list.
    /// </summary>
    private static void DefineDecor(SpriteLibrary library)
    {
        DefineMissing(library, Weed, DrawWeed);
        DefineMissing(library, Rock, () => new VectorSprite(128, 96)
            .Add(new Polygon([new(0.06f, 0.95f), new(0.16f, 0.45f), new(0.38f, 0.22f), new(0.62f, 0.3f), new(0.86f, 0.5f), new(0.96f, 0.95f)]), new LinearGradient(Color.FromHex("#7B8FB5"), Color.FromHex("#4B5C84")), Color.FromHex("#34426A"), 0.03f)
            .Add(new ArtLayer(new Ellipse(0.4f, 0.42f, 0.14f, 0.06f)) { Fill = Color.White.WithAlpha(0.2f) })
            .Add(new ArtLayer(new Ellipse(0.7f, 0.8f, 0.12f, 0.08f)) { Fill = Color.FromHex("#5DBB63").WithAlpha(0.6f) }));
        DefineMissing(library, Coral, DrawCoral);
        DefineMissing(library, Shell, DrawShell);
        // Both beams widen downwards (the first from 0.15 to 0.4 of the width) and fade to zero
        // alpha, so they end without a hard edge.
        DefineMissing(library, Rays, () => new VectorSprite(128, 256)
            .Add(new ArtLayer(new Polygon([new(0.2f, 0f), new(0.35f, 0f), new(0.5f, 1f), new(0.1f, 1f)])) { Fill = new LinearGradient(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0f)) })
            .Add(new ArtLayer(new Polygon([new(0.55f, 0f), new(0.65f, 0f), new(0.95f, 1f), new(0.7f, 1f)])) { Fill = new LinearGradient(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0f)) }));
    }

    private static VectorSprite DrawWeed()
    {
        var sprite = new VectorSprite(64, 192);
        // Per blade: root x, sideways lean at the tip, and fill colour.
        foreach (var (x, lean, shade) in new[] { (0.3f, -0.12f, "#3FB54A"), (0.55f, 0.1f, "#5DCB5A"), (0.75f, -0.05f, "#2E9E4A") })
        {
            var points = new List<Vector2>();
            // Goes up the left edge; the next loop comes back down the right one, so the points
            // form one closed outline that doesn't cross itself.
            for (var i = 0; i <= 6; i++)
            {
                var t = i / 6f;
                // Both edges share the lean and the sine, so the blade sways as a whole and just
                // the 0.07 term tapers it. The first blade spans x 0.23 to 0.38 at the root.
                points.Add(new Vector2(x + lean * t + 0.06f * MathF.Sin(t * 9f) - 0.07f * (1f - t), 1f - t * 0.95f));
            }
            for (var i = 6; i >= 0; i--)
            {
                var t = i / 6f;
                // The extra 0.01 keeps the two edges apart at the tip, where the taper reaches
                // zero.
                points.Add(new Vector2(x + lean * t + 0.06f * MathF.Sin(t * 9f) + 0.07f * (1f - t) + 0.01f, 1f - t * 0.95f));
            }
            sprite.Add(new Polygon(points), Color.FromHex(shade), Color.FromHex("#1F6E35"), 0.04f);
        }
        return sprite;
    }

    // A scallop: a ridged fan on a little hinge.
    private static VectorSprite DrawShell()
    {
        var fan = new List<Vector2>();
        for (var i = 0; i <= 12; i++)
        {
            // Runs from pi to two pi, where the sine is negative, so the fan opens upwards: x 0.06
            // at the left, top at (0.5, 0.12), x 0.94 at the right.
            var a = MathF.PI * (1f + i / 12f);
            // Odd points are pulled in by 7%, which cuts the notches between the ridges.
            var bump = i % 2 == 0 ? 1f : 0.93f;
            fan.Add(new Vector2(0.5f + 0.44f * bump * MathF.Cos(a), 0.72f + 0.6f * bump * MathF.Sin(a)));
        }
        // The arc ends on the right, so the right base corner must come first or the outline would
        // cross itself.
        fan.Add(new Vector2(0.6f, 0.8f));
        fan.Add(new Vector2(0.4f, 0.8f));
        var rim = Color.FromHex("#D46A8A");
        var sprite = new VectorSprite(64, 64)
            .Add(new Polygon(fan), new LinearGradient(Color.FromHex("#FFE3EA"), Color.FromHex("#FF9EB5")), rim, 0.04f)
            .Add(new RoundRect(0.36f, 0.76f, 0.28f, 0.14f, 0.3f), Color.FromHex("#FFB3C6"), rim, 0.03f);
        // Ribs 1 to 5 point at the fan's even, unnotched points; 0 and 6 are left out because they
        // would lie flat along the base. The smaller radii stop them short of the rim.
        for (var i = 1; i < 6; i++)
        {
            var a = MathF.PI * (1f + i / 6f);
            var tip = new Vector2(0.5f + 0.36f * MathF.Cos(a), 0.72f + 0.5f * MathF.Sin(a));
            sprite.Add(new ArtLayer(new Polygon([new(0.49f, 0.74f), tip, new(0.51f, 0.74f)])) { OutlineColor = rim.WithAlpha(0.6f), OutlineWidth = 0.025f });
        }
        return sprite;
    }

    private static VectorSprite DrawCoral()
    {
        var pink = Color.FromHex("#FF7AA8");
        var rim = Color.FromHex("#C2406F");
        var sprite = new VectorSprite(128, 128)
            .Add(new RoundRect(0.45f, 0.45f, 0.1f, 0.55f, 0.5f), pink, rim, 0.03f)
            .Add(new RoundRect(0.22f, 0.3f, 0.09f, 0.45f, 0.5f), pink, rim, 0.03f)
            .Add(new RoundRect(0.7f, 0.22f, 0.09f, 0.5f, 0.5f), pink, rim, 0.03f)
            .Add(new RoundRect(0.22f, 0.68f, 0.56f, 0.09f, 0.5f), pink, rim, 0.03f);
        // Lighter tips centred on the stems' tops: the left stem starts at 0.22 and is 0.09 wide,
        // which gives 0.265. Move a stem and its tip must follow.
        foreach (var (x, y) in new[] { (0.265f, 0.3f), (0.5f, 0.45f), (0.745f, 0.22f) })
        {
            sprite.Add(Ellipse.Circle(x, y, 0.07f), Color.FromHex("#FFB3CF"), rim, 0.02f);
        }
        return sprite;
    }
}
