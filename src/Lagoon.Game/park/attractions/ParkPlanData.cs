namespace Lagoon.Game.Park;

/// <summary>A world's authored plan (GameData/Park_plan_N.json): its services, attractions and how visitors come and go.</summary>
public sealed class ParkPlanData
{
    public int world = 1;

    /// <summary>Seconds between two visitors arriving while a built ride still has room for them.</summary>
    public float arrivalSeconds = 0.6f;

    /// <summary>Visitors in the park at most at once.</summary>
    public int maxVisitors = 60;

    /// <summary>Visitors heading for, waiting at or riding one ride, as a multiple of its capacity.</summary>
    public float waitingFactor = 2f;

    /// <summary>Seconds a visitor waits in a line before, once angry, it gives up and leaves the park.</summary>
    public float patience = 35f;

    /// <summary>Rides one visit takes at most.</summary>
    public int ridesPerVisit = 2;

    /// <summary>Chances that a visitor showers before the rides, and uses the toilet and the snack shop after them.</summary>
    public float showerChance = 0.4f;

    public float toiletChance = 0.35f;

    public float snackChance = 0.4f;

    /// <summary>Seconds a ride waits for more riders after the last one sat down before it starts half full.</summary>
    public float boardingSeconds = 1.5f;

    /// <summary>
    /// Food from the fishing one snack uses; while the world holds it the snack shop sells its
    /// fresh catch at <see cref="stockedSnackRatio"/> times the snack's price.
    /// </summary>
    public int foodPerSnack = 1;

    public float stockedSnackRatio = 2f;

    public List<ServiceData> services = new();

    public List<AttractionData> attractions = new();
}
