namespace Lagoon.Game.App;

/// <summary>How the hub hands out a reward type, or that it cannot.</summary>
public enum RewardRoute
{
    /// <summary>Not a reward the hub can credit.</summary>
    None = 0,

    /// <summary>Icons fly to the resource bar, its counter bursts, then the credit.</summary>
    Fly = 1,

    /// <summary>The counter bursts, then the credit.</summary>
    Burst = 2,

    /// <summary>A card: logged as not opened yet, the counter bursts, then the credit.</summary>
    Card = 3,

    /// <summary>A chest: nothing opens it, so nothing is credited.</summary>
    Chest = 4,

    /// <summary>A balance with no counter on the bar (fishing experience, stars): credited quietly.</summary>
    Quiet = 5,
}
