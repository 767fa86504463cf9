using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Registers the vehicle content of a host: sprites, the two palettes, and each car and bus body
/// as a template at its own name labelled "Model/Car" or "Model/Bus"; builds vehicle roots.
/// </summary>
public static class ParkVehicleAssets
{
    public static void Ensure(EngineContext context) => _ = Of(context);

    public static CarPaint[] IdlePalette(EngineContext context) => Of(context).idle;

    public static CarPaint[] MovePalette(EngineContext context) => Of(context).move;

    /// <summary>A vehicle root: a trigger box reaching a little ahead, tagged "Car", the "ModelParent" holder and <see cref="Car"/>.</summary>
    public static Node VehiclePrefab(EngineContext context, Node parent, CarType kind)
    {
        var root = new Node(context, kind.ToString(), parent) { Tag = Tag.Car };
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 0.6f, 0.4f);
        box.Size = kind == CarType.Bus ? new Vector3(1.7f, 1.2f, 4.8f) : new Vector3(1.3f, 1.2f, 3.6f);
        var holder = new Node(context, Car.ModelParentName, root);
        if (kind == CarType.Boat)
        {
            ParkVehicleModels.BuildBoat(context, holder);
        }
        var car = root.AddComponent<Car>();
        car.carType = kind;
        return root;
    }

    private static Registered Of(EngineContext context) => context.Service(static c => new Registered(c));

    private sealed class Registered
    {
        public readonly CarPaint[] idle = ParkVehicleArt.IdlePalette();
        public readonly CarPaint[] move = ParkVehicleArt.MovePalette();

        public Registered(EngineContext context)
        {
            ParkVehicleArt.Define(context.Sprites);
            Register(context, ParkVehicleLook.Cars, CarManager.CarLabel);
            Register(context, ParkVehicleLook.Buses, CarManager.BusLabel);
        }

        private void Register(EngineContext context, ParkVehicleLook[] looks, string label)
        {
            foreach (var look in looks)
            {
                var l = look;
                context.Templates.Register(look.Name, parent => ParkVehicleModels.Build(context, l, idle, parent));
                context.Assets.RegisterTemplate(look.Name, look.Name, label);
            }
        }
    }
}
