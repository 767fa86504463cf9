/*
 * Lends string builders from a stack: Get pops one or creates it, and the borrower hands it back
 * through Release once its text is copied out.
 */
using System.Text;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

/// <summary>Text builders lent out for one build each, per host.</summary>
internal sealed class Pool
{
    public const int MaxCount = 100;
    private const int InitialCapacity = 10;

    private readonly Stack<StringBuilder> free = new(InitialCapacity);

    /// <summary>Builders created in total; only nested builds need more than one.</summary>
    public int CountAll { get; private set; }

    public static Pool Current => EngineContext.Current.Service(static _ => new Pool());

    public StringBuilder Get()
    {
        if (!free.TryPop(out var builder))
        {
            builder = new StringBuilder();
            CountAll++;
        }
        WarnWhenFull();
        // Release leaves the old text in the builder, so it is emptied here.
        builder.Clear();
        return builder;
    }

    public void Release(StringBuilder builder)
    {
        WarnWhenFull();
        // With 100 already idle, a further builder is left to the garbage collector.
        if (free.Count < MaxCount)
        {
            free.Push(builder);
        }
    }

    private void WarnWhenFull()
    {
        // CountAll never falls, so from the 100th creation on each Get and Release warns.
        if (CountAll >= MaxCount)
        {
            Log.Warning("Pool count reach to MaxCount.");
        }
    }
}
