/*
 * Checks the rasteriser on small sprites, by reading single pixels and by comparing whole images.
 * Shapes are placed in fractions of the sprite, so each expected pixel comes from multiplying a
 * fraction by the sprite's size. BlockSprites supplies the sprites for the comparison, in which
 * each one is baked twice, once as it is and once with its shapes wrapped in Unvouched.
 */
using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Tests.Art;

public class RasteriserTests
{
    private static SpriteImage Bake(VectorSprite s) => Rasteriser.Rasterise("t", s);

    [Fact]
    public void Fill_covers_inside_leaves_outside_clear_and_softens_the_edge()
    {
        // A circle of radius 10.3 px: the pixel on the edge gets partial coverage.
        var img = Bake(new VectorSprite(32, 32).Add(Ellipse.Circle(0.5f, 0.5f, 10.3f / 32f), Color.Red));
        Assert.Equal((255, 0, 0, 255), img.Pixel(16, 16));
        Assert.Equal(0, img.Pixel(1, 1).A);
        // The right edge lies at 16 + 10.3 = 26.3, so about 0.3 of pixel 26 is covered, an alpha
        // near 77.
        Assert.InRange(img.Pixel(26, 16).A, 40, 215);
        // Colour is not scaled by coverage: the edge pixel stays full red and only its alpha
        // drops.
        Assert.Equal(255, img.Pixel(26, 16).R);
    }

    [Fact]
    public void Vertical_gradient_runs_from_top_colour_to_bottom_colour()
    {
        var img = Bake(new VectorSprite(16, 64).Add(new RoundRect(0, 0, 1, 1), new LinearGradient(Color.White, Color.Black)));
        Assert.True(img.Pixel(8, 1).R > 245);
        Assert.True(img.Pixel(8, 62).R < 10);
        // The middle of row 32 is 32.5 / 64 = 0.508 of the way down, which gives a grey near 125.
        Assert.InRange(img.Pixel(8, 32).R, 120, 135);
    }

    [Fact]
    public void Radial_gradient_is_brightest_in_the_centre()
    {
        var img = Bake(new VectorSprite(32, 32).Add(new RoundRect(0, 0, 1, 1), new RadialGradient(Color.White, Color.Black)));
        Assert.True(img.Pixel(16, 16).R > img.Pixel(16, 4).R);
        // The two pixels mirror each other across the diagonal, so they are equally far from the
        // centre; 2 is the tolerance for rounding.
        Assert.Equal(img.Pixel(16, 4).R, img.Pixel(4, 16).R, 2f);
    }

    [Fact]
    public void Outline_sits_on_the_edge_and_shadow_falls_below_the_shape()
    {
        // In pixels the box runs from row 16 to row 41.6, and its shadow, moved down by 8, from 24
        // to 49.6 before the blur. Row 46 is therefore below the box but within the shadow, and
        // row 8 is clear of both.
        var sprite = new VectorSprite(64, 64).Add(new ArtLayer(new RoundRect(0.25f, 0.25f, 0.5f, 0.4f))
        {
            Fill = Color.White,
            OutlineColor = Color.Blue,
            OutlineWidth = 4f / 64f,
            ShadowColor = Color.Black,
            ShadowOffsetY = 8f / 64f,
            ShadowBlur = 2f / 64f,
        });
        var img = Bake(sprite);
        Assert.Equal((0, 0, 255, 255), img.Pixel(32, 16));   // on the top edge
        Assert.Equal((255, 255, 255, 255), img.Pixel(32, 30)); // inside
        Assert.True(img.Pixel(32, 46).A > 200);                // below the bottom edge: shadow
        Assert.True(img.Pixel(32, 46).R < 20);
        Assert.Equal(0, img.Pixel(32, 8).A);                   // above: nothing
    }

    [Fact]
    public void Later_layers_draw_over_earlier_ones_and_half_alpha_blends()
    {
        var img = Bake(new VectorSprite(8, 8)
            .Add(new RoundRect(0, 0, 1, 1), Color.Red)
            .Add(new RoundRect(0, 0, 1, 1), Color.Blue.WithAlpha(0.5f)));
        // Half of 255 from each layer gives about 127.5 for red and for blue, while the opaque
        // layer beneath keeps alpha at 255.
        var (r, g, b, a) = img.Pixel(4, 4);
        Assert.Equal(255, a);
        Assert.InRange(r, 126, 129);
        Assert.InRange(b, 126, 129);
        Assert.Equal(0, g);
    }

