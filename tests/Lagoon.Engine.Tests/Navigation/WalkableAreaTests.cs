using System.Numerics;
using FsCheck;
using FsCheck.Fluent;
using Microsoft.FSharp.Core;
using Lagoon.Engine.Navigation;

namespace Lagoon.Engine.Tests.Navigation;

public class WalkableAreaTests
{
    /// <summary>A 10 x 10 yard with a wall from the bottom edge up to z = 8 between x 4 and 6.</summary>
    private static WalkableArea Yard(float clearance = 0f) =>
        new WalkableArea(0f, clearance)
            .AddWalkableRect(new Vector2(0, 0), new Vector2(10, 10))
            .AddObstacleRect(new Vector2(4, 0), new Vector2(6, 8));

    private static Vector3 P(float x, float z) => new(x, 0, z);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void PathTurnsAroundTheWallsCornersAndNoCloserThanTheClearance(float clearance)
    {
        // The wall is flush with the yard's bottom edge: there is no way underneath it.
        var area = Yard(clearance);
        clearance = area.CornerClearance;
        var path = new NavPath();
        Assert.True(area.CalculatePath(P(2, 2), P(8, 2), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        var c = path.Corners;
        Assert.Equal(4, c.Count);
        Assert.Equal(P(2, 2), c[0]);
        Assert.Equal(P(8, 2), c[3]);
        var d = clearance / MathF.Sqrt(2f);
        Assert.Equal(4 - d, c[1].X, 3);
        Assert.Equal(8 + d, c[1].Z, 3);
        Assert.Equal(6 + d, c[2].X, 3);
        Assert.Equal(2f * MathF.Sqrt(40f) + 2f, path.Length, 0.5f);
        Assert.Equal(path.Length, area.PathDistance(P(2, 2), P(8, 2)), 4);
    }

    [Fact]
    public void JoinedPolygonsTurnAtTheInsideCornerWhereTheyCross()
    {
        // An L from two overlapping strips; the shortest path bends where their edges cross at (2, 2).
        var area = new WalkableArea(0f, 0f)
            .AddWalkableRect(new Vector2(0, 0), new Vector2(10, 2))
            .AddWalkableRect(new Vector2(0, 0), new Vector2(2, 10));
        var path = new NavPath();
        Assert.True(area.CalculatePath(P(9, 1), P(1, 9), path));
        Assert.Equal(3, path.Corners.Count);
        Assert.True(Vector3.Distance(P(2, 2), path.Corners[1]) < 2e-3f);
    }

    [Fact]
    public void ObstaclesSideBySideLeaveNoGapBetweenThem()
    {
        var area = new WalkableArea()
            .AddWalkableRect(new Vector2(0, 0), new Vector2(10, 10))
            .AddObstacleRect(new Vector2(0, 4), new Vector2(5, 6))
            .AddObstacleRect(new Vector2(5, 4), new Vector2(10, 6));
        // Straight along the shared edge would be the only way through.
        Assert.Equal(float.PositiveInfinity, area.PathDistance(P(5, 1), P(5, 9)));
    }

    [Theory]
    [InlineData(2f, 2f, 15f, 5f)]   // target on a separate island
    [InlineData(2f, 2f, 5f, 4f)]    // target inside the wall
    [InlineData(-3f, 2f, 8f, 2f)]   // start off the area
    public void NoPathWhenAnEndIsOffTheAreaOrCutOff(float sx, float sz, float tx, float tz)
    {
        var area = Yard().AddWalkableRect(new Vector2(12, 0), new Vector2(20, 10));
        var path = new NavPath();
        Assert.False(area.CalculatePath(P(sx, sz), P(tx, tz), path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Empty(path.Corners);
        Assert.Equal(float.PositiveInfinity, area.PathDistance(P(sx, sz), P(tx, tz)));
    }

    [Theory]
    [InlineData(2f, 0f, 3f, 1f, true, 2f, 3f, 0f)]      // already walkable
    [InlineData(-2f, 0f, 3f, 5f, true, 0f, 3f, 2f)]     // off the edge: onto the edge
    [InlineData(4.5f, 0f, 3f, 5f, true, 4f, 3f, 0.5f)]  // inside the wall: out by the nearer side
    [InlineData(5f, 0f, 7.8f, 5f, true, 5f, 8f, 0.2f)]  // just under the wall's top: out over it
    [InlineData(-2f, 0f, 3f, 1.5f, false, 0f, 0f, 0f)]  // farther than the radius
    [InlineData(2f, 3f, 3f, 2f, false, 0f, 0f, 0f)]     // height above the plane counts
    public void SamplePositionFindsTheNearestWalkablePointWithinTheRadius(
        float x, float y, float z, float radius, bool found, float ex, float ez, float distance)
    {
        var area = Yard();
        Assert.Equal(found, area.SamplePosition(new Vector3(x, y, z), radius, out var hit));
        if (found)
        {
            Assert.Equal(ex, hit.Position.X, 3);
            Assert.Equal(0f, hit.Position.Y);
            Assert.Equal(ez, hit.Position.Z, 3);
            Assert.Equal(distance, hit.Distance, 3);
            Assert.True(area.Contains(hit.Position));
        }
    }

    /// <summary>A 20 x 20 yard with a block, a triangle and a wall standing on the top edge.</summary>
    private static WalkableArea Park() =>
        new WalkableArea(0f, 0.05f)
            .AddWalkableRect(new Vector2(0, 0), new Vector2(20, 20))
            .AddObstacleRect(new Vector2(3, 3), new Vector2(8, 5))
            .AddObstacle(new Vector2(12, 2), new Vector2(17, 9), new Vector2(10, 12))
            .AddObstacleRect(new Vector2(4, 10), new Vector2(6, 20));

    // Replayed from one seed so every run checks the same cases; a failure prints the shrunk pair.
    private static readonly Config parkCases = Config.QuickThrowOnFailure
        .WithReplay(new Replay(new Rnd(20260302UL), FSharpOption<int>.None))
        .WithMaxTest(5000);

    [Fact]
    public void EveryPathStaysWalkableAndIsNoShorterThanTheStraightLine()
    {
        var area = Park();
        var coordinate = Gen.Choose(0, 200).Select(v => v / 10f);
        var point = coordinate.SelectMany(x => coordinate, (x, z) => P(x, z));
        var pairs = point.SelectMany(a => point, (a, b) => (a, b)).Where(p => area.Contains(p.a) && area.Contains(p.b));
        Prop.ForAll(pairs.ToArbitrary(), p => PathStaysWalkableAndNoShorterThanTheStraightLine(area, p.a, p.b)).Check(parkCases);
    }

    [Theory]
    [InlineData(2.9f, 0.5f, 3.3f, 18.5f)]   // straight through the block's corner (3, 5)
    [InlineData(6.9f, 2.9f, 17.1f, 1.1f)]   // through the triangle's corner (12, 2)
    [InlineData(6.9f, 10.6f, 5.1f, 9.4f)]   // across the wall's end at its corner (6, 10)
    public void APathThatWouldGrazeAnObstaclesCornerTurnsAroundIt(float ax, float az, float bx, float bz)
    {
        var area = Park();
        Assert.True(PathStaysWalkableAndNoShorterThanTheStraightLine(area, P(ax, az), P(bx, bz)));
        Assert.True(area.PathDistance(P(ax, az), P(bx, bz)) > Vector3.Distance(P(ax, az), P(bx, bz)));
    }

    private static bool PathStaysWalkableAndNoShorterThanTheStraightLine(WalkableArea area, Vector3 a, Vector3 b)
    {
        var path = new NavPath();
        if (!area.CalculatePath(a, b, path))
        {
            return false;
        }
        for (var i = 1; i < path.Corners.Count; i++)
        {
            for (var s = 0; s <= 20; s++)
            {
                if (!area.Contains(Vector3.Lerp(path.Corners[i - 1], path.Corners[i], s / 20f)))
                {
                    return false;
                }
            }
        }
        return path.Length >= Vector3.Distance(a, b) - 1e-3f;
    }
}
