/*
 * Checks how a RectTransform turns anchors, pivot, size delta and anchored position into a rect in
 * canvas space, and how it reacts to later changes. Each test builds a parent or box with
 * UiFixture.Rect, which sets centred anchors, then changes one input and reads back CanvasBounds,
 * corners or sizes. Canvas y grows upward, so an anchor of 1 means the top or right edge of the
 * parent.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Engine.Tests.UI;

public class RectTransformTests
{
    // Parent is a 400 x 200 rect centred on the 750 x 1334 canvas: canvas x 175..575, y 567..767.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 50f, 0f, 0f, 325f, 642f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100f, 50f, 10f, 20f, 185f, 587f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 100f, 50f, -10f, -20f, 465f, 697f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20f, -40f, 0f, 0f, 185f, 587f, 380f, 160f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 30f, 0f, 0f, 175f, 737f, 400f, 30f)]
    [InlineData(0.5f, 0f, 0.5f, 1f, 0f, 0.5f, 50f, 0f, 0f, 0f, 375f, 567f, 50f, 200f)]
    public void AnchorsPivotAndOffsetsPlaceTheRect(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY,
        float expectX, float expectY, float expectW, float expectH)
    {
        var f = new UiFixture();
        var parent = f.Rect("Parent", new Vector2(375f, 667f), new Vector2(400f, 200f));
        // The size is the anchor span plus SizeDelta, and the pivot is placed relative to the
        // anchors. In the fourth row the anchors span the parent, so the size is 400 - 20 by 200 -
        // 40, centred: x = 375 - 190 = 185, y = 667 - 80 = 587. In the fifth the pivot sits on the
        // top edge at 767, so a height of 30 starts at 737.
        var child = new Node(f.Context, "Child", parent.Node).AddComponent<RectTransform>();
        child.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        child.Pivot = new Vector2(pivotX, pivotY);
        child.SizeDelta = new Vector2(sizeX, sizeY);
        child.AnchoredPosition = new Vector2(posX, posY);

        var bounds = child.CanvasBounds;
        Assert.Equal(expectX, bounds.X, 3);
        Assert.Equal(expectY, bounds.Y, 3);
        Assert.Equal(expectW, bounds.Width, 3);
        Assert.Equal(expectH, bounds.Height, 3);
    }

    [Fact]
    public void ChildFollowsWhenTheParentResizesOrScales()
    {
        var f = new UiFixture();
        var parent = f.Rect("Parent", new Vector2(375f, 667f), new Vector2(400f, 200f));
        var child = new Node(f.Context, "Child", parent.Node).AddComponent<RectTransform>();
        // Stretched anchors tie the child's size to its parent, so the later width changes must
        // arrive without touching the child.
        child.Stretch();
        Assert.Equal(400f, child.CanvasBounds.Width, 3);

        parent.SizeDelta = new Vector2(600f, 200f);
        Assert.Equal(600f, child.CanvasBounds.Width, 3);

        // Scale multiplies the resized width, 600 x 0.5 = 300, and leaves the centre in place
        // because the parent scales about its own centre.
        parent.Node.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var b = child.CanvasBounds;
        Assert.Equal(300f, b.Width, 3);
        Assert.Equal(new Vector2(375f, 667f), b.Center);
    }

    [Fact]
    public void RotationTurnsTheCornersAboutThePivot()
    {
        var f = new UiFixture();
        var rt = f.Rect("Box", new Vector2(375f, 667f), new Vector2(200f, 100f));
        rt.Node.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetCanvasCorners(c);
        // Bottom-left (-100, -50) turned a quarter anticlockwise lands at (50, -100).
        Assert.Equal(375f + 50f, c[0].X, 3);
        Assert.Equal(667f - 100f, c[0].Y, 3);
        // After the quarter turn the 200 x 100 box is 100 wide and 200 tall. A point 90 above the
        // centre is therefore inside (half-height 100), while one 90 to the right is outside
        // (half-width 50).
        Assert.Equal(100f, rt.CanvasBounds.Width, 3);
        Assert.True(rt.ContainsCanvasPoint(new Vector2(375f, 667f + 90f)));
        Assert.False(rt.ContainsCanvasPoint(new Vector2(375f + 90f, 667f)));
    }

    [Fact]
    public void WritingTheNodePositionMovesTheAnchoredPosition()
    {
        var f = new UiFixture();
        var rt = f.Rect("Box", new Vector2(375f, 667f), new Vector2(100f, 100f));
        // The box starts with a zero anchored position, as it was placed at its parent's centre,
        // so the node's move shows up unchanged as the offset.
        rt.Node.LocalPosition += new Vector3(30f, -10f, 0f);
        Assert.Equal(new Vector2(30f, -10f), rt.AnchoredPosition);

        // PlaceInParent replaces the earlier (30, -10) offset instead of adding to it, so the
        // centre lands at x = 325 and y returns to 667.
        rt.PlaceInParent(new Vector2(-50f, 0f));
        Assert.Equal(new Vector2(375f - 50f, 667f), rt.CanvasCenter);
    }

    [Fact]
    public void SetSizeAccountsForStretchedAnchors()
    {
        var f = new UiFixture();
        var parent = f.Rect("Parent", new Vector2(375f, 667f), new Vector2(400f, 200f));
        var child = new Node(f.Context, "Child", parent.Node).AddComponent<RectTransform>();
        // The anchors span the parent's 400 units across but meet in one line vertically. SetSize
        // must subtract that span: 300 - 400 = -100 in x, while y keeps the full 40.
        child.SetAnchors(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        child.SetSize(new Vector2(300f, 40f));
        Assert.Equal(new Vector2(-100f, 40f), child.SizeDelta);
        Assert.Equal(new Vector2(300f, 40f), child.Size);
    }
}
