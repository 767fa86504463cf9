/*
 * Checks the signed distance of the vector shapes: negative inside, zero on the edge, positive
 * outside. Shapes are given in fractions of the image and the results in pixels, so a size of 100
 * makes 0.2 equal to 20 px.
 */
using System.Numerics;
using Lagoon.Engine.Art;

namespace Lagoon.Engine.Tests.Art;

public class ArtShapeTests
{
    private static readonly Vector2 size = new(100, 100);

    /// <summary>
    /// The first box spans 20 to 80, so its centre is 30 from an edge. The triangle's long side is
    /// the line x + y = 100, which puts (80, 80) 60 / sqrt 2, or 30 sqrt 2, outside.
    /// </summary>
    public static TheoryData<ArtShape, float, float, float> Distances => new()
    {
        { new RoundRect(0.2f, 0.2f, 0.6f, 0.6f), 50, 50, -30 },
        { new RoundRect(0.2f, 0.2f, 0.6f, 0.6f), 90, 50, 10 },
        // A rounded corner is farther from the corner point than a sharp one.
        { new RoundRect(0.2f, 0.2f, 0.6f, 0.6f, 0.2f), 20, 20, 20 * MathF.Sqrt(2) - 20 },
        { Ellipse.Circle(0.5f, 0.5f, 0.3f), 50, 50, -30 },
        { Ellipse.Circle(0.5f, 0.5f, 0.3f), 50, 90, 10 },
        { new Ellipse(0.5f, 0.5f, 0.4f, 0.2f), 90, 50, 0 },
        { new Polygon([new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f)]), 20, 20, -10 },
        { new Polygon([new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f)]), 80, 80, 30 * MathF.Sqrt(2) },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Signed_distance_is_negative_inside_and_in_pixels(ArtShape shape, float x, float y, float expected) =>
        Assert.Equal(expected, shape.Distance(new Vector2(x, y), size), 1);

    [Fact]
    public void Star_is_concave_between_its_tips()
    {
        var star = Polygon.Star(0.5f, 0.5f, 0.45f, 5, 0.4f);
        Assert.True(star.Distance(new Vector2(50, 50), size) < 0);
        // Y grows downwards. The top tip is at 50 - 45 = 5, so 6 is only just inside.
        Assert.True(star.Distance(new Vector2(50, 6), size) < 0);
        // Straight below the centre lies the notch between the two lower tips.
        Assert.True(star.Distance(new Vector2(50, 80), size) > 0);
        // Five tips and the five notches between them.
        Assert.Equal(10, star.Points.Count);
    }
}