    // Shapes whose distance is true are painted block by block; the same shapes hidden behind a
    // wrapper that does not vouch for its distance are painted pixel by pixel. Both must agree
    // byte for byte: edges, outlines, soft shadows and gradients across block borders, odd sizes.
    public static TheoryData<string> BlockCases() => new(BlockSprites().Keys);

    /// <summary>
    /// The keys double as the names of the theory's cases, so a sprite added here is tested without
    /// being listed elsewhere. The sprites are built anew on each call.
    /// </summary>
    private static Dictionary<string, VectorSprite> BlockSprites()
    {
        var star = Polygon.Star(0.5f, 0.5f, 0.45f, 5, 0.4f, 0.3f);
        // The third point, (0.5, 0.5), pulls the right side in to the middle and makes the polygon
        // concave.
        var notch = new Polygon([new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.5f, 0.5f), new(0.9f, 0.9f), new(0.1f, 0.9f)]);
        var layered = new ArtLayer(new RoundRect(0.12f, 0.2f, 0.7f, 0.55f, 0.2f))
        {
            Fill = new LinearGradient(Color.White, Color.Blue, 0f, 0f, 1f, 1f),
            OutlineColor = Color.Black,
            OutlineWidth = 0.05f,
            ShadowColor = Color.Black.WithAlpha(0.6f),
            ShadowOffsetY = 0.08f,
            ShadowBlur = 0.06f,
            Opacity = 0.8f,
        };
        return new Dictionary<string, VectorSprite>
        {
            ["rounded box with outline, shadow and gradient, 61 x 47"] = new VectorSprite(61, 47).Add(layered),
            ["five-point star over a radial gradient, 100 x 100"] = new VectorSprite(100, 100).Add(new RoundRect(0, 0, 1, 1), new RadialGradient(Color.White, Color.Red)).Add(star, Color.Green, Color.Black, 0.03f, Color.Black),
            ["concave polygon with a thick outline, 37 x 90"] = new VectorSprite(37, 90).Add(notch, Color.Red, Color.Blue, 0.2f),
            ["circle in a square sprite, wide blur, 64 x 64"] = new VectorSprite(64, 64).Add(Ellipse.Circle(0.5f, 0.5f, 0.3f), Color.Green, Color.White, 0.04f, Color.Black, 0.1f, 0.3f),
            ["thin bar narrower than a block, 160 x 9"] = new VectorSprite(160, 9).Add(new RoundRect(0.02f, 0.3f, 0.96f, 0.3f, 0.5f), Color.Red, Color.Black, 0.1f),
        };
    }

    [Theory]
    [MemberData(nameof(BlockCases))]
    public void Painting_in_blocks_matches_painting_every_pixel(string what)
    {
        var sprite = BlockSprites()[what];
        var everyPixel = new VectorSprite(sprite.Width, sprite.Height);
        foreach (var layer in sprite.Layers)
        {
            // Copies the layer with its fill, outline, shadow and opacity, so that the shape's
            // vouching is the one difference between the two sprites.
            everyPixel.Add(layer with { Shape = new Unvouched(layer.Shape) });
        }
        // Without this check the comparison could pass while proving nothing, with both sprites
        // painted pixel by pixel.
        Assert.True(sprite.Layers.All(l => l.Shape.HasTrueDistance(new Vector2(sprite.Width, sprite.Height))), what);
        Assert.Equal(Bake(everyPixel).Rgba, Bake(sprite).Rgba);
    }

    [Fact]
    public void Only_a_circle_in_pixels_vouches_for_its_ellipse_distance()
    {
        // Radii scale with the sprite's sides: 0.4 is 12.8 px both ways on 32 x 32, but 25.6 by
        // 12.8 on 64 x 32, which is no longer a circle.
        Assert.True(Ellipse.Circle(0.5f, 0.5f, 0.4f).HasTrueDistance(new Vector2(32, 32)));
        Assert.False(Ellipse.Circle(0.5f, 0.5f, 0.4f).HasTrueDistance(new Vector2(64, 32)));
        Assert.False(new Ellipse(0.5f, 0.5f, 0.4f, 0.2f).HasTrueDistance(new Vector2(32, 32)));
    }

    /// <summary>
    /// Forwards distance and bounds but leaves HasTrueDistance at the base type's answer, which is
    /// what keeps the wrapped shape out of block painting.
    /// </summary>
    private sealed record Unvouched(ArtShape Inner) : ArtShape
    {
        public override float Distance(Vector2 p, Vector2 size) => Inner.Distance(p, size);

        public override (Vector2 Min, Vector2 Max)? UnitBounds() => Inner.UnitBounds();
    }
}
