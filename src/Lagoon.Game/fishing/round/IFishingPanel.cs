using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>What the round tells the fishing panel; the panel registered as "FishingPanel" implements it.</summary>
public interface IFishingPanel
{
    void SetFishCountText(int count, int max);

    void SetProjectDepth(int depth);

    void SetDepthText(int depth, int max);

    /// <summary>The depth texts of a dive to <paramref name="max"/> are made now, as the dive starts, rather than during it.</summary>
    void PrepareDepthTexts(int max)
    {
    }

    /// <summary>The round's result, two seconds after the hook came out: one species number per fish, in hooking order.</summary>
    void GameEnd(List<int> fishIds, Currency food, Currency exp, Currency skill, int gear);

    void UpdateIceFishCount();
}
