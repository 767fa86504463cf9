/*
 * Checks two widgets: TextGradient, which colours glyph or mesh vertices and the text items of the
 * draw list, and ScrollViewLimit, which stops a list at its left end and switches the hints at its
 * sides. The gradient tests feed vertices from Glyphs straight to the component, or build a small
 * canvas and read the draw list. The limiter tests take a ready list from List and call
 * OnValueChanged themselves, so no drag or frame is needed.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class WidgetTextAndScrollTests
{
    [Fact]
    public void AGradientTextBlendsItsEndsHalfWithTheGlyphColourAndStaysOpaque()
    {
        _ = new HeadlessHost();
        var gradient = new Node("Title").AddComponent<TextGradient>();
        var grey = Color.FromRgba(100, 100, 100, 128);
        // The greatest y takes the top colour and the least y the bottom one. At y 5 of 20 the red
        // is 50 + 127 × 0.25 = 81.75, cut to 81; at y 10 it is 113.5, cut to 113. The glyphs'
        // alpha of 128 must not survive.
        var vertices = Glyphs(grey, 0f, 5f, 10f, 20f);
        gradient.ModifyVertices(vertices);
        // Ends: (255 + 100) / 2 = 177 at the top, (0 + 100) / 2 = 50 at the bottom; inside, truncated.
        Assert.Equal([50, 81, 113, 177], vertices.Select(v => (int)v.Color.ToBytes().R));
        Assert.All(vertices, v => Assert.Equal(255, v.Color.ToBytes().A));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void AGradientTextIsDrawnThroughItsEndsFromTheFirstLinesTopToTheLastLinesBottom(bool enabled, float fade)
    {
        using var host = new HeadlessHost();
        var canvas = new Node("Root").AddComponent<Canvas>();
        // The fade sits on the canvas, above the text, so the test also shows that a parent's fade
        // reaches the gradient's colours.
        canvas.Node.AddComponent<FadeGroup>().Alpha = fade;
        var node = new Node(host.Context, "Title", canvas.Node);
        // The narrow box makes the two words wrap onto two lines, which the span check below
        // relies on.
        node.AddComponent<RectTransform>().SizeDelta = new Vector2(60f, 200f);
        var text = node.AddComponent<Text>();
        text.Value = "two words";
        text.FontSize = 20;
        text.Color = Color.FromRgba(100, 100, 100, 255);
        var gradient = node.AddComponent<TextGradient>();
        gradient.topColor = Color.FromRgba(255, 0, 0, 255);
        gradient.bottomColor = Color.FromRgba(0, 0, 255, 255);
        gradient.Enabled = enabled;

        var item = host.Context.UI.BuildDrawList().Items.ToArray().Single(i => i.Node == node);

        if (!enabled)
        {
            // A disabled gradient must leave the item without gradient colours, and there are then
            // no ends to check.
            Assert.Null(item.GradientTop);
            return;
        }
        var lines = text.Lines;
        Assert.Equal(2, lines.Count);
        // Ends: half the gradient's colour, half the text's, opaque before the fade.
        var (top, bottom) = (item.GradientTop!.Value, item.GradientBottom!.Value);
        // The fade is carried in the alpha, so alpha is set to 1 here to compare the mixed colour
        // alone; the next check compares the alpha by itself.
        Assert.Equal(((byte)177, (byte)50, (byte)50, (byte)255), (top with { A = 1f }).ToBytes());
        Assert.Equal(((byte)50, (byte)50, (byte)177, (byte)255), (bottom with { A = 1f }).ToBytes());
        Assert.Equal((fade, fade), (top.A, bottom.A));
        // The span runs from the first line's offset to the last line's offset plus one line
        // height, not over the 200-high box.
        Assert.Equal(new Vector2(lines[0].Offset.Y, lines[1].Offset.Y + text.LineHeight), item.GradientSpan);
    }

    /// <summary>
    /// ModifyMesh, unlike ModifyVertices, does not mix in the vertex colour: white vertices still
    /// reach 0 green at the bottom. Alpha runs from the bottom's 255 to the top's 0, with 127.5 cut
    /// to 127 half way.
    /// </summary>
    [Fact]
    public void APlainMeshRunsStraightBetweenTheTwoColoursAlphaIncluded()
    {
        _ = new HeadlessHost();
        var gradient = new Node("Mesh").AddComponent<TextGradient>();
        gradient.topColor = Color.FromRgba(255, 255, 255, 0);
        var vertices = Glyphs(Color.White, 0f, 5f, 10f);
        gradient.ModifyMesh(vertices);
        Assert.Equal([0, 127, 255], vertices.Select(v => (int)v.Color.ToBytes().G));
        Assert.Equal([255, 127, 0], vertices.Select(v => (int)v.Color.ToBytes().A));
    }

    /// <summary>
    /// A position of -0.2 lies past the left end and is brought back to 0. A hint shows only where
    /// content is hidden on its side, so at 0 the left one is off and at 1 the right one is off.
    /// </summary>
    [Theory]
    [InlineData(true, -0.2f, 0f, false, true)]
    [InlineData(true, 0f, 0f, false, true)]
    [InlineData(true, 0.5f, 0.5f, true, true)]
    [InlineData(true, 1f, 1f, true, false)]
    public void TheLimiterStopsAtTheLeftEndAndShowsHintsWhereContentRemains(bool limit, float x, float settled, bool left, bool right)
    {
        var (scroll, limiter) = List();
        limiter.isLimitMinX = limit;
        scroll.HorizontalNormalizedPosition = x;
        limiter.OnValueChanged(new Vector2(x, 0f));
        Assert.Equal(settled, scroll.HorizontalNormalizedPosition, 3);
        Assert.Equal(left, limiter.leftTip!.ActiveSelf);
        Assert.Equal(right, limiter.rightTip!.ActiveSelf);
    }

    /// <summary>
    /// At 0.5 the limited list turns its left hint on, so a hint that stays off here shows that the
    /// limiter did not touch it.
    /// </summary>
    [Fact]
    public void WithoutTheLimitTheHintsAreLeftAlone()
    {
        var (scroll, limiter) = List();
        limiter.leftTip!.SetActive(false);
        limiter.OnValueChanged(new Vector2(0.5f, 0f));
        Assert.False(limiter.leftTip.ActiveSelf);
    }

    private static List<MeshVertex> Glyphs(Color color, params float[] ys) =>
        ys.Select(y => new MeshVertex(new Vector2(0f, y), Vector2.Zero, color)).ToList();

    /// <summary>A 300-wide view over 900-wide content, with a hint at each side.</summary>
    private static (ScrollRect Scroll, ScrollViewLimit Limiter) List()
    {
        var host = new HeadlessHost();
        var canvas = new Node("Root").AddComponent<Canvas>();
        var view = new Node(host.Context, "View", canvas.Node);
        view.AddComponent<RectTransform>().SizeDelta = new Vector2(300f, 300f);
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var content = new Node(host.Context, "Content", view).AddComponent<RectTransform>();
        content.SizeDelta = new Vector2(900f, 300f);
        scroll.Content = content;
        var limiter = view.AddComponent<ScrollViewLimit>();
        // The hints hang from the view and not from the content, so they stay in place while the
        // list scrolls.
        limiter.leftTip = new Node(host.Context, "LeftTip", view);
        limiter.rightTip = new Node(host.Context, "RightTip", view);
        return (scroll, limiter);
    }
}
