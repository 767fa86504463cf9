/*
 * Tests links that join walkable ground which the polygons leave apart. Islands builds two
 * rectangles and one link between them, and the tests ask it for paths in both directions, then
 * let a NavAgent walk one. A path marks the corner at the far end of a link through ReachedByLink,
 * and the agent shows the same crossing through IsOnOffMeshLink while it is under way.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Navigation;

namespace Lagoon.Engine.Tests.Navigation;

public class OffMeshLinkTests
{
    private static readonly Vector3 West = new(-5f, 0f, 0f);
    private static readonly Vector3 East = new(5f, 0f, 0f);
    /// <summary>
    /// The link lies at z = 1 while West and East lie at z = 0, so a route over it must bend, and a
    /// crossing can be told from a straight walk by its z.
    /// </summary>
    private static readonly Vector3 JumpFrom = new(-2f, 0f, 1f);
    private static readonly Vector3 JumpTo = new(2f, 0f, 1f);

    // Two islands with a 2-unit gap of water between x = -1 and x = 1, bridged only by the link.
    private static WalkableArea Islands(bool bidirectional) => new WalkableArea()
        .AddWalkableRect(new Vector2(-8f, -3f), new Vector2(-1f, 3f))
        .AddWalkableRect(new Vector2(1f, -3f), new Vector2(8f, 3f))
        .AddOffMeshLink(JumpFrom, JumpTo, bidirectional);

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]   // a one-way link is not taken backwards
    public void PathsCrossTheGapOnlyOverTheLinkAndOnlyItsWay(bool bidirectional, bool westToEast, bool found)
    {
        var area = Islands(bidirectional);
        var path = new NavPath();
        var (from, to) = westToEast ? (West, East) : (East, West);

        Assert.Equal(found, area.CalculatePath(from, to, path));
        if (!found)
        {
            // A failed search leaves the corner list empty, and there is no link to look for.
            Assert.Empty(path.Corners);
            return;
        }
        var c = path.Corners;
        // Taken backwards, the link is entered at JumpTo and left at JumpFrom.
        var (start, end) = westToEast ? (JumpFrom, JumpTo) : (JumpTo, JumpFrom);
        // The 4 is the length of the link from x = -2 to 2. Each walked leg is the square root of
        // 10, about 3.162, so the whole path is about 10.325.
        Assert.Equal(Vector3.Distance(from, start) + 4f + Vector3.Distance(end, to), path.Length, 3);
        // Single also asserts that exactly one corner is reached by a link; the corner before it
        // must then be the link's entry.
        var linkInto = Enumerable.Range(0, c.Count).Where(path.ReachedByLink).Single();
        Assert.Equal((start, end), (c[linkInto - 1], c[linkInto]));
    }

    /// <summary>
    /// In the first case the detour over the link would cost about 8.8 units against 5 for walking
    /// straight. In the second case both ends lie outside the island, which spans x -8 to -1.
    /// </summary>
    [Theory]
    [InlineData(-6f, -1.5f)]    // ends an island joins anyway: walking is as short
    [InlineData(-12f, 2f)]      // an end off the area
    public void ALinkThePolygonsMakeNeedlessOrCannotReachIsNotUsed(float startX, float endX)
    {
        var area = new WalkableArea()
            .AddWalkableRect(new Vector2(-8f, -3f), new Vector2(-1f, 3f))
            .AddOffMeshLink(new Vector3(startX, 0f, 2f), new Vector3(endX, 0f, 2f));
        var path = new NavPath();

        Assert.True(area.CalculatePath(new Vector3(-7f, 0f, 0f), new Vector3(-2f, 0f, 0f), path));
        Assert.Equal(2, path.Corners.Count);
        Assert.False(path.ReachedByLink(1));
        // The target is off the area. In the second case it is the link's own end point, which
        // shows that a link does not make its end walkable.
        Assert.False(area.CalculatePath(new Vector3(-7f, 0f, 0f), new Vector3(2f, 0f, 2f), path));
    }

    [Fact]
    public void AnAgentReportsTheLinkOnlyWhileCrossingItInAStraightLine()
    {
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.05f });
        host.Context.Navigation.Area = Islands(bidirectional: false);
        var agent = new Node("walker") { LocalPosition = West }.AddComponent<NavAgent>();
        host.RunFrame(0f);
        Assert.True(agent.SetDestination(East));

        var sawLink = false;
        var sawWalk = false;
        for (var frame = 0; frame < 2000 && agent.HasPath; frame++)
        {
            host.RunFrame();
            var p = agent.Node.Position;
            // The water lies strictly between x = -1 and 1, while the link runs from -2 to 2, so
            // the agent is on the link before and after the gap as well.
            var inGap = MathF.Abs(p.X) < 1f;
            if (agent.IsOnOffMeshLink)
            {
                sawLink = true;
                Assert.Equal(1f, p.Z, 3);
                Assert.InRange(p.X, JumpFrom.X - 0.01f, JumpTo.X + 0.01f);
            }
            else
            {
                sawWalk = true;
                Assert.False(inGap, "the gap is only crossed on the link");
            }
        }

        // Without this check the assertions in either branch could pass by never running.
        Assert.True(sawLink && sawWalk);
        Assert.False(agent.HasPath);
        Assert.Equal(East, agent.Node.Position);
        Assert.False(agent.IsOnOffMeshLink);
    }
}
