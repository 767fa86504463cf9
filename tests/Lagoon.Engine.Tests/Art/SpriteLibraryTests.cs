/*
 * Checks how the sprite library turns named definitions into images: baked on demand and kept,
 * replaced after a redefinition, or baked ahead by background workers. Two tests fill an empty
 * library themselves, while the third goes through the standard sprites of a headless host.
 */
using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Art;

public class SpriteLibraryTests
{
    [Fact]
    public void Sprites_bake_once_and_a_redefinition_replaces_the_image()
    {
        var lib = new SpriteLibrary(withStandardSprites: false);
        var calls = 0;
        lib.Define("fish_07", () =>
        {
            calls++;
            return new VectorSprite(8, 8).Add(new RoundRect(0, 0, 1, 1), Color.Red);
        });
        // The second call has to return the kept image, so the drawing runs once for both.
        Assert.Same(lib.Image("fish_07"), lib.Image("fish_07"));
        Assert.Equal(1, calls);
        var version = lib.Version;

        lib.Define("fish_07", new VectorSprite(8, 8).Add(new RoundRect(0, 0, 1, 1), Color.Blue));
        Assert.Equal(255, lib.Image("fish_07")!.Pixel(4, 4).B);
        // A higher Version is how a holder of the old image can notice the change.
        Assert.True(lib.Version > version);
        Assert.Null(lib.Image("fish_99"));
    }

    [Fact]
    public void Every_standard_sprite_bakes_visible_with_slices_that_fit()
    {
        var lib = new HeadlessHost().Context.Sprites;
        Assert.Contains("btn_green", lib.Names);
        foreach (var name in lib.Names)
        {
            var img = lib.Image(name)!;
            // Pixels are four bytes each, so an index with remainder 3 is an alpha byte; one above
            // 120 counts as visible.
            Assert.True(img.Rgba.Where((_, i) => i % 4 == 3).Any(a => a > 120), $"{name} is invisible");
            var b = img.Border;
            // The strict comparison leaves at least one pixel between opposite slices.
            Assert.True(b.Left + b.Right < img.Width && b.Top + b.Bottom < img.Height, $"{name} slices overlap");
        }
    }

    [Fact]
    public void Background_bakes_count_as_pending_until_done_even_when_a_drawing_fails()
    {
        var lib = new SpriteLibrary(withStandardSprites: false);
        using var release = new ManualResetEventSlim();
        lib.BakeInBackground();
        lib.Define("held", () =>
        {
            // The time limit lets the worker end even if the test fails before the release.
            release.Wait(TimeSpan.FromSeconds(10));
            return new VectorSprite(8, 8).Add(new RoundRect(0, 0, 1, 1), Color.Red);
        });
        lib.Define("broken", () => throw new InvalidOperationException("no such shape"));

        // The held bake must still be pending, but the broken one may already have failed, hence 1
        // or 2.
        Assert.InRange(lib.PendingBakes, 1, 2);
        Assert.True(lib.IsBaking("held"));
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => lib.PendingBakes == 0, TimeSpan.FromSeconds(10)), "the workers never finished");
        Assert.True(lib.IsBaked("held"));
        // A failure on a worker stays quiet until the image is asked for.
        Assert.Throws<InvalidOperationException>(() => lib.Image("broken"));
    }
}
