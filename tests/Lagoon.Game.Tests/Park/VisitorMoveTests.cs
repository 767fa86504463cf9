/*
 * Checks how a visitor is sent somewhere and redirected on the way, in a booted park where the
 * test spawns its own visitors. NavMove lays corner points from the walkable area into the line
 * mover, AgentMove drives the navigation agent, and LineMove follows the points it is handed.
 * ChangePath and LineMoveCQueue then alter a move under way while its arrival callback stays
 * attached. Most start and target points are plot doors of the loaded world, so a test needs the
 * fixture booted before it can ask for them.
 */
using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class VisitorMoveTests
{
    /// <summary>
    /// Logged directly after the visitor's node name, so the counts below concern that one visitor.
    /// </summary>
    private const string OffMesh = "目标点不在网格上";

    [Fact]
    public void NavigationMoveWalksTheAreasCornersWithTheLineMoverAndArrives()
    {
        var f = new VisitorFixture();
        var (from, to) = Doors(f);
        var c = f.Spawn(from);
        var arrived = 0;

        c.NavMove(to, () => arrived++);

        // The path is ready as soon as NavMove returns; no frame has run yet.
        Assert.True(c.actorMove);
        Assert.Equal(to, c.actor!.pathNode.Last(), new Vector3Near());
        f.Game.Host.RunUntilOrFail(() => arrived > 0, 3000, "the visitor to arrive");
        Assert.Equal(1, arrived);
        Assert.Equal(to, c.Node.Position, new Vector3Near());
    }

    [Fact]
    public void ATargetInThePoolLogsAndIsRetriedTowardTheNearestWalkablePoint()
    {
        var f = new VisitorFixture();
        var (from, _) = Doors(f);
        // Layout points are flat, so their Y becomes the world's Z.
        var pool = f.Context.FindObjectOfType<ParkWorld>()!.Layout.pools[0].center;
        var target = new Vector3(pool.X, 0f, pool.Y);
        var c = f.Spawn(from);
        var arrived = 0;

        c.NavMove(target, () => arrived++);
        Assert.True(f.Game.Logs.Contains(LogLevel.Info, c.Node.Name + OffMesh));
        // The failed request leaves no path behind; the retry that gets the visitor moving happens
        // in the frames run next.
        Assert.True(c.actor!.PathNull());
        f.Game.Host.RunUntilOrFail(() => arrived > 0, 3000, "the visitor to arrive");

        Assert.Equal(1, arrived);
        Assert.True(f.Context.Navigation.SamplePosition(c.Node.Position, 0.05f, out _));
        // Still one entry after arrival, so the retry toward the nearest walkable point did not
        // log again.
        Assert.Equal(1, f.Game.Logs.Count(c.Node.Name + OffMesh));
    }

    [Fact]
    public void ATargetFarFromTheAreaLogsOnceAndTheVisitorStays()
    {
        var f = new VisitorFixture();
        var (from, _) = Doors(f);
        var c = f.Spawn(from);

        c.NavMove(new Vector3(500f, 0f, 500f), null);
        f.Run(0.5f);

        Assert.Equal(1, f.Game.Logs.Count(c.Node.Name + OffMesh));
        // Compared exactly, without the tolerance used elsewhere, because the visitor must not
        // have moved at all.
        Assert.Equal(from, c.Node.Position);
        Assert.False(c.move);
    }

    [Fact]
    public void SeveralPointsCannotBeHandedToTheAgentAndOnePointChangesItsDestination()
    {
        var f = new VisitorFixture();
        var (from, to) = Doors(f);
        var c = f.Spawn(from);
        Action leg = () => { };
        c.AgentMove(to, leg);
        f.Run(0.3f);

        // The agent takes one destination, so a list of two is refused with an error and the old
        // target stays in force.
        c.ChangePath([from, to]);
        Assert.True(f.Game.Logs.Contains(LogLevel.Error, "网格寻路不支持多点寻路"));
        Assert.Equal(to, c.actorNav!.navMeshAgent!.Destination, new Vector3Near());
        c.ChangePath(from);

        Assert.Equal(from, c.actorNav.navMeshAgent.Destination, new Vector3Near());
        // Only the destination changed: the callback is the same object, and the line mover was
        // not started in place of the agent.
        Assert.Same(leg, c.actorNav.action);
        Assert.False(c.actorMove);
    }

    [Fact]
    public void LineChangesClearTheQueueKeepingTheArrivalAndQueueReseatingDropsTheLastPoint()
    {
        var f = new VisitorFixture();
        var c = f.Spawn();
        Action leg = () => { };
        var a = new Vector3(5f, 0f, 0f);
        var b = new Vector3(5f, 0f, 5f);
        var d = new Vector3(0f, 0f, 5f);
        c.LineMove([a, b], leg);

        // The last point b gives way to d while a stays ahead of it, so [a, b] becomes [a, d].
        c.LineMoveCQueue([d]);
        Assert.Equal([a, d], c.actor!.pathNode);
        Assert.Same(leg, c.actor.action);
        // A plain path change drops both remaining points and leaves only b.
        c.ChangePath(b);

        Assert.Equal([b], c.actor.pathNode);
        Assert.Same(leg, c.actor.action);
    }

    // Two plot doors of the booted world: walkable and apart.
    private static (Vector3 From, Vector3 To) Doors(VisitorFixture f)
    {
        var plots = f.Context.FindObjectOfType<ParkWorld>()!.Layout.plots;
        Vector3 At(int i) => new(plots[i].door.X, 0f, plots[i].door.Y);
        return (At(0), At(1));
    }

    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.05f;

        /// <summary>
        /// Points within 0.05 count as equal but could hash differently, so all share one hash and
        /// Equals decides.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
