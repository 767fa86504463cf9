/*
 * Checks the mesh ExtendImage builds for a bordered sprite that is only partly filled, and the
 * rule that decides when this path is used. Build feeds BuildSlicedFill a hand-made
 * SlicedFillSource, so no layout or real sprite is involved. Distinct then reduces the mesh to its
 * sorted coordinates along one axis, which are the cut lines the tests compare. Together with the
 * quad count, they show where the nine-part grid was cut.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

public class WidgetGeometryTests
{
    // A 100-pixel sprite with 20-pixel borders: inner texture 0.2 .. 0.8.
    private static readonly Vector4 Outer = new(0f, 0f, 1f, 1f);
    private static readonly Vector4 Inner = new(0.2f, 0.2f, 0.8f, 0.8f);

    /// <summary>
    /// The bar is 200 long with borders of 20. A fill of 0.05 reaches 10, half the first border, so
    /// the texture stops at 0.1 and one column of three quads remains. A fill of 0.95 reaches 190,
    /// half the last border, so the texture ends at 0.8 + 0.1 = 0.9. At 0.5 the middle texture
    /// still runs from 0.2 to 0.8, squeezed into 80 pixels; two columns give six quads, or five
    /// without the centre.
    /// </summary>
    public static TheoryData<FillMethod, float, bool, int, float[], float[]> Fills => new()
    {
        // method, fill, centre, quads, stops along the fill axis, texture stops along it
        { FillMethod.Horizontal, 0.05f, false, 3, [0f, 10f], [0f, 0.1f] },
        { FillMethod.Horizontal, 0.5f, false, 5, [0f, 20f, 100f], [0f, 0.2f, 0.8f] },
        { FillMethod.Horizontal, 0.5f, true, 6, [0f, 20f, 100f], [0f, 0.2f, 0.8f] },
        { FillMethod.Horizontal, 0.95f, true, 9, [0f, 20f, 180f, 190f], [0f, 0.2f, 0.8f, 0.9f] },
        { FillMethod.Horizontal, 1f, false, 8, [0f, 20f, 180f, 200f], [0f, 0.2f, 0.8f, 1f] },
        { FillMethod.Vertical, 0.05f, true, 3, [0f, 10f], [0f, 0.1f] },
        { FillMethod.Vertical, 0.95f, true, 9, [0f, 20f, 180f, 190f], [0f, 0.2f, 0.8f, 0.9f] },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void ASlicedFillCutsTheBorderItReachesAndStretchesOnlyTheMiddle(
        FillMethod method, float fill, bool centre, int quads, float[] stops, float[] uvs)
    {
        var mesh = Build(new Rect(0f, 0f, 200f, 200f), new Vector2(200f, 200f), new Borders(20f, 20f, 20f, 20f), method, fill, centre);
        Assert.Equal(quads, mesh.QuadCount);
        var axis = method == FillMethod.Horizontal ? 0 : 1;
        Assert.Equal(stops, Distinct(mesh, v => axis == 0 ? v.Position.X : v.Position.Y));
        Assert.Equal(uvs, Distinct(mesh, v => axis == 0 ? v.Uv.X : v.Uv.Y));
        // The other axis always keeps its three bands.
        Assert.Equal([0f, 20f, 180f, 200f], Distinct(mesh, v => axis == 0 ? v.Position.Y : v.Position.X));
    }

    /// <summary>
    /// Borders scale with drawn / own size: 20 * 100 / 200 = 10, which puts the stops at 10 and 90.
    /// At 30 drawn and 30 own they stay 20 each, 40 in all, and shrink by 30 / 40 to 15, so both
    /// stops meet at 15.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, 10f, 90f)]
    [InlineData(30f, 30f, 15f, 15f)]
    [InlineData(30f, 60f, 10f, 20f)]
    public void BordersFollowTheDrawnRectangleAndShrinkWhenTheyWouldOverlap(float drawn, float own, float first, float second)
    {
        var mesh = Build(new Rect(5f, 0f, drawn, 200f), new Vector2(own, 200f), new Borders(20f, 20f, 20f, 20f), FillMethod.Horizontal, 1f, true);
        // The rectangle starts at x = 5, so the stops must be shifted too. Distinct on the
        // expected side merges the two equal stops of the 15 / 15 case.
        Assert.Equal(new[] { 5f, 5f + first, 5f + second, 5f + drawn }.Distinct(), Distinct(mesh, v => v.Position.X));
    }

    [Fact]
    public void EachQuadRunsMinMinMinMaxMaxMaxMaxMinWithTwoTrianglesAndTheImageColour()
    {
        var mesh = Build(new Rect(0f, 0f, 200f, 60f), new Vector2(200f, 60f), new Borders(20f, 20f, 20f, 20f), FillMethod.Horizontal, 0.05f, true);
        // The second quad starts at vertex 4, so quads do not share vertices.
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], mesh.Indices.Take(12));
        // The fill reaches 0.05 * 200 = 10 across, and the first band is one 20-pixel border high.
        Assert.Equal(
            [new Vector2(0f, 0f), new Vector2(0f, 20f), new Vector2(10f, 20f), new Vector2(10f, 0f)],
            mesh.Vertices.Take(4).Select(v => v.Position));
        Assert.All(mesh.Vertices, v => Assert.Equal(Color.Red, v.Color));
    }

    /// <summary>
    /// Only the first row qualifies; the others fail through a radial method, clip mode off, a type
    /// other than Filled, or borders of zero.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Filled, true, FillMethod.Horizontal, 20f, true)]
    [InlineData(ImageType.Filled, true, FillMethod.Radial360, 20f, false)]
    [InlineData(ImageType.Filled, false, FillMethod.Vertical, 20f, false)]
    [InlineData(ImageType.Sliced, true, FillMethod.Horizontal, 20f, false)]
    [InlineData(ImageType.Filled, true, FillMethod.Vertical, 0f, false)]
    public void OnlyALinearClipModeFillOfABorderedSpriteTakesTheSlicedPath(ImageType type, bool clip, FillMethod method, float border, bool expected) =>
        Assert.Equal(expected, ExtendImage.UsesSlicedFill(type, clip, method, new Borders(border, border, border, border)));

    private static WidgetMesh Build(Rect drawn, Vector2 own, Borders border, FillMethod method, float fill, bool centre)
    {
        // Created before the node, whose constructor here is given no context.
        _ = new HeadlessHost();
        var image = new Node("Bar").AddComponent<ExtendImage>();
        var mesh = new WidgetMesh();
        image.BuildSlicedFill(new SlicedFillSource(drawn, own, border, Borders.Zero, Outer, Inner, 1f, method, fill, centre, Color.Red), mesh);
        return mesh;
    }

    /// <summary>
    /// Rounding to four decimals keeps float noise from splitting one cut line into two.
    /// </summary>
    private static float[] Distinct(WidgetMesh mesh, Func<MeshVertex, float> pick) =>
        mesh.Vertices.Select(v => MathF.Round(pick(v), 4)).Distinct().Order().ToArray();
}
