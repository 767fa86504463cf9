/*
 * Defines the built-in buttons, bars, toggles, panel and icons in a sprite library. AddTo
 * registers a drawing function under each name, and the library runs it when that sprite's image
 * is first asked for, so registering costs no rasterising. Button, Pill and Panel draw stretchable
 * shapes whose nine-slice insets are in pixels while their geometry is in fractions of the sprite,
 * so size, radius and insets have to change together. Coin and Diamond stack layers from back to
 * front and scale whole.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Art;

/// <summary>The engine's own widgets and icons, so every screen looks finished before the game adds its art.</summary>
public static class StandardSprites
{
    /// <summary>
    /// The library's constructor calls this by default, so a later Define under one of these names
    /// replaces the built-in drawing.
    /// </summary>
    public static void AddTo(SpriteLibrary library)
    {
        foreach (var (name, top, bottom, rim) in ArtPalette.ButtonStyles)
        {
            library.Define("btn_" + name, () => Button(top, bottom, rim));
        }
        library.Define("white", () => new VectorSprite(8, 8).Add(new RoundRect(0, 0, 1, 1), Color.White));
        // The corner radius is 0.3 * 64 = 19.2 pixels, which fits inside the 24 pixel inset, so
        // stretching leaves the corners alone.
        library.Define("round_white", () => new VectorSprite(64, 64).Add(new RoundRect(0, 0, 1, 1, 0.3f), Color.White).Sliced(24));
        // A radius of 0.48 leaves 0.02 * 64 = 1.28 pixels at each side, room for the anti-aliased
        // edge.
        library.Define("circle", () => new VectorSprite(64, 64).Add(Ellipse.Circle(0.5f, 0.5f, 0.48f), Color.White));
        library.Define("particle", () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.5f), new RadialGradient(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)))
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.22f), Color.White));
        library.Define("panel", Panel);
        library.Define("bar_bg", () => Pill(new Color(0.1f, 0.2f, 0.35f, 0.35f), new Color(0.1f, 0.2f, 0.35f, 0.25f), Color.White.WithAlpha(0.6f)));
        library.Define("bar_fill", () => Pill(Color.FromHex("#FFE36E"), Color.FromHex("#FF9F1C"), Color.FromHex("#E07B00")));
        library.Define("toggle_on", () => Pill(Color.FromHex("#7BE06B"), Color.FromHex("#36B24A"), Color.FromHex("#23823A")));
        library.Define("toggle_off", () => Pill(Color.FromHex("#D5DEE4"), Color.FromHex("#AEBBC4"), Color.FromHex("#8495A0")));
        // The centre sits above the middle to make room for the shadow, which ends at 0.47 + 0.4 +
        // 0.04 + 0.05 = 0.96 of the height.
        library.Define("knob", () => new VectorSprite(96, 96)
            .Add(Ellipse.Circle(0.5f, 0.47f, 0.4f), new LinearGradient(Color.White, Color.FromHex("#E4ECF2")), Color.FromHex("#9AAAB6"), 0.04f, ArtPalette.Shadow, 0.04f, 0.05f));
        library.Define("icon_coin", Coin);
        library.Define("icon_diamond", Diamond);
        // The centre is lowered because a five-pointed star reaches 0.44 up but just 0.44 * cos
        // 36° = 0.356 down; it spans about 0.09 to 0.89.
        library.Define("icon_star", () => new VectorSprite(128, 128)
            .Add(Polygon.Star(0.5f, 0.53f, 0.44f, 5, 0.5f), new LinearGradient(Color.FromHex("#FFE978"), Color.FromHex("#FFB300")), Color.FromHex("#D98600"), 0.045f, ArtPalette.Shadow, 0.03f, 0.04f));
    }

    /// <summary>
    /// The left corner ends at 0.04 * 160 + 0.3 * 96 = 35.2 pixels and the top one at 0.08 * 96 +
    /// 28.8 = 36.5, inside the insets of 44 and 40. A larger radius needs larger insets, or the
    /// curves get stretched.
    /// </summary>
    private static VectorSprite Button(Color top, Color bottom, Color rim) =>
        new VectorSprite(160, 96)
            .Add(new RoundRect(0.04f, 0.08f, 0.92f, 0.84f, 0.3f), new LinearGradient(top, bottom), rim, 0.05f, ArtPalette.Shadow, 0.05f, 0.05f)
            .Add(new ArtLayer(new RoundRect(0.1f, 0.15f, 0.8f, 0.3f, 0.16f)) { Fill = ArtPalette.Shine })
            .Sliced(44, 40, 44, 40);

    /// <summary>
    /// The 0.5 radius asks for 24 pixels, but RoundRect caps it at half the shape's height, 21.12,
    /// which makes the ends full half circles. They end at 2.88 + 21.12 = 24 pixels, exactly the
    /// side inset.
    /// </summary>
    private static VectorSprite Pill(Color top, Color bottom, Color rim) =>
        new VectorSprite(96, 48)
            .Add(new RoundRect(0.03f, 0.06f, 0.94f, 0.88f, 0.5f), new LinearGradient(top, bottom), rim, 0.07f)
            .Sliced(24, 22, 24, 22);

    /// <summary>
    /// The box stops at 0.91 of the height, leaving 0.09 below it for a shadow that reaches 0.03 +
    /// 0.05 = 0.08.
    /// </summary>
    private static VectorSprite Panel() =>
        new VectorSprite(128, 128)
            .Add(new RoundRect(0.06f, 0.05f, 0.88f, 0.86f, 0.2f), new LinearGradient(Color.White, ArtPalette.Cream), ArtPalette.CreamRim, 0.03f, ArtPalette.Shadow, 0.03f, 0.05f)
            .Sliced(40);

    /// <summary>
    /// The second layer is given an outline and no fill, so it draws a ring and the disc's gradient
    /// shows on both sides of it.
    /// </summary>
    private static VectorSprite Coin() =>
        new VectorSprite(128, 128)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new LinearGradient(Color.FromHex("#FFE36E"), Color.FromHex("#F5A300")), Color.FromHex("#C77700"), 0.045f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(Ellipse.Circle(0.5f, 0.5f, 0.31f)) { OutlineColor = Color.FromHex("#D88A00"), OutlineWidth = 0.035f })
            .Add(new ArtLayer(Polygon.Star(0.5f, 0.52f, 0.2f, 5, 0.5f)) { Fill = Color.FromHex("#FFF3B0") })
            .Add(new ArtLayer(new Ellipse(0.36f, 0.3f, 0.1f, 0.06f)) { Fill = ArtPalette.Shine });

    /// <summary>
    /// The points must follow the edge in order, as Polygon joins neighbours and closes the last to
    /// the first. The two pale layers reuse the outline's corners and meet at y = 0.42, so moving a
    /// corner means changing it in each array that has it.
    /// </summary>
    private static VectorSprite Diamond()
    {
        Vector2[] outline = [new(0.26f, 0.2f), new(0.74f, 0.2f), new(0.94f, 0.42f), new(0.5f, 0.9f), new(0.06f, 0.42f)];
        Vector2[] table = [new(0.26f, 0.2f), new(0.74f, 0.2f), new(0.94f, 0.42f), new(0.06f, 0.42f)];
        Vector2[] facet = [new(0.36f, 0.42f), new(0.64f, 0.42f), new(0.5f, 0.9f)];
        return new VectorSprite(128, 128)
            .Add(new Polygon(outline), new LinearGradient(Color.FromHex("#8CF2FF"), Color.FromHex("#2F9BFF")), Color.FromHex("#1A62C9"), 0.045f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(new Polygon(table)) { Fill = Color.White.WithAlpha(0.35f) })
            .Add(new ArtLayer(new Polygon(facet)) { Fill = Color.White.WithAlpha(0.25f) });
    }
}
