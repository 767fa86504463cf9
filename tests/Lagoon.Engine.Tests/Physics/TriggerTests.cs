/*
 * Follows trigger events from overlapping box colliders to the ITriggerHandler components on their
 * nodes. Setup puts a trigger zone at the origin and a solid walker well outside it, each with a
 * Recorder; the tests move, destroy or disable the walker and compare the recorded events.
 * Overlaps are evaluated per fixed step, so the frame length decides how many events a frame
 * brings. FrontSensor uses the same callbacks for a vehicle that reacts to tags.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Physics;

namespace Lagoon.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Writes callbacks down in order with the other collider's name, so a missing, repeated or
    /// misdirected event shows up in the list.
    /// </summary>
    private sealed class Recorder : Behaviour, ITriggerHandler
    {
        public List<string> Events { get; } = new();

        public void OnTriggerEnter(BoxCollider other) => Events.Add("enter " + other.Name);

        public void OnTriggerStay(BoxCollider other) => Events.Add("stay " + other.Name);

        public void OnTriggerExit(BoxCollider other) => Events.Add("exit " + other.Name);
    }

    /// <summary>A vehicle's front sensor: stops while a car or a visitor is in the box ahead of it.</summary>
    private sealed class FrontSensor : Behaviour, ITriggerHandler
    {
        /// <summary>
        /// Once true it stays true, because Check only ever ORs into it and the exit callback does
        /// nothing. A test can therefore read it after its last frame.
        /// </summary>
        public bool Stopped { get; private set; }

        public void OnTriggerEnter(BoxCollider other) => Check(other);

        /// <summary>
        /// Stay runs the same check as enter, so a collider is judged again on each step it remains
        /// inside.
        /// </summary>
        public void OnTriggerStay(BoxCollider other) => Check(other);

        public void OnTriggerExit(BoxCollider other)
        {
        }

        private void Check(BoxCollider other) => Stopped |= other.Node.Tag is "Car" or "Character";
    }

    private static (HeadlessHost Host, Recorder Zone, Recorder Walker) Setup()
    {
        // One fixed step per frame.
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
        var zone = new Node("zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var walker = new Node("walker") { LocalPosition = new Vector3(5, 0, 0) };
        walker.AddComponent<BoxCollider>();
        var recorders = (zone.AddComponent<Recorder>(), walker.AddComponent<Recorder>());
        // This frame passes with the boxes 5 units apart, so both recorders are still empty when
        // the test begins.
        host.RunFrame();
        return (host, recorders.Item1, recorders.Item2);
    }

    [Fact]
    public void EnterStayExitFollowTheOverlapStepByStepOnBothSides()
    {
        var (host, zone, walker) = Setup();
        // One step per position: 0.5 enters, 0 and 0.9 still overlap and give a stay each, the
        // first 3 exits, and the second 3 shows that nothing follows an exit.
        foreach (var x in new[] { 0.5f, 0f, 0.9f, 3f, 3f })
        {
            walker.Node.LocalPosition = new Vector3(x, 0, 0);
            host.RunFrame();
        }
        Assert.Equal(new[] { "enter walker", "stay walker", "stay walker", "exit walker" }, zone.Events);
        // The walker's own collider is solid, yet it hears the same events: one trigger in the
        // pair is enough for both sides.
        Assert.Equal(new[] { "enter zone", "stay zone", "stay zone", "exit zone" }, walker.Events);
    }

    [Fact]
    public void EveryFixedStepOfALongFrameReportsOnce()
    {
        var (host, zone, walker) = Setup();
        walker.Node.LocalPosition = Vector3.Zero;
        // A frame of 0.06 s holds three fixed steps of 0.02 s, hence one enter and two stays.
        host.RunFrame(0.06f);
        Assert.Equal(new[] { "enter walker", "stay walker", "stay walker" }, zone.Events);
    }

    [Fact]
    public void ColliderDestroyedInsideExitsOnceOnTheSideLeft()
    {
        var (host, zone, walker) = Setup();
        walker.Node.LocalPosition = Vector3.Zero;
        host.RunFrame();
        host.Context.Destroy(walker.Node);
        // The extra frames would reveal an exit that repeats. The destroyed side gets no exit of
        // its own, so its list ends with the enter.
        host.RunFrames(3);
        Assert.Equal(new[] { "enter walker", "exit walker" }, zone.Events);
        Assert.Equal(new[] { "enter zone" }, walker.Events);
    }

    [Fact]
    public void DisablingAColliderInsideExitsAndEnablingItEntersAgain()
    {
        var (host, zone, walker) = Setup();
        walker.Node.LocalPosition = Vector3.Zero;
        host.RunFrame();
        var box = walker.GetComponent<BoxCollider>()!;
        // Disabling counts as leaving although the box has not moved, and enabling it again starts
        // a new overlap with an enter, not a stay.
        box.Enabled = false;
        host.RunFrame();
        box.Enabled = true;
        host.RunFrame();
        Assert.Equal(new[] { "enter walker", "exit walker", "enter walker" }, zone.Events);
    }

    [Fact]
    public void TwoSolidBoxesRaiseNoTriggerEvents()
    {
        var (host, zone, walker) = Setup();
        // Switched off before the boxes meet, so the overlap takes place between two solid
        // colliders from the start.
        zone.GetComponent<BoxCollider>()!.IsTrigger = false;
        walker.Node.LocalPosition = Vector3.Zero;
        host.RunFrames(2);
        Assert.Empty(zone.Events);
    }

    [Theory]
    [InlineData("Character", 2f, 0f, true)]
    [InlineData("Car", 2f, 0f, true)]
    [InlineData("Build", 2f, 0f, false)]
    // Ahead of an unturned car, but beside this one, which faces +x.
    [InlineData("Character", 0f, 2f, false)]
    [InlineData("Character", -2f, 0f, false)]
    public void TurnedVehicleStopsOnlyForCarsAndVisitorsAhead(string tag, float x, float z, bool stops)
    {
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
        var car = new Node("car") { LocalEulerAngles = new Vector3(0, 90, 0) };
        var sensor = car.AddComponent<BoxCollider>();
        sensor.IsTrigger = true;
        // The sensor covers local z 1 to 3. With the car turned by 90 degrees that becomes world x
        // 1 to 3, so (2, 0) is inside it while (0, 2) and (-2, 0) are not. "Build" stands inside
        // as well but is passed over for its tag.
        sensor.Center = new Vector3(0, 0, 2);
        sensor.Size = new Vector3(1, 1, 2);
        var front = car.AddComponent<FrontSensor>();
        var other = new Node("other") { Tag = tag, LocalPosition = new Vector3(x, 0, z) };
        other.AddComponent<BoxCollider>();
        host.RunFrames(2);
        Assert.Equal(stops, front.Stopped);
    }
}
