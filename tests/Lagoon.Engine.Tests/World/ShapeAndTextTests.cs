/*
 * Checks how shapes and text in the world become draw items with pixel coordinates, and how a
 * sprite's world bounds are computed. Scene provides a straight camera and a node that projects to
 * the centre of the screen, pixel (500, 250), so expected positions can be worked out at 50 px per
 * unit. Only rebuilds a draw list and insists on exactly one item. Screen y grows downward, so a
 * point higher in the world has a smaller pixel y.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Tests.World;

public class ShapeAndTextTests
{
    private static (WorldFixture F, Camera Camera, Node Node) Scene()
    {
        var f = new WorldFixture(1000, 500);
        var camera = f.FishingCamera(size: 5f); // 50 px per unit, (1, -4) at the centre
        return (f, camera, new Node(f.Context, "thing") { Position = new Vector3(1f, -4f, 0f) });
    }

    private static WorldDrawItem Only(WorldDrawList list, Camera camera)
    {
        // Building again replaces the list's earlier contents, which lets one list serve several
        // steps of a test. A line's or polygon's item only holds a start and count into
        // list.Points, so the caller must keep the list to read the points.
        list.Build(camera);
        return Assert.Single(list.Items.ToArray());
    }

    [Fact]
    public void LinesAndPolygonsCarryTheirProjectedPoints()
    {
        var (_, camera, node) = Scene();
        var shape = node.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.Line;
        shape.LineStart = new Vector2(-1f, 0f);
        shape.LineEnd = new Vector2(2f, 1f);
        shape.LineWidth = 0.2f;
        var list = new WorldDrawList();

        var line = Only(list, camera);
        Assert.Equal(WorldDrawKind.Line, line.Kind);
        // Relative to the node at (500, 250), the start is 1 unit left, so x = 450, and the end is
        // 2 right and 1 up, so (600, 200). The width scales too: 0.2 x 50 = 10 px.
        Assert.Equal(new[] { new Vector2(450f, 250f), new Vector2(600f, 200f) }, list.Points.Slice(line.PointStart, line.PointCount).ToArray());
        Assert.Equal(10f, line.LineWidth, 3);

        shape.Shape = ShapeKind.Polygon;
        shape.Points = new[] { new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 2f) };
        var triangle = Only(list, camera);
        Assert.Equal(3, triangle.PointCount);
        // For a polygon the corners give the bounding box of its points: 1 unit wide and 2 tall
        // from the node upwards, so x 500..550 and y 150..250.
        Assert.Equal(new Vector2(500f, 150f), triangle.TopLeft);
        Assert.Equal(new Vector2(550f, 250f), triangle.BottomRight);

        // Two points enclose no area, so the shape yields no item at all.
        shape.Points = new[] { Vector2.Zero, Vector2.One };
        list.Build(camera);
        Assert.Equal(0, list.Count);
    }

    [Theory]
    [InlineData(ShapeKind.Rectangle, WorldDrawKind.Rectangle, true)]
    [InlineData(ShapeKind.RoundedRectangle, WorldDrawKind.RoundedRectangle, false)]
    [InlineData(ShapeKind.Circle, WorldDrawKind.Circle, false)]
    public void BoxShapesFillTheirQuad(ShapeKind kind, WorldDrawKind expected, bool filled)
    {
        var (_, camera, node) = Scene();
        // The scale doubles both the 3 x 1 size and the corner radius. The quad becomes 6 x 2
        // units, or 300 x 100 px around (500, 250), and the radius 0.25 x 2 x 50 = 25 px.
        node.LocalScale = new Vector3(2f, 2f, 1f);
        var shape = node.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Size = new Vector2(3f, 1f);
        shape.Filled = filled;
        shape.CornerRadius = 0.25f;

        var item = Only(new WorldDrawList(), camera);

        Assert.Equal(expected, item.Kind);
        Assert.Equal(filled, item.Filled);
        Assert.Equal(new Vector2(350f, 200f), item.TopLeft);
        Assert.Equal(new Vector2(650f, 300f), item.BottomRight);
        Assert.Equal(25f, item.CornerRadius, 3);
    }

    [Theory]
    [InlineData(WorldTextAlignment.UpperLeft, 0f, 0f)]
    [InlineData(WorldTextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(WorldTextAlignment.LowerRight, 1f, 1f)]
    public void TextIsAlignedAroundItsNode(WorldTextAlignment alignment, float across, float down)
    {
        var (_, camera, node) = Scene();
        var text = node.AddComponent<WorldText>();
        text.Text = "+12K";
        text.Size = 0.4f;
        text.Alignment = alignment;

        var item = Only(new WorldDrawList(), camera);

        Assert.Equal(WorldDrawKind.Text, item.Kind);
        // Text size is in world units, so 0.4 x 50 = 20 px.
        Assert.Equal(20f, item.FontSize, 3);
        var box = item.BottomRight - item.TopLeft;
        Assert.True(Vector2.Distance(text.MeasuredSize * 50f, box) < 1e-3f, $"box {box}");
        // The anchor is the node's projected position, expressed as a fraction of the text box:
        // (0, 0) is its top left, (1, 1) its bottom right. Alignment thus decides which part of
        // the box sits on the node.
        var expectedAnchor = item.TopLeft + new Vector2(box.X * across, box.Y * down);
        Assert.True(Vector2.Distance(expectedAnchor, item.Anchor) < 1e-3f, $"{expectedAnchor} vs {item.Anchor}");
    }

    [Fact]
    public void BoundsFollowTheNodesPlaneAndScale()
    {
        var (_, _, node) = Scene();
        node.Position = new Vector3(2f, 0f, 3f);
        // A quarter turn about x lays the sprite flat, so its height runs along z and the bounds
        // have no extent in y. With the scale of 2, the 4 x 1 size becomes 8 along x and 2 along
        // z.
        node.Rotation = MathEx.Euler(90f, 0f, 0f);
        node.LocalScale = new Vector3(2f, 2f, 2f);
        var pool = node.AddComponent<SpriteRenderer>();
        pool.Size = new Vector2(4f, 1f);

        var bounds = pool.GetBounds();

        CameraProjectionTests.AssertNear(new Vector3(2f, 0f, 3f), bounds.Center);
        CameraProjectionTests.AssertNear(new Vector3(8f, 0f, 2f), bounds.Size);
    }
}
