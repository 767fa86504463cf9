using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Brings the park's visitors by car, bus or boat along the road and water routes outside the gate,
/// on a schedule that quickens with every built ride while the visits have room; takes them home
/// again when their visits end, and sends each vehicle off once its passengers are back on board.
/// </summary>
public sealed partial class ParkArrivals : Behaviour
{
    public const string VehiclesName = "Vehicles";

    /// <summary>Vehicles on their way, parked or leaving, in launch order.</summary>
    public readonly List<ParkArrival> arrivals = new();

    /// <summary>Visitors this component holds: in a vehicle or on foot outside the visits.</summary>
    public readonly List<Character> held = new();

    public ParkArrivalData data = new();

    private readonly Dictionary<Car, ParkArrival> byCar = new();
    private AttractionVisitors? visits;
    private ParkWorld? park;
    private ParkRoadData? road;
    private Node? vehicles;
    private float untilNext;
    private bool loading;

    /// <summary>Visitors brought but not yet handed to the visits.</summary>
    public int Coming { get; private set; }

    public ParkRoadData? Road => road;

    protected override void Start()
    {
        visits = Node.GetComponent<AttractionVisitors>();
        park = Node.GetComponentInParent<ParkWorld>();
        if (park is not null)
        {
            road = park.Layout.road;
            data = park.Layout.arrivals;
        }
        vehicles = new Node(VehiclesName, park?.Node ?? Node);
        ReadRoutes();
        BuildQueue();
    }

    protected override void Update()
    {
        var dt = Context.Time.DeltaTime;
        for (var i = arrivals.Count - 1; i >= 0; i--)
        {
            if (i < arrivals.Count)
            {
                Tend(arrivals[i], dt);
            }
        }
        if (visits is null || road is null || carIn is null)
        {
            return;
        }
        var rides = BuiltRides();
        if (rides == 0)
        {
            untilNext = 0f;
            return;
        }
        untilNext -= dt;
        if (untilNext > 0f || !ModelsReady())
        {
            return;
        }
        var room = visits.Wanted - Coming;
        if (room <= 0 || arrivals.Count >= data.maxVehicles)
        {
            return;
        }
        if (Launch(rides, room) is not null)
        {
            untilNext = Gap(rides);
        }
    }

    /// <summary>Seconds between vehicles with <paramref name="rides"/> rides built.</summary>
    public float Gap(int rides) =>
        MathF.Max(data.shortestGap, data.secondsBetween / (1f + data.fasterPerRide * Math.Max(0, rides - 1)));

    public int BuiltRides() => visits?.Manager?.BuiltCount ?? 0;

    // Visitor and vehicle bodies load on later frames; nothing comes before both are in.
    private bool ModelsReady()
    {
        var characters = CharacterManager.Instance;
        var cars = CarManager.Instance;
        if (characters.characterModels.Count > 0 && cars.carModelPrefab.Count > 0 && cars.busModelPrefab.Count > 0)
        {
            return true;
        }
        if (!loading)
        {
            loading = true;
            if (characters.characterModels.Count == 0)
            {
                characters.LoadResource();
            }
            cars.Init();
        }
        return false;
    }

    protected override void OnDestroy()
    {
        // The scene is going: hand back what this component holds without waking managers already gone.
        if (!CharacterManager.IsNull)
        {
            for (var i = held.Count - 1; i >= 0; i--)
            {
                if (!held[i].IsDestroyed)
                {
                    AttractionVisitors.Release(held[i]);
                }
            }
        }
        held.Clear();
        if (!CarManager.IsNull)
        {
            foreach (var a in arrivals)
            {
                CarManager.Instance.RemoveCar(a.car);
            }
        }
        arrivals.Clear();
        byCar.Clear();
    }
}
