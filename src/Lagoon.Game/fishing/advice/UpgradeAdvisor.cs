namespace Lagoon.Game.Fishing;

/// <summary>
/// Which upgrade adds the most expected fishing experience per round for its price. A round's
/// catch is modelled from the tuning: the hook's fish (when the recent rounds did not fill it, what
/// they brought, scaled by the catchable water below the shield and by a slower rise), each worth the mean of the band where they bite, which lies
/// a quarter of the way from the protected depth down to the maximum (a steering player bites just
/// under the shield, a careless one deeper), plus the experience bonus. A depth level that unlocks
/// the next protected level is worth that level's gain, for both prices.
/// </summary>
public static class UpgradeAdvisor
{
    public const double CatchDepthShare = 0.25;
    public const int TrackCount = 6;

    public static UpgradeAdvice Advise(FishingData data, AdvisorState state)
    {
        var now = ExpectedExp(data, state.Levels, state);
        var perRound = state.Recent.Count > 0 ? state.Recent.AverageExp : now;
        var rounds = new int[TrackCount];
        FishingUpgradeType? best = null;
        var bestScore = 0.0;
        var bestGain = 0.0;
        foreach (var type in state.Shown)
        {
            var cost = Cost(data, state.Levels, type);
            rounds[(int)type] = cost <= state.Balance ? 0 : perRound <= 0 ? -1 : (int)Math.Ceiling((cost - state.Balance) / perRound);
            if (!state.Allowed(type) || now <= 0)
            {
                continue;
            }
            var gain = ExpectedExp(data, Raised(state.Levels, type), state) / now - 1;
            if (type == FishingUpgradeType.depth && UnlocksProtect(data, state, out var protectGain, out var protectCost))
            {
                if (protectGain / (cost + protectCost) > gain / cost)
                {
                    gain = protectGain;
                    cost += protectCost;
                }
            }
            var score = gain / Math.Max(cost, 1);
            if (gain > 1e-9 && score > bestScore)
            {
                (best, bestScore, bestGain) = (type, score, gain);
            }
        }
        return new UpgradeAdvice { Best = best, Gain = bestGain, RoundsToAfford = rounds };
    }

    /// <summary>A round's expected fishing experience at these track levels (index by track).</summary>
    public static double ExpectedExp(FishingData data, int[] levels, AdvisorState state)
    {
        var maxDepth = data.GetDepthValue(levels[(int)FishingUpgradeType.depth]).value;
        var protect = Math.Min(data.GetProtectDepthValue(levels[(int)FishingUpgradeType.protectDepth]).value, maxDepth);
        var hook = data.GetFishCountValue(levels[(int)FishingUpgradeType.fishCount]).value;
        var bonus = data.GetExpBonusValue(levels[(int)FishingUpgradeType.expBonus]).value * 0.0001;
        var slow = data.GetUpSpeedSlowValue(levels[(int)FishingUpgradeType.upSpeedSlow]).value * 0.0001;
        var rare = data.GetFishRareRatioValue(levels[(int)FishingUpgradeType.fishRareRatio]).value * 0.0001;
        // A hook that did not fill lately catches as much more as there is more water to catch in and the rise is slower; a bigger one adds nothing.
        var recent = state.Recent;
        double fish = hook;
        var now = state.Levels;
        var hookNow = data.GetFishCountValue(now[(int)FishingUpgradeType.fishCount]).value;
        if (recent.Count > 0 && recent.AverageFish < hookNow)
        {
            var slowNow = data.GetUpSpeedSlowValue(now[(int)FishingUpgradeType.upSpeedSlow]).value * 0.0001;
            var maxNow = data.GetDepthValue(now[(int)FishingUpgradeType.depth]).value;
            var stretchNow = Math.Max(maxNow - Math.Min(data.GetProtectDepthValue(now[(int)FishingUpgradeType.protectDepth]).value, maxNow), 1);
            var stretch = Math.Max(maxDepth - protect, 1);
            fish = Math.Min(hook, recent.AverageFish * ((double)stretch / stretchNow) * (1 - slowNow) / Math.Max(1 - slow, 0.05));
        }
        var depth = protect + (maxDepth - protect) * CatchDepthShare;
        return fish * BandValue(data, (int)depth, rare) * (1 + bonus);
    }

    /// <summary>The weighted mean fishing experience of one fish of the band at <paramref name="depth"/>, rare weights raised by <paramref name="rare"/>.</summary>
    public static double BandValue(FishingData data, int depth, double rare)
    {
        var bands = data.fishingDepthData;
        if (bands.Length == 0)
        {
            return 0;
        }
        var band = bands[SpeciesRoll.FindBand(bands, 0, depth)];
        double sum = 0;
        double weights = 0;
        foreach (var entry in band.fishId)
        {
            var fish = data.GetFishData(FishingDepthData.EntrySpecies(entry));
            double w = FishingDepthData.EntryWeight(entry);
            if (fish.isRare == 1)
            {
                w *= 1 + rare;
            }
            sum += w * fish.expValue;
            weights += w;
        }
        return weights <= 0 ? 0 : sum / weights;
    }

    private static bool UnlocksProtect(FishingData data, AdvisorState state, out double gain, out double cost)
    {
        gain = 0;
        cost = 0;
        const FishingUpgradeType protect = FishingUpgradeType.protectDepth;
        var row = FishingData.Row(data.protectDepthUpgradeData, state.Levels[(int)protect]);
        var depthLevel = state.Levels[(int)FishingUpgradeType.depth];
        if (state.Allowed(protect) || row.limitType != nameof(FishingUpgradeType.depth) || depthLevel + 1 < row.limitLevel)
        {
            return false;
        }
        var raised = Raised(Raised(state.Levels, FishingUpgradeType.depth), protect);
        var now = ExpectedExp(data, state.Levels, state);
        gain = ExpectedExp(data, raised, state) / now - 1;
        cost = Cost(data, state.Levels, protect);
        return gain > 0;
    }

    private static double Cost(FishingData data, int[] levels, FishingUpgradeType type) =>
        FishingData.Row(data.GetUpgradeDatas(type), levels[(int)type]).costCur.GetValueFloat();

    private static int[] Raised(int[] levels, FishingUpgradeType type)
    {
        var raised = (int[])levels.Clone();
        raised[(int)type]++;
        return raised;
    }
}
