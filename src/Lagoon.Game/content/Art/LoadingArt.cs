/*
 * Registers the sprites of the splash and loading screens and holds the code that draws them.
 * Define is the entry point and gives the library a key and a drawing function for each sprite;
 * the bar, bubble and tip panel are short enough to be inline lambdas, the rest have a Draw
 * method. Those methods share no changing state, so they can be edited one at a time. Coordinates
 * are fractions of the sprite's box with y growing downwards, and the order of the Add calls
 * decides what covers what.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>Sprites of the splash and the loading screens: a sunny lagoon backdrop, the title badge, the bar and its fish marker.</summary>
public static class LoadingArt
{
    /// <summary>
    /// Library keys; Define pairs each with its drawing function, so a new key needs a line there
    /// too.
    /// </summary>
    public const string Backdrop = "loading_bg";
    public const string Title = "loading_title";
    public const string SplashEmblem = "splash_emblem";
    public const string BarBack = "loading_bar_bg";
    public const string BarFill = "loading_bar_fill";
    public const string Marker = "loading_marker";
    public const string Bubble = "loading_bubble";
    public const string TipPanel = "loading_tip_bg";
    public const string RoleDuck = "loading_role_duck";
    public const string RoleFish = "loading_role_fish";

    /// <summary>
    /// Used at half alpha for the mouth in DrawFish. The rims of the sprites have their own
    /// colours, so changing this does not recolour them.
    /// </summary>
    private static readonly Color outline = Color.FromHex("#1F5F8F");

    /// <summary>
    /// There is no check for names already present, so each call hands the ten names to the library
    /// again. A caller that may run twice has to allow for that.
    /// </summary>
    public static void Define(SpriteLibrary library)
    {
        library.Define(Backdrop, DrawBackdrop);
        library.Define(Title, DrawTitle);
        library.Define(SplashEmblem, DrawEmblem);
        // Sliced sets the borders that keep their shape when the bar is stretched. They are in
        // pixels of the 96 by 48 box: 24 on both sides leave 48 to stretch across, 22 at top and
        // bottom leave 4. Change the box or the rounding and they need measuring again.
        library.Define(BarBack, () => new VectorSprite(96, 48)
            .Add(new RoundRect(0.02f, 0.06f, 0.96f, 0.88f, 0.5f), new LinearGradient(Color.FromHex("#0E4D7A").WithAlpha(0.75f), Color.FromHex("#0B3A60").WithAlpha(0.8f)), Color.White, 0.06f)
            .Sliced(24, 22, 24, 22));
        // The fill's shape is inset further than the bar back's (0.05 against 0.02 at the sides,
        // 0.14 against 0.06 at the top), so the white frame stays visible when both are drawn at
        // the same size.
        library.Define(BarFill, () => new VectorSprite(96, 48)
            .Add(new RoundRect(0.05f, 0.14f, 0.9f, 0.72f, 0.5f), new LinearGradient(Color.FromHex("#9BF58A"), Color.FromHex("#2FC26A")), Color.FromHex("#1E9A50"), 0.04f)
            .Add(new ArtLayer(new RoundRect(0.14f, 0.22f, 0.72f, 0.18f, 0.5f)) { Fill = ArtPalette.Shine })
            .Sliced(22, 18, 22, 18));
        library.Define(Marker, DrawMarkerFish);
        library.Define(Bubble, () => new VectorSprite(64, 64)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.44f), new RadialGradient(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.35f), 0.5f, 0.5f, 0.44f), Color.White.WithAlpha(0.8f), 0.05f)
            .Add(new ArtLayer(new Ellipse(0.36f, 0.32f, 0.1f, 0.07f)) { Fill = Color.White.WithAlpha(0.85f) }));
        // The body stops at y 0.91, which leaves room inside the box for the shadow under it.
        library.Define(TipPanel, () => new VectorSprite(128, 96)
            .Add(new RoundRect(0.03f, 0.05f, 0.94f, 0.86f, 0.25f), Color.White.WithAlpha(0.88f), Color.FromHex("#BFE9F7"), 0.03f, ArtPalette.Shadow, 0.04f, 0.05f)
            .Sliced(36, 32, 36, 36));
        library.Define(RoleDuck, DrawDuck);
        library.Define(RoleFish, DrawFish);
    }

    /// <summary>
    /// Works from far to near: sky, sun, clouds, island with palm, then the sea. The sea must
    /// follow the island, because it starts at y 0.44 and hides the lower part of the sand, which
    /// spans 0.4 to 0.5. The sky's gradient ends at 0.45, just below that waterline.
    /// </summary>
    private static VectorSprite DrawBackdrop()
    {
        var sprite = new VectorSprite(225, 400)
            .Add(new RoundRect(0, 0, 1, 1), new LinearGradient(Color.FromHex("#7FDBFF"), Color.FromHex("#D9F6FF"), 0, 0, 0, 0.45f))
            // The box is taller than wide: a round sun has a shorter radius on y.
            .Add(new ArtLayer(new Ellipse(0.84f, 0.055f, 0.1f, 0.1f * 225f / 400f)) { Fill = new RadialGradient(Color.FromHex("#FFF6B0"), Color.FromHex("#FFD54A"), 0.84f, 0.055f, 0.1f), ShadowColor = Color.FromHex("#FFE98A").WithAlpha(0.6f), ShadowBlur = 0.12f })
            .Add(new ArtLayer(new Ellipse(0.2f, 0.16f, 0.16f, 0.035f)) { Fill = Color.White.WithAlpha(0.9f) })
            .Add(new ArtLayer(new Ellipse(0.3f, 0.14f, 0.1f, 0.03f)) { Fill = Color.White.WithAlpha(0.9f) })
            .Add(new ArtLayer(new Ellipse(0.62f, 0.27f, 0.12f, 0.025f)) { Fill = Color.White.WithAlpha(0.75f) })
            // Island with a palm on the horizon.
            .Add(new ArtLayer(new Ellipse(0.16f, 0.45f, 0.22f, 0.05f)) { Fill = Color.FromHex("#FFE3A1") })
            .Add(new ArtLayer(new RoundRect(0.15f, 0.33f, 0.025f, 0.12f, 0.01f)) { Fill = Color.FromHex("#B0793F") })
            .Add(new ArtLayer(new Ellipse(0.12f, 0.335f, 0.08f, 0.02f)) { Fill = Color.FromHex("#4CC46A") })
            .Add(new ArtLayer(new Ellipse(0.21f, 0.335f, 0.08f, 0.02f)) { Fill = Color.FromHex("#3BAE5A") })
            .Add(new ArtLayer(new RoundRect(0, 0.44f, 1, 0.56f)) { Fill = new LinearGradient(Color.FromHex("#3CD3F0"), Color.FromHex("#137FC4"), 0, 0.44f, 0, 1f) });
        // Four rows of crests at y 0.5, 0.61, 0.72 and 0.83, added after the sea so that they lie
        // on it.
        for (var i = 0; i < 4; i++)
        {
            // Gentle wave crests across the water.
            var y = 0.5f + i * 0.11f;
            for (var j = 0; j < 2; j++)
            {
                // Odd rows shift by half a step, so crests don't line up in columns: even rows get
                // x 0.15 and 0.65, odd rows 0.4 and 0.9. With a half-width of 0.09, the last still
                // ends inside the box at 0.99.
                var x = (j + (i % 2) * 0.5f) * 0.5f + 0.15f;
                // Alpha drops by 0.05 per row, from 0.35 to 0.2. A row index of 7 would bring it
                // to zero, so more rows need a smaller step.
                sprite.Add(new ArtLayer(new Ellipse(x, y, 0.09f, 0.008f)) { Fill = Color.White.WithAlpha(0.35f - i * 0.05f) });
            }
        }
        return sprite;
    }

    /// <summary>
    /// Draws the badge without any lettering. The shine goes on last and, at y 0.16 to 0.3, stays
    /// clear of the wave.
    /// </summary>
    private static VectorSprite DrawTitle()
    {
        // Six points along the crest from left to right, then the two bottom corners from right to
        // left to close the shape. It stays inside the badge (x 0.04 to 0.96, bottom 0.84), so the
        // badge's rim isn't painted over.
        Vector2[] wave = [new(0.08f, 0.62f), new(0.25f, 0.55f), new(0.42f, 0.64f), new(0.58f, 0.55f), new(0.75f, 0.64f), new(0.92f, 0.56f), new(0.92f, 0.8f), new(0.08f, 0.8f)];
        return new VectorSprite(512, 256)
            .Add(new RoundRect(0.04f, 0.1f, 0.92f, 0.74f, 0.2f), new LinearGradient(Color.FromHex("#FFE478"), Color.FromHex("#FFB02E")), Color.FromHex("#D9760C"), 0.03f, ArtPalette.Shadow, 0.05f, 0.06f)
            .Add(new ArtLayer(new Polygon(wave)) { Fill = new LinearGradient(Color.FromHex("#5FD6FF").WithAlpha(0.9f), Color.FromHex("#2A8EEA").WithAlpha(0.9f), 0, 0.55f, 0, 0.8f) })
            .Add(new ArtLayer(new RoundRect(0.1f, 0.16f, 0.8f, 0.14f, 0.07f)) { Fill = ArtPalette.Shine });
    }

    private static VectorSprite DrawEmblem()
    {
        // Starts at the tip and goes round clockwise. The sides mirror each other about x 0.5, as
        // with 0.7 and 0.3 at y 0.4, so a point moved on one side needs its twin moved too.
        Vector2[] drop = [new(0.5f, 0.08f), new(0.7f, 0.4f), new(0.76f, 0.58f), new(0.7f, 0.76f), new(0.5f, 0.88f), new(0.3f, 0.76f), new(0.24f, 0.58f), new(0.3f, 0.4f)];
        return new VectorSprite(256, 256)
            .Add(Ellipse.Circle(0.5f, 0.5f, 0.46f), new LinearGradient(Color.White, Color.FromHex("#E6F7FF")), Color.FromHex("#9ED8F2"), 0.025f, ArtPalette.Shadow, 0.03f, 0.05f)
            .Add(new Polygon(drop), new LinearGradient(Color.FromHex("#7FE3FF"), Color.FromHex("#1C8FE0")), Color.FromHex("#136AB0"), 0.03f)
            .Add(new ArtLayer(new Ellipse(0.42f, 0.5f, 0.05f, 0.1f)) { Fill = Color.White.WithAlpha(0.6f) });
    }

    /// <summary>
    /// This fish faces right, with its tail on the left, while the one in DrawFish faces left. The
    /// pupil sits 0.02 ahead of the white's centre, so it looks the way it swims.
    /// </summary>
    private static VectorSprite DrawMarkerFish()
    {
        // The front point at x 0.22 lies inside the body, whose left end is at 0.2. The body is
        // added after the tail and covers the joint.
        Vector2[] tail = [new(0.22f, 0.5f), new(0.04f, 0.22f), new(0.04f, 0.78f)];
        return new VectorSprite(96, 72)
            .Add(new Polygon(tail), Color.FromHex("#FF8A3D"), Color.FromHex("#C2541B"), 0.05f)
            .Add(new Ellipse(0.56f, 0.5f, 0.36f, 0.36f), new LinearGradient(Color.FromHex("#FFC15A"), Color.FromHex("#FF7A2E")), Color.FromHex("#C2541B"), 0.05f, ArtPalette.Shadow, 0.04f, 0.05f)
            .Add(new ArtLayer(Ellipse.Circle(0.7f, 0.42f, 0.09f)) { Fill = Color.White })
            .Add(new ArtLayer(Ellipse.Circle(0.72f, 0.43f, 0.05f)) { Fill = ArtPalette.Ink })
            .Add(new ArtLayer(new Ellipse(0.5f, 0.32f, 0.12f, 0.06f)) { Fill = ArtPalette.Shine });
    }

    /// <summary>
    /// Built from the bottom up: float, body, beak, head, then face and wing shine. The body
    /// overlaps the float's upper part, so the duck seems to sit in it.
    /// </summary>
    private static VectorSprite DrawDuck()
    {
        // The beak's base at x 0.72 lies under the head, which reaches 0.76 and is added
        // afterwards; adding the beak later would show its flat back edge.
        Vector2[] beak = [new(0.72f, 0.36f), new(0.92f, 0.4f), new(0.72f, 0.46f)];
        return new VectorSprite(192, 192)
            .Add(new Ellipse(0.5f, 0.8f, 0.46f, 0.14f), new LinearGradient(Color.FromHex("#FF7B7B"), Color.FromHex("#E84A5F")), Color.FromHex("#B02E45"), 0.02f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(new Ellipse(0.5f, 0.78f, 0.3f, 0.06f)) { Fill = Color.FromHex("#FFFFFF").WithAlpha(0.5f) })
            .Add(new Ellipse(0.46f, 0.64f, 0.3f, 0.18f), new LinearGradient(Color.FromHex("#FFEA70"), Color.FromHex("#FFC21F")), Color.FromHex("#D99500"), 0.02f)
            .Add(new Polygon(beak), Color.FromHex("#FF9A2E"), Color.FromHex("#C96A10"), 0.015f)
            .Add(Ellipse.Circle(0.6f, 0.38f, 0.16f), new LinearGradient(Color.FromHex("#FFEA70"), Color.FromHex("#FFC21F")), Color.FromHex("#D99500"), 0.02f)
            .Add(new ArtLayer(Ellipse.Circle(0.64f, 0.34f, 0.03f)) { Fill = ArtPalette.Ink })
            .Add(new ArtLayer(new Ellipse(0.55f, 0.43f, 0.04f, 0.02f)) { Fill = Color.FromHex("#FF9FA8").WithAlpha(0.7f) })
            .Add(new ArtLayer(new Ellipse(0.36f, 0.6f, 0.12f, 0.06f)) { Fill = ArtPalette.Shine });
    }

    /// <summary>
    /// Tail and fin go in before the body, which hides where they join. The pupil is shifted to the
    /// left, the way the fish faces.
    /// </summary>
    private static VectorSprite DrawFish()
    {
        // Its front point at x 0.74 is just inside the body, which ends at 0.78.
        Vector2[] tail = [new(0.74f, 0.5f), new(0.96f, 0.26f), new(0.96f, 0.74f)];
        // The two base points, at y 0.3 and 0.32, are below the body's upper edge and so get
        // covered; just the part above the back shows.
        Vector2[] fin = [new(0.42f, 0.3f), new(0.56f, 0.14f), new(0.62f, 0.32f)];
        return new VectorSprite(192, 192)
            .Add(new Polygon(tail), Color.FromHex("#FF86C8"), Color.FromHex("#C2408C"), 0.02f)
            .Add(new Polygon(fin), Color.FromHex("#FF86C8"), Color.FromHex("#C2408C"), 0.02f)
            .Add(new Ellipse(0.44f, 0.5f, 0.34f, 0.24f), new LinearGradient(Color.FromHex("#FFB3DE"), Color.FromHex("#F25AAE")), Color.FromHex("#C2408C"), 0.02f, ArtPalette.Shadow, 0.03f, 0.04f)
            .Add(new ArtLayer(Ellipse.Circle(0.28f, 0.44f, 0.06f)) { Fill = Color.White })
            .Add(new ArtLayer(Ellipse.Circle(0.27f, 0.45f, 0.035f)) { Fill = ArtPalette.Ink })
            .Add(new ArtLayer(new Ellipse(0.2f, 0.58f, 0.05f, 0.025f)) { Fill = outline.WithAlpha(0.5f) })
            .Add(new ArtLayer(new Ellipse(0.44f, 0.4f, 0.16f, 0.06f)) { Fill = ArtPalette.Shine });
    }
}
