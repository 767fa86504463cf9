namespace Lagoon.Game.Fishing;

/// <summary>The advisor's answer: the track worth buying next and by how much it grows a round's catch, and how many rounds each unaffordable track is away.</summary>
public sealed class UpgradeAdvice
{
    /// <summary>The pick, or null when nothing on show would grow the catch.</summary>
    public FishingUpgradeType? Best { get; init; }

    /// <summary>The pick's growth of the expected catch per round (0.18 for +18 %).</summary>
    public double Gain { get; init; }

    /// <summary>By track: rounds of the recent average until its price is covered; 0 when it is already.</summary>
    public required int[] RoundsToAfford { get; init; }

    /// <summary>The whole percent shown to the player, never 0 for a real gain.</summary>
    public int GainPercent => Gain <= 0 ? 0 : Math.Max(1, (int)Math.Round(Gain * 100));
}
