/*
 * Checks how a canvas derives its scale and size from the screen, using a reference size of 750 by
 * 1334. Canvas size is screen size divided by scale, and anchored children follow it. Results are
 * read straight after a change, with no frame run in between.
 */
using System.Numerics;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

public class CanvasScalingTests
{
    /// <summary>
    /// Match 0 takes the width ratio and 1 the height ratio: 1080 / 750 = 1.44 gives a height of
    /// 1920 / 1.44 = 1333.333, while 1920 / 1334 = 1.43928 gives a width of 750.375.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 0f, 1f, 750f, 1334f)]
    [InlineData(1500, 2668, 0.5f, 2f, 750f, 1334f)]
    [InlineData(1080, 1920, 0f, 1.44f, 750f, 1333.333f)]
    [InlineData(1080, 1920, 1f, 1.43928f, 750.375f, 1334f)]
    [InlineData(1920, 1080, 1f, 0.80960f, 2371.56f, 1334f)]
    [InlineData(1920, 1080, 0f, 2.56f, 750f, 421.875f)]
    public void MatchBlendsWidthAndHeightInLogSpace(int w, int h, float match, float scale, float canvasW, float canvasH)
    {
        var f = new UiFixture(w, h);
        f.Canvas.MatchWidthOrHeight = match;
        Assert.Equal(scale, f.Canvas.ScaleFactor, 3);
        Assert.Equal(canvasW, f.Canvas.Size.X, 1);
        Assert.Equal(canvasH, f.Canvas.Size.Y, 1);
    }

    [Fact]
    public void ResizingTheScreenOrSwitchingMatchRelaysOutChildren()
    {
        var f = new UiFixture(750, 1334);
        var topBar = new Lagoon.Engine.Core.Node(f.Context, "Top", f.Root).AddComponent<RectTransform>();
        topBar.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        topBar.Pivot = new Vector2(0.5f, 1f);
        // With anchors at both sides, a zero width delta means as wide as the canvas.
        topBar.SizeDelta = new Vector2(0f, 100f);

        f.Context.Screen.SetSize(1920, 1080);
        f.Canvas.MatchWidthOrHeight = 1f;
        Assert.Equal(2371.56f, topBar.CanvasBounds.Width, 1);
        Assert.Equal(1334f, topBar.CanvasBounds.YMax, 1);
    }

    [Fact]
    public void ScreenAndCanvasPointsConvertBothWays()
    {
        var f = new UiFixture(1500, 2668);
        // Canvas y grows upwards and screen y downwards: at scale 2, canvas (100, 0) on the bottom
        // edge is screen (200, 2668).
        var screen = f.Canvas.CanvasToScreen(new Vector2(100f, 0f));
        Assert.Equal(new Vector2(200f, 2668f), screen);
        Assert.Equal(new Vector2(100f, 0f), f.Canvas.ScreenToCanvas(screen));
    }
}
