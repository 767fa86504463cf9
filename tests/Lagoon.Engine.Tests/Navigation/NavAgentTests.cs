/*
 * Drives a NavAgent over small walkable areas and checks arrival, steering and stopping. Setup
 * installs the area in the host's navigation before it creates the agent; a test then sets a
 * destination and steps frames until HasPath turns false, which is the sign of arrival. Movement
 * depends only on frame length, time scale and the agent's settings, so travel can be predicted as
 * a number of frames.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Navigation;

namespace Lagoon.Engine.Tests.Navigation;

public class NavAgentTests
{
    private static (HeadlessHost Host, NavAgent Agent) Setup(float frame, WalkableArea area, Vector3 start)
    {
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = frame });
        host.Context.Navigation.Area = area;
        var agent = new Node("walker") { LocalPosition = start }.AddComponent<NavAgent>();
        host.RunFrame(0f);
        return (host, agent);
    }

    private static WalkableArea Field() => new WalkableArea().AddWalkableRect(new Vector2(-20, -20), new Vector2(20, 20));

    /// <summary>
    /// Returns 10,000 if the agent never arrives, which then fails the caller's comparison instead
    /// of looping forever.
    /// </summary>
    private static int FramesUntilArrived(HeadlessHost host, NavAgent agent)
    {
        var frames = 0;
        while (agent.HasPath && frames < 10_000)
        {
            host.RunFrame();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// At speed 5 a 0.1 s frame covers 0.5 units, so 9 units take 18 frames and the full 10 take
    /// 20; at half time scale a step is 0.25 units and the 9 units take 36.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 18)]    // 9 units at 0.5 per frame
    [InlineData(0f, 1f, 20)]
    [InlineData(1f, 0.5f, 36)]  // half time scale, twice the frames
    public void ArrivesWithinStoppingDistanceInTheExpectedFrames(float stopping, float timeScale, int frames)
    {
        var (host, agent) = Setup(0.1f, Field(), Vector3.Zero);
        host.Context.Time.TimeScale = timeScale;
        agent.Speed = 5f;
        // The huge acceleration reaches full speed within the first frame, and without braking the
        // speed holds to the end. Either ramp would add frames and break the simple division
        // behind the expected counts.
        agent.Acceleration = 1000f;
        agent.AutoBraking = false;
        agent.StoppingDistance = stopping;
        Assert.True(agent.SetDestination(new Vector3(10, 0, 0)));
        Assert.Equal(10f, agent.RemainingDistance, 4);

        Assert.Equal(frames, FramesUntilArrived(host, agent));
        Assert.Equal(10f - stopping, agent.Node.Position.X, 3);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(new Vector3(10, 0, 0), agent.Destination);
    }

    [Fact]
    public void WalksAroundAnObstacleOnTheAreaSlowingToAStopAndFacingItsWay()
    {
        var area = Field().AddObstacleRect(new Vector2(-2, -2), new Vector2(2, 10));
        var (host, agent) = Setup(1f / 60f, area, new Vector3(-5, 0, 0));
        Assert.True(agent.SetDestination(new Vector3(5, 0, 0)));
        var corners = agent.GetCorners();
        // The obstacle spans z -2 to 10, so the short way round is below it: start, two corners
        // near (-2, -2) and (2, -2), then the target.
        Assert.Equal(4, corners.Length);
        // Taken before the walk starts, to compare with the agent's facing after it has arrived.
        var lastLeg = Vector3.Normalize(corners[3] - corners[2]);
        var last = agent.RemainingDistance;
        var frames = 0;
        while (agent.HasPath && frames++ < 2000)
        {
            host.RunFrame();
            // These hold after every frame, not just at the end: the agent stays on the area,
            // never gets farther from the goal along its path, and keeps to its speed limit. The
            // small tolerances absorb float rounding.
            Assert.True(area.Contains(agent.Node.Position));
            Assert.True(agent.RemainingDistance <= last + 1e-4f);
            Assert.True(agent.Velocity.Length() <= agent.Speed + 1e-4f);
            last = agent.RemainingDistance;
        }
        Assert.False(agent.HasPath);
        Assert.Equal(5f, agent.Node.Position.X, 3);
        Assert.Equal(0f, agent.Node.Position.Z, 3);
        // A dot product above 0.99 means facing within about 8 degrees of the last leg.
        Assert.True(Vector3.Dot(agent.Node.Forward, lastLeg) > 0.99f);
    }

    [Fact]
    public void StoppedAgentHoldsItsPathAndAnUnreachableTargetGivesNoPath()
    {
        // The second rectangle starts 10 units beyond the field's edge at x = 20, so the later
        // target is walkable ground that no path reaches.
        var area = Field().AddWalkableRect(new Vector2(30, 0), new Vector2(40, 10));
        var (host, agent) = Setup(0.1f, area, Vector3.Zero);
        Assert.True(agent.SetDestination(new Vector3(10, 0, 0)));
        agent.IsStopped = true;
        host.RunFrames(5);
        Assert.Equal(Vector3.Zero, agent.Node.Position);
        Assert.True(agent.HasPath);

        Assert.False(agent.SetDestination(new Vector3(35, 0, 5)));
        // A failed request also drops the path the agent held before, and the remaining distance
        // then reads 0, not infinity.
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);
    }
}
