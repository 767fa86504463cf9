/*
 * Bakes small vector sprites to pixels and checks single pixels for coverage, gradients, outline,
 * shadow and layer order. Sizes are fractions of the image, so the tests write pixel lengths as a
 * division by the image size, and row 0 is at the top. Ranges are used where smoothing or rounding
 * can shift a value.
 */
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
        // The middle of this pixel is about 10.5 px from the circle's centre, just past the 10.3
        // px radius, so it is only partly covered.
        Assert.InRange(img.Pixel(26, 16).A, 40, 215);
        // The colour stays full red on the soft edge, which means that it is not multiplied by the
        // alpha.
        Assert.Equal(255, img.Pixel(26, 16).R);
    }

    [Fact]
    public void Vertical_gradient_runs_from_top_colour_to_bottom_colour()
    {
        var img = Bake(new VectorSprite(16, 64).Add(new RoundRect(0, 0, 1, 1), new LinearGradient(Color.White, Color.Black)));
        Assert.True(img.Pixel(8, 1).R > 245);
        Assert.True(img.Pixel(8, 62).R < 10);
        Assert.InRange(img.Pixel(8, 32).R, 120, 135);
    }

    [Fact]
    public void Radial_gradient_is_brightest_in_the_centre()
    {
        var img = Bake(new VectorSprite(32, 32).Add(new RoundRect(0, 0, 1, 1), new RadialGradient(Color.White, Color.Black)));
        Assert.True(img.Pixel(16, 16).R > img.Pixel(16, 4).R);
        // Both pixels are equally far from the centre, so they must match to within 2 steps.
        Assert.Equal(img.Pixel(16, 4).R, img.Pixel(4, 16).R, 2f);
    }

    [Fact]
    public void Outline_sits_on_the_edge_and_shadow_falls_below_the_shape()
    {
        // In pixels the box runs from 16 to 48 across and from 16 to 41.6 down. The 4 px outline
        // straddles the edge, covering rows 14 to 18 at the top and ending near 43.6 below. The
        // shadow is moved down by 8 and reaches 49.6, so row 46 shows shadow alone and row 8 is
        // clear of everything.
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
        var (r, g, b, a) = img.Pixel(4, 4);
        Assert.Equal(255, a);
        // Half blue over full red leaves about 127.5 of each, and the range allows for rounding
        // either way. The alpha stays at 255 because the layer below is opaque.
        Assert.InRange(r, 126, 129);
        Assert.InRange(b, 126, 129);
        Assert.Equal(0, g);
    }
}
