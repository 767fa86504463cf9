using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Brings the park's visitors by car, bus or boat along the road and water routes outside the gate,
/// on a schedule that quickens with every built ride while the visits have room; takes them home
/// again when their visits end, and sends each vehicle off once its passengers are back on board.
/// The schedule, the car park, the vehicles and their passengers are its parts; it wires them to the world.
/// </summary>
public sealed class ParkArrivals : Behaviour
{
    public const string VehiclesName = "Vehicles";

    private readonly ParkVehicleBodies bodies = new();
    private AttractionVisitors? visits;
    private ParkCarPark carPark = new([]);
    private ParkArrivalSchedule schedule = new(new ParkArrivalData());
    private ParkVehicles? vehicles;

    /// <summary>The world's arrival tuning; the parts read this object as it is.</summary>
    public ParkArrivalData Data { get; private set; } = new();

    public ParkRoadData? Road { get; private set; }

    /// <summary>Vehicles on their way, parked or leaving, in launch order.</summary>
    public IReadOnlyList<ParkArrival> Vehicles => vehicles?.All ?? [];

    /// <summary>Visitors this component holds: in a vehicle or on foot outside the visits.</summary>
    public IReadOnlyList<Character> Held => vehicles?.Passengers.Held ?? [];

    /// <summary>Visitors brought but not yet handed to the visits.</summary>
    public int Coming => vehicles?.Passengers.Coming ?? 0;

    /// <summary>The line cars wait in while every bay is taken.</summary>
    public CQueue? Queue => carPark.Queue;

    public int FreeBays => carPark.FreeBays;

    /// <summary>True when the world's layout has a dock and its water routes.</summary>
    public bool HasDock => vehicles?.HasDock ?? false;

    protected override void Start()
    {
        visits = Node.GetComponent<AttractionVisitors>();
        var park = Node.GetComponentInParent<ParkWorld>();
        if (park is not null)
        {
            Road = park.Layout.road;
            Data = park.Layout.arrivals;
        }
        schedule = new ParkArrivalSchedule(Data);
        var parent = new Node(VehiclesName, park?.Node ?? Node);
        var paths = park?.Node.Find(ParkWorld.PathsName)?.GetComponent<PathManager>();
        if (paths is null)
        {
            Road = null;
        }
        carPark = new ParkCarPark(Road?.bays ?? []);
        carPark.BuildQueue(parent, paths);
        if (Road is not null && visits is not null && ParkArrivalRoutes.Read(paths!) is { } routes)
        {
            vehicles = new ParkVehicles(this, parent, visits, Data, routes, carPark, Road.HasDock && routes.HasWater);
        }
    }

    protected override void Update()
    {
        var dt = Context.Time.DeltaTime;
        if (vehicles is null || visits is null)
        {
            return;
        }
        vehicles.Update(dt);
        var rides = BuiltRides();
        if (!schedule.Due(rides, dt) || !bodies.Ready())
        {
            return;
        }
        var room = visits.Wanted - Coming;
        if (room <= 0 || vehicles.All.Count >= Data.maxVehicles)
        {
            return;
        }
        if (Launch(rides, room) is not null)
        {
            schedule.Launched(rides);
        }
    }

    /// <summary>Seconds between vehicles with <paramref name="rides"/> rides built.</summary>
    public float Gap(int rides) => schedule.Gap(rides);

    public int BuiltRides() => visits?.Manager?.BuiltCount ?? 0;

    /// <summary>
    /// Sends one vehicle for a park with <paramref name="rides"/> rides built and room for
    /// <paramref name="room"/> visitors: a boat or a bus now and then, a car most often. Null when
    /// nothing can come now (a car with every bay and the whole line taken).
    /// </summary>
    public ParkArrival? Launch(int rides, int room)
    {
        if (vehicles is null)
        {
            return null;
        }
        // Counts rather than a callback: a launch refused for a full car park is tried every frame and must make no garbage.
        var (kind, seats) = schedule.Choose(Context.Random, rides, room, vehicles.HasDock, vehicles.Here(CarType.Boat), vehicles.Here(CarType.Bus));
        return vehicles.Send(kind, seats);
    }

    /// <summary>Sends a vehicle of <paramref name="kind"/> with <paramref name="count"/> visitors along its route in.</summary>
    public ParkArrival? Send(CarType kind, int count) => vehicles?.Send(kind, count);

    protected override void OnDestroy()
    {
        // The scene is going: hand back what this component holds without waking managers already gone.
        vehicles?.Passengers.ReleaseAll();
        vehicles?.RemoveAll();
    }
}
