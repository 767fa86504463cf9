/*
 * Checks what makes a park vehicle hold: another vehicle in its way, or a tagged visitor ahead of
 * it. Vehicles and visitors are placed relative to the fixture's remote origin, a few frames are
 * run so that their colliders meet, and stopMove is then read. Spawned vehicles face +Z, so a
 * positive z offset means in front.
 */
using System.Numerics;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class VehicleObstacleTests
{
    private static Vector3 At(float x, float z) => VehicleFixture.Origin + new Vector3(x, 0f, z);

    [Fact]
    public void TheNewerCarWaitsForTheOlderOneAndBusesNeverWaitForCars()
    {
        var f = new VehicleFixture();
        var older = f.Spawn(at: new Vector3(0f, 0f, 2f));
        var newer = f.Spawn();
        var bus = f.Spawn(CarType.Bus, new Vector3(1f, 0f, 1f));

        f.Frames(1);

        // The newer car stands 2 units behind the older one and carries the higher weight, 1
        // against 0; it yields, while the bus between them keeps going.
        Assert.Equal((1f, 0f), (newer.carWeight, older.carWeight));
        Assert.True(newer.stopMove);
        Assert.Equal(0, newer.stopSpeed);
        Assert.False(older.stopMove);
        Assert.False(bus.stopMove);
    }

    [Theory]
    [InlineData(2.5f, Tag.Character, true)]
    [InlineData(-1.2f, Tag.Character, false)]
    [InlineData(2.5f, "Untagged", false)]
    public void AVisitorStopsACarOnlyFromInFrontAndOnlyWhenTaggedAsAVisitor(float ahead, string tag, bool stops)
    {
        var f = new VehicleFixture();
        var car = f.Spawn();
        var visitor = f.Visitors.Spawn(At(0f, ahead));
        visitor.Node.Tag = tag;

        f.Frames(2);

        Assert.Equal(stops, car.stopMove);
    }

    [Fact]
    public void AStoppedCarWaitsWhileTheVisitorStaysAndDrivesOnWithinADazeOfItsLeaving()
    {
        var f = new VehicleFixture();
        var car = f.Spawn();
        car.speed = 2f;
        car.Move(new[] { At(0f, 30f) });
        var visitor = f.Visitors.Spawn(At(0f, 2.5f));
        visitor.Node.Tag = Tag.Character;

        f.Frames(2);
        var held = car.Node.Position;
        Assert.True(car.stopMove);
        // Far longer than one daze: contact keeps restarting the stop.
        f.Frames(50);
        Assert.True(car.stopMove);
        Assert.Equal(held, car.Node.Position);

        visitor.Node.Position = At(50f, 50f);
        // Eleven frames are 0.22 s, enough for the last stop to expire once contact no longer
        // renews it.
        f.Frames(11);
        Assert.False(car.stopMove);
        f.Frames(5);
        Assert.True(car.Node.Position.Z > held.Z);
    }
}
