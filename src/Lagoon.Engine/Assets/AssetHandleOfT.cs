/*
 * Adds a typed result and completion callbacks to the base handle. The base's Finish calls Accept
 * to store the result or report a mismatch, then marks the handle done and calls RaiseCompleted.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Assets;

/// <summary>A handle whose result is a <typeparamref name="T"/>.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    private Action<AssetHandle<T>>? completed;

    internal AssetHandle(EngineContext context, string key)
        : base(context, key)
    {
    }

    /// <summary>The loaded asset once succeeded; default otherwise.</summary>
    public T? Result { get; private set; }

    /// <summary>Raised once when done, on the main thread; a handler added after that runs at once.</summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            // Finish sets IsDone before raising, so a handler added from inside another handler
            // also lands here; its exceptions reach the subscriber directly.
            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }
        remove => completed -= value;
    }

    private protected override string? Accept(object? value)
    {
        // A null value never matches, so it fails with "nothing" as the actual type; the returned
        // text becomes Error.
        if (value is T t)
        {
            Result = t;
            return null;
        }
        var actual = value?.GetType().Name ?? "nothing";
        return $"The asset at '{Key}' is {actual}, not {typeof(T).Name}.";
    }

    private protected override void RaiseCompleted()
    {
        var handlers = completed;
        completed = null;
        if (handlers is null)
        {
            return;
        }
        // Invoking handlers one by one lets the rest run after one throws, unless
        // RethrowExceptions lets the exception escape.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<AssetHandle<T>>)handler)(this);
            }
            catch (Exception ex) when (!Context.RethrowExceptions)
            {
                Context.CallbackFailed($"Completion of '{Key}' failed: {ex}");
            }
        }
    }
}
