namespace Lagoon.Game.Park;

/// <summary>A world's authored plan (GameData/Park_plan_N.json): its attractions and how fast riders come for them.</summary>
public sealed class ParkPlanData
{
    public int world = 1;

    /// <summary>Seconds between two visitors arriving while a built ride still has room for them.</summary>
    public float arrivalSeconds = 0.6f;

    /// <summary>Visitors coming for rides at most at once.</summary>
    public int maxVisitors = 60;

    /// <summary>Visitors heading for or waiting at one ride, as a multiple of its capacity.</summary>
    public float waitingFactor = 2f;

    public List<AttractionData> attractions = new();
}
