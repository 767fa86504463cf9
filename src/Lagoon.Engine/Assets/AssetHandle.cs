using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;

namespace Lagoon.Engine.Assets;

/// <summary>
/// An asynchronous load or instantiation: done on a later frame, then either succeeded with a
/// result or failed with an error text. A coroutine may yield it to wait for the end.
/// </summary>
public abstract class AssetHandle : ICompletable
{
    private Func<bool>? isCompleteFunc;

    private protected AssetHandle(EngineContext context, string key)
    {
        Context = context;
        Key = key;
    }

    /// <summary>The address or label asked for.</summary>
    public string Key { get; }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why the load failed; null while loading and on success.</summary>
    public string? Error { get; private set; }

    /// <summary>False once released: the result must not be used any more.</summary>
    public bool IsValid { get; internal set; } = true;

    bool ICompletable.IsComplete => IsDone;

    Func<bool> ICompletable.IsCompleteFunc => isCompleteFunc ??= () => IsDone;

    internal EngineContext Context { get; }

    /// <summary>The catalogue's record behind this handle.</summary>
    internal object? Owner { get; set; }

    /// <summary>Turns the raw loaded object into this handle's result, or says why it cannot.</summary>
    internal Func<object?, (object? Value, string? Error)>? Adapt { get; init; }

    internal void Finish(object? raw, string? error)
    {
        if (IsDone)
        {
            return;
        }
        if (error is null)
        {
            var (value, adaptError) = Adapt is null ? (raw, null) : Adapt(raw);
            error = adaptError ?? Accept(value);
        }
        Error = error;
        IsDone = true;
        RaiseCompleted();
    }

    /// <summary>Takes the result; returns an error text when it is not of the handle's type.</summary>
    private protected abstract string? Accept(object? value);

    private protected abstract void RaiseCompleted();
}
