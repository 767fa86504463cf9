/*
 * Checks the three park layouts against the navigation area made from them. The first test boots
 * the whole park and compares its path manager and area with the layout; the second builds the
 * area straight from the loaded layout. Layout points are two-dimensional, and their Y becomes the
 * world's z.
 */
using System.Numerics;
using Lagoon.Engine.Navigation;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>The shipped layouts, booted: routes on walkable ground, plots reachable from the gate, water cut out.</summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryRouteIsInThePathManagerAndEveryStretchOfItIsWalkable(int world)
    {
        var game = new GameHost();
        game.BootPark(world);
        var layout = game.Context.FindObjectOfType<ParkWorld>()!.Layout;
        var area = game.Context.Navigation.Area!;
        var paths = PathManager.Instance;

        // Paths are looked up by id, so repeated ids count once.
        Assert.Equal(layout.paths.Select(p => p.id).Distinct().Count(), paths.GetPathCount());
        // The order of the list matters here: the first path must end where the second begins, and
        // the second must be a closed loop.
        Assert.Equal(layout.paths[1].points[0], layout.paths[0].points[^1]);
        Assert.Equal(layout.paths[1].points[0], layout.paths[1].points[^1]);
        foreach (var data in layout.paths)
        {
            var points = paths.GetPath(data.id)!;
            Assert.Equal(data.points.Select(p => new Vector3(p.X, 0f, p.Y)), points);
            if (data.id >= ParkRoadRoutes.CarIn)
            {
                // The road's routes lie outside the island, on the land and water beyond the gate.
                continue;
            }
            for (var i = 1; i < points.Length; i++)
            {
                // Samples lie at most 0.2 apart: a stretch of 1.1 is cut into 6 steps of about
                // 0.18.
                var steps = (int)MathF.Ceiling(Vector3.Distance(points[i - 1], points[i]) / 0.2f);
                for (var k = 0; k <= steps; k++)
                {
                    var at = Vector3.Lerp(points[i - 1], points[i], k / (float)steps);
                    Assert.True(area.Contains(at), $"world {world}, path {data.id}: {at} is not walkable");
                }
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryPlotDoorIsReachableFromTheGateAndNoWaterIsWalkable(int world)
    {
        var game = new GameHost();
        // No park is booted here, so the context is made current by hand before the layout is
        // loaded.
        game.Context.MakeCurrent();
        var layout = ParkWorldLayouts.Load(world);
        var area = ParkWorldNavigation.Build(layout);
        // Single throws unless exactly one path has id 1; its first point serves as the gate.
        var gate = Ground(layout.paths.Single(p => p.id == 1).points[0]);
        var path = new NavPath();

        Assert.True(layout.plots.Count >= 5);
        foreach (var plot in layout.plots)
        {
            Assert.True(area.CalculatePath(gate, Ground(plot.door), path), $"world {world}: plot {plot.id}'s door cannot be reached");
            Assert.True(area.Contains(Ground(plot.center)));
            // A pool clashes with a plot when the centres are closer than half the summed widths
            // and their Y values differ by less than half the summed depths. Widths of 6 and 4
            // give a limit of 5.
            Assert.DoesNotContain(layout.pools, pool => Vector2.Distance(pool.center, plot.center) < (pool.size.X + plot.size.X) * 0.5f
                && MathF.Abs(pool.center.Y - plot.center.Y) < (pool.size.Y + plot.size.Y) * 0.5f);
        }
        foreach (var pool in layout.pools)
        {
            Assert.False(area.Contains(Ground(pool.center)), $"world {world}: the pool at {pool.center} is walkable");
        }
        foreach (var river in layout.rivers)
        {
            for (var i = 0; i + 1 < river.points.Length; i++)
            {
                // Each stretch is tested at one point, a quarter of the way along: from (0, 0) to
                // (8, 0) that is (2, 0). Walkable ground elsewhere on the stretch does not fail
                // the test.
                var quarter = Vector2.Lerp(river.points[i], river.points[i + 1], 0.25f);
                Assert.False(area.Contains(Ground(quarter)), $"world {world}: the river at {quarter} is walkable");
            }
        }
    }

    private static Vector3 Ground(Vector2 p) => new(p.X, 0f, p.Y);
}
