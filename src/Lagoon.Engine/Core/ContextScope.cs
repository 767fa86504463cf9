namespace Lagoon.Engine.Core;

/// <summary>The time a context is current on this thread; disposing it puts back the one before.</summary>
public readonly struct ContextScope : IDisposable
{
    private readonly EngineContext entered;
    private readonly EngineContext? previous;

    internal ContextScope(EngineContext entered, EngineContext? previous)
    {
        this.entered = entered;
        this.previous = previous;
    }

    public void Dispose()
    {
        if (entered is not null)
        {
            EngineContext.Restore(entered, previous);
        }
    }
}
