namespace Lagoon.Game.Fishing;

/// <summary>What the advisor weighs: the track levels (index by track), which tracks the panel shows and the limits allow, the fishing experience in hand and the recent rounds.</summary>
public sealed class AdvisorState
{
    public required int[] Levels { get; init; }

    public required IReadOnlyList<FishingUpgradeType> Shown { get; init; }

    /// <summary>Whether the skill and track limits let the track's next level be bought.</summary>
    public required Func<FishingUpgradeType, bool> Allowed { get; init; }

    public double Balance { get; init; }

    public RecentRounds Recent { get; init; } = new();
}
