using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.Meta;

/// <summary>Park money earned per world and visitors served since the last save of the figures; one per host.</summary>
internal sealed class MoneyTally
{
    private readonly Dictionary<int, Currency> pending = new();

    public IReadOnlyDictionary<int, Currency> Pending => pending;

    public bool Dirty { get; private set; }

    /// <summary>Visitors served since the last save.</summary>
    public int Visitors;

    public void Add(int world, Currency amount)
    {
        if (!pending.TryGetValue(world, out var sum))
        {
            sum = new Currency();
            pending[world] = sum;
        }
        sum.Add(amount);
        Dirty = true;
    }

    /// <summary>Empties every world's pending sum (kept, so adding again costs nothing).</summary>
    public void Clear()
    {
        foreach (var sum in pending.Values)
        {
            sum.Clean();
        }
        Dirty = false;
        Visitors = 0;
    }

    public static MoneyTally Current => EngineContext.Current.Service(static _ => new MoneyTally());
}
