/*
 * Checks that panels laid out for a portrait window also hold up in a wide one. Each test boots a
 * park at a chosen size through BootAt, lets InterfaceScaleTests.OpenEachPanel show the panels,
 * and inspects the shown nodes inside the callback. One test compares backdrops between a portrait
 * and a wide boot, the other holds pieces to a centred column. Failures are gathered in a list, so
 * one run reports them together.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>Every panel the start-up registers, opened in a window wider than the reference.</summary>
public sealed class WideWindowPanelTests
{
    /// <summary>
    /// The screen size is set before the park boots, so the interface starts at that size instead
    /// of being resized later.
    /// </summary>
    private static GameHost BootAt(int width, int height)
    {
        var host = new GameHost();
        host.Host.SetScreenSize(width, height);
        host.BootPark();
        return host;
    }

    // A backdrop overhangs the screen; a column's own art is exactly the reference size and is no backdrop.
    private static bool Overhangs(Rect b, Vector2 canvas) => b.XMin < -1f && b.YMin < -1f && b.XMax > canvas.X + 1f && b.YMax > canvas.Y + 1f;

    private static bool Covers(Rect b, Vector2 canvas) => b.XMin <= 0.5f && b.YMin <= 0.5f && b.XMax >= canvas.X - 0.5f && b.YMax >= canvas.Y - 0.5f;

    /// <summary>
    /// Backdrops are picked out by their overhang in portrait, then found again by node path in the
    /// wide boot, so a node's path has to be the same in both.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_backdrop_that_fills_the_portrait_screen_fills_the_wide_window_too(int width, int height)
    {
        var portrait = BootAt(750, 1334);
        var backdrops = new HashSet<string>();
        InterfaceScaleTests.OpenEachPanel(portrait, (_, shown) => backdrops.UnionWith(shown
            .SelectMany(CanvasFit.Shown)
            .Where(g => Overhangs(g.RectTransform.CanvasBounds, portrait.Context.UI.PrimaryCanvas!.Size))
            .Select(g => g.Node.GetPath())));
        // With no backdrop found, the wide half would pass without checking anything.
        Assert.NotEmpty(backdrops);

        var wide = BootAt(width, height);
        var canvas = wide.Context.UI.PrimaryCanvas!.Size;
        Assert.True(canvas.X > Canvas.ReferenceWidth * 1.5f, $"the canvas {canvas} is not wide");
        var short_ = new List<string>();
        InterfaceScaleTests.OpenEachPanel(wide, (name, shown) => short_.AddRange(shown
            .SelectMany(CanvasFit.Shown)
            .Where(g => backdrops.Contains(g.Node.GetPath()) && !Covers(g.RectTransform.CanvasBounds, canvas))
            .Select(g => $"{name}: {g.Node.GetPath()} covers {g.RectTransform.CanvasBounds} of {canvas}")));
        Assert.True(short_.Count == 0, string.Join("\n", short_.Distinct()));
    }

    [Fact]
    public void Every_panel_but_the_main_screen_keeps_its_pieces_in_the_middle_column()
    {
        var wide = BootAt(1920, 1080);
        var canvas = wide.Context.UI.PrimaryCanvas!.Size;
        // The column is centred and as tall as the canvas: a canvas 2000 wide with a reference
        // width of 750 gives 625 to 1375.
        var column = new Rect((canvas.X - Canvas.ReferenceWidth) / 2f, 0f, Canvas.ReferenceWidth, canvas.Y);
        var outside = new List<string>();
        InterfaceScaleTests.OpenEachPanel(wide, (name, shown) => outside.AddRange(shown
            .Where(root => root.Name != UIName.MainPanel)
            .SelectMany(root => CanvasFit.Problems(root, column, texts: false))
            .Select(p => $"{name}: {p}, the column {column.XMin:0}..{column.XMax:0}")));
        Assert.True(outside.Count == 0, string.Join("\n", outside.Distinct()));
    }
}
