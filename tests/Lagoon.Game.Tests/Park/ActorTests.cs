/*
 * Pins down how the plain point-to-point walker consumes its queue of points and when its
 * callbacks fire. Each test queues points on a fixture whose stepper moves the walker 0.1 units a
 * frame, runs a counted number of frames, then compares position, queue and callback counts.
 * Reaching a point and arriving are separate steps, and several tests depend on that difference.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Tests.Park;

public sealed class ActorTests
{
    [Fact]
    public void APointWithinOneFrameSnapsOnTheFirstStepAndArrivesOnTheSecond()
    {
        var f = new ActorFixture();
        var arrivals = 0;
        var target = new Vector3(0.05f, 0f, 0f);
        f.Actor.SetPath(target);
        f.Actor.action = () => arrivals++;

        // The point is 0.05 away, less than one 0.1 step, so the walker lands exactly on it and
        // the index moves to 1. Arrival is noticed on the next frame, when no point is left.
        f.Frames(1);
        Assert.Equal(target, f.Walker.Position);
        Assert.False(f.Actor.isArrive);
        Assert.Equal((0, 0), (f.Idles, arrivals));
        Assert.Equal(1, f.Actor.pathNodeIndex);

        f.Frames(1);
        Assert.True(f.Actor.isArrive);
        Assert.Equal((1, 1), (f.Idles, arrivals));

        f.Frames(5);
        Assert.Equal((1, 1), (f.Idles, arrivals));
    }

    [Fact]
    public void AppendingWhileMovingFinishesTheOldPointsFirstAndEveryCallFiresTheMoveAction()
    {
        var f = new ActorFixture();
        var a = new Vector3(1f, 0f, 0f);
        var b = new Vector3(1f, 0f, 1f);
        var c = new Vector3(0f, 0f, 1f);
        var visited = new List<Vector3>();
        f.Actor.SetPath([a, b], true);
        // Three frames cover 0.3 of the first unit, so no point has been reached and the appended
        // one makes three in the queue.
        f.Frames(3);
        f.Actor.SetPath([c], false);
        Assert.Equal(3, f.Actor.pathNode.Count);

        for (var i = 0; i < 200 && !f.Actor.isArrive; i++)
        {
            var before = f.Actor.pathNode.Count;
            f.Frames(1);
            // A reached point leaves the queue, so a shorter queue marks the frame on which the
            // walker stands exactly on that point.
            if (f.Actor.pathNode.Count < before)
            {
                visited.Add(f.Walker.Position);
            }
        }

        Assert.Equal([a, b, c], visited);
        // Two moves match the two SetPath calls, not the three points; idle fires once, at the end
        // of the whole route.
        Assert.Equal(2, f.Moves);
        Assert.Equal(1, f.Idles);
    }

    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(3, -2, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(4, 2, 2)]
    public void RemovingLastPointsKeepsTheFirstOnesInOrderWithoutCallbacks(int queued, int count, int left)
    {
        var f = new ActorFixture();
        var points = Enumerable.Range(1, queued).Select(i => new Vector3(i, 0f, 0f)).ToArray();
        f.Actor.SetPath(points, true);
        // Seven is a marker for spotting a reset: a count of zero or less leaves the index alone,
        // while a positive count sets it to 0 even when points remain, as with 3 queued and 1
        // removed.
        f.Actor.pathNodeIndex = 7;

        f.Actor.RemoveLastPointNoAction(count);

        Assert.Equal(points.Take(left), f.Actor.pathNode);
        Assert.Equal(count <= 0 ? 7 : 0, f.Actor.pathNodeIndex);
        Assert.Equal((1, 0), (f.Moves, f.Idles));
    }

    [Fact]
    public void AnArrivalActionThatSetsTheNextLegKeepsItsNewActionAndWalksOn()
    {
        var f = new ActorFixture();
        var legs = new List<string>();
        var second = new Vector3(0f, 0f, 2f);
        f.Actor.SetPath([new Vector3(2f, 0f, 0f)], true);
        // The action replaces itself while it is running. If arrival cleared the action after
        // calling it, the second leg's action would be lost and the walk would end silently.
        f.Actor.action = () =>
        {
            legs.Add("first");
            f.Actor.SetPath([second], true);
            f.Actor.action = () => legs.Add("second");
        };

        Assert.True(f.Host.RunUntil(() => legs.Count == 1, 100));
        Assert.False(f.Actor.isArrive);
        Assert.NotNull(f.Actor.action);
        Assert.Equal(1, f.Idles);

        Assert.True(f.RunUntilArrived());
        Assert.Equal(["first", "second"], legs);
        Assert.Equal(second, f.Walker.Position);
        Assert.Null(f.Actor.action);
        Assert.Null(f.Actor.nowAction);
    }

    [Fact]
    public void AMissingPointListIsLoggedWithTheWalkersNameAndChangesNothing()
    {
        var f = new ActorFixture();

        f.Actor.SetPath(null, true);

        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "寻路路线为空！Walker"));
        // A walker that was never given a path already counts as arrived, so the rejected call
        // leaves that state as it was.
        Assert.True(f.Actor.isArrive);
        Assert.Equal(0, f.Moves);
    }

    [Fact]
    public void CleanPathStopsSilentlyAndANextPointActionRunsOnceAtTheNextPoint()
    {
        var f = new ActorFixture();
        var reached = 0;
        f.Actor.SetPath([new Vector3(0.3f, 0f, 0f), new Vector3(5f, 0f, 0f)], true);
        f.Actor.action = () => reached += 100;
        f.Actor.nextPoinAction = () => reached++;
        // Ten frames cover one unit: past the point at 0.3, far short of the one at 5. The
        // next-point action has therefore run once, and a stray arrival action would show up as an
        // extra 100.
        f.Frames(10);
        Assert.Equal(1, reached);

        f.Actor.CleanPath();
        f.Frames(5);

        Assert.True(f.Actor.PathNull());
        Assert.True(f.Actor.isArrive);
        Assert.Equal(0, f.Idles);
        Assert.Equal(1, reached);
    }

    [Fact]
    public void TheWalkerTurnsTowardItsWayAtMostRotateSpeedTimes180DegreesASecond()
    {
        var f = new ActorFixture();
        f.Actor.SetPath(new Vector3(-10f, 0f, 0f));

        f.Frames(1);
        var first = MathEx.Angle(Quaternion.Identity, f.Walker.Rotation);
        // A quarter turn at 7.2 degrees a frame takes 13 frames. After 51 frames the walker has
        // covered 5.1 of its 10 units, so it is still under way when its facing is compared.
        f.Frames(50);

        // 2 x 180 degrees a second over 0.02 s; facing -x is a quarter turn from +z.
        Assert.InRange(first, 7.1f, 7.3f);
        Assert.InRange(MathEx.Angle(MathEx.LookRotation(-Vector3.UnitX), f.Walker.Rotation), 0f, 0.5f);
    }
}
