using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Each vehicle's life outside the gate: spawned on its route in, into a bay (or the line for one),
/// the bus stop or the jetty, stopped while its passengers are out, and off along the way out once they are back.
/// </summary>
public sealed class ParkVehicles
{
    private const float BusLength = 4.2f;
    private const float BoatLength = 3.4f;

    private readonly List<ParkArrival> all = new();
    private readonly Dictionary<Car, ParkArrival> byCar = new();
    private readonly Behaviour owner;
    private readonly Node parent;
    private readonly ParkArrivalData data;
    private readonly ParkArrivalRoutes routes;
    private readonly ParkCarPark carPark;
    private readonly ParkBayPaths bayPaths;
    private Node? boatPrefab;

    /// <param name="owner">The component the vehicles belong to; callbacks arriving after it is destroyed do nothing.</param>
    /// <param name="parent">The node vehicles are spawned under.</param>
    public ParkVehicles(Behaviour owner, Node parent, AttractionVisitors visits, ParkArrivalData data, ParkArrivalRoutes routes, ParkCarPark carPark, bool hasDock)
    {
        this.owner = owner;
        this.parent = parent;
        this.data = data;
        this.routes = routes;
        this.carPark = carPark;
        HasDock = hasDock;
        bayPaths = new ParkBayPaths(routes);
        Passengers = new ParkPassengers(owner, visits, data, routes.BusWalk, car => byCar.GetValueOrDefault(car), Leave);
    }

    /// <summary>Vehicles on their way, parked or leaving, in launch order.</summary>
    public IReadOnlyList<ParkArrival> All => all;

    public ParkPassengers Passengers { get; }

    public bool HasDock { get; }

    /// <summary>Boats and buses have one mooring and one stop: those coming or standing there, not those leaving.</summary>
    public int Here(CarType kind)
    {
        var count = 0;
        foreach (var a in all)
        {
            if (a.car.carType == kind && a.state != ParkArrivalState.Leaving)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Sends a vehicle of <paramref name="kind"/> with <paramref name="count"/> visitors along its route in; null when it cannot come now.</summary>
    public ParkArrival? Send(CarType kind, int count)
    {
        if (kind == CarType.Boat && !HasDock)
        {
            return null;
        }
        var bay = -1;
        if (kind == CarType.Car)
        {
            bay = carPark.Take(bayPaths.Gate);
            if (bay < 0 && (carPark.Queue is null || carPark.Queue.Full()))
            {
                return null;
            }
        }
        return Dispatch(kind, count, bay);
    }

    // Apart from Send, as the callbacks' captured arrival is allocated where its scope begins: a
    // launch refused for a full car park is tried every frame and must make no garbage.
    private ParkArrival Dispatch(CarType kind, int count, int bay)
    {
        var route = kind switch
        {
            CarType.Bus => routes.BusIn,
            CarType.Boat => routes.BoatIn!,
            _ => routes.CarIn,
        };
        var car = Spawn(kind, route);
        var a = new ParkArrival(car, count) { bay = bay };
        all.Add(a);
        byCar[car] = a;
        Passengers.TakeAboard(a, kind == CarType.Bus ? CharacterManager.Instance.GetCharacterForBus(count) : CharacterManager.Instance.GetCharacterForCar(count));
        if (kind != CarType.Car)
        {
            car.Move(ParkArrivalRoutes.Copy(route, 1), () => Stopped(a));
        }
        else if (bay >= 0)
        {
            car.Move(bayPaths.IntoBay(carPark.Bay(bay)), () => Stopped(a));
        }
        else
        {
            WaitInLine(a);
        }
        return a;
    }

    /// <summary>Lets every stopped vehicle's passengers out in turn and sends off those done waiting.</summary>
    public void Update(float dt)
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            // A vehicle sent off and gone during this walk shortens the list.
            if (i < all.Count)
            {
                Passengers.Tend(all[i], dt);
            }
        }
    }

    /// <summary>The scene is going: hands the bodies back without waking a car manager already gone.</summary>
    public void RemoveAll()
    {
        if (!CarManager.IsNull)
        {
            foreach (var a in all)
            {
                CarManager.Instance.RemoveCar(a.car);
            }
        }
        all.Clear();
        byCar.Clear();
    }

