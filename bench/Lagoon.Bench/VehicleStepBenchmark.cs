/*
 * Measures what driving a crowd of cars costs by calling each car's Step directly, with no host
 * frame in the measured part. Setup puts every car on a lap that renews itself and runs the host
 * for a while; each measured call then carries the same cars on from where the last one left them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Game.Park;

namespace Lagoon.Bench;

/// <summary>
/// One frame's step of 40 cars, each driving laps of a rounded square (8 way-points) with its
/// three-point follower; a finished lap queues the next from the arrival action.
/// </summary>
[MemoryDiagnoser]
public class VehicleStepBenchmark
{
    private const int Cars = 40;
    private readonly List<Car> cars = new();
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
        host.Context.MakeCurrent();
        var manager = CarManager.Create();
        var store = ParkFigureAssets.TemplateStore(manager.Node);
        foreach (var look in ParkVehicleLook.Cars)
        {
            manager.carModelPrefab.Add(ParkVehicleModels.Build(host.Context, look, manager.idleCarMaterial, store));
        }
        for (var i = 0; i < Cars; i++)
        {
            // Laps are 12 wide and start 30 apart, so their way-points never overlap: car 1 stays
            // between x = 30 and 42.
            var origin = new Vector3(i * 30f, 0f, 0f);
            var node = host.Context.Instantiate(manager.carPrefab!);
            node.Position = origin;
            var car = node.GetComponent<Car>()!;
            car.speed = 6f;
            Vector3[] lap =
            [
                origin + new Vector3(0f, 0f, 10f), origin + new Vector3(2f, 0f, 12f), origin + new Vector3(10f, 0f, 12f), origin + new Vector3(12f, 0f, 10f),
                origin + new Vector3(12f, 0f, 2f), origin + new Vector3(10f, 0f, 0f), origin + new Vector3(2f, 0f, 0f), origin,
            ];
            // Next passes itself as the arrival action, and the lap ends where it began, so one
            // array serves every round.
            void Next() => car.Move(lap, Next);
            Next();
            cars.Add(car);
        }
        host.RunFrames(200);
    }

    [Benchmark]
    public void StepAllCars()
    {
        for (var i = 0; i < cars.Count; i++)
        {
            cars[i].Step(0.02f);
        }
    }
}
