/*
 * Operates the control gallery on a headless host as a player would, with clicks, drags and
 * scrolling. Boot builds the gallery in a 540 by 960 window and runs two frames, and each test
 * gets a host of its own. A test sends input by node path or canvas position, runs frames so that
 * the gallery can react, then reads the controls, the labels and the history of the played sounds.
 */
using System.Numerics;
using Lagoon.Desktop.Gallery;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Tests;

public class GalleryTests
{
    private static (HeadlessHost Host, GalleryScreen Gallery) Boot()
    {
        var host = new HeadlessHost();
        // The burst test checks its screen position against these same numbers, so change them
        // together.
        host.Context.Screen.SetSize(540, 960);
        var gallery = GalleryScreen.Build(host.Context);
        host.RunFrames(2);
        return (host, gallery);
    }

    [Theory]
    [InlineData("Gallery/Buttons/Play")]
    [InlineData("Gallery/Buttons/Shop")]
    [InlineData("Gallery/Buttons/Collect")]
    [InlineData("Gallery/Buttons/Cancel")]
    [InlineData("Gallery/Buttons/Magic")]
    public void Each_button_takes_a_real_click_and_plays_the_tap(string path)
    {
        var (host, gallery) = Boot();
        host.Click(path);
        host.RunFrame();
        Assert.Equal(1, gallery.Clicks);
        // Player 1 is the one whose history holds the gallery's sound effects.
        var effects = ((HeadlessAudioOutput)host.Context.Audio).HeadlessPlayers[1];
        Assert.Contains(effects.History, s => s.Clip == "gallery_tap" && s.OneShot);
    }

    [Fact]
    public void Disabled_button_refuses_the_click()
    {
        var (host, gallery) = Boot();
        // The headless click throws on a control that can't be used, so the refusal shows up as an
        // exception as well as an unchanged click count.
        var e = Assert.Throws<InvalidOperationException>(() => host.Click("Gallery/Buttons/Locked"));
        Assert.Contains("not interactable", e.Message);
        Assert.Equal(0, gallery.Clicks);
    }

    [Fact]
    public void Burst_emits_particles_inside_the_camera_view_and_pops()
    {
        var (host, gallery) = Boot();
        host.RunFor(3f);
        // The emitter must be empty first, or the count after the click would not prove that the
        // burst made the particles.
        Assert.Equal(0, gallery.Emitter.ParticleCount);
        host.Click("Gallery/Stage/BurstButton");
        host.RunFrame();
        Assert.True(gallery.Emitter.ParticleCount > 20);
        var screen = gallery.Camera.WorldToScreenPoint(gallery.Emitter.Node.Position);
        Assert.InRange(screen.X, 0f, 540f);
        Assert.InRange(screen.Y, 0f, 960f);
        Assert.Contains(((HeadlessAudioOutput)host.Context.Audio).HeadlessPlayers[1].History, s => s.Clip == "gallery_pop");
    }

    [Fact]
    public void Toggle_flips_its_label_and_the_fill_bar_animates()
    {
        var (host, gallery) = Boot();
        var label = host.Get("Gallery/Controls/MusicLabel").GetComponent<Text>()!;
        host.Click("Gallery/Controls/Music");
        host.RunFrame();
        // The toggle starts switched on, so a single click leaves it off.
        Assert.False(gallery.MusicToggle.IsOn);
        Assert.Equal("Music 音乐: 已关", label.Value);

        var before = gallery.FillBar.FillAmount;
        host.RunFor(0.5f);
        Assert.NotEqual(before, gallery.FillBar.FillAmount);
        // The label has to round as this line does: a fill of 0.374 reads 37%, and MathF.Round
        // sends an exact half to the even number, so 12.5 gives 12.
        Assert.Equal($"{(int)MathF.Round(gallery.FillBar.FillAmount * 100f)}%", host.Get("Gallery/Controls/Percent").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Slider_follows_a_drag_and_the_scroll_view_scrolls()
    {
        var (host, gallery) = Boot();
        var track = host.Get("Gallery/Controls/Volume").GetComponent<RectTransform>()!;
        var bounds = track.CanvasBounds;
        // Both ends lie inside the track. Letting go 20 units short of the right edge is why the
        // value is only expected above 90, not at its maximum.
        host.Drag(new Vector2(bounds.X + 40f, bounds.Center.Y), new Vector2(bounds.XMax - 20f, bounds.Center.Y));
        host.RunFrame();
        Assert.True(gallery.VolumeSlider.Value > 90f, $"slider at {gallery.VolumeSlider.Value}");

        var view = host.Get("Gallery/List/Viewport").GetComponent<RectTransform>()!.CanvasBounds;
        // A negative amount lowers the normalised position. The frames that follow give the view
        // time to move.
        host.Scroll(view.Center, -3f);
        host.RunFrames(30);
        Assert.True(gallery.Scroll.VerticalNormalizedPosition < 0.99f);
    }
}