    private Car Spawn(CarType kind, Vector3[] route)
    {
        var cars = CarManager.Instance;
        var prefab = kind switch
        {
            CarType.Bus => cars.busPrefab!,
            CarType.Boat => boatPrefab ??= ParkVehicleAssets.VehiclePrefab(owner.Context, ParkFigureAssets.TemplateStore(parent), CarType.Boat),
            _ => cars.carPrefab!,
        };
        var node = owner.Context.Instantiate(prefab, parent);
        node.Position = route[0];
        var ahead = route.Length > 1 ? route[1] - route[0] : Vector3.UnitZ;
        node.Rotation = MathEx.LookRotation(ahead);
        var car = node.GetComponent<Car>()!;
        car.speed = CarBase.State.globalSpeed * kind switch
        {
            CarType.Bus => data.busSpeed,
            CarType.Boat => data.boatSpeed,
            _ => data.carSpeed,
        };
        car.carTure.lenght = kind switch
        {
            CarType.Bus => BusLength,
            CarType.Boat => BoatLength,
            _ => car.carTure.lenght,
        };
        car.SwitchMaterial(true);
        return car;
    }

    // Every bay is taken: the car joins the line on the lane and shows that it is waiting.
    private void WaitInLine(ParkArrival a)
    {
        a.state = ParkArrivalState.Queued;
        var car = a.car;
        carPark.Queue!.Enqueue(car.Node, points =>
        {
            car.CleanPath();
            car.Move(points, null);
        });
        ParkVehicleBubble.Show(car, EmojiType.CarqueueUp);
    }

    // A bay came free: the car at the front of the line drives into it.
    private void ServeLine()
    {
        var queue = carPark.Queue;
        if (queue is null || queue.Null())
        {
            return;
        }
        var front = queue.GetFirstUser()!.GetComponent<Car>();
        if (front is null || !byCar.TryGetValue(front, out var a))
        {
            return;
        }
        var bay = carPark.Take(bayPaths.Gate);
        if (bay < 0)
        {
            return;
        }
        queue.Dequeue();
        a.bay = bay;
        a.state = ParkArrivalState.Driving;
        ParkVehicleBubble.Show(front, EmojiType.Parking);
        front.CleanPath();
        front.Move(bayPaths.IntoBay(carPark.Bay(bay)), () => Stopped(a));
    }

    // At its bay, stop or dock: resting paint, and the passengers start stepping out.
    private void Stopped(ParkArrival a)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        ParkVehicleBubble.Hide(a.car);
        a.car.SwitchMaterial(false);
        a.state = ParkArrivalState.Stopped;
        a.waited = 0f;
        a.untilNextOut = 0f;
        switch (a.Kind)
        {
            case CarType.Car:
                var (door, walk) = bayPaths.WalkToGate(carPark.Bay(a.bay));
                a.SetWalk(door, walk);
                break;
            case CarType.Bus:
                a.SetWalk(routes.BusWalk[0], ParkArrivalRoutes.Copy(routes.BusWalk, 1));
                break;
            default:
                a.SetWalk(routes.BoatWalk![0], ParkArrivalRoutes.Copy(routes.BoatWalk, 1));
                break;
        }
    }

    // Everyone is back (or the wait ran out): off along the way out, then gone.
    private void Leave(ParkArrival a)
    {
        a.state = ParkArrivalState.Leaving;
        var car = a.car;
        car.SwitchMaterial(true);
        switch (a.Kind)
        {
            case CarType.Car:
                var bay = a.bay;
                car.Move(bayPaths.OutOfBay(carPark.Bay(bay)), () =>
                {
                    car.Move(bayPaths.AwayFromBay(carPark.Bay(bay)), () => Gone(a));
                    FreeBay(bay);
                }, false);
                break;
            case CarType.Bus:
                car.Move(ParkArrivalRoutes.Copy(routes.BusOut), () => Gone(a));
                break;
            default:
                car.Move(ParkArrivalRoutes.Copy(routes.BoatOut!), () => Gone(a));
                break;
        }
    }

    private void FreeBay(int bay)
    {
        if (owner.IsDestroyed || bay < 0)
        {
            return;
        }
        carPark.Free(bay);
        ServeLine();
    }

    private void Gone(ParkArrival a)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        all.Remove(a);
        byCar.Remove(a.car);
        ParkVehicleBubble.Hide(a.car);
        a.car.characters.Clear();
        CarManager.Instance.RemoveCar(a.car);
        owner.Context.Destroy(a.car.Node);
    }
}
