using Lagoon.Game.Core;

namespace Lagoon.Game.Fishing;

/// <summary>
/// What a stopped run must not lose of a round, saved per world: from the frame a round is spent a
/// flag that it is under way, and from the frame its catch is tallied the result until it is paid
/// (the flag cleared in that same frame). The next start gives back a round that never reached its
/// tally and hands an unpaid result to the panel to be shown again.
/// </summary>
public sealed class KeptRound
{
    private PendingResult? unshown;
    private bool givenBack;

    private static int World => G.dc.CurrentWorld();

    /// <summary>A round was spent at its start (the same frame as the count).</summary>
    internal void Spent() => PrefsDictionary.SetInt(FishingKeys.RoundInFlightKey + World, 1);

    /// <summary>The round's catch is tallied: its result is saved to be paid and waits to be shown.</summary>
    internal void Tallied(PendingResult result)
    {
        var world = World;
        result.Save(world);
        PrefsDictionary.SetInt(FishingKeys.RoundInFlightKey + world, 0);
        unshown = result;
    }

    /// <summary>The shown result was paid (the same frame as the credit).</summary>
    internal void Paid()
    {
        if (PrefsDictionary.GetString(FishingKeys.PendingResultKey + World, "").Length > 0)
        {
            PendingResult.Clear(World);
        }
    }

    /// <summary>A round under way was called off before its tally: it is given back at once.</summary>
    internal void CalledOff(RoundAllowance allowance)
    {
        if (PrefsDictionary.GetInt(FishingKeys.RoundInFlightKey + World, 0) != 0)
        {
            GiveBack(allowance);
        }
    }

    /// <summary>At the controller's start: what the last run of this world left under way or unpaid.</summary>
    internal void Restore(RoundAllowance allowance)
    {
        if (PrefsDictionary.GetInt(FishingKeys.RoundInFlightKey + World, 0) != 0)
        {
            GiveBack(allowance);
            givenBack = true;
        }
        unshown = PendingResult.Load(World);
    }

    /// <summary>The saved result the panel has not shown yet, once; null when there is none.</summary>
    internal PendingResult? TakeUnshown()
    {
        var result = unshown;
        unshown = null;
        return result;
    }

    /// <summary>True once after a start that gave a round back, so the player is told.</summary>
    internal bool TakeGivenBack()
    {
        var told = givenBack;
        givenBack = false;
        return told;
    }

    private static void GiveBack(RoundAllowance allowance)
    {
        allowance.GiveBackRound();
        PrefsDictionary.SetInt(FishingKeys.RoundInFlightKey + World, 0);
    }
}
