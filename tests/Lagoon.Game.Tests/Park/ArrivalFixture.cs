using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

/// <summary>
/// A booted park (<see cref="AttractionFixture"/>) with its first ride built and the arrivals'
/// own schedule held back, so the vehicles are the test's; bodies loaded.
/// </summary>
internal sealed class ArrivalFixture
{
    public ArrivalFixture(int world = 1, bool build = true, bool schedule = false)
    {
        Park = new AttractionFixture(world);
        Arrivals = Park.Manager.Node.GetComponent<ParkArrivals>()!;
        Visits = Park.Manager.Node.GetComponent<AttractionVisitors>()!;
        Park.Host.Host.RunFrame();
        if (!schedule)
        {
            Arrivals.Data.maxVehicles = 0;
        }
        if (build)
        {
            Assert.True(Park.Manager.TryLevelUp(Park.Ride(1)));
        }
        var cars = CarManager.Instance;
        var people = CharacterManager.Instance;
        cars.LoadResource();
        if (people.characterModels.Count == 0)
        {
            people.LoadResource();
        }
        Assert.True(RunUntil(() => cars.carModelPrefab.Count > 0 && cars.busModelPrefab.Count > 0 && people.characterModels.Count > 0, 50));
    }

    public AttractionFixture Park { get; }

    public ParkArrivals Arrivals { get; }

    public AttractionVisitors Visits { get; }

    public bool RunUntil(Func<bool> done, int maxFrames = 30000) => Park.Host.Host.RunUntil(done, maxFrames);

    /// <summary>Runs until <paramref name="a"/> has driven off and been removed.</summary>
    public bool RunUntilGone(ParkArrival a) => RunUntil(() => !Arrivals.Vehicles.Contains(a));
}
