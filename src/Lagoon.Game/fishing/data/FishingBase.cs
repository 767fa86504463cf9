namespace Lagoon.Game.Fishing;

/// <summary>The fishing table's global numbers; a field the file leaves out keeps its default.</summary>
public sealed class FishingBase
{
    public int depthLenght;

    /// <summary>Price of the (n+1)-th diamond refill of the day; the length is the daily allowance.</summary>
    public int[] diamondRewardFishingCount = [];

    public int dailyFishingCount = 5;
    public int dailyAdFishingCount = 1;
    public int oneAdRewardFishingCount = 1;
    public int oneAdRewardExpCount = 1;

    /// <summary>Seconds per regenerated round (variant B only).</summary>
    public int fishingCountCDTime = 600;

    public int gameUpSpeed = 7;
    public int gameDownSpeed = 7;

    /// <summary>Least sink speed through the protected stretch, units a second.</summary>
    public float protectSpeed = 40f;

    /// <summary>Longest time the hook takes to cross the protected stretch, seconds; a deeper stretch is crossed faster.</summary>
    public float protectCrossTime = 1.5f;
}
