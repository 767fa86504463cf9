/*
 * Drives the navigation mover over a real park's walkable area and checks how it opens its agent,
 * retries, gets back onto the area, bends around water and reports arrival. Each test sets a path,
 * and the nested stepper then moves the walker once a frame while the host runs. Counters on the
 * move, idle and arrival callbacks show how often each one fired. The test framework builds a new
 * instance for each test, so park, walker and counters start afresh.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Navigation;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

/// <summary>The navigation mover on world 1's walkable area, stepped once a frame at 4 units a second.</summary>
public sealed class ActorNavTests
{
    // The round pool of world 1: 9 across around (11.5, 3.5).
    private static readonly Vector3 roundPool = new(11.5f, 0f, 3.5f);

    private readonly GameHost game = new();
    private readonly Node walker;
    private readonly ActorNav nav;
    private int moves;
    private int idles;
    private int arrivals;

    public ActorNavTests()
    {
        // The park is booted first because the walkable area comes from its navigation.
        game.BootPark(1);
        walker = new Node("Walker") { Position = new Vector3(0f, 0f, -12f) };
        nav = new ActorNav(walker) { moveAction = () => moves++, idleAction = () => idles++ };
        walker.AddComponent(new Stepper(nav));
    }

    private WalkableArea Area => game.Context.Navigation.Area!;

    [Fact]
    public void APathSetBeforeTheAgentIsOpenOpensItRetriesAfterATenthOfASecondAndArrives()
    {
        var target = new Vector3(0f, 0f, -5f);

        nav.SetPath(target, () => arrivals++);

        Assert.True(game.Logs.Contains(LogLevel.Info, "角色没开寻路组件"));
        Assert.True(nav.openNav);
        Assert.Equal((720f, 0f), (nav.navMeshAgent!.AngularSpeed, nav.navMeshAgent.StoppingDistance));
        // Four frames are 0.08 seconds, still inside the tenth-of-a-second wait, so nothing has
        // moved; two more make 0.12 and the retry has run.
        game.Host.RunFrames(4);
        Assert.Equal((0, new Vector3(0f, 0f, -12f)), (moves, walker.Position));

        game.Host.RunFrames(2);
        Assert.Equal(1, moves);
        Assert.False(nav.isArrive);
        Assert.True(game.Host.RunUntil(() => nav.isArrive, 500));
        Assert.True(Vector3.Distance(walker.Position, target) <= nav.arriveDistance);
        // The move callback fired once although SetPath was followed by a retry: the failed first
        // attempt does not count as a move.
        Assert.Equal((1, 1, 1), (moves, idles, arrivals));
    }

    [Fact]
    public void AWalkerInThePoolIsPutBackOnTheNearestWalkablePointAndWalksAfterTheRetry()
    {
        nav.OpenNavMeshAgent();
        walker.Position = roundPool;
        var target = new Vector3(0f, 0f, -5f);

        nav.SetPath(target, () => arrivals++);

        Assert.True(game.Logs.Contains(LogLevel.Info, "角色不在寻路网格上:Walker"));
        Assert.True(Area.Contains(walker.Position));
        // The pool's radius is 4.5, so the nearest walkable point must lie just beyond the rim;
        // the range allows 0.05 to 0.6 units outside it.
        Assert.InRange(Vector3.Distance(walker.Position, roundPool), 4.55f, 5.1f);
        Assert.Equal(0, moves);
        Assert.True(game.Host.RunUntil(() => arrivals == 1, 800));
        Assert.Equal(1, moves);
    }

    [Fact]
    public void AWalkerFarOffTheAreaStaysPutAndRetriesEveryTenthOfASecond()
    {
        nav.OpenNavMeshAgent();
        var far = new Vector3(200f, 0f, 200f);
        walker.Position = far;

        nav.SetPath(Vector3.Zero, null);
        game.Host.RunFrames(16);

        // Sixteen frames are 0.32 seconds: one message from SetPath itself, then retries near 0.1,
        // 0.2 and 0.3. Three are accepted in case the timer runs slightly late.
        Assert.InRange(game.Logs.Count("角色不在寻路网格上:Walker"), 3, 4);
        Assert.Equal(far, walker.Position);
        Assert.Equal(0, moves);
    }

    [Fact]
    public void AGoalInTheWaterBecomesTheNearestPointOnTheDeckAndThePathBendsAroundThePool()
    {
        walker.Position = new Vector3(2f, 0f, 3.5f);
        // Before the agent is opened there is no path to ask for, so the corners are null and the
        // distance is 0.
        Assert.Null(nav.NavToLinePath());
        Assert.Equal(0f, nav.NavMeshPathDistance());
        nav.OpenNavMeshAgent();

        nav.SetPath(new Vector3(21f, 0f, 3.5f), null);
        var corners = nav.NavToLinePath()!;
        // The straight line from x 2 to x 21 is 19 units long and runs through the pool's centre.
        // Three or more corners mean at least one bend, and the detour has to make the path longer
        // than 19.5.
        Assert.True(corners.Length >= 3);
        Assert.True(nav.NavMeshPathDistance() > 19.5f);
        Assert.True(game.Host.RunUntil(() => nav.isArrive, 800));

        nav.SetPath(roundPool, () => arrivals++);
        Assert.True(game.Host.RunUntil(() => nav.isArrive, 800));
        Assert.Equal(1, arrivals);
        Assert.True(Area.Contains(walker.Position));
        Assert.InRange(Vector3.Distance(walker.Position, roundPool), 4.55f, 5.1f);
    }

    [Fact]
    public void ArrivalRunsOnceButActionInvokeRunsEvenAtRest()
    {
        nav.OpenNavMeshAgent();
        nav.SetPath(new Vector3(0f, 0f, -10f), () => arrivals++);
        Assert.True(game.Host.RunUntil(() => nav.isArrive, 500));
        // A second arrival call at rest changes neither counter, while ActionInvoke further down
        // runs both the idle callback and the newly set action, taking each from 1 to 2.
        nav.NavArrive();
        Assert.Equal((1, 1), (idles, arrivals));
        Assert.True(nav.navMeshAgent!.IsStopped);

        nav.action = () => arrivals++;
        nav.ActionInvoke();

        Assert.Equal((2, 2), (idles, arrivals));
    }

    private sealed class Stepper(ActorNav nav) : Behaviour
    {
        protected override void Update() => nav.ActorMove(4f);
    }
}
