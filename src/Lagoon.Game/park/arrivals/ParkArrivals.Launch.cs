using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class ParkArrivals
{
    private const float BusLength = 4.2f;
    private const float BoatLength = 3.4f;

    private Node? boatPrefab;

    /// <summary>
    /// Sends one vehicle for a park with <paramref name="rides"/> rides built and room for
    /// <paramref name="room"/> visitors: a boat or a bus now and then, a car most often. Null when
    /// nothing can come now (a car with every bay and the whole line taken).
    /// </summary>
    public ParkArrival? Launch(int rides, int room)
    {
        var roll = Context.Random.Value;
        if (HasDock && roll < data.boatChance && Here(CarType.Boat) < data.boatsAtOnce)
        {
            return Send(CarType.Boat, Seats(data.boatSeats, room));
        }
        if (rides >= data.busFromRides && room >= data.busSeats[0] && roll < data.boatChance + data.busChance && Here(CarType.Bus) < data.busesAtOnce)
        {
            return Send(CarType.Bus, Seats(data.busSeats, room));
        }
        return Send(CarType.Car, Seats(data.carSeats, room));
    }

    // Boats and buses have one mooring and one stop: those coming or standing there, not those leaving.
    private int Here(CarType kind)
    {
        var count = 0;
        foreach (var a in arrivals)
        {
            if (a.car.carType == kind && a.state != ParkArrivalState.Leaving)
            {
                count++;
            }
        }
        return count;
    }

    private int Seats(int[] range, int room) => Math.Max(1, Math.Min(room, Context.Random.Range(range[0], range[^1] + 1)));

    /// <summary>Sends a vehicle of <paramref name="kind"/> with <paramref name="count"/> visitors along its route in.</summary>
    public ParkArrival? Send(CarType kind, int count)
    {
        if (road is null || carIn is null || (kind == CarType.Boat && !HasDock))
        {
            return null;
        }
        var bay = -1;
        if (kind == CarType.Car)
        {
            bay = TakeBay();
            if (bay < 0 && (Queue is null || Queue.Full()))
            {
                return null;
            }
        }
        var route = kind switch
        {
            CarType.Bus => busIn!,
            CarType.Boat => boatIn!,
            _ => carIn,
        };
        var car = Spawn(kind, route);
        var a = new ParkArrival(car, count) { bay = bay };
        arrivals.Add(a);
        byCar[car] = a;
        TakeAboard(a, kind == CarType.Bus ? CharacterManager.Instance.GetCharacterForBus(count) : CharacterManager.Instance.GetCharacterForCar(count));
        if (kind != CarType.Car)
        {
            car.Move(Copy(route, 1), () => Stopped(a));
        }
        else if (bay >= 0)
        {
            car.Move(IntoBay(bay), () => Stopped(a));
        }
        else
        {
            WaitInLine(a);
        }
        return a;
    }

    private Car Spawn(CarType kind, Vector3[] route)
    {
        var cars = CarManager.Instance;
        var prefab = kind switch
        {
            CarType.Bus => cars.busPrefab!,
            CarType.Boat => boatPrefab ??= ParkVehicleAssets.VehiclePrefab(Context, ParkFigureAssets.TemplateStore(vehicles!), CarType.Boat),
            _ => cars.carPrefab!,
        };
        var node = Context.Instantiate(prefab, vehicles);
        node.Position = route[0];
        var ahead = route.Length > 1 ? route[1] - route[0] : Vector3.UnitZ;
        node.Rotation = MathEx.LookRotation(ahead);
        var car = node.GetComponent<Car>()!;
        car.speed = CarBase.globalSpeed * kind switch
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

    // The visitors ride hidden until their vehicle stops.
    private void TakeAboard(ParkArrival a, Character[] visitors)
    {
        foreach (var c in visitors)
        {
            c.car = a.car;
            c.Node.Position = a.car.Node.Position;
            c.Node.SetActive(false);
            a.passengers.Add(c);
            a.car.characters.Add(c);
            held.Add(c);
        }
        a.brought = visitors.Length;
        a.toUnload = visitors.Length;
        Coming += visitors.Length;
    }
}
