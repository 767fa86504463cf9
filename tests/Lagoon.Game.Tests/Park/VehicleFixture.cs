using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

/// <summary>
/// The booted park of <see cref="VisitorFixture"/> with the vehicle manager's body models loaded.
/// Vehicles are spawned far out of the authored world (around x = 500) so that only the test's own
/// colliders meet them; frames are 0.02 s, one fixed step each.
/// </summary>
internal sealed class VehicleFixture
{
    public static readonly Vector3 Origin = new(500f, 0f, 500f);

    public VehicleFixture()
    {
        Visitors = new VisitorFixture();
        Manager = CarManager.Instance;
        Manager.LoadResource();
        Visitors.Game.Host.RunUntilOrFail(() => Manager.carModelPrefab.Count > 0 && Manager.busModelPrefab.Count > 0, 20, "the car and bus bodies to load");
        Holder = new Node(Context, "Vehicles");
    }

    public VisitorFixture Visitors { get; }

    public CarManager Manager { get; }

    public EngineContext Context => Visitors.Context;

    public Node Holder { get; }

    public Car Spawn(CarType kind = CarType.Car, Vector3? at = null, Vector3? heading = null)
    {
        var prefab = kind == CarType.Bus ? Manager.busPrefab! : Manager.carPrefab!;
        if (kind == CarType.Boat)
        {
            prefab = ParkVehicleAssets.VehiclePrefab(Context, ParkFigureAssets.TemplateStore(Holder), CarType.Boat);
        }
        var node = Context.Instantiate(prefab, Holder);
        node.Position = Origin + (at ?? Vector3.Zero);
        node.Rotation = MathEx.LookRotation(heading ?? Vector3.UnitZ);
        return node.GetComponent<Car>()!;
    }

    public void Frames(int count) => Visitors.Game.Host.RunFrames(count);

    public bool RunUntil(Func<bool> done, int maxFrames = 2000) => Visitors.Game.Host.RunUntil(done, maxFrames);
}
