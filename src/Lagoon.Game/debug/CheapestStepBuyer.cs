using Lagoon.Engine.Core;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Debug;

/// <summary>
/// Plays the park's purchases as a player who always takes the cheapest next build or upgrade as
/// soon as the money covers it, looking every <see cref="intervalSeconds"/>: the player the plans'
/// tuning is measured against. It does not fish, so a level that asks for gear the world lacks
/// waits and the next cheapest step is taken instead.
/// </summary>
public sealed class CheapestStepBuyer : Behaviour
{
    public AttractionManager? manager;

    public float intervalSeconds = 10f;

    /// <summary>Everything spent so far; with the balance, what the park has earned.</summary>
    public Currency spent = new();

    public int bought;

    private float untilNext;

    /// <summary>The attraction whose next level costs least of those whose gear the world holds, or null when none is left.</summary>
    public static Attraction? Cheapest(AttractionManager manager)
    {
        Attraction? best = null;
        foreach (var a in manager.attractions)
        {
            if (a.Next is { } next && AttractionManager.HasGear(next) && (best is null || next.Cost < best.Next!.Cost))
            {
                best = a;
            }
        }
        return best;
    }

    protected override void Update()
    {
        untilNext -= Context.Time.DeltaTime;
        if (untilNext > 0f || (manager ??= Context.FindObjectOfType<AttractionManager>()) is not { } m)
        {
            return;
        }
        untilNext = intervalSeconds;
        while (Cheapest(m) is { } a && AttractionManager.CanAfford(a))
        {
            var cost = a.Next!.Cost;
            if (!m.TryLevelUp(a))
            {
                break;
            }
            spent = spent + cost;
            bought++;
        }
    }
}
