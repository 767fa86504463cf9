/*
 * Registers every vehicle in carsTotal and again in a list for its kind, and drives them all from
 * one loop. Awake prepares palettes and prefabs only where none are set, and Init starts the
 * loading of the body models. AddCar and Forget keep the total and the per-kind lists in step, so
 * vehicles should enter and leave through them. Paint lookups go by index into the idle and move
 * palettes.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>
/// The registry of vehicles: numbers cars, keeps them per kind, pools their body models by name
/// and steps every vehicle each frame in registration order.
/// </summary>
public sealed partial class CarManager : SingleInstance<CarManager>
{
    public const string CarLabel = "Model/Car";
    public const string BusLabel = "Model/Bus";
    public const string CarNamePrefix = "Car_";

    /// <summary>
    /// Awake tests this field alone and then builds both prefabs, so setting it beforehand also
    /// keeps busPrefab from being built.
    /// </summary>
    public Node? carPrefab;
    public Node? busPrefab;
    public List<Node> carModelPrefab = new();
    public List<Node> busModelPrefab = new();
    public CarPaint[] idleCarMaterial = Array.Empty<CarPaint>();
    public CarPaint[] moveCarMaterial = Array.Empty<CarPaint>();
    public List<Car> carsTotal = new();
    public List<Car> cars = new();
    public List<Car> buses = new();
    public List<Car> boats = new();
    /// <summary>
    /// Number for the next car; buses and boats do not use it, and Forget leaves it alone, so
    /// removal frees no number for reuse here.
    /// </summary>
    public int carIndex;
    public Dictionary<string, List<Node>> ModelList = new();

    private bool loadRequested;

    protected override void Awake()
    {
        base.Awake();
        ParkVehicleAssets.Ensure(Context);
        if (idleCarMaterial.Length == 0)
        {
            idleCarMaterial = ParkVehicleAssets.IdlePalette(Context);
            moveCarMaterial = ParkVehicleAssets.MovePalette(Context);
        }
        if (carPrefab is null)
        {
            var store = ParkFigureAssets.TemplateStore(Node);
            carPrefab = ParkVehicleAssets.VehiclePrefab(Context, store, CarType.Car);
            busPrefab = ParkVehicleAssets.VehiclePrefab(Context, store, CarType.Bus);
        }
    }

    public override void Init() => LoadResource();

    /// <summary>Loads the car and bus bodies; a second call, while loading or after, adds nothing twice.</summary>
    public void LoadResource()
    {
        if (loadRequested)
        {
            return;
        }
        // Set before the requests start, so a call made while they are still loading returns early
        // instead of appending the models again.
        loadRequested = true;
        ResourceMgr.Instance.LoadAssetsAsyncByLable<Node>(CarLabel, models => carModelPrefab.AddRange(models));
        ResourceMgr.Instance.LoadAssetsAsyncByLable<Node>(BusLabel, models => busModelPrefab.AddRange(models));
    }

    public void AddCar(Car car)
    {
        carsTotal.Add(car);
        switch (car.carType)
        {
            case CarType.Boat:
                boats.Add(car);
                break;
            case CarType.Bus:
                buses.Add(car);
                break;
            // Every type other than Boat and Bus lands here. The third car added from a zero index
            // becomes Car_2 with carWeight 2.
            default:
                cars.Add(car);
                car.Node.Name = CarNamePrefix + carIndex.ToString(CultureInfo.InvariantCulture);
                car.carWeight = carIndex;
                carIndex++;
                break;
        }
    }

    public void RemoveCar(Car car)
    {
        Forget(car);
        if (car.model is not null)
        {
            HideModel(car.model);
        }
    }

    /// <summary>
    /// Tries all the lists, since removing an absent item does nothing; the body model is left as
    /// it is.
    /// </summary>
    internal void Forget(Car car)
    {
        carsTotal.Remove(car);
        cars.Remove(car);
        buses.Remove(car);
        boats.Remove(car);
    }

    /// <summary>
    /// Gives the palette index, or -1 when the paint is not an idle one; GetIdleMaterial and
    /// GetMoveMaterial clamp that -1 to slot 0.
    /// </summary>
    public int IsCarBodyMaterial(CarPaint material) => Array.IndexOf(idleCarMaterial, material);

    public CarPaint GetIdleMaterial(int index) => idleCarMaterial[Math.Clamp(index, 0, idleCarMaterial.Length - 1)];

    public CarPaint GetMoveMaterial(int index) => moveCarMaterial[Math.Clamp(index, 0, moveCarMaterial.Length - 1)];

    protected override void Update()
    {
        var dt = Context.Time.DeltaTime;
        // Arrival actions may add or remove vehicles while the loop runs.
        for (var i = 0; i < carsTotal.Count; i++)
        {
            carsTotal[i].Step(dt);
        }
    }
}
