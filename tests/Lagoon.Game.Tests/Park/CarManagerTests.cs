/*
 * Spawns vehicles through the fixture and checks how the car manager names, lists, paints and
 * recycles their bodies. A removed body is switched off and parked under the shared pool node,
 * listed by model name until a later car of that model takes it. Paint is recorded as palette
 * indexes, so a body can change between its idle and moving look by reading the same index in two
 * parallel arrays.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.World;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public sealed class CarManagerTests
{
    [Fact]
    public void OnlyCarsAreNumberedWeightedAndGivenBodiesInTurn()
    {
        var f = new VehicleFixture();

        // A bus and a boat are mixed in between the cars, because a counter shared by all types
        // would name the second car Car_2 instead of Car_1.
        var first = f.Spawn();
        var bus = f.Spawn(CarType.Bus, new Vector3(20f, 0f, 0f));
        var second = f.Spawn(at: new Vector3(40f, 0f, 0f));
        var boat = f.Spawn(CarType.Boat, new Vector3(60f, 0f, 0f));
        var third = f.Spawn(at: new Vector3(80f, 0f, 0f));

        Assert.Equal(new[] { "Car_0", "Car_1", "Car_2" }, new[] { first, second, third }.Select(c => c.Node.Name));
        Assert.Equal(new[] { 0f, 1f, 2f }, new[] { first, second, third }.Select(c => c.carWeight));
        Assert.Equal(new[] { "car_0", "car_1", "car_2" }, new[] { first, second, third }.Select(c => c.model!.Name));
        Assert.Equal((0f, 0f), (bus.carWeight, boat.carWeight));
        Assert.StartsWith("bus_", bus.model!.Name);
        // The common list keeps the order of spawning across types, while each type also has its
        // own list.
        Assert.Equal(new[] { first, bus, second, boat, third }, f.Manager.carsTotal);
        Assert.Equal((3, 1, 1), (f.Manager.cars.Count, f.Manager.buses.Count, f.Manager.boats.Count));
        // A boat keeps its own hull and still drives.
        Assert.Null(boat.model);
        boat.Move(new Vector3[] { VehicleFixture.Origin + new Vector3(60f, 0f, 10f) });
        Assert.True(f.RunUntil(() => boat.carTure.isArrive));
    }

    [Fact]
    public void ARemovedBodyWaitsInThePoolAndTheNextCarOfItsModelReusesIt()
    {
        var f = new VehicleFixture();
        var cars = Enumerable.Range(0, 4).Select(i => f.Spawn(at: new Vector3(i * 20f, 0f, 0f))).ToArray();
        var body = cars[0].model!;

        f.Manager.RemoveCar(cars[0]);

        Assert.False(body.ActiveSelf);
        Assert.Same(CharacterManager.Instance.PoolTransform, body.Parent);
        Assert.DoesNotContain(cars[0], f.Manager.carsTotal);
        // Only a car of the same model can take the pooled body, and the four spawns above bring
        // the turn back to car_0. The body must come back active and with its local position and
        // rotation reset.
        var next = f.Spawn(at: new Vector3(100f, 0f, 0f));
        Assert.Same(body, next.model);
        Assert.True(body.ActiveInHierarchy);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (body.LocalPosition, body.LocalRotation));
        // The reused body must also leave the waiting list, or a later car could be given the same
        // node.
        Assert.Empty(f.Manager.ModelList["car_0"]);
    }

    /// <summary>
    /// An expected value of -1 stands for the last palette entry, whose index is known only once
    /// the manager is loaded. Index -1 is raised to 0, 3 stays, and 99 falls to the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(99, -1)]
    public void PaletteLookupsClampTheirIndex(int index, int expected)
    {
        var f = new VehicleFixture();
        var last = f.Manager.idleCarMaterial.Length - 1;
        var want = expected < 0 ? last : expected;

        Assert.Same(f.Manager.idleCarMaterial[want], f.Manager.GetIdleMaterial(index));
        Assert.Same(f.Manager.moveCarMaterial[want], f.Manager.GetMoveMaterial(index));
    }

    [Fact]
    public void PaintSwitchesBetweenTheIdleAndMovingLookOfEachRecordedPaint()
    {
        var f = new VehicleFixture();
        var car = f.Spawn();
        var bodyPaint = ParkVehicleArt.PaintIndex("cherry");
        var roofPaint = ParkVehicleArt.PaintIndex("cream");
        // Indexes are recorded in the order body, then roof, and the material arrays below follow
        // the same order.
        Assert.Equal(new[] { bodyPaint, roofPaint }, car.carMaterialIndex);
        Assert.Equal(-1, f.Manager.IsCarBodyMaterial(f.Manager.moveCarMaterial[bodyPaint]));

        car.SwitchMaterial(true);
        Assert.Equal(new[] { f.Manager.moveCarMaterial[bodyPaint], f.Manager.moveCarMaterial[roofPaint] }, car.meshRenderer!.materials);
        // The colour is checked on the sprite as well, since changing the material array alone
        // would not prove that the drawn part changed.
        Assert.Equal(f.Manager.moveCarMaterial[bodyPaint].Color, car.model!.FindDeep("Body")!.GetComponent<SpriteRenderer>()!.Color);

        car.SwitchMaterial(false);
        Assert.Equal(f.Manager.idleCarMaterial[roofPaint].Color, car.model.FindDeep("Roof")!.GetComponent<SpriteRenderer>()!.Color);
    }

    /// <summary>
    /// Each case breaks one thing. The first has paint but only two child nodes, and logs an error
    /// about wheels; the second has four children but no paint, and logs an info line about the
    /// missing material. Both must still drive.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "模型odd没有正确的轮子", LogLevel.Error)]
    [InlineData(false, 4, "模型odd_90_car没有找到运动材质", LogLevel.Info)]
    public void BodiesWithoutWheelsOrPaintAreReportedAndStillDrive(bool painted, int children, string line, LogLevel level)
    {
        var f = new VehicleFixture();
        var template = new Node(f.Context, "odd", ParkFigureAssets.TemplateStore(f.Holder));
        var mesh = new Node(f.Context, "odd_90_car", template);
        for (var i = 0; i < children; i++)
        {
            _ = new Node(f.Context, "w" + i, mesh);
        }
        if (painted)
        {
            // Entry 2 of the idle palette is what must come back as the recorded index.
            mesh.AddComponent<CarBodyRenderer>().materials = [f.Manager.idleCarMaterial[2]];
        }
        // With a single template in the list, the next spawn must use it, whichever model's turn
        // it is.
        f.Manager.carModelPrefab = [template];

        var car = f.Spawn();
        car.SwitchMaterial(true);

        Assert.True(f.Visitors.Game.Logs.Contains(level, line));
        Assert.Equal(painted, car.meshRenderer is not null);
        Assert.Equal(painted ? new[] { 2 } : System.Array.Empty<int>(), car.carMaterialIndex);
        car.Move(new Vector3[] { VehicleFixture.Origin + new Vector3(0f, 0f, 10f) });
        Assert.True(f.RunUntil(() => car.carTure.isArrive));
    }
}
