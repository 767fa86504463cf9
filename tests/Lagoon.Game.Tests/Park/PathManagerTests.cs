/*
 * Checks how PathManager looks up routes by id, forwards, reversed and as a heading, and what it
 * does with an unknown id. The constructor builds three LinePath routes with ids 4, 5 and 4, and
 * xUnit makes a new instance for each test, so points turned in one test do not affect another.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public sealed class PathManagerTests
{
    private readonly GameHost game = new();
    private readonly PathManager manager;

    public PathManagerTests()
    {
        game.Context.MakeCurrent();
        manager = new Node("Paths").AddComponent<PathManager>();
        // Two routes share id 4: the first wins a path, the last wins a heading.
        Add(4, new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 0, 2));
        Add(5, new Vector3(3, 0, 3));
        Add(4, new Vector3(9, 0, 0), new Vector3(9, 0, -1));
    }

    [Fact]
    public void PathsComeInChildOrderOrReversedAndTheFirstMatchWins()
    {
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 0, 2)], manager.GetPath(4)!);
        Assert.Equal([new Vector3(1, 0, 2), new Vector3(1, 0, 0), new Vector3(0, 0, 0)], manager.GetReversePath(4)!);
        Assert.Equal(3, manager.GetPathCount());
        Assert.Equal([4, 5, 4], manager.GetPathId());
        // The argument is the index of the first point to return: of three points, 2 leaves the
        // last one, and 3 is past the end and gives an empty path.
        Assert.Equal([new Vector3(1, 0, 2)], manager.rubbishPaths[0].GetPath(2));
        Assert.Empty(manager.rubbishPaths[0].GetPath(3));
    }

    [Fact]
    public void HeadingsAreThoseOfTheFirstOrLastPointOfTheLastMatch()
    {
        // Index 2 is the second route with id 4. Its points alone are turned, so a lookup that
        // stopped at the first match would not give 180 or 90.
        var last = manager.rubbishPaths[2].Node.Children;
        last[0].LocalRotation = MathEx.Euler(0f, 180f, 0f);
        last[1].LocalRotation = MathEx.Euler(0f, 90f, 0f);

        Assert.Equal(180f, manager.GetDirection(4, true).Y, 3);
        Assert.Equal(90f, manager.GetDirection(4, false).Y, 3);
    }

    [Fact]
    public void AnUnknownIdIsLoggedOnceAndGivesNothingOrTheForwardVector()
    {
        // Each call uses its own id, so a count of 1 per message shows that one failed lookup logs
        // once.
        Assert.Null(manager.GetPath(7));
        Assert.Null(manager.GetReversePath(8));
        Assert.Equal(Vector3.UnitZ, manager.GetDirection(9, true));

        Assert.Equal(1, game.Logs.Count("没有这条路线 pathId：7"));
        Assert.Equal(1, game.Logs.Count("没有这条路线 pathId：8"));
        Assert.Equal(1, game.Logs.Count("没有这条路线 pathId：9"));
        Assert.True(game.Logs.Contains(LogLevel.Error, "没有这条路线 pathId：9"));
    }

    /// <summary>
    /// Child order is path order, so the points must be passed from start to end.
    /// </summary>
    private void Add(int id, params Vector3[] points)
    {
        var node = new Node("Path", manager.Node);
        var path = node.AddComponent<LinePath>();
        path.id = id;
        foreach (var p in points)
        {
            _ = new Node("Point", node) { Position = p };
        }
        manager.rubbishPaths.Add(path);
    }
}
